using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Inside the big wardrobe: the player who steps in pulls both doors shut behind him and stands still
/// among the coats, slowed to a shuffle; the open-door button lets him out again. Opening either door
/// opens both and gives him back the pace he had before he stepped in.
/// </summary>
public sealed class triggerCloseGarderobdoor : PlayerTrigger
{
    public const string TagV = "garderobDoorV", TagH = "garderobDoorH";
    public const float InsideSpeed = 1f;

    public bool playerInLocker;
    public SceneObject? doorButton;
    public SceneObject? doorV, doorH;
    /// <summary>The walking player (carries <c>FPSControllerNEW</c>).</summary>
    public SceneObject? player;
    public AudioClip? gardeDoorsClose;
    /// <summary>The player's sideways and forward speeds when he stepped in, given back when he leaves.</summary>
    public float sidestepBefore = 5f, forwardBefore = 5f;

    protected override void PlayerEntered(Collider body)
    {
        playerInLocker = true;
        doorButton?.SetActive(true);
        doorV?.GetComponent<Animation>()?.Play("VgarderobDoorClose");
        doorH?.GetComponent<Animation>()?.Play("HgarderobDoorClose");
        foreach (var d in Doors()) d.doorsClosed = true;
        if (player?.GetComponent<FPSControllerNEW>() is { } walk)
        {
            (sidestepBefore, forwardBefore) = (walk.sidestepSpeed, walk.forwardSpeed);
            walk.sidestepSpeed = walk.forwardSpeed = InsideSpeed;
        }
        // The second pursuer, who would read that he hides here, is not in this house.
        if (doorV != null) doorV.tag = TagV;
        if (doorH != null) doorH.tag = TagH;
        SoundPlay.AtPoint(this, gardeDoorsClose);
    }

    /// <summary>
    /// He backed out before the doors were shut (they held still rather than push him): they swing open
    /// again, and he is not left shuffling about the room at the wardrobe's pace.
    /// </summary>
    public override void OnTriggerExit(Collider other)
    {
        // Once shut they hold him in; he may lean back against them, out of this volume, without that opening them.
        if (!playerInLocker || !other.gameObject.CompareTag(PlayerTag) || !Doors().Any(d => d.DoorMoving && !d.DoorOpen)) return;
        doorV?.GetComponent<Animation>()?.Play(IfgarderobDoorOpens.Table.OpenClip);
        doorH?.GetComponent<Animation>()?.Play(IfHgarderobDoorOpens.Table.OpenClip);
    }

    /// <summary>Either door was opened from inside: both swing open and he walks at his own pace again.</summary>
    public void DoorsOpened()
    {
        playerInLocker = false;
        foreach (var d in Doors()) d.doorsClosed = false;
        if (doorV != null) doorV.tag = "Untagged";
        if (doorH != null) doorH.tag = "Untagged";
        if (player?.GetComponent<FPSControllerNEW>() is { } walk)
            (walk.sidestepSpeed, walk.forwardSpeed) = (sidestepBefore, forwardBefore);
        doorButton?.SetActive(false);
    }

    private IEnumerable<GarderobDoor> Doors()
    {
        if (doorV?.GetComponent<GarderobDoor>() is { } v) yield return v;
        if (doorH?.GetComponent<GarderobDoor>() is { } h) yield return h;
    }
}
