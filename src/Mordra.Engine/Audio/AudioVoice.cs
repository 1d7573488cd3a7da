using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// One sound being played by the mixer: a clip, a read position, and a left/right gain that glides to
/// its target instead of jumping, so starts, stops and volume changes never click. A voice either belongs
/// to an <see cref="AudioSource"/> (its main clip or a one-shot; it reads the source's settings every
/// update) or stands alone at a point (play-at-point; nothing can change it after it starts).
/// Voices are pooled by the mixer and reused; <see cref="Serial"/> tells a source whether the voice it
/// started is still the one in the slot.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>About 1.5 ms: hides the step of a start without blunting a hit.</summary>
    public const int AttackFrames = 64;

    /// <summary>About 6 ms: the fade of a stop, a pause, a cut or a steal.</summary>
    public const int ReleaseFrames = 256;

    public AudioVoiceState State;
    public int Serial;
    public long Age;
    public int Priority;
    public AudioClip? Clip;
    public AudioSource? Owner;
    public bool OneShot;

    /// <summary>A one-shot's volume scale, or a standing voice's own volume.</summary>
    public float Volume;

    /// <summary>Where a standing voice sounds from.</summary>
    public Vector3 Point;

    public bool Loop;

    /// <summary>A one-shot's own pitch on top of its source's.</summary>
    public float PitchScale = 1f;

    /// <summary>Paused by its source: it fades out, then stops advancing until released.</summary>
    public bool Held;

    /// <summary>Read position in clip samples.</summary>
    public double Position;

    /// <summary>Clip samples per output frame (sample-rate ratio times pitch).</summary>
    public double Step = 1;

    /// <summary>What the room stage knows of this voice (its room, its way to the ears).</summary>
    public VoiceAcoustics Acoustics;

    /// <summary>The darkening a muffled voice gets (open: none).</summary>
    public VoiceTone Tone = VoiceTone.Open;

    private float _gainL, _gainR, _targetL, _targetR, _stepL, _stepR;
    private int _rampLeft;
    private bool _aimed;

    // The send to a room's ring, taken before the muffling (the sound wakes its own room in full). When the
    // voice moves into another room the old send fades out while the new one fades in.
    private readonly float[] _sink;
    private float[] _sendA, _sendB;
    private BlockGlide _levelA, _levelB;
    private int _slotA = -1, _slotB = -1;
    private bool _sendFresh;

    public AudioVoice(float[] sink)
    {
        _sink = _sendA = _sendB = sink;
    }

    public int RampLeft => _rampLeft;

    public void Begin(AudioClip clip, long age, int priority)
    {
        Serial++;
        State = AudioVoiceState.Playing;
        Clip = clip;
        Age = age;
        Priority = priority;
        Owner = null;
        OneShot = false;
        Volume = 1f;
        Point = Vector3.Zero;
        Loop = false;
        PitchScale = 1f;
        Held = false;
        Position = 0;
        Step = clip.SampleRate / (double)AudioSystem.SampleRate;
        _gainL = _gainR = _targetL = _targetR = _stepL = _stepR = 0;
        _rampLeft = 0;
        _aimed = false;
        Acoustics = VoiceAcoustics.Fresh;
        Tone = VoiceTone.Open;
        _sendA = _sendB = _sink;
        _levelA = _levelB = default;
        _slotA = _slotB = -1;
        _sendFresh = true;
    }

    /// <summary>Points the send at a room's ring (<paramref name="slot"/>, −1 for none) at <paramref name="level"/>.</summary>
    public void SendTo(int slot, float[] buffer, float level)
    {
        if (_sendFresh)
        {
            // The first send of a new sound starts at its level: the sound itself starts from silence.
            _sendFresh = false;
            _slotA = slot;
            _sendA = buffer;
            _levelA.Snap(slot >= 0 ? level : 0f);
            return;
        }
        if (slot == _slotA) { _levelA.Target = slot >= 0 ? level : 0f; return; }
        if (slot == _slotB && slot >= 0)
        {
            (_slotA, _slotB) = (_slotB, _slotA);
            (_sendA, _sendB) = (_sendB, _sendA);
            (_levelA, _levelB) = (_levelB, _levelA);
            _levelA.Target = level;
            _levelB.Target = 0f;
            return;
        }
        // A new room: the current send fades out in the second place (a send still fading there is dropped).
        _slotB = _slotA; _sendB = _sendA; _levelB = _levelA; _levelB.Target = 0f;
        _slotA = slot; _sendA = buffer; _levelA = default; _levelA.Target = slot >= 0 ? level : 0f;
        if (slot < 0) _sendA = _sink;
    }

    /// <summary>Sets where the gains should go; they glide there over <paramref name="frames"/> output
    /// frames (the first aim after a start always uses the short attack from silence).</summary>
    public void Aim(float left, float right, int frames)
    {
        if (!_aimed) { _aimed = true; frames = AttackFrames; }
        if (left == _targetL && right == _targetR && (_rampLeft > 0 || (left == _gainL && right == _gainR))) return;
        _targetL = left;
        _targetR = right;
        _rampLeft = Math.Max(1, frames);
        _stepL = (left - _gainL) / _rampLeft;
        _stepR = (right - _gainR) / _rampLeft;
    }

    /// <summary>Fades the voice out and frees it (a stop, a cut or a steal).</summary>
    public void Release()
    {
        if (State != AudioVoiceState.Playing) return;
        State = AudioVoiceState.Stopping;
        if (!_aimed) { Free(); return; }  // never heard yet: nothing to fade
        Aim(0f, 0f, ReleaseFrames);
    }

    public void Free()
    {
        State = AudioVoiceState.Free;
        Clip = null;
        Owner = null;
    }

    /// <summary>Adds <paramref name="frames"/> frames of this voice into <paramref name="mix"/> (interleaved
    /// stereo). Returns false once the voice has ended and been freed.</summary>
    public bool Mix(float[] mix, int frames)
    {
        float share = BlockGlide.Share(frames, 0.1f);
        Tone.Block(frames, share);
        _levelA.Block(frames, share);
        _levelB.Block(frames, share);
        int done = 0;
        while (done < frames)
        {
            if (_rampLeft == 0)
            {
                if (State == AudioVoiceState.Stopping) { Free(); return false; }
                if (Held && _gainL == 0f && _gainR == 0f) return true;  // paused and silent: time stands still
            }
            int n = frames - done;
            if (_rampLeft > 0 && _rampLeft < n) n = _rampLeft;
            int got = Render(mix, done, n);
            if (_rampLeft > 0)
            {
                _rampLeft -= got;
                if (_rampLeft == 0) { _gainL = _targetL; _gainR = _targetR; _stepL = _stepR = 0; }
            }
            done += got;
            if (!Loop && Position >= Clip!.SampleCount) { Free(); return false; }
            if (got < n) { Free(); return false; }
        }
        return true;
    }

    // Gains step before each sample, so the last frame of a glide sounds at its target exactly.
    private int Render(float[] mix, int offset, int n)
    {
        var clip = Clip!;
        const float scale = AudioClip.PcmScale;
        int len = clip.SampleCount;
        float gl = _gainL, gr = _gainR, dl = _stepL, dr = _stepR;
        if (gl == 0f && gr == 0f && dl == 0f && dr == 0f && _levelA.Silent && _levelB.Silent) return Skip(n, len);

        var tone = Tone;
        float[] sendA = _sendA, sendB = _sendB;
        float sa = _levelA.Value, dsa = _levelA.Step, sb = _levelB.Value, dsb = _levelB.Step;
        int o = offset * 2, done = 0;
        if (Step == 1.0 && Position == Math.Floor(Position))
        {
            // The common case: a clip at the output rate and normal pitch, read sample by sample.
            int idx = (int)Position;
            while (done < n)
            {
                if (idx >= len) { if (!Loop) break; idx = 0; }
                var src = clip.Window(idx);
                int m = Math.Min(n - done, src.Length);
                src = src[..m];
                var dst = mix.AsSpan(o, m * 2);
                var toA = sendA.AsSpan(offset + done, m);
                var toB = sendB.AsSpan(offset + done, m);
                for (int k = 0, j = 0; k < src.Length; k++, j += 2)
                {
                    float x = src[k] * scale;
                    sa += dsa;
                    sb += dsb;
                    toA[k] += x * sa;
                    toB[k] += x * sb;
                    float s = tone.Next(x);
                    gl += dl;
                    gr += dr;
                    dst[j] += s * gl;
                    dst[j + 1] += s * gr;
                }
                o += m * 2;
                idx += m;
                done += m;
            }
            Position = idx;
        }
        else
        {
            // Other rates and pitches: linear interpolation between neighbouring samples.
            // The window read last is kept while the samples asked for lie in it.
            double pos = Position, step = Step;
            ReadOnlySpan<short> win = default;
            int winStart = 0;
            while (done < n)
            {
                if (pos >= len) { if (!Loop) break; pos %= len; }
                int i0 = (int)pos;
                float f = (float)(pos - i0);
                if (i0 < winStart || i0 >= winStart + win.Length) { win = clip.Window(i0); winStart = i0; }
                float s0 = win[i0 - winStart] * scale;
                int i1 = i0 + 1;
                short next;
                if (i1 - winStart < win.Length) next = win[i1 - winStart];
                else if (i1 < len) { win = clip.Window(i1); winStart = i1; next = win[0]; }
                else next = Loop ? clip.Window(0)[0] : (short)0;
                if (i1 >= len && Loop) win = default;  // the window just read was the clip's start
                float s1 = next * scale;
                float x = s0 + (s1 - s0) * f;
                sa += dsa;
                sb += dsb;
                sendA[offset + done] += x * sa;
                sendB[offset + done] += x * sb;
                float s = tone.Next(x);
                gl += dl;
                gr += dr;
                mix[o] += s * gl;
                mix[o + 1] += s * gr;
                o += 2;
                pos += step;
                done++;
            }
            Position = pos;
        }
        _gainL = gl;
        _gainR = gr;
        Tone = tone;
        _levelA.Value = sa;
        _levelB.Value = sb;
        return done;
    }

    /// <summary>A silent voice (volume 0, still playing) only moves its read position.</summary>
    private int Skip(int n, int len)
    {
        double end = Position + Step * n;
        if (end < len) { Position = end; return n; }
        if (Loop) { Position = end % len; return n; }
        int left = (int)Math.Ceiling((len - Position) / Step);
        Position = len;
        return Math.Clamp(left, 0, n);
    }
}
