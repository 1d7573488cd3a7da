using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One of the big wardrobe's two doors. While both are shut around the player, opening this one opens
/// the other too and lets him out.
/// </summary>
public abstract class GarderobDoor : Component
{
    public bool doorsClosed;
    /// <summary>The wardrobe's inside, which shut the doors (carries <c>triggerCloseGarderobdoor</c>).</summary>
    public SceneObject? inside;
    public SceneObject? otherDoor;
    public AudioClip? gardeDoorsOpen;

    protected abstract string OpenClip { get; }

    protected abstract string OtherOpenClip { get; }

    public override void Update()
    {
        if (!doorsClosed || GetComponent<Animation>() is not { } anim || !anim.IsPlaying(OpenClip)) return;
        otherDoor?.GetComponent<Animation>()?.Play(OtherOpenClip);
        if (gardeDoorsOpen != null) SoundPlay.AtPoint(this, gardeDoorsOpen);
        if (inside?.GetComponent<triggerCloseGarderobdoor>() is { } closer) closer.DoorsOpened();
        else doorsClosed = false;
    }
}
