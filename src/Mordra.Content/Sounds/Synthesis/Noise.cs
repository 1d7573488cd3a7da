/*
 * Draws one white sample per call to Next and shapes it by colour. The generator and filter
 * memories live in the struct, so successive samples must come from the same instance.
 */
namespace Mordra.Content.Sounds.Synthesis;

/// <summary>White, pink (Kellet's filter) or brown (leaky integrator) noise, roughly unit peak.</summary>
public struct Noise
{
    private SynthRandom _rng;
    private readonly NoiseColour _colour;
    private float _p0, _p1, _p2, _p3, _p4, _p5, _p6, _brown;

    public Noise(NoiseColour colour, SynthRandom rng)
    {
        _colour = colour;
        _rng = rng;
        _p0 = _p1 = _p2 = _p3 = _p4 = _p5 = _p6 = _brown = 0f;
    }

    public float Next()
    {
        float w = _rng.Signed();
        switch (_colour)
        {
            case NoiseColour.Pink:
                _p0 = 0.99886f * _p0 + w * 0.0555179f;
                _p1 = 0.99332f * _p1 + w * 0.0750759f;
                _p2 = 0.96900f * _p2 + w * 0.1538520f;
                _p3 = 0.86650f * _p3 + w * 0.3104856f;
                _p4 = 0.55000f * _p4 + w * 0.5329522f;
                _p5 = -0.7616f * _p5 - w * 0.0168980f;
                float pink = _p0 + _p1 + _p2 + _p3 + _p4 + _p5 + _p6 + w * 0.5362f;
                // Stored after the sum, so it contributes one sample late.
                _p6 = w * 0.115926f;
                return pink * 0.2f;
            case NoiseColour.Brown:
                // The division is the leak: a constant input of 1 settles at 1 instead of growing
                // without limit.
                _brown = (_brown + 0.02f * w) / 1.02f;
                return _brown * 3.5f;
            default:
                return w;
        }
    }
}
