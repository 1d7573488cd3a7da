using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// At the top of the well's shaft: when the bucket comes up into it, the rope stops for good, the handle is
/// done with and the crank button goes; what the bucket holds can now be taken.
/// </summary>
public sealed class stopRopeTrigger : Component
{
    public const string BucketTag = "stoprope";

    /// <summary>Carries <see cref="playerVevar"/>.</summary>
    public SceneObject? vevaHolder;
    /// <summary>The fitted winch handle.</summary>
    public SceneObject? vev;
    /// <summary>The crank button.</summary>
    public SceneObject? vevButton;
    /// <summary>Carries <see cref="vevarBrunnLjud"/>.</summary>
    public SceneObject? brunnsLjud;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(BucketTag)) return;
        if (vevaHolder?.GetComponent<playerVevar>() is { } winch)
        {
            winch.noMoreVev = true;
            winch.playerHoldButton = false;
        }
        if (vev != null) vev.tag = "Untagged";
        vevButton?.SetActive(false);
        if (brunnsLjud?.GetComponent<vevarBrunnLjud>() is { } sound) sound.PlayerVevar = false;
    }
}
