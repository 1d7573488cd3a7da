/*
 * Turns a texture name into a square of colours computed from pixel coordinates alone. Painter
 * picks the function for a name, Paint runs it over the whole square, and Has lets TextureLibrary
 * swap an unknown name for white before it asks for pixels. Variation comes from TextureNoise with
 * fixed seeds, so a name gives the same tile each time.
 */
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// How each of the house's textures is painted: pure functions of the pixel, so a tile can be painted on
/// any thread, before the window exists. One 256² tile covers one texture repeat.
/// </summary>
internal static class TilePainters
{
    /// <summary>
    /// TextureLibrary.Upload creates its image at this size and copies the painted array into it
    /// whole, so the two must agree.
    /// </summary>
    public const int Size = 256;

    /// <summary>
    /// A new texture needs an entry here and an arm in Painter; Has and Paint consult only the
    /// arms, so a name listed without one would paint as white.
    /// </summary>
    public static readonly string[] Names =
        { "white", "wallpaper", "wallpaper2", "floorboards", "plaster", "stone", "brick", "grass", "gravel", "fabric", "wood", "darkwood", "metal", "tiles", "softdot" };

    public static bool Has(string name) => Painter(name) != null;

    /// <summary>The tile's pixels, row by row from the top.</summary>
    public static RColor[] Paint(string name)
    {
        var paint = Painter(name) ?? Painter("white")!;
        var px = new RColor[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++) px[y * Size + x] = paint(x, y);
        return px;
    }

    /// <summary>
    /// Clamping before the cast makes a channel above 1 saturate at 255 instead of wrapping;
    /// fractions are cut off, so 0.5 becomes 127.
    /// </summary>
    private static RColor Rgb(float r, float g, float b, float a = 1f) =>
        new((byte)Math.Clamp(r * 255, 0, 255), (byte)Math.Clamp(g * 255, 0, 255), (byte)Math.Clamp(b * 255, 0, 255), (byte)Math.Clamp(a * 255, 0, 255));

    /// <summary>
    /// Layered noise in 0–1 whose lattice wraps after 256 pixels, so opposite edges of the tile
    /// meet.
    /// </summary>
    private static float N(int x, int y, int cells, int oct, int seed) => TextureNoise.Fbm(x, y, Size, cells, oct, seed);

