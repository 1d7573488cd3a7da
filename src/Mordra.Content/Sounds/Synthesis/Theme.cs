namespace Mordra.Content.Sounds.Synthesis;

/// <summary>The house's lullaby in D minor, 3/4: the one tune that the music box, the title and the ending
/// share. Notes are (midi, beats).</summary>
public static class Theme
{
    public static (float Midi, float Beats)[] Melody() => new (float, float)[]
    {
        (69, 2), (74, 1), (77, 2), (76, 1), (74, 1), (73, 1), (74, 1), (69, 3),
        (70, 2), (74, 1), (79, 2), (77, 1), (76, 1), (74, 1), (73, 1), (76, 3),
        (77, 2), (81, 1), (79, 2), (77, 1), (76, 1), (74, 1), (70, 1), (74, 3),
    };

    /// <summary>The chord of each of the twelve bars as (bass, two upper notes).</summary>
    public static (float Bass, float Upper1, float Upper2)[] Chords() => new (float, float, float)[]
    {
        (50, 65, 69), (50, 65, 69), (50, 65, 69), (45, 61, 64),
        (46, 62, 65), (43, 58, 62), (45, 61, 64), (45, 61, 64),
        (50, 65, 69), (43, 58, 62), (45, 61, 64), (50, 65, 69),
    };

    public const int Bars = 12;

    /// <summary>The same tune in D major, for the dawn of the good ending.</summary>
    public static float ToMajor(float midi)
    {
        int pc = ((int)midi % 12 + 12) % 12;
        return pc switch { 5 => midi + 1, 10 => midi + 1, 0 => midi + 1, _ => midi };
    }
}
