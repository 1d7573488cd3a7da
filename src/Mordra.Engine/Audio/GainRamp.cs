namespace Mordra.Engine;

/// <summary>A gain that moves in a straight line to its target over a set number of frames and then
/// holds the target exactly.</summary>
internal struct GainRamp
{
    private float _step;
    private int _left;

    public GainRamp(float value) { Value = Target = value; _step = 0; _left = 0; }

    public float Value { get; private set; }
    public float Target { get; private set; }
    public bool Settled => _left == 0;

    public void Aim(float target, int frames)
    {
        if (target == Target) return;
        Target = target;
        if (frames <= 0) { Value = target; _left = 0; return; }
        _left = frames;
        _step = (target - Value) / frames;
    }

    public float Next()
    {
        if (_left == 0) return Value;
        Value = --_left == 0 ? Target : Value + _step;
        return Value;
    }
}
