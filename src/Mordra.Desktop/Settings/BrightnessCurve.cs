namespace Mordra.Desktop.Settings;

/// <summary>
/// The brightness setting as a gamma curve on the finished picture: 50 leaves it as drawn, 100 lifts the
/// shadows (exponent ½), 0 deepens them (exponent 2). The reference marks on the settings page are drawn
/// through the same curve, so "the left mark barely visible" means the same on every screen.
/// </summary>
public static class BrightnessCurve
{
    /// <summary>The exponent applied to a colour value in 0–1.</summary>
    public static float Exponent(int brightness) => MathF.Pow(2f, (50 - Math.Clamp(brightness, 0, 100)) / 50f);

    public static float Apply(float value, int brightness) => MathF.Pow(Math.Clamp(value, 0f, 1f), Exponent(brightness));

    /// <summary>The grey levels of the reference marks, darkest (the one to set by) first.</summary>
    public static readonly float[] ReferenceLevels = { 0.02f, 0.05f, 0.10f };
}
