namespace Mordra.Engine;

/// <summary>
/// A level that follows its target smoothly: each block it moves a share of the remaining way (an
/// exponential glide) in a straight line through the block's samples. The mixing loop steps
/// <see cref="Value"/> by <see cref="Step"/> once per sample and writes it back.
/// </summary>
internal struct BlockGlide
{
    public float Target;
    public float Value;
    public float Step;

    public bool Silent => Value == 0f && Step == 0f && Target == 0f;

    public void Block(int n, float share)
    {
        float next = Value + (Target - Value) * share;
        if (MathF.Abs(Target - next) < 1e-6f) next = Target;
        Step = (next - Value) / Math.Max(1, n);
    }

    public void Snap(float value)
    {
        Target = Value = value;
        Step = 0f;
    }

    /// <summary>The share of the way an exponential glide of time constant <paramref name="seconds"/> covers in <paramref name="n"/> samples.</summary>
    public static float Share(int n, float seconds) => 1f - MathF.Exp(-n / (seconds * AudioSystem.SampleRate));
}
