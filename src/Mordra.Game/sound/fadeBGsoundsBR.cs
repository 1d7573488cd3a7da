using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The area change at the top of the survivable drop, which also arms the landing volume below.</summary>
public sealed class fadeBGsoundsBR : fadeBGsounds
{
    public SceneObject? landSoundTrigger;

    protected override void PlayerEntered(Collider player)
    {
        base.PlayerEntered(player);
        landSoundTrigger?.SetActive(true);
    }
}
