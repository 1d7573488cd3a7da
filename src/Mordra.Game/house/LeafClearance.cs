using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Where a moving leaf will be a moment from now, and whether the player or Mordra would then stand inside
/// it. A leaf that would swing into someone holds still until they step away: it never shoves the player
/// through a wall, never shuts with him inside it, and never closes on Mordra.
/// </summary>
public static class LeafClearance
{
    /// <summary>Room kept between a leaf and a body.</summary>
    public const float Margin = 0.03f;

    private readonly record struct Capsule(Vector3 A, Vector3 B, float Radius);

    /// <summary>Whether the leaf's box, posed as its holder's clip is at time <paramref name="t"/>, would meet a body.</summary>
    public static bool WouldHit(GameHost host, Animation anim, AnimationClip clip, float t, SceneObject leaf, BoxCollider box)
    {
        var world = LeafWorld(anim, clip, t, leaf);
        if (!Matrix4x4.Invert(world, out var toLocal)) return false;
        var half = box.size / 2 + new Vector3(Margin);
        foreach (var body in Bodies(host))
            if (Meets(body, toLocal, box.center, half)) return true;
        return false;
    }

    /// <summary>Whether the leaf as it stands now meets a body (a leaf about to get its collider back).</summary>
    public static bool HitsNow(GameHost host, SceneObject leaf, BoxCollider box)
    {
        if (!Matrix4x4.Invert(leaf.transform.localToWorldMatrix, out var toLocal)) return false;
        var half = box.size / 2 + new Vector3(Margin);
        foreach (var body in Bodies(host))
            if (Meets(body, toLocal, box.center, half)) return true;
        return false;
    }

    private static Matrix4x4 LeafWorld(Animation anim, AnimationClip clip, float t, SceneObject leaf)
    {
        var holder = anim.transform;
        var pos = holder.localPosition;
        var rot = holder.localRotation;
        foreach (var track in clip.Tracks)
        {
            if (track.Path.Length != 0) continue;
            var v = track.Sample(t);
            if (track.Channel == TrackChannel.Position) pos = new Vector3(v.X, v.Y, v.Z);
            else if (track.Channel == TrackChannel.Rotation) rot = new Quaternion(v.X, v.Y, v.Z, v.W);
        }
        var local = Matrix4x4.CreateScale(holder.localScale) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(pos);
        var holderWorld = holder.parent == null ? local : local * holder.parent.localToWorldMatrix;
        if (leaf.transform == holder) return holderWorld;
        // A leaf under its hinge holder keeps its place relative to the holder.
        Matrix4x4.Invert(holder.localToWorldMatrix, out var fromHolder);
        return leaf.transform.localToWorldMatrix * fromHolder * holderWorld;
    }

    private static IEnumerable<Capsule> Bodies(GameHost host)
    {
        if (host.FindWithTag("Player")?.GetComponent<CharacterMover>() is { enabled: true } mover)
        {
            var c = mover.transform.position + mover.center;
            float half = MathF.Max(mover.currentHeight / 2 - mover.radius, 0);
            yield return new Capsule(c - Vector3.UnitY * half, c + Vector3.UnitY * half, mover.radius);
        }
        if (host.FindWithTag("mordra") is { } mordra)
            foreach (var c in mordra.GetComponents<CapsuleCollider>())
            {
                if (c.isTrigger || !c.enabled) continue;
                var mid = c.transform.TransformPoint(c.center);
                float half = MathF.Max(c.height / 2 - c.radius, 0);
                yield return new Capsule(mid - Vector3.UnitY * half, mid + Vector3.UnitY * half, c.radius);
            }
    }

    // The capsule's axis sampled densely enough for a body's radius: the nearest point of the box to
    // each sample, against the radius.
    private static bool Meets(Capsule body, Matrix4x4 toLocal, Vector3 centre, Vector3 half)
    {
        const int Samples = 12;
        var a = Vector3.Transform(body.A, toLocal) - centre;
        var b = Vector3.Transform(body.B, toLocal) - centre;
        float r2 = body.Radius * body.Radius;
        for (int i = 0; i <= Samples; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)Samples);
            var q = Vector3.Clamp(p, -half, half);
            if (Vector3.DistanceSquared(p, q) < r2) return true;
        }
        return false;
    }
}
