namespace Mordra.Engine;

/// <summary>
/// A lamp (point light with a range) or the moonlight (directional, along the object's forward).
/// <see cref="flicker"/> dims the lamp unevenly over time: 0 is steady, 1 may go nearly dark.
/// </summary>
public sealed class Light : Component
{
    public LightType type = LightType.Point;
    public Color color = new(1f, 0.78f, 0.5f);
    public float intensity = 1f;
    public float range = 6f;

    /// <summary>The room the lamp stands in (−1: it lights whatever its range reaches). See <see cref="MeshRenderer.area"/>.</summary>
    public int area = -1;

    /// <summary>How deep the flicker dips, 0–1.</summary>
    public float flicker;

    /// <summary>How fast it flickers (about dips per second).</summary>
    public float flickerSpeed = 6f;

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    /// <summary>The intensity this frame, flicker included. Same game time, same value: runs repeat.</summary>
    public float currentIntensity
    {
        get
        {
            if (flicker <= 0f) return intensity;
            double t = Host.Time.time * flickerSpeed + gameObject.Id * 7.13;
            // A few incommensurate sines make an irregular, candle-like wobble in 0..1.
            double w = 0.5 + 0.25 * Math.Sin(t * 1.7) + 0.15 * Math.Sin(t * 4.3 + 1.1) + 0.1 * Math.Sin(t * 9.1 + 2.3);
            return intensity * (1f - Math.Clamp(flicker, 0f, 1f) * (float)Math.Clamp(w, 0.0, 1.0));
        }
    }
}
