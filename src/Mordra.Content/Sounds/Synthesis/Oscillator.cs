namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A phase-accumulating oscillator; saw and square are band-limited with polyBLEP so high notes do
/// not alias into hiss.</summary>
public struct Oscillator
{
    private double _phase;
    private readonly Wave _wave;
    private float _tri;

    public Oscillator(Wave wave, double phase = 0) { _wave = wave; _phase = phase - Math.Floor(phase); _tri = 0; }

    public float Next(float freq)
    {
        double dt = freq / Dsp.SampleRate;
        double p = _phase;
        float y;
        switch (_wave)
        {
            case Wave.Sine: y = MathF.Sin((float)(p * 2 * Math.PI)); break;
            case Wave.Saw: y = (float)(2 * p - 1) - Blep(p, dt); break;
            case Wave.Square:
                y = (p < 0.5 ? 1f : -1f) + Blep(p, dt) - Blep((p + 0.5) % 1.0, dt);
                break;
            default:
                // Leaky integration of the band-limited square gives a clean triangle.
                float sq = (p < 0.5 ? 1f : -1f) + Blep(p, dt) - Blep((p + 0.5) % 1.0, dt);
                _tri = (float)(dt * 4 * sq) + 0.999f * _tri;
                y = _tri;
                break;
        }
        _phase = p + dt;
        if (_phase >= 1) _phase -= Math.Floor(_phase);
        return y;
    }

    private static float Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt) { t /= dt; return (float)(t + t - t * t - 1); }
        if (t > 1 - dt) { t = (t - 1) / dt; return (float)(t * t + t + t + 1); }
        return 0;
    }
}
