using System.Numerics;

namespace Mordra.Engine;

// The move itself: a horizontal slide (with a step-up try when a wall stops it), a vertical slide, and a
// short probe that keeps a grounded mover on the ground over stairs and down slopes.
public sealed partial class CharacterMover
{
    private const int MaxSlides = 5;

    private readonly List<(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Dir, float Len)> _hits = new();
    private IMoverHitHandler? _hitTarget;
    private MoverHit _hitCurrent;
    private Action? _hitCall;

    /// <summary>Moves the capsule by <paramref name="motion"/> (world units), as far as the world lets it.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var rec = Owner;
        if (rec == null || !Live || float.IsNaN(motion.X + motion.Y + motion.Z)) return CollisionFlags.None;
        TryApplyHeight();
        var world = Host.Physics;
        float r = ShapeRadius, half = HalfLength, skin = Skin;
        var start = WorldCenter;
        var c = start;
        _hits.Clear();
        var flags = CollisionFlags.None;
        bool wasGrounded = _grounded;
        bool grounded = false;

        world.Depenetrate(this, ref c, r, half, skin);

        var horizontal = new Vector3(motion.X, 0, motion.Z);
        if (horizontal.LengthSquared() > 1e-12f)
        {
            var before = c;
            bool blocked = Slide(ref c, horizontal, true, ref flags, ref grounded);
            if (blocked && wasGrounded && stepOffset > 0 && motion.Y <= 0)
                TryStepUp(before, horizontal, ref c, ref flags, ref grounded);
        }

        if (motion.Y != 0) Slide(ref c, new Vector3(0, motion.Y, 0), false, ref flags, ref grounded);

        if (!grounded && motion.Y <= 0)
        {
            // Resting on the ground (a move with no downward part), or following it down stairs and slopes.
            float probe = wasGrounded ? MathF.Max(stepOffset, 0) + skin : 2 * skin;
            if (world.SweepCapsule(this, c, -Vector3.UnitY, probe, r, half, out float t, out var n, out var col, out var pt)
                && n.LengthSquared() > 1e-12f && Walkable(-Vector3.Normalize(n), pt, true))
            {
                c.Y -= MathF.Max(t - skin, 0);
                grounded = true;
                flags |= CollisionFlags.Below;
                Record(col!, pt, -Vector3.Normalize(n), -Vector3.UnitY, probe);
            }
        }

