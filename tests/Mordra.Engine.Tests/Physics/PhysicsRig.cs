/*
 * Sets up a host with in-memory prefs and a silent log, then fills its physics world with boxes,
 * floors, crates, balls or a walking player, so a test only has to state positions and sizes. Each
 * builder runs inside Host.Build and returns what the test uses next: the object, its body or its
 * walker. After building, a test calls Steps and reads the outcome through World or the returned
 * component.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>A bare host with helpers that build the few objects a physics test needs.</summary>
internal sealed class PhysicsRig
{
    public const float Dt = GameTime.FixedStep;

    public readonly GameHost Host = new(new HostOptions { PrefsInMemory = true, LogWriter = TextWriter.Null });

    public PhysicsWorld World => Host.Physics;

    /// <summary>
    /// Each frame lasts one fixed step, so n counts physics steps too; tests that expect one
    /// trigger call per step rely on that.
    /// </summary>
    public void Steps(int n) { for (int i = 0; i < n; i++) Host.Frame(Dt); }

    /// <summary>
    /// No Rigidbody is added, so the box is a static collider until a test gives it a body.
    /// </summary>
    public SceneObject Box(string name, Vector3 center, Vector3 size, int layer = 0, bool trigger = false, Quaternion? rotation = null, string tag = "Untagged") =>
        Host.Build(() =>
    {
        var o = Host.CreateObject(name);
        o.layer = layer;
        o.tag = tag;
        o.transform.position = center;
        // A null rotation keeps the object's own; default(Quaternion) is all zeros, not the
        // identity, so it can't serve as the default.
        if (rotation is { } r) o.transform.rotation = r;
        var c = o.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return o;
    });

    /// <summary>A large floor whose top is at y = <paramref name="top"/>.</summary>
    public SceneObject Floor(float top = 0f, string tag = "golv") =>
        Box("Floor", new Vector3(0, top - 0.5f, 0), new Vector3(100, 1, 100), tag: tag);

    public Rigidbody Crate(string name, Vector3 center, Vector3? size = null, float mass = 1f, bool kinematic = false) =>
        Host.Build(() =>
    {
        var o = Host.CreateObject(name);
        o.transform.position = center;
        o.AddComponent<BoxCollider>().size = size ?? Vector3.One;
        var rb = o.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.isKinematic = kinematic;
        return rb;
    });

    public Rigidbody Ball(string name, Vector3 center, float radius = 0.5f) =>
        Host.Build(() =>
    {
        var o = Host.CreateObject(name);
        o.transform.position = center;
        o.AddComponent<SphereCollider>().radius = radius;
        return o.AddComponent<Rigidbody>();
    });

    /// <summary>A player-like mover standing with its feet at <paramref name="feet"/> (object origin at the
    /// capsule's centre), driven by a <see cref="Walker"/>.</summary>
    public Walker Player(Vector3 feet, float height = 2.76f, float radius = 0.4f, float stepOffset = 0.3f) =>
        Host.Build(() =>
    {
        var o = Host.CreateObject("Player");
        o.tag = "Player";
        // With the default height of 2.76, feet at y = 0 put the origin at y = 1.38.
        o.transform.position = feet + new Vector3(0, height / 2, 0);
        var m = o.AddComponent<CharacterMover>();
        m.radius = radius;
        m.height = height;
        m.stepOffset = stepOffset;
        return o.AddComponent<Walker>();
    });
}
