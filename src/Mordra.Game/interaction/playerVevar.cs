using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The well's winch, cranked by the player once its handle is fitted: while he looks at the handle the crank
/// button shows, and while he holds it the handle and the drum turn and the rope comes up (at the same pace
/// whatever the frame rate). When the bucket reaches the top the well is done.
/// </summary>
public sealed partial class playerVevar : Component
{
    public const string HandleTag = "brunnsvev";
    /// <summary>How far the crank ray reaches.</summary>
    public const float Reach = 4f;
    /// <summary>Degrees the handle and the drum turn each frame the crank is held.</summary>
    public const float TurnPerFrame = 2.5f;
    /// <summary>Units the rope rises each second the crank is held.</summary>
    public const float RopePerSecond = 0.5f;

    /// <summary>The winch handle has been fitted to the well.</summary>
    public bool vevInPlace;
    /// <summary>Layers the crank ray ignores until creation, when it becomes the layers it tests.</summary>
    public int layerMask = 1 << pickUp.IgnoredLayer;
    /// <summary>The crank button is held.</summary>
    public bool playerHoldButton;
    /// <summary>The player is held by someone: the winch does nothing meanwhile.</summary>
    public bool playerTaken;
    /// <summary>The crank button.</summary>
    public SceneObject? brunnsVevButton;
    /// <summary>Origin and direction (its forward axis) of the crank ray.</summary>
    public SceneObject? doorRay;
    /// <summary>The rope (it rises) and the winch drum (it turns).</summary>
    public SceneObject? rope, winch;
    /// <summary>The bucket has reached the top: the well is finished.</summary>
    public bool noMoreVev;
    /// <summary>Carries <see cref="vevarBrunnLjud"/>.</summary>
    public SceneObject? brunnsLjud;

    public override void Awake() => layerMask = ~layerMask;

    public override void Update()
    {
        if (!vevInPlace || noMoreVev || playerTaken || doorRay == null) return;
        var t = doorRay.transform;
        if (!Host.Physics.Raycast(t.position, t.forward, out var hit, Reach, layerMask))
        {
            LookAway();
            return;
        }
        var thing = hit.gameObject;
        switch (thing.tag)
        {
            case HandleTag:
                brunnsVevButton?.SetActive(true);
                if (playerHoldButton) Crank(thing);
                break;
            case "grus" or "Untagged":
                LookAway();
                break;
        }
    }

    private void Crank(SceneObject handle)
    {
        // The turn goes by frames, the rope by seconds.
        handle.transform.Rotate(0, 0, TurnPerFrame);
        winch?.transform.Rotate(0, 0, TurnPerFrame);
        if (rope != null) rope.transform.position -= rope.transform.forward * (RopePerSecond * Time.deltaTime);
        if (Sound is { } sound) sound.PlayerVevar = true;
    }

    private void LookAway()
    {
        brunnsVevButton?.SetActive(false);
        playerHoldButton = false;
        if (Sound is { } sound) sound.PlayerVevar = false;
    }

    private vevarBrunnLjud? Sound => brunnsLjud?.GetComponent<vevarBrunnLjud>();
}
