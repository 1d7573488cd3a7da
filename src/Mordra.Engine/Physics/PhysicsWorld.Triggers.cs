using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// Trigger contacts. A pair counts when one collider is a trigger and at least one side is a rigid body or a
// character mover. After each step every awake or moving body is tested against the triggers (and the
// triggers it carries against everything); a pair whose bodies all rest is carried over unchanged, so a body
// that falls asleep inside a volume does not leave it.
public sealed partial class PhysicsWorld
{
    private readonly record struct Pair(Collider A, Collider B);

    private Dictionary<long, Pair> _pairs = new();
    private List<long> _pairList = new();
    private Dictionary<long, Pair> _prevPairs = new();
    private List<long> _prevPairList = new();
    private readonly List<Collider> _triggers = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();

    // The calls made through SafeCall read these, so dispatching allocates no closures.
    private Component? _callTarget;
    private Collider? _callOther;
    private readonly Action _enterCall, _stayCall, _exitCall;

    /// <summary>Trigger contacts that lasted through the last step (for tests and tools).</summary>
    public int TriggerContactCount => _pairList.Count;

    private void GatherTriggers()
    {
        // The last step's contacts become the previous ones.
        (_prevPairs, _pairs) = (_pairs, _prevPairs);
        (_prevPairList, _pairList) = (_pairList, _prevPairList);
        _pairs.Clear();
        _pairList.Clear();

        _triggers.Clear();
        for (int i = 0; i < _statics.Count; i++) if (_statics[i].isTrigger && _statics[i].Shape != null) _triggers.Add(_statics[i]);
        for (int i = 0; i < _bodies.Count; i++) CollectTriggers(_bodies[i]);
        for (int i = 0; i < _movers.Count; i++) CollectTriggers(_movers[i].Owner!);

        for (int i = 0; i < _bodies.Count; i++) ScanBody(_bodies[i]);
        for (int i = 0; i < _movers.Count; i++) ScanBody(_movers[i].Owner!);

        // Resting bodies were not looked at again: their contacts stand as they were.
        for (int i = 0; i < _prevPairList.Count; i++)
        {
            long key = _prevPairList[i];
            var p = _prevPairs[key];
            if (!IsContactLive(p.A) || !IsContactLive(p.B) || p.A.Owner!.Scanned || p.B.Owner!.Scanned) continue;
            if (p.A.Owner == p.B.Owner) continue;
            if (_pairs.TryAdd(key, p)) _pairList.Add(key);
        }
    }

    private void CollectTriggers(PhysicsBody rec)
    {
        var b = rec.Body;
        rec.Scanned = rec.Mover != null || b.MotionType == MotionType.Kinematic || b.IsActive;
        foreach (var c in rec.Colliders) if (c.isTrigger && c.Shape != null) _triggers.Add(c);
    }

    private static bool IsContactLive(Collider c) => c.Live && c.Owner != null && c.Shape != null && !c.IsDestroyed;

    private void ScanBody(PhysicsBody rec)
    {
        if (!rec.Scanned) return;
        var cols = rec.Colliders;
        for (int ci = 0; ci < cols.Count; ci++)
        {
            var c = cols[ci];
            var shape = c.Shape;
            if (shape == null) continue;
            var box = shape.WorldBoundingBox;
            // This body against every trigger volume.
            for (int ti = 0; ti < _triggers.Count; ti++)
            {
                var t = _triggers[ti];
                if (t.Owner == rec) continue;
                var tshape = t.Shape!;
                var tbox = tshape.WorldBoundingBox;
                if (JBoundingBox.Disjoint(box, tbox)) continue;
                TestPair(t, tshape, c, shape);
            }
            // A trigger carried by this body against solid colliders of any kind (a falling piece's volume
            // meeting the floor); trigger against trigger was found above.
            if (!c.isTrigger) continue;
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, box);
            for (int k = 0; k < _candidates.Count; k++)
            {
                if (_candidates[k] is not IColliderShape os) continue;
                var o = os.Owner;
                if (o.isTrigger || o.Owner == rec || o.Owner == null) continue;
                TestPair(c, (RigidBodyShape)_candidates[k], o, o.Shape!);
            }
        }
    }

    private void TestPair(Collider a, RigidBodyShape sa, Collider b, RigidBodyShape sb)
    {
        long key = PairKey(a.PhysicsId, b.PhysicsId);
        if (_pairs.ContainsKey(key) || IsIgnored(a, b)) return;
        ref var da = ref sa.RigidBody.Data;
        ref var db = ref sb.RigidBody.Data;
        if (!NarrowPhase.Overlap(sa, sb, da.Orientation, db.Orientation, da.Position, db.Position)) return;
        _pairs.Add(key, new Pair(a, b));
        _pairList.Add(key);
    }

    internal void DispatchTriggers()
    {
        for (int i = 0; i < _pairList.Count; i++)
        {
            var p = _pairs[_pairList[i]];
            bool stay = _prevPairs.ContainsKey(_pairList[i]);
            Send(p.A, p.B, stay ? _stayCall : _enterCall, stay ? "OnTriggerStay" : "OnTriggerEnter");
            Send(p.B, p.A, stay ? _stayCall : _enterCall, stay ? "OnTriggerStay" : "OnTriggerEnter");
        }
        for (int i = 0; i < _prevPairList.Count; i++)
        {
            long key = _prevPairList[i];
            if (_pairs.ContainsKey(key)) continue;
            var p = _prevPairs[key];
            // Deactivated or destroyed colliders leave silently.
            if (!IsContactLive(p.A) || !IsContactLive(p.B)) continue;
            Send(p.A, p.B, _exitCall, "OnTriggerExit");
            Send(p.B, p.A, _exitCall, "OnTriggerExit");
        }
    }

    /// <summary>Calls every created component on the collider's object (disabled ones too), and on its rigid
    /// body's object when that is another one.</summary>
    private void Send(Collider self, Collider other, Action call, string what)
    {
        if (!IsContactLive(self) || !IsContactLive(other)) return;
        var obj = self.gameObject;
        SendTo(obj, other, call, what);
        var body = self.Owner?.Rigidbody;
        if (body != null && body.gameObject != obj && IsContactLive(self)) SendTo(body.gameObject, other, call, what);
    }

    private void SendTo(SceneObject obj, Collider other, Action call, string what)
    {
        var comps = obj.Components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.AwakeDone || c.IsDestroyed || !obj.activeInHierarchy) continue;
            _callTarget = c;
            _callOther = other;
            _host.SafeCall(c, what, call);
        }
        _callTarget = null;
        _callOther = null;
    }
}
