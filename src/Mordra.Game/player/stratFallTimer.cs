using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// At the edge of a deadly drop: starts the player's fall timer and swaps the ambience. Only a fall timed
/// from here can kill.
/// </summary>
public sealed class stratFallTimer : PlayerTrigger
{
    public SceneObject? player;
    public SceneObject? Sound1;
    public SceneObject? Sound2;

    protected override void PlayerEntered(Collider body)
    {
        if (player?.GetComponent<FPSControllerNEW>() is { } controller) controller.fallTimerStarted = true;
        if (Sound1?.GetComponent<backgroundSound>() is { } down) down.fadeDown = true;
        if (Sound2?.GetComponent<backgroundSound>() is { } up) up.fadeUp = true;
    }
}
