using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// The shape queries a character mover is built from: capsule sweeps, overlap push-out and ground rays.
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private CharacterMover? _sweeper;

    private bool SweepPre(IDynamicTreeProxy p)
    {
        if (p is not IColliderShape s) return false;
        var c = s.Owner;
        return !c.isTrigger && c != _sweeper && !IsIgnored(c, _sweeper!);
    }

    /// <summary>Sweeps the mover's capsule from <paramref name="center"/> along the unit <paramref name="dir"/>.
    /// On a hit, <paramref name="t"/> is the distance travelled, <paramref name="normal"/> points from the
    /// capsule into the obstacle (zero when already overlapping) and <paramref name="point"/> lies on the obstacle.</summary>
    internal bool SweepCapsule(CharacterMover m, Vector3 center, Vector3 dir, float dist, float radius, float halfLength,
        out float t, out Vector3 normal, out Collider? hit, out Vector3 point)
    {
        _sweeper = m;
        var c = center.ToJ();
        var d = dir.ToJ();
        var ori = JQuaternion.Identity;
        bool h = _world.DynamicTree.SweepCastCapsule(radius, halfLength, ori, c, d, dist, _sweepPre, null,
            out var proxy, out _, out var pB, out var n, out var lambda);
        _sweeper = null;
        t = lambda;
        normal = n.ToV();
        point = pB.ToV();
        hit = h && proxy is IColliderShape s ? s.Owner : null;
        return h && hit != null;
    }

    /// <summary>Pushes the capsule out of whatever solid it overlaps (a few rounds for corners). Returns true
    /// if it moved.</summary>
    internal bool Depenetrate(CharacterMover m, ref Vector3 center, float radius, float halfLength, float skin)
    {
        var cap = SupportPrimitives.CreateCapsule(radius, halfLength);
        var ext = new JVector(radius + skin, halfLength + radius + skin, radius + skin);
        var ori = JQuaternion.Identity;
        bool movedAny = false;
        for (int iter = 0; iter < 4; iter++)
        {
            bool moved = false;
            var c = center.ToJ();
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, new JBoundingBox(c - ext, c + ext));
            for (int k = 0; k < _candidates.Count; k++)
            {
                if (_candidates[k] is not IColliderShape s) continue;
                var o = s.Owner;
                if (o.isTrigger || o == m || IsIgnored(o, m)) continue;
                var shape = (RigidBodyShape)_candidates[k];
                ref var d = ref shape.RigidBody.Data;
                if (NarrowPhase.Collision(cap, shape, ori, d.Orientation, c, d.Position,
                        out _, out _, out var n, out var pen) && pen > -0.5f * skin)
                {
                    c -= n * (pen + skin);
                    moved = true;
                }
            }
            center = c.ToV();
            if (!moved) break;
            movedAny = true;
        }
        _candidates.Clear();
        return movedAny;
    }

    /// <summary>A short ray for the mover's own checks (solid colliders only, the mover itself skipped).</summary>
    internal bool MoverRay(CharacterMover m, Vector3 from, Vector3 dir, float dist, out Vector3 normal)
    {
        _qMask = AllLayers;
        _qTriggers = false;
        _qIgnore = m.Owner?.Body;
        bool ok = _world.DynamicTree.RayCast(from.ToJ(), dir.ToJ(), dist, _rayPre, null, out var proxy, out var n, out _);
        _qIgnore = null;
        normal = n.ToV();
        return ok && proxy is IColliderShape s && !IsIgnored(s.Owner, m);
    }
}
