using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One of the big wardrobe's two doors. They swing like any leaf (held still where they would meet the
/// player or Mordra, so closing never shoves him out through the wardrobe's side), and while both are shut
/// around the player, opening this one opens the other too and lets him out.
/// </summary>
public abstract class GarderobDoor : DoorLeaf
{
    public const float SwingSeconds = 0.5f;

    public bool doorsClosed;
    /// <summary>The wardrobe's inside, which shut the doors (carries <c>triggerCloseGarderobdoor</c>).</summary>
    public SceneObject? inside;
    public SceneObject? otherDoor;
    public AudioClip? gardeDoorsOpen;

    protected abstract string OpenClip { get; }

    protected abstract string OtherOpenClip { get; }

    // The wardrobe's own sounds belong to the pair (the inside plays the shutting, the left door the opening).
    protected override AudioClip? OpeningSound(bool unlocking) => null;

    protected override AudioClip? ClosingSound => null;

    public override void Update()
    {
        base.Update();
        if (!doorsClosed || GetComponent<Animation>() is not { } anim || !anim.IsPlaying(OpenClip)) return;
        otherDoor?.GetComponent<Animation>()?.Play(OtherOpenClip);
        if (gardeDoorsOpen != null) SoundPlay.AtPoint(this, gardeDoorsOpen);
        if (inside?.GetComponent<triggerCloseGarderobdoor>() is { } closer) closer.DoorsOpened();
        else doorsClosed = false;
    }
}
