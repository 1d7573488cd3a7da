namespace Mordra.Engine;

/// <summary>
/// Something that feeds the game's input: the desktop's mouse, keys and gamepad, or a probe script.
/// The host asks every source once at the start of each frame, in the order they were added; a source
/// reports the fingers that are down right now and its share of the named axes. Phases, deltas and
/// tap counts are worked out by the host from one frame to the next, so a source never tracks them.
/// A source that is a component of the game (its on-screen stick read as axes) works from the game's own
/// state: it is asked after the devices and the script, and an input recording leaves its share out.
/// </summary>
public interface IInputSource
{
    void Poll(InputFeed feed, float realDeltaSeconds);
}
