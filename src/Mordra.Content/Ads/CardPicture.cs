using Mordra.Engine;

namespace Mordra.Content.Ads;

/// <summary>
/// The painting behind an offline card, drawn in code at a small size and shown full screen: a dark
/// sky over a black house with one lit window and a moon, the lower part deep in shadow for the words.
/// Each card's painting has its own window and moon.
/// </summary>
public static class CardPicture
{
    public const int Width = 320, Height = 180;

    public static Picture Make(string name, int variant)
    {
        var p = new Picture(name, Width, Height);
        var rng = new System.Random(1000 + variant);
        float moonX = 40 + (variant * 83 % 90), moonY = 22 + variant % 3 * 6;
        int houseX = 150 + variant * 37 % 60, houseW = 110, roofTop = 26, eaves = 56, ground = 108;
        int windowX = houseX + 18 + variant * 29 % 60, windowY = 68;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float t = y / (float)Height;
                var c = new Color(0.05f + 0.05f * t, 0.05f + 0.03f * t, 0.1f - 0.03f * t, 1);
                float dm = MathF.Sqrt((x - moonX) * (x - moonX) + (y - moonY) * (y - moonY));
                if (dm < 12) c = Color.Lerp(c, new Color(0.86f, 0.84f, 0.74f), Math.Clamp(12 - dm, 0, 1));
                else if (dm < 40) c = Color.Lerp(c, new Color(0.2f, 0.2f, 0.26f), (40 - dm) / 40 * 0.35f);
                bool inHouse = x >= houseX && x < houseX + houseW && y >= eaves && y < ground;
                bool inRoof = y >= roofTop && y < eaves && MathF.Abs(x - (houseX + houseW / 2f)) < (y - roofTop) / (float)(eaves - roofTop) * (houseW / 2f + 8);
                if (inHouse || inRoof) c = new Color(0.02f, 0.02f, 0.03f, 1);
                if (x >= windowX && x < windowX + 12 && y >= windowY && y < windowY + 16)
                    c = new Color(0.85f, 0.5f, 0.2f, 1);
                if (y >= ground) c = new Color(0.03f, 0.035f, 0.03f, 1);
                // Grain, and the lower third fading to black so the words stand out.
                float grain = (float)(rng.NextDouble() - 0.5) * 0.03f;
                float shade = y > Height * 0.55f ? 1 - (y - Height * 0.55f) / (Height * 0.45f) * 0.85f : 1;
                p.SetPixel(x, y, new Color((c.r + grain) * shade, (c.g + grain) * shade, (c.b + grain) * shade, 1));
            }
        return p;
    }
}
