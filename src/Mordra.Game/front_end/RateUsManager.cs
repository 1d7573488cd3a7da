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

    private sealed class Slot { public RateUsManager? Instance; }

    /// <summary>The live keeper of this host, or null.</summary>
    public static RateUsManager? Instance(GameHost host) => host.PerHost(_ => new Slot()).Instance;

    public override void Awake()
    {
        var slot = Host.PerHost(_ => new Slot());
        if (slot.Instance is { } live && live != this && !live.gameObject.destroyed)
        {
            Host.DestroyNow(gameObject);
            return;
        }
        slot.Instance = this;
    }

    public override void OnDestroy()
    {
        var slot = Host.PerHost(_ => new Slot());
        if (slot.Instance == this) slot.Instance = null;
    }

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
