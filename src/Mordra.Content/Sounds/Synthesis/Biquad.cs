/*
 * Turns a filter kind, frequency, Q and gain into five coefficients, then filters one sample at a
 * time. Set computes the coefficients and leaves the two state values alone, so callers can retune
 * it every few samples. Process advances that state, and Run applies it in place over a span.
 */
namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A second-order filter (the usual cookbook shapes) in transposed direct form II. Coefficients can
/// be changed while it runs, which is how sweeps are done: the state carries over.</summary>
public struct Biquad
{
    /// <summary>
    /// A default instance has all-zero coefficients and so outputs silence until Set is called.
    /// </summary>
    private float _b0, _b1, _b2, _a1, _a2, _z1, _z2;

    public static Biquad Make(FilterKind kind, float freq, float q = 0.707f, float gainDb = 0f)
    {
        var f = new Biquad();
        f.Set(kind, freq, q, gainDb);
        return f;
    }

    public static Biquad LowPass(float freq, float q = 0.707f) => Make(FilterKind.LowPass, freq, q);
    public static Biquad HighPass(float freq, float q = 0.707f) => Make(FilterKind.HighPass, freq, q);
    public static Biquad BandPass(float freq, float q = 1f) => Make(FilterKind.BandPass, freq, q);
    public static Biquad Peak(float freq, float q, float gainDb) => Make(FilterKind.Peak, freq, q, gainDb);

    public void Set(FilterKind kind, float freq, float q = 0.707f, float gainDb = 0f)
    {
        // At most 19845 Hz, which keeps w below pi and alpha positive, so a0 can't reach zero.
        freq = Math.Clamp(freq, 10f, Dsp.SampleRate * 0.45f);
        q = MathF.Max(q, 0.05f);
        double w = 2 * Math.PI * freq / Dsp.SampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        // Square root of the linear gain: Peak uses it in both numerator and denominator, so 6 dB
        // gives a = 1.41 and about 2x at the centre.
        double a = Math.Pow(10, gainDb / 40);
        double b0, b1, b2, a0, a1, a2;
        switch (kind)
        {
            case FilterKind.LowPass: b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = b0; a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha; break;
            case FilterKind.HighPass: b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = b0; a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha; break;
            case FilterKind.BandPass: b0 = alpha; b1 = 0; b2 = -alpha; a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha; break;
            case FilterKind.Peak: b0 = 1 + alpha * a; b1 = -2 * cos; b2 = 1 - alpha * a; a0 = 1 + alpha / a; a1 = -2 * cos; a2 = 1 - alpha / a; break;
            // Notch lands here, as does any undefined kind.
            default: b0 = 1; b1 = -2 * cos; b2 = 1; a0 = 1 + alpha; a1 = -2 * cos; a2 = 1 - alpha; break;
        }
        _b0 = (float)(b0 / a0); _b1 = (float)(b1 / a0); _b2 = (float)(b2 / a0);
        _a1 = (float)(a1 / a0); _a2 = (float)(a2 / a0);
    }

    public float Process(float x)
    {
        float y = _b0 * x + _z1;
        // Reads the previous _z2, so it must run before the next line overwrites it.
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }

    public void Run(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Process(samples[i]);
    }
}
