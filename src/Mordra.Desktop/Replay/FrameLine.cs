using System.Globalization;
using System.Numerics;
using System.Text;

namespace Mordra.Desktop.Replay;

/// <summary>
/// One frame of a recording as a line of text: <c>f SECONDS [s W H] [t ID X Y]… [c ID]… [a AXIS VALUE]…
/// [g X Y Z]</c>. Numbers are written so they read back to the same bits; the screen size is written only
/// when it changes; an axis name escapes '%' and ' ' as %25 and %20 ("Mouse X" is <c>Mouse%20X</c>).
/// </summary>
public static class FrameLine
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static string Write(RecordedFrame f, bool withScreen)
    {
        var b = new StringBuilder("f ").Append(N(f.Seconds));
        if (withScreen) b.Append(" s ").Append(f.Width).Append(' ').Append(f.Height);
        foreach (var (id, p) in f.Fingers) b.Append(" t ").Append(id).Append(' ').Append(N(p.X)).Append(' ').Append(N(p.Y));
        foreach (int id in f.Cancels) b.Append(" c ").Append(id);
        foreach (var (axis, v) in f.Axes) b.Append(" a ").Append(Escape(axis)).Append(' ').Append(N(v));
        if (f.Acceleration is { } g) b.Append(" g ").Append(N(g.X)).Append(' ').Append(N(g.Y)).Append(' ').Append(N(g.Z));
        return b.ToString();
    }

    /// <summary>Reads a frame line; the screen size carries over from <paramref name="width"/>×<paramref name="height"/>
    /// unless the line changes it. Throws <see cref="FormatException"/> with what is wrong.</summary>
    public static RecordedFrame Read(string[] w, int width, int height)
    {
        if (w.Length < 2 || w[0] != "f") throw new FormatException("a frame line starts with f and its time");
        float seconds = F(w[1]);
        if (!(seconds >= 0)) throw new FormatException($"a frame cannot last {w[1]} seconds");
        var fingers = new List<(int, Vector2)>();
        var cancels = new List<int>();
        var axes = new List<(string, float)>();
        Vector3? accel = null;
        for (int i = 2; i < w.Length;)
        {
            string k = w[i];
            int n = k switch { "s" => 2, "t" => 3, "c" => 1, "a" => 2, "g" => 3, _ => throw new FormatException($"unknown item \"{k}\"") };
            if (i + n >= w.Length) throw new FormatException($"item \"{k}\" wants {n} values");
            switch (k)
            {
                case "s": width = Positive(w[i + 1]); height = Positive(w[i + 2]); break;
                case "t": fingers.Add((I(w[i + 1]), new Vector2(F(w[i + 2]), F(w[i + 3])))); break;
                case "c": cancels.Add(I(w[i + 1])); break;
                case "a": axes.Add((Unescape(w[i + 1]), F(w[i + 2]))); break;
                case "g": accel = new Vector3(F(w[i + 1]), F(w[i + 2]), F(w[i + 3])); break;
            }
            i += n + 1;
        }
        if (width <= 0) throw new FormatException("the first frame must give the screen size (s W H)");
        return new RecordedFrame(seconds, width, height, fingers, cancels, axes, accel);
    }

    public static string N(float v) => v.ToString("R", Inv);

    private static float F(string s) =>
        float.TryParse(s, NumberStyles.Float, Inv, out float v) && float.IsFinite(v) ? v : throw new FormatException($"\"{s}\" is not a number");

    private static int I(string s) =>
        int.TryParse(s, NumberStyles.Integer, Inv, out int v) ? v : throw new FormatException($"\"{s}\" is not a whole number");

    private static int Positive(string s) => I(s) is var v and > 0 ? v : throw new FormatException($"\"{s}\" is no screen size");

    public static string Escape(string s) => s.Replace("%", "%25").Replace(" ", "%20");

    public static string Unescape(string s) => s.Replace("%20", " ").Replace("%25", "%");
}
