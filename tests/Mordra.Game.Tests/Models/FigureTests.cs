/*
 * Checks the character models (Mordra, her two fallen bodies, the mannequin and Tessaline) by
 * building them into an empty scene and looking at the result. Each test makes its own host
 * through ModelHosts.WithEmptyScene, so no scene objects pass from one test to another. A model is
 * either built directly or copied from a template with host.Instantiate. The tests on movement
 * start a clip or let a body fall, advance the host with Run and then read transforms.
 * MordraFootstep is the receiver whose counter shows that the walk clip's events arrive.
 */
using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Game.Tests.Models;

/// <summary>Stands in for the game's footstep player: animation events find it by its class name.</summary>
public sealed class MordraFootstep : Component
{
    public int steps;
    /// <summary>
    /// The walk clip's events carry the text "MordraFootstep.step", so neither the class nor this
    /// method can be renamed alone.
    /// </summary>
    public void step() => steps++;
}

public class FigureTests
{
    /// <summary>
    /// Clip names are matched as spelled, mixed case included. MordraHouse gives its simpler Mordra
    /// the same six.
    /// </summary>
    private static readonly string[] BrainClips = { "idle", "Walk", "Look", "lookBed", "arrowHit", "Hit" };

    [Fact]
    public void Mordra_has_every_clip_on_her_own_rig()
    {
        var host = ModelHosts.WithEmptyScene();
        var m = MordraModel.Build(host.CreateObject("Mordra"));
        var a = m.GetComponent<Animation>()!;
        foreach (var name in BrainClips)
        {
            // A track that points at no object below her root comes back as "clip:path", so a
            // failure names the missing joint.
            var clip = a.GetClip(name);
            Assert.NotNull(clip);
            Assert.Empty(ModelHosts.MissingPaths(m, clip!));
        }
        Assert.Equal(WrapMode.Loop, a.GetClip("Walk")!.wrapMode);
        Assert.Equal(WrapMode.Loop, a.GetClip("idle")!.wrapMode);
        Assert.Equal(WrapMode.Once, a.GetClip("lookBed")!.wrapMode);
        Assert.Equal("mordra", m.tag);
        // A kinematic body is not moved by gravity; the fallen bodies are tested for the opposite.
        Assert.True(m.GetComponent<Rigidbody>()!.isKinematic);
    }

    [Fact]
    public void Her_walk_calls_the_footstep_at_each_heel_strike()
    {
        var host = ModelHosts.WithEmptyScene();
        var m = MordraModel.Build(host.CreateObject("Mordra"));
        // Goes on the object that holds the Animation, and before Play, so the first event already
        // has a receiver.
        var steps = m.AddComponent<MordraFootstep>();
        var walk = m.GetComponent<Animation>()!.GetClip("Walk")!;
        Assert.Equal(2, walk.Events.Count(e => e.Operation == "MordraFootstep.step"));
        m.GetComponent<Animation>()!.Play("Walk");
        // Three loops of two strikes make 6. Stopping 0.05 s short keeps the clip out of a fourth
        // loop, whose opening strike could make 7.
        host.Run(MordraClips.WalkPeriod * 3 - 0.05f);
        // Two strikes per loop; the one at the very start may or may not count as passed.
        Assert.InRange(steps.steps, 5, 6);
        var leg = m.transform.Find(MordraModel.Legs)!;
        // The pose is read 0.05 s before a loop ends, so the clip must hold this leg over 5
        // degrees from rest at that moment.
        Assert.True(MathUtil.Angle(leg.localRotation, Quaternion.Identity) > 5f, "the legs swing");
    }

    [Fact]
    public void Her_eyes_have_a_material_of_their_own()
    {
        var host = ModelHosts.WithEmptyScene();
        var a = MordraModel.Build(host.CreateObject("A"));
        var b = MordraModel.Build(host.CreateObject("B"));
        var eyesA = a.transform.Find(MordraModel.Eyes)!.gameObject.GetComponent<MeshRenderer>()!;
        var eyesB = b.transform.Find(MordraModel.Eyes)!.gameObject.GetComponent<MeshRenderer>()!;
        // With a shared material, colouring one Mordra's eyes would colour the other's, or other
        // parts of her own body.
        Assert.NotSame(eyesA.sharedMaterial, eyesB.sharedMaterial);
        foreach (var r in a.GetComponentsInChildren<MeshRenderer>())
            if (r != eyesA) Assert.NotSame(eyesA.sharedMaterial, r.sharedMaterial);
        // The brain turns them red; the glow follows the colour.
        eyesA.material!.color = new Color(1, 0, 0);
        // The glow is read only after some frames have passed, which gives it time to follow the
        // new colour.
        host.Run(0.05f);
        // B was never touched, so its grey shows that A's red did not spread.
        Assert.Equal(new Color(0.588f, 0.588f, 0.588f), eyesB.sharedMaterial!.color);
        Assert.True(eyesA.material!.emission.r > 0.3f && eyesA.material.emission.g < 0.01f);
    }

