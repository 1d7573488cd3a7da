using System.Numerics;

namespace Mordra.Engine;

/// <summary>Looping clips for a <see cref="WalkFigure"/>: a walk cycle with footfall events and an idle.</summary>
public static class FigureClips
{
    /// <summary>One loop is two steps. Legs swing <paramref name="legSwing"/> degrees fore and aft of
    /// hanging straight, arms swing against them, the body rises over the standing leg and dips as a heel
    /// lands; each heel strike (left at the start, right halfway) calls <paramref name="footfallOperation"/>.</summary>
    public static AnimationClip Walk(string name, WalkFigure figure, float period = 1f, float legSwing = 28f,
        float armSwing = 22f, float bodyBob = 0.04f, string? footfallOperation = null)
    {
        if (!(period > 0f)) throw new ArgumentException("a walk needs a period");
        var clip = new AnimationClip(name, period, WrapMode.Loop);
        // A negative pitch brings a hanging limb forward.
        var legFwd = MathUtil.Euler(-legSwing, 0, 0);
        var legBack = MathUtil.Euler(legSwing, 0, 0);
        var armFwd = MathUtil.Euler(-armSwing, 0, 0);
        var armBack = MathUtil.Euler(armSwing, 0, 0);
        Swing(clip, figure.LeftLeg, legFwd, legBack, period);
        Swing(clip, figure.RightLeg, legBack, legFwd, period);
        Swing(clip, figure.LeftArm, armBack, armFwd, period);
        Swing(clip, figure.RightArm, armFwd, armBack, period);
        if (figure.Body != null && bodyBob != 0f)
        {
            var low = figure.BodyRest - new Vector3(0, bodyBob, 0);
            clip.Position(figure.Body)
                .Key(0f, low, Interpolation.Smooth)
                .Key(period * 0.25f, figure.BodyRest, Interpolation.Smooth)
                .Key(period * 0.5f, low, Interpolation.Smooth)
                .Key(period * 0.75f, figure.BodyRest, Interpolation.Smooth)
                .Key(period, low);
        }
        if (!string.IsNullOrEmpty(footfallOperation))
        {
            clip.AddEvent(0f, footfallOperation);
            clip.AddEvent(period * 0.5f, footfallOperation);
        }
        return clip;
    }

    /// <summary>Standing: limbs hang still, the body breathes and the head (if any) turns slowly.</summary>
    public static AnimationClip Idle(string name, WalkFigure figure, float period = 3f, float breath = 0.012f,
        float headTurn = 6f)
    {
        if (!(period > 0f)) throw new ArgumentException("an idle needs a period");
        var clip = new AnimationClip(name, period, WrapMode.Loop);
        foreach (var limb in new[] { figure.LeftLeg, figure.RightLeg, figure.LeftArm, figure.RightArm })
            clip.Rotation(limb).Key(0f, Quaternion.Identity).Key(period, Quaternion.Identity);
        if (figure.Body != null)
            clip.Position(figure.Body)
                .Key(0f, figure.BodyRest, Interpolation.Smooth)
                .Key(period * 0.5f, figure.BodyRest + new Vector3(0, breath, 0), Interpolation.Smooth)
                .Key(period, figure.BodyRest);
        if (figure.Head != null && headTurn != 0f)
            clip.Rotation(figure.Head)
                .Key(0f, MathUtil.Euler(0, -headTurn, 0), Interpolation.Smooth)
                .Key(period * 0.5f, MathUtil.Euler(0, headTurn, 0), Interpolation.Smooth)
                .Key(period, MathUtil.Euler(0, -headTurn, 0));
        return clip;
    }

    private static void Swing(AnimationClip clip, string path, Quaternion atStart, Quaternion atHalf, float period) =>
        clip.Rotation(path)
            .Key(0f, atStart, Interpolation.Smooth)
            .Key(period * 0.5f, atHalf, Interpolation.Smooth)
            .Key(period, atStart);
}
