using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A plate held by screws (over the duct's mouth, inside and outside). Each screw turned out with the
/// screwdriver vanishes a moment later; once every screw is out the plate comes loose and falls a second
/// after the last one. The screwdriver's use sets the screw's flag and starts its routine.
/// </summary>
public abstract class ScrewPlate : Component
{
    public const float ScrewGoneAfter = 0.8f;
    public const float PlateFallsAfter = 1f;

    /// <summary>Every screw is out and the plate has been let go (never cleared).</summary>
    public bool skruvBorta;

    protected abstract int ScrewCount { get; }

    /// <summary>Whether screw <paramref name="i"/> (0-based) has been turned out.</summary>
    protected abstract bool IsOut(int i);

    /// <summary>The model of screw <paramref name="i"/> (0-based).</summary>
    protected abstract SceneObject? ScrewModel(int i);

    public override void Update()
    {
        if (skruvBorta) return;
        for (int i = 0; i < ScrewCount; i++)
            if (!IsOut(i)) return;
        skruvBorta = true;
        StartCoroutine(Fall());
    }

    /// <summary>How fast the plate's top edge leaves the wall when it comes loose.</summary>
    public const float TipSpeed = 0.6f;

    /// <summary>The side the screws were turned from (the plate's face towards the player), found on creation.</summary>
    private Vector3 _outward;

    public override void Awake()
    {
        // A plate standing on its edge and let go straight would stand there still, blocking the way it
        // covered: it tips over towards the side its screws are on, where the player is.
        var thin = transform.forward;
        if (ScrewModel(0) is { } screw)
        {
            float side = Vector3.Dot(screw.transform.position - transform.position, thin);
            _outward = MathF.Abs(side) > 1e-4f ? thin * MathF.Sign(side) : Vector3.Zero;
        }
    }

    private IEnumerator Fall()
    {
        yield return new WaitForSeconds(PlateFallsAfter);
        if (GetComponent<Rigidbody>() is not { } body) yield break;
        body.isKinematic = false;
        if (_outward == Vector3.Zero) yield break;
        var top = transform.position + transform.up * (Height / 2);
        body.AddForceAtPosition(_outward * TipSpeed, top, ForceMode.VelocityChange);
    }

    /// <summary>The plate's height along its own up axis (its collider's), for where its top edge is.</summary>
    private float Height => GetComponent<BoxCollider>()?.size.Y ?? 1f;

    /// <summary>The screw's model goes a moment after it was turned out.</summary>
    protected IEnumerator ScrewGone(int i)
    {
        yield return new WaitForSeconds(ScrewGoneAfter);
        if (ScrewModel(i) is { } model) Destroy(model);
    }
}
