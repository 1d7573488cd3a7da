using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The cell's iron door. It stands open until the cell's camera shuts it behind the player; shut it is
/// "prisondoorlocked" and its two pins can be hit. It opens again with its key, or when Mordra, hunting,
/// walks into its volume. Once both pins are pulled out it comes loose: the bars stay, the door falls out
/// of its frame and is cleared away. Half a minute after it was shut, the pins still in it sparkle.
/// </summary>
public sealed class prisonDoorOpenClose : DoorLeaf
{
    public const float SparkleAfter = 30f, FallAfter = 2f, GoneAfter = 15f;

    public static readonly DoorKind Table = new("prisondoorOpen", "prisondoorClose", "Untagged", "prisondoorlocked", 1f)
    {
        LockedClip = "prisondoorLocked",
    };

    public AudioClip? doorOpen, doorClose, doorLockedLjud;
    public bool sprint1Bort, sprint2Bort;
    public SceneObject? sprint1, sprint2;
    public bool doorFree;
    public SceneObject? sparcle1, sparcle2;
    public Collider? galler;
    public SceneObject? gallerColliders, doorTrigger, camSeeTrigger, camSound;
    public Collider? bottomCollider;
    public bool doorOpenAgain;
    public SceneObject? mordra;

    public override DoorKind Kind => Table;

    protected override AudioClip? OpeningSound(bool unlocking) => doorOpen;

    protected override AudioClip? ClosingSound => doorClose;

    // The door opener plays the rattle's sound itself.
    protected override AudioClip? RattleSound => null;

    public override void Awake()
    {
        base.Awake();
        DoorOpen = true;
    }

    public override void Update()
    {
        if (sprint1Bort && sprint2Bort)
        {
            if (!doorFree)
            {
                doorFree = true;
                StartCoroutine(doorLoose());
            }
            return;
        }
        base.Update();
    }

    protected override void Opened()
    {
        // Open, the pins cannot be hit and do not sparkle.
        Pins("Untagged", "Untagged");
        Sparkles(false);
    }

    protected override void Closed()
    {
        doorTrigger?.SetActive(true);
        Pins("sprint1", "sprint2");
        StartCoroutine(SparkleLater());
    }

    private void Pins(string tag1, string tag2)
    {
        if (Find("Sprint1") != null && sprint1 != null) sprint1.tag = tag1;
        if (Find("Sprint2") != null && sprint2 != null) sprint2.tag = tag2;
    }

    private void Sparkles(bool on)
    {
        sparcle1?.SetActive(on && Find("Sprint1") != null);
        sparcle2?.SetActive(on && Find("Sprint2") != null);
    }

    private IEnumerator SparkleLater()
    {
        yield return new WaitForSeconds(SparkleAfter);
        if (leaf != null && leaf.tag == Table.ClosedTag) Sparkles(true);
    }

    private IEnumerator doorLoose()
    {
        if (galler != null) galler.enabled = true;
        gallerColliders?.SetActive(false);
        camSeeTrigger?.SetActive(false);
        yield return new WaitForSeconds(FallAfter);
        doorTrigger?.SetActive(false);
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.playerInPrison = false;
        // Loose from its hinges the door is a body of its own and falls.
        GetComponent<Animation>()?.Stop();
        var body = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        body.mass = 40f;
        body.isKinematic = false;
        if (leaf != null) leaf.tag = "Untagged";
        if (Find("Kameralampa") != null && camSound?.GetComponent<camLampBlink>() is { } lamp) lamp.soundOff = true;
        yield return new WaitForSeconds(GoneAfter);
        Destroy(gameObject);
    }

    /// <summary>A body walked into the door's volume: Mordra on the hunt opens the cell again, once.</summary>
    public void BodyEntered(Collider other)
    {
        if (!other.gameObject.CompareTag("mordra") || doorFree || doorOpenAgain) return;
        if (mordra?.GetComponent<EnemyAIMordra>() is not { } brain) return;
        if (!(brain.seePlayer || brain.mordraIsFollow || brain.mordraHearObject)) return;
        doorOpenAgain = true;
        PlayOwn(Table.OpenClip);
        doorTrigger?.SetActive(false);
        brain.playerInPrison = false;
        camSeeTrigger?.SetActive(false);
    }
}
