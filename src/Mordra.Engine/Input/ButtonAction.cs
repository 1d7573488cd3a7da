namespace Mordra.Engine;

/// <summary>
/// The on-screen buttons a keyboard or gamepad can press for the player. The desktop maps keys to these
/// (E use, F door, Q drop, C crouch, H hide, Space jump, Left Ctrl or R fire, P plank, X hold, Esc pause);
/// the game's content says which picture each one presses.
/// </summary>
public enum ButtonAction
{
    Use,
    Door,
    Drop,
    Crouch,
    Hide,
    Jump,
    Fire,
    Plank,
    Hold,
    Pause,
}
