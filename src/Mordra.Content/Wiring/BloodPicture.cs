using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Blood over the view, made in code: dark red soaking in from the edges with a few runs and splashes,
/// the middle left clear so the player still sees where he is. The same seed draws the same picture.
/// </summary>
public static class BloodPicture
{
    public const int Width = 320, Height = 180;

    public static Picture Make(string name, int seed, float reach)
    {
        var pic = new Picture(name, Width, Height);
        var rng = new Random(seed);
        var blobs = new (float x, float y, float r, float p1, float p2)[9];
        for (int i = 0; i < blobs.Length; i++)
        {
            // Splashes sit near the edges, where a blow or a trap's bite would show.
            bool side = rng.Next(2) == 0;
            float x = side ? (rng.Next(2) == 0 ? rng.NextSingle() * 0.2f : 0.8f + rng.NextSingle() * 0.2f) : rng.NextSingle();
            float y = side ? rng.NextSingle() : (rng.Next(2) == 0 ? rng.NextSingle() * 0.2f : 0.8f + rng.NextSingle() * 0.2f);
            blobs[i] = (x, y, 0.04f + rng.NextSingle() * 0.08f * reach, rng.NextSingle() * 6.28f, rng.NextSingle() * 6.28f);
        }
        var runs = new (float x, float len, float w)[10];
        for (int i = 0; i < runs.Length; i++) runs[i] = (rng.NextSingle(), 0.1f + rng.NextSingle() * 0.35f * reach, 0.004f + rng.NextSingle() * 0.01f);
        for (int py = 0; py < Height; py++)
        for (int px = 0; px < Width; px++)
        {
            float u = (px + 0.5f) / Width, v = (py + 0.5f) / Height;
            float dx = (u - 0.5f) * 1.78f, dy = v - 0.5f;
            float edge = MathF.Sqrt(dx * dx + dy * dy) / 0.9f;
            float a = Smooth(1f - reach * 0.55f, 1.05f, edge) * 0.9f;
            foreach (var (bx, by, br, p1, p2) in blobs)
            {
                float ex = (u - bx) * 1.78f, ey = v - by;
                float d = MathF.Sqrt(ex * ex + ey * ey);
                // A ragged splash: the rim wanders in and out around it, thinning to spatter.
                float ang = MathF.Atan2(ey, ex);
                float rim = br * (0.75f + 0.25f * MathF.Sin(ang * 3 + p1) + 0.18f * MathF.Sin(ang * 7 + p2) + 0.1f * MathF.Sin(ang * 13 + p1 * 2));
                a = MathF.Max(a, 0.85f * (1f - Smooth(rim * 0.5f, rim, d)));
            }
            foreach (var (rx, len, w) in runs)
                if (MathF.Abs(u - rx) < w && v < len) a = MathF.Max(a, 0.85f * (1f - v / len));
            float shade = 0.7f + 0.3f * Noise(px / 2, py / 2, seed);
            pic.SetPixel(px, py, new Color(0.45f * shade, 0.02f, 0.03f, Math.Clamp(a, 0f, 1f)));
        }
        pic.MarkChanged();
        return pic;
    }

    private static float Smooth(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Noise(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 144665);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xffff) / 65535f;
    }
}
