using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Game.Tests.Models;

public class MordraKneelTests
{
    /// <summary>
    /// Looking under a bed she kneels and brings her face down to where the one lying under the bed sees it,
    /// in front of her; afterwards her walk and her idle stand her up again (legs at her hips, her back at its
    /// stoop, her body up), whatever the kneeling left undriven.
    /// </summary>
    [Theory]
    [InlineData("Walk")]
    [InlineData("idle")]
    [InlineData("Look")]
    public void She_kneels_with_her_face_near_the_floor_and_stands_up_again_for_her_next_clip(string next)
    {
        var host = ModelHosts.WithEmptyScene();
        var m = MordraModel.Build(host.CreateObject("Mordra"));
        var a = m.GetComponent<Animation>()!;
        var head = m.transform.Find(MordraModel.Head)!;
        var torso = m.transform.Find(MordraModel.Torso)!;
        var legL = m.transform.Find(MordraModel.Legs)!;
        var body = m.transform.Find(MordraModel.Body)!;
        a.Play("idle");
        host.Run(0.5f);
        a.CrossFade("lookBed");
        host.Run(MordraClips.LookBedSeconds + 0.5f);
        var face = head.TransformPoint(new Vector3(0, 0.287f, 0.15f));
        Assert.InRange(face.Y, 0.2f, 0.65f);
        Assert.InRange(face.Z, 0.5f, 1.3f);
        // Nothing of her sinks through the floor except her skirts' hem.
        Assert.True(legL.position.Y > 0.1f, $"her leg pivot at {legL.position.Y}");

        a.CrossFade(next);
        host.Run(1.5f);
        Assert.InRange(MathUtil.Angle(torso.localRotation, Quaternion.Identity), MordraModel.Stoop - 8, MordraModel.Stoop + 8);
        Assert.Equal(MordraModel.HipHeight, legL.localPosition.Y, 0.05f);
        Assert.True(body.localPosition.Y > -0.1f, $"her body at {body.localPosition.Y}");
        Assert.True(head.TransformPoint(Vector3.Zero).Y > 2f, "she did not stand up");
    }
}
