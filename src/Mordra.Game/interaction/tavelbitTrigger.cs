using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// In front of the big painting: a player standing here with one of its four missing pieces in his hand
/// puts it into its place in the frame. The day start counts the pieces (all four earn a sixth day).
/// </summary>
public sealed class tavelbitTrigger : Component
{
    public const string PlayerTag = "Player";

    /// <summary>Carries <see cref="pickUp"/>.</summary>
    public SceneObject? checkTavelbitar;
    /// <summary>Carries <see cref="startNewDay"/>, which keeps which pieces are in.</summary>
    public SceneObject? checkTavla;
    /// <summary>The pieces as they look in the frame.</summary>
    public SceneObject? tb1Ram, tb2Ram, tb3Ram, tb4Ram;
    /// <summary>The pieces' hand-held models (the hand's <c>tb1</c> … <c>tb4</c>).</summary>
    public SceneObject? tb1Hand, tb2Hand, tb3Hand, tb4Hand;
    public SceneObject? dropObjectButton, mittenRing;
    /// <summary>Carries <see cref="soundEffects"/>.</summary>
    public SceneObject? soundHolder;

    public override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerTag)) return;
        if (checkTavelbitar?.GetComponent<pickUp>() is not { } hand) return;
        if (checkTavla?.GetComponent<startNewDay>() is not { } days) return;
        // The hand holds one thing at a time, so at most one piece goes in; the first held one counts.
        if (hand.havetb1) { hand.havetb1 = false; days.tavelbit1 = true; PutIn(tb1Ram, tb1Hand); }
        else if (hand.havetb2) { hand.havetb2 = false; days.tavelbit2 = true; PutIn(tb2Ram, tb2Hand); }
        else if (hand.havetb3) { hand.havetb3 = false; days.tavelbit3 = true; PutIn(tb3Ram, tb3Hand); }
        else if (hand.havetb4) { hand.havetb4 = false; days.tavelbit4 = true; PutIn(tb4Ram, tb4Hand); }
    }

    private void PutIn(SceneObject? inFrame, SceneObject? inHand)
    {
        inFrame?.SetActive(true);
        inHand?.SetActive(false);
        dropObjectButton?.SetActive(false);
        mittenRing?.SetActive(false);
        soundHolder?.GetComponent<soundEffects>()?.tavelbitPlace();
    }
}
