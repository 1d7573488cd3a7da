using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The volume round the hole the weak floor leaves. A player standing here with a plank sees where it would
/// go (the highlighted plank) and gets the place button; the hand lays it when he presses. One who comes
/// without a plank, once the floor is down and while a loose plank lies somewhere in the house, is told
/// once what would bridge the gap.
/// </summary>
public sealed partial class placePlanka : Component
{
    public const string PlayerTag = "Player", LoosePlankTag = "plankawalk";
    /// <summary>The hint waits this long after he comes to the hole, and stays up as long.</summary>
    public const float HintDelay = 3f, HintShown = 3f;

    /// <summary>The floor has given way: the hole can be covered with a plank.</summary>
    public bool holeOpen;
    /// <summary>Carries <see cref="pickUp"/>.</summary>
    public SceneObject? holdingPlanka;
    /// <summary>The plank shown over the hole while the player could lay his there.</summary>
    public SceneObject? highlightPlanka;
    /// <summary>The plank hint has been given (it is given once a game).</summary>
    public bool startText;
    /// <summary>The place button (the hand's <c>placeObjectButton</c>).</summary>
    public SceneObject? PlaceButton;
    /// <summary>The hint shown once to a player who reaches the open hole without a plank.</summary>
    public SceneObject? text;

    private pickUp? Hand => holdingPlanka?.GetComponent<pickUp>();

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerTag) || Hand is not { } hand) return;
        if (hand.haveplanka) Offer(hand);
        else
        {
            Withdraw(hand);
            if (FindWithTag(LoosePlankTag) != null && holeOpen && !startText)
            {
                startText = true;
                StartCoroutine(Hint());
            }
        }
    }

    public override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerTag) || Hand is not { } hand) return;
        if (hand.haveplanka) Offer(hand);
        else Withdraw(hand);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerTag) || Hand is not { } hand) return;
        Withdraw(hand);
        PlaceButton?.SetActive(false);
    }

    private void Offer(pickUp hand)
    {
        highlightPlanka?.SetActive(true);
        hand.plankaHighlighted = true;
        PlaceButton?.SetActive(true);
    }

    private void Withdraw(pickUp hand)
    {
        highlightPlanka?.SetActive(false);
        hand.plankaHighlighted = false;
    }

    private IEnumerator Hint()
    {
        yield return new WaitForSeconds(HintDelay);
        text?.SetActive(true);
        yield return new WaitForSeconds(HintShown);
        text?.SetActive(false);
    }
}
