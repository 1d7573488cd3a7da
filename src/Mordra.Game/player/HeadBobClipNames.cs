namespace Mordra.Game;

/// <summary>The head-bob clip of the day: the second and third mornings walk differently.</summary>
public static class HeadBobClipNames
{
    public const string Normal = "HeadBobAnimation";
    public const string Day2 = "HeadBobAnimation2";
    public const string Day3 = "HeadBobAnimation3";
    public const string Hurt = "playerHurt";

    public static string For(bool day2, bool day3) => day2 ? Day2 : day3 ? Day3 : Normal;
}
