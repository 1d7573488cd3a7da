using Raylib_cs;

namespace Mordra.Desktop.Tests;

/// <summary>Reads a screenshot back (raylib decodes images without a window) and measures how much of it is drawn.</summary>
public static class ScreenshotCheck
{
    /// <summary>The image size and the share of pixels that differ from its most common colour.</summary>
    public static unsafe (int Width, int Height, double Drawn) Measure(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width == 0) throw new InvalidDataException($"{path} is not an image raylib can read");
            var colours = Raylib.LoadImageColors(image);
            try
            {
                int n = image.Width * image.Height;
                var counts = new Dictionary<uint, int>();
                for (int i = 0; i < n; i++)
                {
                    var c = colours[i];
                    uint key = (uint)(c.R << 16 | c.G << 8 | c.B);
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                }
                int most = counts.Values.Max();
                return (image.Width, image.Height, 1.0 - most / (double)n);
            }
            finally { Raylib.UnloadImageColors(colours); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
