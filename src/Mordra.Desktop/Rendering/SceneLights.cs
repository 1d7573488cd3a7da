using System.Numerics;
using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// This frame's lamps, and for any box the few that reach it. Giving each chunk only its own lamps keeps
/// the vertex work small and stops a lamp from lighting rooms it cannot reach.
/// </summary>
internal sealed class SceneLights
{
    private readonly List<(Vector3 Pos, Vector3 RayPos, Vector3 Color, float Range, float Strength, int Area)> _points = new();
    private readonly List<(int Index, float Score)> _pick = new();

    public readonly Vector3[] Pos = new Vector3[LitShader.MaxLights];
    public readonly Vector3[] Color = new Vector3[LitShader.MaxLights];
    public readonly float[] Range = new float[LitShader.MaxLights];

    public Vector3 MoonDirection { get; private set; } = new(0, -1, 0);
    public Vector3 MoonColor { get; private set; }
    public int Count => _points.Count;

    public void Gather(RenderWorld world)
    {
        _points.Clear();
        MoonColor = Vector3.Zero;
        float moon = -1;
        var lights = world.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.isActiveAndEnabled) continue;
            float k = l.currentIntensity;
            if (l.type == LightType.Directional)
            {
                if (k <= moon) continue;
                moon = k;
                MoonDirection = Space.ToRay(Vector3.Normalize(l.transform.forward));
                MoonColor = l.color.rgb * k;
                continue;
            }
            if (k <= 0 || l.range <= 0) continue;
            var p = l.transform.position;
            _points.Add((p, Space.ToRay(p), l.color.rgb * k, l.range, k, l.area));
        }
    }

    /// <summary>
    /// Fills the arrays with the lamps that reach <paramref name="b"/> (a lamp given a room lights only that
    /// room's geometry and geometry of no room); returns their count and a key naming the set.
    /// </summary>
    public int Select(Bounds b, out int key, int area = -1)
    {
        _pick.Clear();
        for (int i = 0; i < _points.Count; i++)
        {
            var (pos, _, _, range, strength, lampArea) = _points[i];
            if (lampArea >= 0 && area >= 0 && lampArea != area) continue;
            float d2 = b.SqrDistance(pos);
            if (d2 >= range * range) continue;
            _pick.Add((i, strength * (1f - MathF.Sqrt(d2) / range)));
        }
        if (_pick.Count > LitShader.MaxLights) _pick.Sort((x, y) => y.Score.CompareTo(x.Score));
        int n = Math.Min(_pick.Count, LitShader.MaxLights);
        key = _points.Count <= 30 ? 0 : -1;
        for (int k = 0; k < n; k++)
        {
            var pl = _points[_pick[k].Index];
            Pos[k] = pl.RayPos; Color[k] = pl.Color; Range[k] = pl.Range;
            if (key >= 0) key |= 1 << _pick[k].Index;
        }
        return n;
    }
}
