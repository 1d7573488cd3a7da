using System.Numerics;
using Mordra.Engine;
using static Mordra.Content.Models.MordraModel;

namespace Mordra.Content.Models;

/// <summary>
/// Mordra's clips. The brain plays "idle", "Walk" (a footfall calls <c>MordraFootstep.step</c> at each
/// heel strike), "Look", "lookBed", "arrowHit" and "Hit"; the game-over and ending sets play "MordraEnd",
/// "MordraLooking" and "MordraPullGiljotin" on their own copies of her.
/// </summary>
public static class MordraClips
{
    /// <summary>The event her walk calls at each footfall.</summary>
    public const string Footfall = "MordraFootstep.step";

    public const float WalkPeriod = 1.2f;

    private static Quaternion TorsoRest => MathUtil.Euler(Stoop, 0, 0);

    /// <summary>The clips the brain plays.</summary>
    public static IEnumerable<AnimationClip> All()
    {
        yield return Upright(FigureClips.Idle("idle", Figure, period: 3.6f, breath: 0.015f, headTurn: 9f));
        yield return Upright(FigureClips.Walk("Walk", Figure, WalkPeriod, legSwing: 21f, armSwing: 12f, bodyBob: 0.035f, footfallOperation: Footfall));
        yield return Upright(Look());
        yield return LookBed();
        yield return ArrowHit();
        yield return Hit();
    }

    /// <summary>Searching: she turns her head slowly from side to side, the body following a little.</summary>
    public static AnimationClip Look()
    {
        const float len = 4f;
        var clip = new AnimationClip("Look", len, WrapMode.Loop);
        clip.Rotation(Head)
            .Key(0, MathUtil.Euler(5, -45, 0), Interpolation.Smooth)
            .Key(len * 0.5f, MathUtil.Euler(10, 45, -6), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(5, -45, 0));
        clip.Rotation(Torso)
            .Key(0, MathUtil.Euler(Stoop, -10, 0), Interpolation.Smooth)
            .Key(len * 0.5f, MathUtil.Euler(Stoop + 6, 10, 0), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(Stoop, -10, 0));
        foreach (var arm in new[] { LeftArm, RightArm })
            clip.Rotation(arm).Key(0, MathUtil.Euler(-12, 0, 0)).Key(len, MathUtil.Euler(-12, 0, 0));
        return clip;
    }