        var moved = c - start;
        transform.position += moved;
        rec.Body.Position = c.ToJ();
        float dt = Time.deltaTime;
        _velocity = dt > 0 ? moved / dt : Vector3.Zero;
        _grounded = grounded;
        collisionFlags = flags;
        ReportHits();
        return flags;
    }

    /// <summary>Slides the capsule along <paramref name="move"/>, turning along each surface it meets.
    /// Returns true when a wall (a surface too steep to walk on) stopped part of a horizontal move.</summary>
    private bool Slide(ref Vector3 c, Vector3 move, bool horizontal, ref CollisionFlags flags, ref bool grounded)
    {
        var world = Host.Physics;
        float r = ShapeRadius, half = HalfLength, skin = Skin;
        var remaining = move;
        float moveLen = move.Length();
        var moveDir = moveLen > 0 ? move / moveLen : Vector3.Zero;
        var prevN = Vector3.Zero;
        bool blocked = false;
        for (int i = 0; i < MaxSlides; i++)
        {
            float len = remaining.Length();
            if (len < 1e-6f) break;
            var dir = remaining / len;
            if (!world.SweepCapsule(this, c, dir, len + skin, r, half, out float t, out var n, out var col, out var pt))
            {
                c += remaining;
                break;
            }
            if (n.LengthSquared() < 1e-12f)
            {
                // Already touching deeper than the skin: push out, then try again.
                if (!world.Depenetrate(this, ref c, r, half, skin)) break;
                continue;
            }
            var pn = -Vector3.Normalize(n);
            float adv = Math.Clamp(t - skin, 0, len);
            c += dir * adv;
            remaining -= dir * adv;
            Record(col!, pt, pn, moveDir, moveLen);
            // Sideways, only a surface that is itself flat enough counts as ground to walk up: an edge is a
            // wall, and climbing it is the step-up's business (which holds it to the step height).
            bool walkable = Walkable(pn, pt, !horizontal);
            if (horizontal)
            {
                if (!walkable)
                {
                    // A wall (or an overhang) stops sideways motion only: it must not lift or press the mover.
                    blocked = true;
                    flags |= pn.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
                    pn = new Vector3(pn.X, 0, pn.Z);
                    if (pn.LengthSquared() < 1e-8f) break;
                    pn = Vector3.Normalize(pn);
                }
            }
            else if (move.Y < 0 && walkable)
            {
                grounded = true;
                flags |= CollisionFlags.Below;
                break;
            }
            else if (move.Y > 0 && pn.Y < -0.3f)
            {
                flags |= CollisionFlags.Above; // head against the ceiling: the rise ends
                break;
            }
            else flags |= CollisionFlags.Sides; // a slope too steep to stand on: slide down it

            float into = Vector3.Dot(remaining, pn);
            if (into < 0) remaining -= pn * into;
            if (prevN != Vector3.Zero && Vector3.Dot(remaining, prevN) < -1e-6f)
            {
                // Pressed into a corner of two surfaces: only the line along both is free.
                var crease = Vector3.Cross(prevN, pn);
                float cl = crease.LengthSquared();
                remaining = cl > 1e-8f ? crease * (Vector3.Dot(remaining, crease) / cl) : Vector3.Zero;
            }
            prevN = pn;
        }
        return blocked;
    }

    /// <summary>Tries the horizontal move again from up to <see cref="stepOffset"/> higher, then settles onto
    /// what lies below; keeps that try when it got farther and ended on walkable ground.</summary>
    private void TryStepUp(Vector3 from, Vector3 horizontal, ref Vector3 c, ref CollisionFlags flags, ref bool grounded)
    {
        var world = Host.Physics;
        float r = ShapeRadius, half = HalfLength, skin = Skin;
        float up = stepOffset;
        if (world.SweepCapsule(this, from, Vector3.UnitY, up + skin, r, half, out float tu, out _, out _, out _))
            up = MathF.Max(tu - skin, 0);
        if (up < 1e-3f) return;
        var high = from + new Vector3(0, up, 0);
        var f = CollisionFlags.None;
        bool g = false;
        Slide(ref high, horizontal, true, ref f, ref g);
        if (!world.SweepCapsule(this, high, -Vector3.UnitY, up + skin, r, half, out float td, out var n, out var col, out var pt)
            || n.LengthSquared() < 1e-12f)
            return; // nothing to stand on up there
        var pn = -Vector3.Normalize(n);
        if (!Walkable(pn, pt, true)) return;
        high.Y -= MathF.Max(td - skin, 0);
        float plain = Horizontal(c - from), stepped = Horizontal(high - from);
        if (stepped <= plain + 1e-4f) return;
        c = high;
        grounded = true;
        flags = (flags & ~CollisionFlags.Sides) | f | CollisionFlags.Below;
        Record(col!, pt, pn, -Vector3.UnitY, up + skin);
    }

    private static float Horizontal(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>Whether a surface with this normal (pointing at the mover) can be stood on. The rounded bottom
    /// touching a step's edge sees a tilted normal, so there the surface itself is looked at.</summary>
    private bool Walkable(Vector3 pn, Vector3 point, bool edges)
    {
        float minY = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * MathUtil.Deg2Rad) - 1e-4f;
        if (pn.Y >= minY) return true;
        if (!edges || pn.Y <= 0.01f) return false;
        var inward = new Vector3(-pn.X, 0, -pn.Z);
        if (inward.LengthSquared() < 1e-8f) return false;
        var from = point + Vector3.Normalize(inward) * 0.02f + new Vector3(0, 0.05f, 0);
        return Host.Physics.MoverRay(this, from, -Vector3.UnitY, 0.1f, out var rn) && rn.Y >= minY;
    }

    /// <summary>Notes a touched collider with the direction of the part of the move (sideways, up or down)
    /// that touched it, so a pusher can tell walking into a crate from standing on it.</summary>
    private void Record(Collider col, Vector3 point, Vector3 normal, Vector3 dir, float len)
    {
        foreach (var h in _hits) if (h.Collider == col) return;
        _hits.Add((col, point, normal, dir, len));
    }

    private void ReportHits()
    {
        if (_hits.Count == 0) return;
        var comps = gameObject.Components;
        int n = comps.Count;
        _hitCall ??= () => _hitTarget!.OnMoverHit(_hitCurrent);
        for (int h = 0; h < _hits.Count; h++)
        {
            var (col, point, normal, dir, len) = _hits[h];
            if (!col.Live) continue;
            _hitCurrent = new MoverHit(this, col, point, normal, dir, len);
            for (int i = 0; i < n && i < comps.Count; i++)
            {
                if (comps[i] is not IMoverHitHandler handler || !comps[i].isActiveAndEnabled) continue;
                _hitTarget = handler;
                Host.SafeCall(comps[i], "OnMoverHit", _hitCall);
            }
        }
        _hitTarget = null;
    }
}
