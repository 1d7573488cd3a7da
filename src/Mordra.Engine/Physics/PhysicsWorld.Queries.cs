using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mordra.Engine;

// Ray and line casts. The filter delegate is made once and reads the query's settings from fields, so a
// query allocates nothing.
public sealed partial class PhysicsWorld
{
    // Jitter's ray cast needs a finite length; nothing in a house is this far away.
    private const float FarAway = 1e6f;

    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private int _qMask;
    private bool _qTriggers;
    private RigidBody? _qIgnore;

    /// <summary>
    /// Casts a ray and returns the first collider it meets within <paramref name="maxDistance"/> on a layer in
    /// <paramref name="layerMask"/>. Trigger colliders are skipped unless <paramref name="hitTriggers"/>; the
    /// body of <paramref name="ignore"/> (its mover, its rigid body or its own collider) is skipped, so a
    /// caster standing inside its own collider does not hit itself.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false, SceneObject? ignore = null)
    {
        hit = default;
        float len = direction.Length();
        if (len < 1e-12f || !(maxDistance > 0) || float.IsNaN(origin.X + origin.Y + origin.Z)) return false;
        var dir = direction / len;
        _qMask = layerMask;
        _qTriggers = hitTriggers;
        _qIgnore = ignore == null ? null : BodyOf(ignore);
        bool ok = _world.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), MathF.Min(maxDistance, FarAway), _rayPre, null,
            out var proxy, out var normal, out var lambda);
        _qIgnore = null;
        if (!ok || proxy is not IColliderShape s) return false;
        hit.collider = s.Owner;
        hit.distance = lambda;
        hit.point = origin + dir * lambda;
        // A ray that starts inside a shape gets no normal from Jitter; facing back along the ray is the useful one.
        hit.normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal.ToV()) : -dir;
        return true;
    }

    /// <summary>Whether a ray hits anything (see the other overload).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Casts along a ray (a camera's ray through a screen point, for instance).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        bool hitTriggers = false, SceneObject? ignore = null) =>
        Raycast(ray.origin, ray.direction, out hit, maxDistance, layerMask, hitTriggers, ignore);

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = AllLayers,
        bool hitTriggers = false, SceneObject? ignore = null)
    {
        var d = end - start;
        float len = d.Length();
        if (len < 1e-6f) { hit = default; return false; }
        return Raycast(start, d / len, out hit, len, layerMask, hitTriggers, ignore);
    }

    /// <summary>Whether anything lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public bool Linecast(Vector3 start, Vector3 end, int layerMask = AllLayers) => Linecast(start, end, out _, layerMask);

    private bool RayPre(IDynamicTreeProxy p)
    {
        if (p is not IColliderShape s) return false;
        var c = s.Owner;
        if (c.isTrigger && !_qTriggers) return false;
        if (((1 << c.gameObject.layer) & _qMask) == 0) return false;
        return _qIgnore == null || ((RigidBodyShape)p).RigidBody != _qIgnore;
    }

    /// <summary>The Jitter body an object's colliders sit on: its mover, the rigid body it belongs to, or the
    /// static body of its own collider.</summary>
    private static RigidBody? BodyOf(SceneObject o)
    {
        if (o.GetComponent<CharacterMover>() is { Owner: { } m }) return m.Body;
        if (o.GetComponentInParent<Rigidbody>() is { Record: { } r }) return r.Body;
        if (o.GetComponent<Collider>() is { Owner: { } c }) return c.Body;
        return null;
    }

    /// <summary>Stops two colliders from colliding with (and triggering) each other, or lets them again.
    /// Takes effect at once: contacts the two already have are dropped.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a == null || b == null || a == b) return;
        long key = PairKey(IdOf(a), IdOf(b));
        if (ignore) _filter.Ignored.Add(key); else _filter.Ignored.Remove(key);
        var ra = a.Owner; var rb = b.Owner;
        if (ra == null || rb == null) return;
        if (ignore) DropContacts(ra.Body, rb.Body);
        ra.Body.SetActivationState(true);
        rb.Body.SetActivationState(true);
    }

    public bool GetIgnoreCollision(Collider a, Collider b) =>
        a != null && b != null && _filter.Ignored.Contains(PairKey(IdOf(a), IdOf(b)));

    internal bool IsIgnored(Collider a, Collider b) =>
        (_anyLayerIgnored && (_layerIgnore[a.gameObject.layer] & (1u << b.gameObject.layer)) != 0) ||
        (_filter.Ignored.Count != 0 && a.PhysicsId >= 0 && b.PhysicsId >= 0 && _filter.Ignored.Contains(PairKey(a.PhysicsId, b.PhysicsId)));

    private readonly uint[] _layerIgnore = new uint[32];
    private bool _anyLayerIgnored;

    /// <summary>Stops colliders on layer <paramref name="a"/> from colliding with (and triggering) those on
    /// layer <paramref name="b"/>, or lets them again. Meant for scene set-up: contacts that already rest are
    /// kept until their bodies part.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a > 31 || (uint)b > 31) return;
        if (ignore) { _layerIgnore[a] |= 1u << b; _layerIgnore[b] |= 1u << a; }
        else { _layerIgnore[a] &= ~(1u << b); _layerIgnore[b] &= ~(1u << a); }
        _anyLayerIgnored = false;
        foreach (var bits in _layerIgnore) _anyLayerIgnored |= bits != 0;
    }

    public bool GetIgnoreLayerCollision(int a, int b) =>
        (uint)a <= 31 && (uint)b <= 31 && (_layerIgnore[a] & (1u << b)) != 0;

    private readonly List<Jitter2.Dynamics.Arbiter> _doomed = new();

    // The contact filter stops new contacts, but a resting body keeps its cached contact unless it is removed.
    private void DropContacts(RigidBody a, RigidBody b)
    {
        _doomed.Clear();
        foreach (var arb in a.Contacts) if (arb.Body1 == b || arb.Body2 == b) _doomed.Add(arb);
        foreach (var arb in _doomed) _world.Remove(arb);
        _doomed.Clear();
    }

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

}
