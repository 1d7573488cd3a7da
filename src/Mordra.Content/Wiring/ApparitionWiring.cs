using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The two scares of the house drawn as their figures: the mannequin (<see cref="manikinMove"/> on the piece
/// itself, which its scare volume belongs to) and Tessaline (<see cref="tessalineAppear"/>, unseen until she
/// is shown, with a cold aura), and the volume that sends her away.
/// </summary>
public static class ApparitionWiring
{
    public const string FigureName = "Figure", AuraName = "TessalineAura";
    /// <summary>Her fade rate: about five seconds from nothing to her full pallor.</summary>
    public const float TessalineFadeSpeed = 16f;

    /// <summary>The mannequin piece as the figure, standing on the floor under its box, with its scare.</summary>
    public static manikinMove Mannequin(SceneObject piece, Rigs rigs)
    {
        Figure(piece, f => MannequinModel.Fill(f, body: false));
        var move = piece.AddComponent<manikinMove>();
        move.player = rigs.Player.Player;
        move.soundHolder = rigs.Sounds.Effects;
        move.watcher = rigs.Player.MainCamera.GetComponent<Camera>();
        return move;
    }

    /// <summary>Tessaline's object drawn as her figure, clear at first, with her aura and her appearance.</summary>
    public static tessalineAppear Tessaline(SceneObject ghost)
    {
        var figure = Figure(ghost, f => TessalineModel.Build(f));
        foreach (var r in figure.GetComponentsInChildren<MeshRenderer>(true))
            if (r.sharedMaterial is { } m) m.color = new Color(m.color.r, m.color.g, m.color.b, 0f);
        var aura = figure.CreateChild(AuraName, new Vector3(0, 1.0f, 0));
        aura.AddComponent(new ParticleSystem
        {
            emissionRate = 28f, maxParticles = 120, startLifetime = 2.6f, startSpeed = 0.18f, startSize = 0.07f, endSize = 0.015f,
            startColor = new Color(0.75f, 0.85f, 1f, 0.55f), endColor = new Color(0.6f, 0.7f, 1f, 0f),
            gravityModifier = -0.03f, shapeRadius = 0.4f, coneAngle = 70f, additive = true,
        });
        ghost.AddComponent<FacesPlayer>();
        var appear = ghost.AddComponent<tessalineAppear>();
        appear.tessalineTexture = figure;
        appear.tessalineHairTexture = figure.transform.Find("Hair")?.gameObject;
        appear.particleSys = aura;
        appear.fadeSpeed = TessalineFadeSpeed;
        return appear;
    }

    public static deactivateTessaline SendAway(SceneObject volume, SceneObject? ghost)
    {
        var d = volume.AddComponent<deactivateTessaline>();
        d.tessaline = ghost;
        return d;
    }

    /// <summary>
    /// The house draws the thing from primitives; the figure takes their place, its feet on the floor the
    /// thing stands on (the bottom of its box, or its own origin when it has none).
    /// </summary>
    public static SceneObject Figure(SceneObject thing, Action<SceneObject> fill)
    {
        foreach (var r in thing.GetComponents<MeshRenderer>())
        {
            r.isStatic = false;
            r.enabled = false;
        }
        float foot = thing.GetComponent<BoxCollider>() is { isTrigger: false } box ? box.center.Y - box.size.Y / 2 : 0f;
        var figure = thing.CreateChild(FigureName, new Vector3(0, foot, 0));
        fill(figure);
        // The figure's own collider would double the thing's.
        foreach (var c in figure.GetComponents<Collider>()) c.enabled = false;
        return figure;
    }
}
