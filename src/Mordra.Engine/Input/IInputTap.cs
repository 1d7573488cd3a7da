namespace Mordra.Engine;

/// <summary>Sees every frame's input exactly as the game gets it, and the frame's real time (an input recording).</summary>
public interface IInputTap
{
    void Saw(InputFeed feed, float realDeltaSeconds);
}
