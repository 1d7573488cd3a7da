using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Every key the game keeps in the stored settings, in one place. All values are integers; a key never
/// written reads 0. Each reader and writer in the game goes through these names.
/// </summary>
public static class StoredSettings
{
    /// <summary>Difficulty: 0 Normal (also when absent), 1 Easy, 2 Hard, 3 Extreme.</summary>
    public const string DiffData = "DiffData";
    /// <summary>1 while Extreme is the chosen difficulty (it forces fog), else 0.</summary>
    public const string FogOnExtreme = "fogOnExtreme";
    /// <summary>1 = fog on, 0 = off (default).</summary>
    public const string FogOnOff = "fogOnOff";
    /// <summary>1 = the exit door gets an extra lock.</summary>
    public const string TwoLocksOnOff = "twoLocksOnOff";
    /// <summary>0 = music on (default), 1 = music off.</summary>
    public const string MusikOnOff = "musikOnOff";
    /// <summary>Look sensitivity as an integer; 0 means 150.</summary>
    public const string SlideData = "slideData";
    /// <summary>The item layout the next game uses, 1–5; 0 = no game played yet.</summary>
    public const string RandomNR = "randomNR";
    /// <summary>Which game-over sequence comes next: 0 the first, 1 the second.</summary>
    public const string DiffGOsceneData = "DiffGOsceneData";
    /// <summary>1 once the teddy lay in the cradle and the apparition appeared; never reset.</summary>
    public const string TeddyInPlace = "teddyInPlace";
    /// <summary>1 once the consent prompt was answered.</summary>
    public const string GDPRoption = "GDPRoption";
    /// <summary>1 once the player followed the rating link.</summary>
    public const string RatedApp = "RatedApp";

    public static readonly IReadOnlyList<string> All = new[]
    {
        DiffData, FogOnExtreme, FogOnOff, TwoLocksOnOff, MusikOnOff, SlideData, RandomNR,
        DiffGOsceneData, TeddyInPlace, GDPRoption, RatedApp,
    };

    public static int Get(GameHost host, string key) => host.Prefs.GetInt(key);

    public static void Set(GameHost host, string key, int value) => host.Prefs.SetInt(key, value);

    /// <summary>The look sensitivity the slider can set: 10 to 600.</summary>
    public const int SensitivityMin = 10, SensitivityMax = 600;

    /// <summary>
    /// The stored look sensitivity, 0 when none was ever stored. Anything else is clamped into the slider's
    /// range: a file holding -5 would turn the look backwards and one holding a huge number would spin it.
    /// </summary>
    public static int Sensitivity(GameHost host)
    {
        int v = host.Prefs.GetInt(SlideData);
        return v == 0 ? 0 : Math.Clamp(v, SensitivityMin, SensitivityMax);
    }

    /// <summary>
    /// The stored item layout, 0 to 5. Any other number is read as 0, a first game, so a fresh layout is
    /// drawn and stored: taken as it stands it would show no layout in any later game, and no game from that
    /// file could be won.
    /// </summary>
    public static int Layout(GameHost host)
    {
        int v = host.Prefs.GetInt(RandomNR);
        return v is >= 0 and <= 5 ? v : 0;
    }

    /// <summary>The stored difficulty (any stored value, including ones outside 0–3).</summary>
    public static int Difficulty(GameHost host) => host.Prefs.GetInt(DiffData);
}
