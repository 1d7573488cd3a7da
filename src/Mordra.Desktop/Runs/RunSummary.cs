namespace Mordra.Desktop.Runs;

/// <summary>What one game came to: how it ended, its time, the days it took, the catches, the items used, its seed.</summary>
public sealed record RunSummary(bool Escaped, double Seconds, int Days, int Catches, int ItemsUsed, int Seed)
{
    public string Title => Escaped ? "You escaped" : "Game over";

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return t.TotalHours >= 1 ? $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}.{t.Milliseconds / 100}" : $"{t.Minutes}:{t.Seconds:00}.{t.Milliseconds / 100}";
    }
}
