namespace Mordra.Engine;

/// <summary>
/// A page over the game (the desktop's settings page) that takes the whole of a frame's input while it is up:
/// it is handed what every source reported, and the game then sees no fingers and no axes that frame.
/// </summary>
public interface IInputHolder
{
    /// <summary>Whether it holds the input this frame.</summary>
    bool HoldsInput { get; }

    void Take(InputFeed feed);
}
