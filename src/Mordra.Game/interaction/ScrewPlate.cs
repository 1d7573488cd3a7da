using System.Collections;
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

    private IEnumerator Fall()
    {
        yield return new WaitForSeconds(PlateFallsAfter);
        if (GetComponent<Rigidbody>() is { } body) body.isKinematic = false;
    }

    /// <summary>The screw's model goes a moment after it was turned out.</summary>
    protected IEnumerator ScrewGone(int i)
    {
        yield return new WaitForSeconds(ScrewGoneAfter);
        if (ScrewModel(i) is { } model) Destroy(model);
    }
}
