using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The pressure plate in the cellar hall: standing on it holds the sliding door open, stepping off lets it
/// slide shut. The iron weight laid on it holds the door open for good.
/// </summary>
public sealed class tryckplatta : Component
{
    public SceneObject? slideDoor;
    /// <summary>The iron weight lies on the plate.</summary>
    public bool ironKlumpOnPlace;
    /// <summary>The volume that knows who stands on the plate (<see cref="haveObjects"/>).</summary>
    public SceneObject? standOnPlatta;
    public AudioClip? tryckplattaLjud;
    /// <summary>The object whose <see cref="doorSlide"/> plays the door's grinding.</summary>
    public SceneObject? soundHolder;

    private doorSlide? Door => slideDoor?.GetComponent<doorSlide>();

    public override void Update()
    {
        if (ironKlumpOnPlace && Door is { } door) door.plattaTryck = true;
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (ironKlumpOnPlace || !other.gameObject.CompareTag(FallNoise.PlayerTag)) return;
        Press(true);
        if (tryckplattaLjud != null) Host.Audio.PlayClipAtPoint(tryckplattaLjud, transform.position, 1f);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (ironKlumpOnPlace || !other.gameObject.CompareTag(FallNoise.PlayerTag)) return;
        Press(false);
    }

    private void Press(bool down)
    {
        if (Door is { } door) door.plattaTryck = down;
        if (standOnPlatta?.GetComponent<haveObjects>() is { } on) on.playerStandOnPlatta = down;
        soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }
}
