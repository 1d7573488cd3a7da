namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A piecewise-linear envelope given as (time, level) points; before the first point and after the
/// last it holds their levels.</summary>
public readonly struct Shape
{
    private readonly (float T, float L)[] _points;

    public Shape(params (float T, float L)[] points) { _points = points; }

    public float At(float t)
    {
        var p = _points;
        if (t <= p[0].T) return p[0].L;
        for (int i = 1; i < p.Length; i++)
        {
            if (t <= p[i].T)
            {
                float span = p[i].T - p[i - 1].T;
                float u = span <= 0 ? 1 : (t - p[i - 1].T) / span;
                return p[i - 1].L + (p[i].L - p[i - 1].L) * u;
            }
        }
        return p[^1].L;
    }

    public float End => _points[^1].T;

    public static Shape Const(float level) => new((0f, level));

    public static Shape Line(float from, float to, float seconds) => new((0f, from), (seconds, to));

    /// <summary>Rise, hold, fall back to silence.</summary>
    public static Shape Swell(float attack, float hold, float release) =>
        new((0f, 0f), (attack, 1f), (attack + hold, 1f), (attack + hold + release, 0f));

    /// <summary>A quick rise then a curved fall to silence at <paramref name="seconds"/>.</summary>
    public static Shape Fall(float attack, float seconds) =>
        new((0f, 0f), (attack, 1f), (attack + (seconds - attack) * 0.15f, 0.55f),
            (attack + (seconds - attack) * 0.4f, 0.22f), (seconds, 0f));

    /// <summary>Attack then exponential decay: the shape of every struck or plucked thing.</summary>
    public static float Hit(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);
}
