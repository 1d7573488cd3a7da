using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Where the view from under a bed turns when Mordra looks under it: the point between her eyes, which
/// bends down with her head (the eye she sees with stays at her standing height).
/// </summary>
public static class UnderBedFace
{
    /// <summary>Between her eyes, in her head's own space.</summary>
    public static readonly Vector3 BetweenTheEyes = new(0, 0.287f, 0.15f);

    /// <summary>A point between her eyes that follows her head, or her seeing eye when she has no figure.</summary>
    public static SceneObject? LookPoint(GameHost host, EnemyAIMordra? brain)
    {
        var head = brain?.animationHolder?.transform.Find(MordraModel.Head);
        if (head == null) return brain?.mordraEye ?? brain?.gameObject;
        var existing = head.Find("underBedLookPoint");
        return existing?.gameObject ?? host.CreateObject("underBedLookPoint", head.gameObject, BetweenTheEyes);
    }
}
