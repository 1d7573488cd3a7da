using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The interface font: DejaVu Sans (Debian package fonts-dejavu-core) loaded at two sizes with the
/// letters the game's texts use; Raylib's built-in font when it is not installed. Also the metrics
/// text layout measures with, so wrapping matches what is drawn.
/// </summary>
internal sealed class FontSet : ITextMeasure, IDisposable
{
    public const string DefaultPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string Letters = " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~åäöÅÄÖéèêëüÜßæøÆØ–—…°·€’“”";
    private readonly Font _small, _large;
    private readonly bool _owned;

    public FontSet(string? path = null)
    {
        path ??= DefaultPath;
        if (File.Exists(path))
        {
            int n = 0;
            int[] cps = LoadCodepoints(Letters, ref n);
            _small = LoadFontEx(path, 32, cps, n);
            _large = LoadFontEx(path, 96, cps, n);
            _owned = IsFontValid(_small) && IsFontValid(_large);
        }
        if (!_owned)
        {
            _small = _large = GetFontDefault();
            IsFallback = true;
            return;
        }
        SetTextureFilter(_small.Texture, TextureFilter.Bilinear);
        SetTextureFilter(_large.Texture, TextureFilter.Bilinear);
    }

    public bool IsFallback { get; }

    /// <summary>The font drawn at a pixel size: the closer of the two loaded sizes.</summary>
    public Font For(float size) => size <= 40 ? _small : _large;

    private static float Spacing(float size) => size / 32f;

    public float Width(string text, float size) => text.Length == 0 ? 0 : MeasureTextEx(For(size), text, size, Spacing(size)).X;

    public float LineHeight(float size) => size * 1.17f;

    public void Draw(string text, float x, float y, float size, Raylib_cs.Color color) =>
        DrawTextEx(For(size), text, new Vector2(x, y), size, Spacing(size), color);

    public void Dispose()
    {
        if (!_owned) return;
        UnloadFont(_small);
        UnloadFont(_large);
    }
}
