using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The textures the house is dressed in, uploaded from their painted tiles on first use, and the pictures
/// content makes in code (uploaded again when they change).
/// </summary>
internal sealed unsafe class TextureLibrary : IDisposable
{
    private readonly PaintedTiles _tiles;
    private readonly Dictionary<string, Texture2D> _named = new();
    /// <summary>
    /// Keyed by object identity, so two pictures with equal pixels get a texture each; Version is
    /// the picture version last uploaded.
    /// </summary>
    private readonly Dictionary<Picture, (Texture2D Tex, int Version)> _pictures = new(ReferenceEqualityComparer.Instance);

    public TextureLibrary(PaintedTiles tiles) { _tiles = tiles; }


    /// <summary>The named texture; unknown or missing names give plain white.</summary>
    public Texture2D Get(string? name)
    {
        name ??= "white";
        if (_named.TryGetValue(name, out var t)) return t;
        if (!TilePainters.Has(name)) name = "white";
        if (_named.TryGetValue(name, out t)) return t;
        t = Upload(_tiles.Pixels(name), name != "white" && name != "softdot");
        _named[name] = t;
        return t;
    }

    public Texture2D Get(Picture p)
    {
        if (_pictures.TryGetValue(p, out var e))
        {
            // The pixels are overwritten in the existing texture, so the handle stays the same;
            // this relies on the picture keeping its width and height, and on version changing
            // with the pixels.
            if (e.Version != p.version) { UpdateTexture(e.Tex, p.pixels); _pictures[p] = (e.Tex, p.version); }
            return e.Tex;
        }
        Image img = GenImageColor(p.width, p.height, RColor.Blank);
        // GenImageColor lays out four bytes a pixel, in the order R, G, B, A, and the picture's
        // pixels must have the same layout and size.
        fixed (byte* src = p.pixels) Buffer.MemoryCopy(src, img.Data, p.pixels.Length, p.pixels.Length);
        var t = LoadTextureFromImage(img);
        UnloadImage(img);
        SetTextureFilter(t, TextureFilter.Bilinear);
        _pictures[p] = (t, p.version);
        return t;
    }

    /// <summary>Lets go of every texture; the next asks paint and upload them again.</summary>
    public void Clear()
    {
        foreach (var t in _named.Values) UnloadTexture(t);
        foreach (var (t, _) in _pictures.Values) UnloadTexture(t);
        _named.Clear();
        _pictures.Clear();
    }

    public void Dispose() => Clear();

    private static Texture2D Upload(RColor[] pixels, bool mipmaps)
    {
        Image img = GenImageColor(TilePainters.Size, TilePainters.Size, RColor.Black);
        fixed (RColor* src = pixels) Buffer.MemoryCopy(src, img.Data, pixels.Length * sizeof(RColor), pixels.Length * sizeof(RColor));
        var t = LoadTextureFromImage(img);
        UnloadImage(img);
        if (mipmaps) { GenTextureMipmaps(ref t); SetTextureFilter(t, TextureFilter.Trilinear); }
        else SetTextureFilter(t, TextureFilter.Bilinear);
        SetTextureWrap(t, TextureWrap.Repeat);
        return t;
    }
}
