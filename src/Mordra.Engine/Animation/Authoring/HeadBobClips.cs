using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The walking head bob of a first-person view: one loop is two steps, the head dips at each footfall
/// and sways once from side to side; each footfall calls <c>footfallOperation</c> (the footstep sound).
/// It drives only the position of its object, so the look direction stays the player's.
/// </summary>
public static class HeadBobClips
{
    public static AnimationClip Bob(string name, Vector3 restPosition, float period = 0.9f, float depth = 0.06f,
        float sway = 0.03f, string? footfallOperation = "step", string path = "")
    {
        if (!(period > 0f)) throw new ArgumentException("a head bob needs a period");
        var clip = new AnimationClip(name, period, WrapMode.Loop);
        var up = restPosition;
        var pos = clip.Position(path);
        pos.Key(0f, up, Interpolation.Smooth)
           .Key(period * 0.25f, up + new Vector3(sway, -depth, 0), Interpolation.Smooth)
           .Key(period * 0.5f, up, Interpolation.Smooth)
           .Key(period * 0.75f, up + new Vector3(-sway, -depth, 0), Interpolation.Smooth)
           .Key(period, up);
        if (!string.IsNullOrEmpty(footfallOperation))
        {
            // The foot lands where the head is lowest.
            clip.AddEvent(period * 0.25f, footfallOperation);
            clip.AddEvent(period * 0.75f, footfallOperation);
        }
        return clip;
    }
}
