namespace Mordra.Desktop;

/// <summary>One stored desktop setting: its key, its range, its default and, for a list of choices, the values allowed.</summary>
public sealed record DesktopSetting(string Key, int Min, int Max, int Default, int[]? Choices = null)
{
    /// <summary>The value brought into range; with choices, the nearest choice (0, "none", only exactly).</summary>
    public int Clamp(int v)
    {
        if (Choices == null) return Math.Clamp(v, Min, Max);
        if (Array.IndexOf(Choices, v) >= 0) return v;
        int best = Default, bestGap = int.MaxValue;
        foreach (int c in Choices)
        {
            if (c == 0) continue;
            int gap = Math.Abs((long)c - v) > int.MaxValue ? int.MaxValue : (int)Math.Abs((long)c - v);
            if (gap < bestGap) { best = c; bestGap = gap; }
        }
        return best;
    }

    public string Describe() => Choices == null ? $"{Min}–{Max}" : "one of " + string.Join(", ", Choices);
}
