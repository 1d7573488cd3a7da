using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Behind the cellar's hidden door, once its button has let it give a little: the player stepping up to it
/// swings it open with its grinding sound, and the volume is gone.
/// </summary>
public sealed class openSecretDoorTrigger : PlayerTrigger
{
    public const string OpenClip = "SecretDoorOpen";

    /// <summary>The hidden door, which plays <see cref="OpenClip"/>.</summary>
    public SceneObject? door;
    /// <summary>Carries the door's sound; shown, it plays it.</summary>
    public SceneObject? doorljud;
    /// <summary>This volume, destroyed once used.</summary>
    public SceneObject? doorTrigger;

    protected override void PlayerEntered(Collider player)
    {
        door?.GetComponent<Animation>()?.Play(OpenClip);
        doorljud?.SetActive(true);
        Destroy(doorTrigger);
    }
}