    [Fact]
    public void Bending_under_a_bed_leaves_her_bent_and_idling_keeps_her_stoop()
    {
        var host = ModelHosts.WithEmptyScene();
        var m = MordraModel.Build(host.CreateObject("Mordra"));
        var a = m.GetComponent<Animation>()!;
        var torso = m.transform.Find(MordraModel.Torso)!;
        a.Play("idle");
        host.Run(1f);
        // The idle clip itself must hold the stoop, to within one degree; a clip that reset the
        // torso to upright would fail here.
        Assert.InRange(MathUtil.Angle(torso.localRotation, Quaternion.Identity), MordraModel.Stoop - 1, MordraModel.Stoop + 1);
        a.Play("lookBed");
        host.Run(2.5f);
        Assert.True(MathUtil.Angle(torso.localRotation, Quaternion.Identity) > 60f);
        Assert.True(torso.position.Y < 1.2f, $"torso at {torso.position.Y}");
    }

    public static TheoryData<string> BodyTemplates => new() { MordraBodies.Limp, MordraBodies.Thrown };

    [Theory]
    [MemberData(nameof(BodyTemplates))]
    public void Her_fallen_bodies_spawn_as_falling_bodies_with_the_parts_the_fade_needs(string name)
    {
        var host = ModelHosts.WithEmptyScene();
        // The data passes names, and any name but Limp selects the thrown template. A third body
        // added to the list would therefore fail the name check until it gets a case here.
        var template = name == MordraBodies.Limp ? MordraBodies.LimpTemplate : MordraBodies.ThrownTemplate;
        Assert.Equal(name, template.name);
        // Turned 90 degrees, her own back points along world -X, so a throw made in world axes
        // instead of hers would miss the check below.
        var body = host.Instantiate(template, new Vector3(3, 0, 3), MathUtil.Euler(0, 90, 0));
        Assert.Equal(name + "(Clone)", body.name);
        Assert.False(body.GetComponent<Rigidbody>()!.isKinematic);
        Assert.True(body.GetComponents<Collider>().Count >= 2);
        // Both fall; the shot one is also thrown backwards (she faced +X here, so back is -X).
        float startY = body.transform.position.Y, startX = body.transform.position.X;
        host.Run(0.3f);
        // The limp body must be below its start after 0.3 s. The thrown one may rise first, so it
        // only has to stay under startY + 1.
        Assert.True(body.transform.position.Y < startY + (name == MordraBodies.Thrown ? 1f : 0f), "it moves under gravity");
        if (name == MordraBodies.Thrown) Assert.True(body.transform.position.X < startX - 1f, $"thrown to {body.transform.position}");
        var figure = body.transform.Find(MordraBodies.Figure)!.gameObject;
        foreach (var part in new[] { "Body", "LegL", "LegR" }) Assert.NotNull(figure.transform.Find(part));
        foreach (var part in new[] { "Hair", "Eyes", "Tand", "Bat" }) Assert.NotNull(ItemCatalogue.FindPart(figure, part));
        // Fading one body must not fade the other: each has its own materials.
        var other = host.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(figure.transform.Find("Body")!.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial,
            other.transform.Find(MordraBodies.Figure + "/Body")!.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void The_mannequin_and_tessaline_stand_up_and_can_be_found()
    {
        var host = ModelHosts.WithEmptyScene();
        var doll = host.Instantiate(MannequinModel.Template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal("Manikin(Clone)", doll.name);
        Assert.NotNull(doll.GetComponent<BoxCollider>());
        Assert.NotNull(doll.GetComponent<Rigidbody>());
        // Build leaves the plain name, while a copy of the template ends in "(Clone)", so a search
        // by name must know which kind it wants.
        Assert.Equal(MannequinModel.Name, MannequinModel.Build(host, Vector3.Zero, Quaternion.Identity).name);

        var t = TessalineModel.Build(host.CreateObject(TessalineModel.Name));
        var gown = t.GetComponent<MeshRenderer>()!.sharedMaterial!;
        // The gown needs a transparent material for its alpha to show, and one of its own so that
        // two figures can fade separately.
        Assert.Equal(MaterialMode.Transparent, gown.mode);
        var other = TessalineModel.Build(host.CreateObject("Other"));
        Assert.NotSame(gown, other.GetComponent<MeshRenderer>()!.sharedMaterial);
    }
}
