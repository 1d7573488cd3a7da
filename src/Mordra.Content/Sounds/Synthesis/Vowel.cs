namespace Mordra.Content.Sounds.Synthesis;

/// <summary>Three formants of a vowel (frequencies in Hz), pitched for an old woman's voice.</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static Vowel A => new(820, 1450, 2700);
    public static Vowel O => new(520, 900, 2600);
    public static Vowel U => new(380, 780, 2500);
    public static Vowel E => new(530, 1900, 2700);
    public static Vowel I => new(340, 2300, 3000);
    public static Vowel Schwa => new(580, 1350, 2500);
    /// <summary>A throat-closed growl: low, crowded formants.</summary>
    public static Vowel Growl => new(450, 1000, 2300);

    public static Vowel Lerp(Vowel a, Vowel b, float u) =>
        new(a.F1 + (b.F1 - a.F1) * u, a.F2 + (b.F2 - a.F2) * u, a.F3 + (b.F3 - a.F3) * u);
}
