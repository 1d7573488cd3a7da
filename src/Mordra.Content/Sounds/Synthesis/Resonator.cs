namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A two-pole resonator: one ringing mode of a struck body. Its impulse response is a sine at
/// <c>freq</c> whose amplitude falls by 1/e every <c>decay</c> seconds.</summary>
public struct Resonator
{
    private readonly float _c1, _c2, _gain;
    private float _y1, _y2;

    public Resonator(float freq, float decay)
    {
        freq = Math.Clamp(freq, 10f, Dsp.SampleRate * 0.45f);
        float w = Dsp.Tau * freq / Dsp.SampleRate;
        float r = MathF.Exp(-1f / (MathF.Max(decay, 1e-4f) * Dsp.SampleRate));
        _c1 = 2f * r * MathF.Cos(w);
        _c2 = -r * r;
        _gain = MathF.Sin(w);
        _y1 = _y2 = 0;
    }

    public float Process(float x)
    {
        float y = _c1 * _y1 + _c2 * _y2 + _gain * x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
