using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// A faint, cold light that comes and goes with a hiding view: eyes used to the dark. Under a bed it lies
/// low ahead of the view and catches Mordra's feet and her pale face when she comes close; in a coffin it
/// shows the lining and the lid's underside, so the crack reads as the one opening. It shines only in the
/// room of the piece he hides in.
/// </summary>
public static class HidingGlimmer
{
    public static readonly Color Cold = new(0.55f, 0.6f, 0.75f);

    public static Light Add(GameHost host, SceneObject view, SceneObject? piece, Vector3 offset, float range, float intensity)
    {
        var o = host.CreateObject("hidingGlimmer", view, offset);
        int area = piece?.GetComponentInChildren<MeshRenderer>()?.area ?? -1;
        var light = new Light { type = LightType.Point, color = Cold, intensity = intensity, range = range, area = area };
        o.AddComponent(light);
        return light;
    }
}
