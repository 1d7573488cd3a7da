using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The one keeper of the rating invitation: after a catch it brings up the rating panel, until the player
/// has once followed it to the store page (then never again, in any later game). A negative
/// <see cref="playedMatches"/> skips that many catches first.
/// </summary>
public sealed class RateUsManager : Component
{
    public const string PanelTag = "RateUsPanel";

    public int playedMatches;

    /// <summary>The live keeper of this host, or null.</summary>
    public static RateUsManager? Instance(GameHost host) => OneOfAKind<RateUsManager>.Get(host);

    public override void Awake()
    {
        if (!OneOfAKind<RateUsManager>.Claim(this)) Host.DestroyNow(gameObject);
    }

    public override void OnDestroy() => OneOfAKind<RateUsManager>.Leave(this);

    public override void Start()
    {
        Advertising.Of(Host).Client?.InitializeMediation();
        Host.KeepAcrossLoads(gameObject);
    }

    public IEnumerator ShowRating(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (StoredSettings.Get(Host, StoredSettings.RatedApp) != 0) yield break;
        if (playedMatches < 0)
        {
            playedMatches++;
            yield break;
        }
        Host.FindWithTag(PanelTag)?.GetComponentInChildren<RateUs>()?.Display();
        playedMatches = 0;
    }
}
