using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>The objects of Mordra's rig that other rigs and the probes reach for.</summary>
public sealed record MordraRigParts(
    SceneObject Mordra,
    EnemyAIMordra Brain,
    NavAgent Agent,
    SceneObject Model,
    Animation Animation,
    SceneObject Eye,
    EnemyEye EyeSight,
    SceneObject EyeColor,
    MordraSounds Voice,
    MordraFootstep Footsteps,
    SceneObject[] GoneTexts,
    Template NoiseMarker,
    Template Ragdoll,
    Template ForceRagdoll,
    Template BearTrap);
