namespace Mordra.Content.Sounds.Synthesis;

/// <summary>Builds a seamless loop. Events (notes, knocks, chirps) go in <see cref="Events"/>: whatever rings
/// past the loop's end is folded back onto its start, as if the previous pass were still sounding.
/// Continuous beds (wind, hum, pads) go in <see cref="Bed"/>: their extra tail is cross-faded into the start
/// with equal power, so the seam never jumps.</summary>
public sealed class LoopBuilder
{
    public LoopBuilder(float loopSeconds, float tailSeconds)
    {
        LoopSeconds = loopSeconds;
        Length = Dsp.Samples(loopSeconds);
        Tail = Math.Min(Length, Dsp.Samples(tailSeconds));
        Events = new float[Length + Tail];
        Bed = new float[Length + Tail];
    }

    public float LoopSeconds { get; }
    public int Length { get; }
    public int Tail { get; }
    public float[] Events { get; }
    public float[] Bed { get; }

    /// <summary>The full render time (loop plus tail) to pass to gestures that span the whole bed.</summary>
    public float RenderSeconds => (Length + Tail) / (float)Dsp.SampleRate;

    public float[] Build()
    {
        var output = new float[Length];
        for (int i = 0; i < Length; i++) output[i] = Events[i] + Bed[i];
        for (int i = 0; i < Tail; i++)
        {
            output[i] += Events[Length + i];
            float u = (i + 0.5f) / Tail;
            float fadeIn = MathF.Sin(u * MathF.PI / 2), fadeOut = MathF.Cos(u * MathF.PI / 2);
            output[i] += Bed[i] * (fadeIn - 1f) + Bed[Length + i] * fadeOut;
        }
        return output;
    }
}
