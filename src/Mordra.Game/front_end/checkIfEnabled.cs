using Mordra.Engine;

namespace Mordra.Game;

/// <summary>While the title buttons are up, keeps asking the play button to fade in again.</summary>
public sealed class checkIfEnabled : Component
{
    public SceneObject? Menu;
    public SceneObject? playButton;

    public override void Update()
    {
        if (Menu is { activeInHierarchy: true } && playButton?.GetComponent<fadeText>() is { } fade) fade.scriptReady = true;
    }
}
