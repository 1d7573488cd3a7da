using System.Numerics;
using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// Where the scene's lamps can reach, for cutting static faces: lamp light is summed per vertex, so a face
/// a lamp reaches is cut to about a metre to give the light points to land on, and a face no lamp reaches
/// (lit only by the moon and the ambient, the same all over a flat face) stays whole. Every lamp of the
/// scene counts, also those switched off for now, so switching one on later still finds the points.
/// </summary>
internal sealed class LampReach
{
    private readonly List<(Vector3 Pos, float Range, int Area)> _lamps = new();

    public static LampReach Of(GameHost host)
    {
        var reach = new LampReach();
        foreach (var o in host.AllObjects)
            foreach (var l in o.GetComponents<Light>())
                if (l.type == LightType.Point && l.range > 0) reach._lamps.Add((l.transform.position, l.range, l.area));
        return reach;
    }

    public static LampReach From(IEnumerable<(Vector3 Pos, float Range, int Area)> lamps)
    {
        var reach = new LampReach();
        reach._lamps.AddRange(lamps);
        return reach;
    }

    /// <summary>
    /// Whether a lamp that may light geometry of <paramref name="area"/> reaches a flat face inside box
    /// <paramref name="b"/> (game space) that faces along <paramref name="normal"/> through <paramref name="onFace"/>.
    /// </summary>
    public bool Touches(Bounds b, int area, Vector3 normal, Vector3 onFace)
    {
        foreach (var (pos, range, lampArea) in _lamps)
        {
            // The same rule as the lamp lists of a frame: a room's lamp lights its room and geometry of no room.
            if (lampArea >= 0 && area >= 0 && lampArea != area) continue;
            if (b.SqrDistance(pos) >= range * range) continue;
            // Behind the face the shader's light wraps only a fifth round the edge: a lamp further back than a
            // fifth of its range lights no point of it (the outside of a wall, the top of a roof).
            if (Vector3.Dot(normal, pos - onFace) < -range / 5) continue;
            return true;
        }
        return false;
    }
}
