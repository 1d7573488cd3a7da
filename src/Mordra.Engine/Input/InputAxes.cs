namespace Mordra.Engine;

/// <summary>The four named axes the game reads. The stick axes stay within −1…1; the look axes do not.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    /// <summary>Whether an axis is a stick axis, clamped to −1…1 after the sources are summed.</summary>
    public static bool IsClamped(string name) => name is Horizontal or Vertical;
}
