using System.Runtime.CompilerServices;

namespace Mordra.Engine;

/// <summary>
/// The darkening of a muffled sound: two one-pole low-passes in a row (12 dB per octave above the cut). The
/// cut glides: each block moves it a share of the way to the wanted one (on a log scale) and the filter's
/// coefficient steps in a straight line through the block, so a door that opens or a wall that comes between
/// changes the sound smoothly, never with a click. Wide open it passes the sound exactly.
/// </summary>
internal struct VoiceTone
{
    private static readonly float TopCoefficient = 1f - MathF.Exp(-2f * MathF.PI * Muffle.OpenCutoff / AudioSystem.SampleRate);

    private float _a, _da, _y1, _y2, _logHz;

    /// <summary>The cut wanted, in Hz (<see cref="Muffle.OpenCutoff"/> and above: none).</summary>
    public float Cutoff;

    /// <summary>The cut as it sounds now (gliding to <see cref="Cutoff"/>).</summary>
    public float Heard => MathF.Exp(_logHz);

    public static VoiceTone Open => new() { _a = 1f, Cutoff = Muffle.OpenCutoff, _logHz = MathF.Log(Muffle.OpenCutoff) };

    /// <summary>Jumps to the wanted cut at once (a sound that starts behind a wall starts muffled).</summary>
    public void Snap(float hz)
    {
        Cutoff = hz;
        _logHz = MathF.Log(Math.Clamp(hz, 20f, Muffle.OpenCutoff));
        _a = Coefficient(hz);
        _da = 0f;
    }

    /// <summary>Sets the coefficient's straight path over the next <paramref name="n"/> samples, <paramref name="share"/> of the way to the wanted cut.</summary>
    public void Block(int n, float share)
    {
        float target = MathF.Log(Math.Clamp(Cutoff, 20f, Muffle.OpenCutoff));
        _logHz += (target - _logHz) * share;
        if (MathF.Abs(target - _logHz) < 1e-3f) _logHz = target;
        _da = (Coefficient(MathF.Exp(_logHz)) - _a) / Math.Max(1, n);
        // Silence decays the state towards denormal numbers, which are slow on every processor.
        if (MathF.Abs(_y1) < 1e-20f) _y1 = 0f;
        if (MathF.Abs(_y2) < 1e-20f) _y2 = 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float x)
    {
        _a += _da;
        _y1 += _a * (x - _y1);
        _y2 += _a * (_y1 - _y2);
        return _y2;
    }

    /// <summary>The coefficient of one pole for a cut, scaled so it reaches exactly 1 (no filtering) at the open cut.</summary>
    private static float Coefficient(float hz) =>
        hz >= Muffle.OpenCutoff ? 1f : MathF.Min(1f, (1f - MathF.Exp(-2f * MathF.PI * hz / AudioSystem.SampleRate)) / TopCoefficient);
}
