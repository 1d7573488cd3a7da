using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Tells who listens (the captions) which sounds have become audible: a voice that starts loud enough, or a
/// playing one that rises above <see cref="Threshold"/> (a music bed faded up from silence). Each voice is
/// told once until it falls silent again, so a loop reports when it comes in, not every frame. Loudness is
/// taken before the player's volume settings: with the sound turned down, the captions still come.
/// </summary>
public sealed class SoundTap
{
    /// <summary>About −30 dB: quieter than this reaches nobody.</summary>
    public const float Threshold = 0.03f;

    private int[] _serial = Array.Empty<int>();
    private bool[] _audible = Array.Empty<bool>();

    /// <summary>Raised from the mixer's update, once per sound that became audible.</summary>
    public event Action<HeardSound>? Heard;

    internal bool Listening => Heard != null;

    internal void Observe(int index, AudioVoice v, float left, float right, Vector3? at, Vector3 ears, Vector3 forward)
    {
        if (Heard == null) return;
        if (_serial.Length <= index)
        {
            Array.Resize(ref _serial, index + 16);
            Array.Resize(ref _audible, index + 16);
        }
        if (_serial[index] != v.Serial) { _serial[index] = v.Serial; _audible[index] = false; }
        float loud = MathF.Max(left, right);
        // It must fall well below the mark before it counts as silent again, so one hovering there does not flicker.
        bool audible = _audible[index] ? loud >= Threshold * 0.5f : loud >= Threshold;
        if (audible && !_audible[index]) Heard(new HeardSound(v.Clip!, at, ears, forward, loud));
        _audible[index] = audible;
    }
}
