using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The gun table: standing at it with a part of the shotgun in the hand lays that part on the table. When
/// the third part is down, in whatever order they came, the parts give way to the whole shotgun, with a
/// tin of shells beside it.
/// </summary>
public sealed class DeliverShotgunParts : Component
{
    /// <summary>The player, carrying <see cref="pickUp"/>.</summary>
    public SceneObject? Player;
    /// <summary>Part 1, 2, 3 lies on the table.</summary>
    public bool shotgunPart1, shotgunPart2, shotgunPart3;
    public SceneObject? shotgunPart1Table, shotgunPart2Table, shotgunPart3Table;
    /// <summary>The parts' hand-held models (the hand's <c>gunDel1</c> … <c>gunDel3</c>).</summary>
    public SceneObject? shotgunPart1Hand, shotgunPart2Hand, shotgunPart3Hand;
    public SceneObject? dropObjectButton;
    /// <summary>The whole shotgun, an item lying on the table once it is put together.</summary>
    public SceneObject? Shotgun;
    public SceneObject? moreAmmo;
    public AudioClip? placeObjectSound;

    private AudioSource? _source;

    public override void Awake() => _source = GetComponent<AudioSource>();

    public override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        var hand = (Player ?? other.gameObject).GetComponent<pickUp>();
        if (hand == null) return;
        if (hand.havegunDel1) { hand.havegunDel1 = false; shotgunPart1 = true; LayDown(shotgunPart1Table, shotgunPart1Hand); }
        if (hand.havegunDel2) { hand.havegunDel2 = false; shotgunPart2 = true; LayDown(shotgunPart2Table, shotgunPart2Hand); }
        if (hand.havegunDel3) { hand.havegunDel3 = false; shotgunPart3 = true; LayDown(shotgunPart3Table, shotgunPart3Hand); }
    }

    private void LayDown(SceneObject? onTable, SceneObject? inHand)
    {
        onTable?.SetActive(true);
        inHand?.SetActive(false);
        dropObjectButton?.SetActive(false);
        _source ??= GetComponent<AudioSource>();
        SoundPlay.OneShot(this, _source, placeObjectSound);
        if (!(shotgunPart1 && shotgunPart2 && shotgunPart3)) return;
        Shotgun?.SetActive(true);
        moreAmmo?.SetActive(true);
        shotgunPart1Table?.SetActive(false);
        shotgunPart2Table?.SetActive(false);
        shotgunPart3Table?.SetActive(false);
    }
}
