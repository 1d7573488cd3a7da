namespace Mordra.Desktop;

/// <summary>
/// Settings a PC player expects that the game itself does not have. They live beside the game's stored
/// settings under keys of their own and never change the game's rules.
/// </summary>
public static class DesktopSettings
{
    /// <summary>1: start in fullscreen (F11 and --fullscreen/--windowed change it).</summary>
    public const string Fullscreen = "desktop.fullscreen";

    /// <summary>1: moving the mouse up looks down.</summary>
    public const string InvertLook = "desktop.invertLook";
}
