using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The parts of a figure built of primitives that its clips move, as child paths below the animated
/// object. Limbs turn about their own origin, so each limb object sits at its hip or shoulder with the
/// mesh hanging below it. <see cref="Body"/> (optional) carries the torso and bobs; the animated object
/// itself is left alone, because whatever walks the figure (a navigation agent) owns its position.
/// </summary>
public sealed record WalkFigure(
    string LeftLeg = "LegL",
    string RightLeg = "LegR",
    string LeftArm = "ArmL",
    string RightArm = "ArmR",
    string? Body = "Body",
    Vector3 BodyRest = default,
    string? Head = null);