    // Each painter returns the colour of pixel (x, y) of a 256² tile; one tile covers one texture repeat.
    private static Func<int, int, RColor>? Painter(string name) => name switch
    {
        "white" => (_, _) => RColor.White,
        "wallpaper" => (x, y) =>
        {
            // Faded vertical stripes with a small repeating motif, stained by age.
            float stripe = (x % 64) < 8 ? 0.78f : 1f;
            int mx = x % 64 - 36, my = y % 64 - 32;
            float motif = mx * mx + my * my * 0.5f < 90 ? 0.82f : 1f;
            float age = 0.8f + 0.25f * N(x, y, 4, 4, 11);
            return Rgb(0.46f * stripe * motif * age, 0.52f * stripe * motif * age, 0.38f * stripe * age);
        },
        "wallpaper2" => (x, y) =>
        {
            // Odd 64-pixel rows slide by half a repeat: flowers in the row holding y = 70 centre
            // on x = 0, those in the row above on x = 32.
            int cx = (x + (y / 64 % 2) * 32) % 64 - 32, cy = y % 64 - 32;
            float flower = cx * cx + cy * cy < 100 ? 0.7f : 1f;
            float age = 0.8f + 0.25f * N(x, y, 4, 4, 12);
            return Rgb(0.55f * flower * age, 0.35f * age, 0.33f * flower * age);
        },
        "floorboards" => (x, y) =>
        {
            // Four boards across the tile, with staggered ends and dark gaps between them.
            int board = y / 64;
            int shift = (int)(TextureNoise.Hash01(board, 0, 5) * 256);
            int along = (x + shift) % 256;
            bool gap = y % 64 < 2 || along < 2;
            float grain = 0.75f + 0.25f * TextureNoise.Value(x / 40f + board * 3.1f, (y % 64) / 3f, 7, 21 + board);
            // The division is 0 before the board's end joint and 1 from it on, so the two planks
            // differ in tone: with shift 100 it changes at x = 156, where along is 0.
            float tone = 0.8f + 0.3f * TextureNoise.Hash01(board, (x + shift) / 256, 9);
            float k = gap ? 0.25f : grain * tone;
            return Rgb(0.42f * k, 0.27f * k, 0.15f * k);
        },
        "plaster" => (x, y) =>
        {
            float k = 0.82f + 0.18f * N(x, y, 8, 4, 31) - (N(x, y, 3, 3, 32) > 0.68f ? 0.12f : 0);
            return Rgb(0.72f * k, 0.69f * k, 0.62f * k);
        },
        "stone" => (x, y) =>
        {
            float k = 0.55f + 0.45f * N(x, y, 6, 5, 41);
            bool joint = (y % 64) < 3 || ((x + (y / 64 % 2) * 48) % 96) < 3;
            if (joint) k *= 0.45f;
            return Rgb(0.45f * k, 0.45f * k, 0.43f * k);
        },
        "brick" => (x, y) =>
        {
            bool mortar = (y % 32) < 3 || ((x + (y / 32 % 2) * 32) % 64) < 3;
            // The hash takes the same shifted x as the mortar test, so the tint changes only at a
            // joint and stays even across a brick.
            float k = 0.75f + 0.25f * N(x, y, 16, 3, 51) + 0.15f * TextureNoise.Hash01((x + (y / 32 % 2) * 32) / 64, y / 32, 52);
            return mortar ? Rgb(0.5f, 0.48f, 0.44f) : Rgb(0.45f * k, 0.2f * k, 0.14f * k);
        },
        "grass" => (x, y) =>
        {
            float k = 0.6f + 0.4f * N(x, y, 16, 4, 61);
            float blade = TextureNoise.Hash01(x, y, 62) > 0.9f ? 1.25f : 1f;
            return Rgb(0.18f * k, 0.34f * k * blade, 0.12f * k);
        },
        "gravel" => (x, y) =>
        {
            float k = 0.5f + 0.5f * TextureNoise.Value(x / 5f, y / 5f, 51, 71);
            return Rgb(0.44f * k, 0.42f * k, 0.39f * k);
        },
        "fabric" => (x, y) =>
        {
            float weave = ((x / 2 + y / 2) % 2 == 0) ? 1f : 0.86f;
            float k = weave * (0.85f + 0.15f * N(x, y, 8, 3, 81));
            return Rgb(0.45f * k, 0.16f * k, 0.14f * k);
        },
        "wood" => (x, y) =>
        {
            // Noise pushes y by up to 24 pixels before the sine, so the bands, about 18 pixels
            // apart, wander instead of running straight.
            float ring = 0.5f + 0.5f * MathF.Sin((y + 24 * N(x, y, 4, 3, 91)) * 0.35f);
            float k = 0.7f + 0.3f * ring;
            return Rgb(0.5f * k, 0.33f * k, 0.19f * k);
        },
        "darkwood" => (x, y) =>
        {
            float ring = 0.5f + 0.5f * MathF.Sin((y + 24 * N(x, y, 4, 3, 92)) * 0.3f);
            float k = 0.7f + 0.3f * ring;
            return Rgb(0.26f * k, 0.16f * k, 0.1f * k);
        },
        "metal" => (x, y) =>
        {
            // Cells 64 pixels wide and 2 high stretch the noise into horizontal streaks.
            float k = 0.75f + 0.15f * TextureNoise.Value(x / 64f, y / 2f, 4, 101) + 0.1f * N(x, y, 8, 3, 102);
            return Rgb(0.55f * k, 0.56f * k, 0.58f * k);
        },
        "tiles" => (x, y) =>
        {
            bool grout = x % 64 < 3 || y % 64 < 3;
            float k = 0.9f + 0.1f * N(x, y, 8, 2, 111);
            return grout ? Rgb(0.45f, 0.45f, 0.42f) : Rgb(0.82f * k, 0.83f * k, 0.8f * k);
        },
        "softdot" => (x, y) =>
        {
            float dx = (x - 127.5f) / 128f, dy = (y - 127.5f) / 128f;
            // Opacity is 1 at the centre and 0 from radius 128 outwards, where the clamp stops it
            // going negative; squaring softens the fall, so halfway out it is 0.25.
            float a = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return Rgb(1, 1, 1, a * a);
        },
        _ => null,
    };
}
