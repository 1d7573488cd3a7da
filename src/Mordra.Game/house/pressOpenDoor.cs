using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The open-door button: a press asks the door opener to work what the player looks at.</summary>
public sealed class pressOpenDoor : TouchButton
{
    /// <summary>The object that carries <c>openDoors</c>.</summary>
    public SceneObject? doorScriptHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (doorScriptHolder?.GetComponent<openDoors>() is not { } opener) return;
        opener.openTheDoor = true;
        opener.playSound = false;
    }
}