    /// <summary>
    /// She drops to her knees in a heap of black skirts, folds forward over them until her face is a hand
    /// above the floor, turns it sideways to peer under the bed and reaches her hands out along the boards;
    /// she stays so. Her face comes down to where the one lying under the bed sees it.
    /// </summary>
    public static AnimationClip LookBed()
    {
        const float len = LookBedSeconds;
        var clip = new AnimationClip("lookBed", len);
        var kneel = new Vector3(0, -0.95f, -0.1f);
        clip.Position(Body).Key(0, Vector3.Zero, Interpolation.Smooth).Key(len * 0.45f, kneel * 0.8f, Interpolation.Smooth).Key(len, kneel);
        clip.Rotation(Torso).Key(0, TorsoRest, Interpolation.Smooth).Key(len * 0.45f, MathUtil.Euler(60, 0, 0), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(104, 0, 0));
        clip.Rotation(Head).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len * 0.6f, MathUtil.Euler(-30, 0, 0), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(-70, 0, 28));
        foreach (var (leg, side) in new[] { (Legs, -1f), (RightLeg, 1f) })
        {
            var hip = new Vector3(side * 0.14f, HipHeight, 0);
            // Her shins fold back along the floor behind her, under the skirts.
            clip.Position(leg).Key(0, hip, Interpolation.Smooth).Key(len * 0.45f, new Vector3(side * 0.16f, 0.5f, -0.2f), Interpolation.Smooth)
                .Key(len, new Vector3(side * 0.16f, 0.22f, -0.35f));
            clip.Rotation(leg).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len * 0.45f, MathUtil.Euler(60, 0, 0), Interpolation.Smooth)
                .Key(len, MathUtil.Euler(90, 0, 0));
        }
        clip.Rotation(LeftArm).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len, MathUtil.Euler(-176, 0, -12));
        clip.Rotation(RightArm).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len, MathUtil.Euler(-173, 0, 15));
        return clip;
    }

    /// <summary>How long she takes to get down and peer under a bed.</summary>
    public const float LookBedSeconds = 1.2f;

    /// <summary>
    /// Holds what a clip leaves undriven at her standing pose (legs at her hips, her back at its stoop, her
    /// head straight, her body up), so that after she has knelt at a bed or fallen she walks upright again:
    /// whatever no playing clip drives keeps the pose it had.
    /// </summary>
    private static AnimationClip Upright(AnimationClip clip)
    {
        float end = clip.length;
        void Hold(string path, TrackChannel channel, System.Action<AnimationTrack> keys)
        {
            if (!clip.Tracks.Any(t => t.Path == path && (t.Channel == channel || (channel == TrackChannel.Rotation && t.Channel == TrackChannel.EulerRotation))))
                keys(clip.Track(path, channel));
        }
        Hold(Body, TrackChannel.Position, t => t.Key(0, Vector3.Zero).Key(end, Vector3.Zero));
        Hold(Torso, TrackChannel.Rotation, t => t.Key(0, TorsoRest).Key(end, TorsoRest));
        Hold(Head, TrackChannel.Rotation, t => t.Key(0, Quaternion.Identity).Key(end, Quaternion.Identity));
        foreach (var (leg, side) in new[] { (Legs, -1f), (RightLeg, 1f) })
        {
            var hip = new Vector3(side * 0.14f, HipHeight, 0);
            Hold(leg, TrackChannel.Position, t => t.Key(0, hip).Key(end, hip));
            Hold(leg, TrackChannel.Rotation, t => t.Key(0, Quaternion.Identity).Key(end, Quaternion.Identity));
        }
        return clip;
    }

    /// <summary>The dart strikes: she jerks upright, arms thrown out, then sags to the floor.</summary>
    public static AnimationClip ArrowHit()
    {
        const float len = 2.6f;
        var clip = new AnimationClip("arrowHit", len);
        clip.Position(Body)
            .Key(0, Vector3.Zero).Key(0.25f, new Vector3(0, 0.05f, -0.05f), Interpolation.Smooth)
            .Key(1.2f, new Vector3(0, -0.35f, 0), Interpolation.Smooth).Key(len, new Vector3(0, -0.95f, 0.1f));
        clip.Rotation(Torso)
            .Key(0, TorsoRest).Key(0.25f, MathUtil.Euler(-6, 0, 4), Interpolation.Smooth)
            .Key(1.2f, MathUtil.Euler(30, 8, 0), Interpolation.Smooth).Key(len, MathUtil.Euler(62, 12, 6));
        clip.Rotation(Head)
            .Key(0, Quaternion.Identity).Key(0.25f, MathUtil.Euler(-30, 0, 0), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(45, 20, 25));
        clip.Rotation(LeftArm)
            .Key(0, Quaternion.Identity).Key(0.25f, MathUtil.Euler(-20, 0, -55), Interpolation.Smooth).Key(len, MathUtil.Euler(-30, 0, -5));
        clip.Rotation(RightArm)
            .Key(0, Quaternion.Identity).Key(0.25f, MathUtil.Euler(-20, 0, 55), Interpolation.Smooth).Key(len, MathUtil.Euler(-10, 0, 10));
        return clip;
    }

    /// <summary>She raises her right arm high and brings it down at the player.</summary>
    public static AnimationClip Hit()
    {
        const float len = 1.0f;
        var clip = new AnimationClip("Hit", len);
        clip.Rotation(RightArm)
            .Key(0, Quaternion.Identity, Interpolation.Smooth)
            .Key(0.4f, MathUtil.Euler(-165, 0, 10))
            .Key(0.58f, MathUtil.Euler(-35, 0, -5), Interpolation.Smooth)
            .Key(len, Quaternion.Identity);
        clip.Rotation(Torso)
            .Key(0, TorsoRest, Interpolation.Smooth).Key(0.4f, MathUtil.Euler(Stoop - 12, -12, 0))
            .Key(0.58f, MathUtil.Euler(Stoop + 18, 8, 0), Interpolation.Smooth).Key(len, TorsoRest);
        clip.Rotation(Head)
            .Key(0, Quaternion.Identity).Key(0.45f, MathUtil.Euler(-12, 0, 0), Interpolation.Smooth).Key(len, Quaternion.Identity);
        return clip;
    }

    /// <summary>The first game-over: she bends over the player lying on the floor, hands reaching for him.</summary>
    public static AnimationClip BendOver(string name = "MordraEnd")
    {
        const float len = 3f;
        var clip = new AnimationClip(name, len);
        clip.Position(Body).Key(0, Vector3.Zero, Interpolation.Smooth).Key(len, new Vector3(0, -0.3f, 0.1f));
        clip.Rotation(Torso).Key(0, TorsoRest, Interpolation.Smooth).Key(len, MathUtil.Euler(68, 0, 0));
        clip.Rotation(Head).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len, MathUtil.Euler(-25, 0, -12));
        clip.Rotation(LeftArm).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len, MathUtil.Euler(-50, 0, 12));
        clip.Rotation(RightArm).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(len, MathUtil.Euler(-62, 0, -12));
        return clip;
    }

    /// <summary>The second game-over: she stands by the guillotine and looks down at him, head tilting.</summary>
    public static AnimationClip Looking()
    {
        const float len = 3f;
        var clip = new AnimationClip("MordraLooking", len, WrapMode.Loop);
        clip.Rotation(Head)
            .Key(0, MathUtil.Euler(25, -10, 8), Interpolation.Smooth)
            .Key(len * 0.5f, MathUtil.Euler(30, 12, -16), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(25, -10, 8));
        clip.Rotation(Torso).Key(0, MathUtil.Euler(Stoop + 10, -15, 0)).Key(len, MathUtil.Euler(Stoop + 10, -15, 0));
        clip.Rotation(RightArm).Key(0, MathUtil.Euler(-95, 0, -8)).Key(len, MathUtil.Euler(-95, 0, -8));
        return clip;
    }

    /// <summary>The second game-over: her hand on the lever rope, she pulls down hard.</summary>
    public static AnimationClip PullGuillotine()
    {
        const float len = 0.9f;
        var clip = new AnimationClip("MordraPullGiljotin", len);
        clip.Rotation(RightArm)
            .Key(0, MathUtil.Euler(-95, 0, -8), Interpolation.Smooth).Key(0.25f, MathUtil.Euler(-160, 0, -8), Interpolation.Smooth)
            .Key(len, MathUtil.Euler(-20, 0, -4));
        clip.Rotation(LeftArm).Key(0, Quaternion.Identity, Interpolation.Smooth).Key(0.25f, MathUtil.Euler(-150, 0, 10)).Key(len, MathUtil.Euler(-30, 0, 4));
        clip.Rotation(Torso)
            .Key(0, MathUtil.Euler(Stoop + 10, -15, 0), Interpolation.Smooth).Key(0.25f, MathUtil.Euler(Stoop - 10, -15, 0))
            .Key(len, MathUtil.Euler(Stoop + 30, -10, 0));
        return clip;
    }
}
