using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// A cord drawn straight down from a fixed point to a thing that moves below it (the well's rope from its drum
/// to the bucket): every frame it is stretched to span the gap, so it shortens as the bucket comes up instead
/// of sliding up through the drum and the roof.
/// </summary>
public sealed class CordBetween : Component
{
    /// <summary>Where the cord hangs from (world), and the thing it holds up with the point on it it is tied to.</summary>
    public Vector3 top;
    public SceneObject? bottom;
    public Vector3 tiedAt;
    /// <summary>The cord's length as drawn at scale 1.</summary>
    public float length = 1f;

    public override void Update()
    {
        if (bottom == null || length <= 0) return;
        var end = bottom.transform.TransformPoint(tiedAt);
        float span = MathF.Max(0.01f, top.Y - end.Y);
        transform.position = new Vector3(end.X, end.Y + span / 2, end.Z);
        transform.localScale = new Vector3(1, span / length, 1);
    }
}
