using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The host's sound: the listener, the software mixer and its outputs. Every frame the host hands it the
/// real time that passed; it mixes exactly that much sound (a headless run at 1/60 s per frame gives
/// 735 frames a frame, so recordings have exact lengths) in stereo float at <see cref="SampleRate"/> and
/// passes it to each output (device, WAV file, or none). Sound runs on real time: the game's time scale
/// does not slow it; <see cref="pause"/> does. The mixer allocates nothing per frame.
/// </summary>
public sealed class AudioSystem
{
    public const int SampleRate = 44100;

    /// <summary>Voices that can sound at once before the least important gives way.</summary>
    public const int MaxVoices = AudioMixer.MaxAudible;

    private const int ChunkFrames = AudioMixer.BlockFrames;
    private const int MaxGlideFrames = 2048;
    private const float Ceiling = 0.9f;
    private const float Top = 0.995f;
    private const float LimiterReleasePerChunk = ChunkFrames / (0.25f * SampleRate);

    private readonly GameHost _host;
    private readonly List<AudioListener> _listeners = new();
    private readonly List<IAudioOutput> _outputs = new();
    private readonly float[] _chunk = new float[ChunkFrames * 2];
    private GainRamp _master = new(1f);
    private float _limit = 1f;
    private double _frameDebt;
    private float _volume = 1f;
    private float _masterVolume = 1f;

    internal AudioSystem(GameHost host) { _host = host; }

    internal AudioMixer Mixer { get; } = new();

    /// <summary>The player's music and effects volumes.</summary>
    public MixBuses Buses { get; } = new();

    /// <summary>Sounds as they become audible, for the captions.</summary>
    public SoundTap Tap { get; } = new();

    /// <summary>The listener's pause: while set, no sound advances (except that of sources marked
    /// <see cref="AudioSource.ignoreListenerPause"/>, such as a pause menu's clicks); clearing it goes on
    /// where everything stood. Both directions fade over a few milliseconds.</summary>
    public bool pause { get; set; }

    /// <summary>The listener's volume (0–1), which the game itself sets.</summary>
    public float volume { get => _volume; set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>The player's master volume setting (0–1), applied on top of <see cref="volume"/>.</summary>
    public float MasterVolume { get => _masterVolume; set => _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>The listener whose position and facing are used, or null (origin, facing +Z).</summary>
    public AudioListener? ActiveListener
    {
        get
        {
            for (int i = _listeners.Count - 1; i >= 0; i--)
                if (_listeners[i].isActiveAndEnabled) return _listeners[i];
            return null;
        }
    }

    public IReadOnlyList<IAudioOutput> Outputs => _outputs;

    /// <summary>Frames (per channel) mixed since the host started.</summary>
    public long FramesMixed { get; private set; }

    /// <summary>Looks the room stage took at voices (each finds the way one voice reaches the ears).</summary>
    public long OcclusionLooks => Mixer.Stage.Looks;

    /// <summary>Voices currently playing (not counting ones fading out).</summary>
    public int PlayingVoices => Mixer.PlayingCount;

    /// <summary>Whether any voice is playing <paramref name="clip"/> (for checks and the probe).</summary>
    public bool IsPlaying(AudioClip clip)
    {
        foreach (var v in Mixer.Voices)
            if (v.State == AudioVoiceState.Playing && v.Clip == clip) return true;
        return false;
    }

    /// <summary>Plays <paramref name="clip"/> once as a free-standing positional sound at
    /// <paramref name="position"/>. It belongs to no object: it ends by itself and nothing done later to
    /// the caller changes it.</summary>
    public void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        var v = Mixer.Start(clip, 128);
        if (v == null) return;
        v.Point = position;
        v.Volume = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
    }

    public void AddOutput(IAudioOutput output)
    {
        if (!_outputs.Contains(output)) _outputs.Add(output);
    }

    /// <summary>Detaches an output without closing it.</summary>
    public bool RemoveOutput(IAudioOutput output) => _outputs.Remove(output);

    internal void AddListener(AudioListener l)
    {
        _listeners.Remove(l);
        _listeners.Add(l);
    }

    internal void RemoveListener(AudioListener l) => _listeners.Remove(l);

    internal void Update(float realDelta)
    {
        int frames = FramesFor(realDelta);
        if (frames <= 0) return;

        var listener = ActiveListener;
        var ears = listener?.transform.position ?? Vector3.Zero;
        var right = listener?.transform.right ?? Vector3.UnitX;
        var forward = listener?.transform.forward ?? Vector3.UnitZ;
        int glide = Math.Min(frames, MaxGlideFrames);
        Mixer.Stage.Begin(_host.ActiveScene?.Acoustics, ears, right, FramesMixed, frames);
        AimVoices(glide, ears, right, forward);
        Mixer.Stage.End(Mixer.Voices, frames);
        _master.Aim(_volume * _masterVolume, glide);

        for (int done = 0; done < frames; done += ChunkFrames)
        {
            int n = Math.Min(ChunkFrames, frames - done);
            Mixer.Mix(_chunk, n);
            Mixer.Stage.Mix(_chunk, n);
            ApplyMaster(n);
            var block = new ReadOnlySpan<float>(_chunk, 0, n * 2);
            foreach (var o in _outputs) o.Write(block);
        }
        FramesMixed += frames;
    }

    internal void OnSceneUnloaded()
    {
        // Sources of the old scene stopped when they were destroyed; at-point sounds finish on their own.
        _listeners.RemoveAll(static l => l.IsDestroyed);
    }

    internal void Shutdown()
    {
        foreach (var v in Mixer.Voices) v.Free();
        var outputs = _outputs.ToArray();
        _outputs.Clear();
        foreach (var o in outputs)
        {
            try { o.Close(); }
            catch (Exception e) { _host.Log.Warn($"audio: closing {o.GetType().Name} failed: {e.Message}"); }
        }
    }

    /// <summary>How many frames the real time of this frame is worth. A block within a hundredth of a
    /// frame of a whole number is taken as that number (the fixed 1/60 s of headless runs is 735 frames
    /// plus float dust); otherwise the fraction carries over to the next frame.</summary>
    private int FramesFor(float realDelta)
    {
        if (!(realDelta > 0f)) return 0;
        _frameDebt += realDelta * (double)SampleRate;
        double whole = Math.Round(_frameDebt);
        int n;
        if (Math.Abs(_frameDebt - whole) < 0.01) { n = (int)whole; _frameDebt = 0; }
        else { n = (int)Math.Floor(_frameDebt); _frameDebt -= n; }
        return n;
    }

    private void AimVoices(int glide, Vector3 ears, Vector3 right, Vector3 forward)
    {
        var voices = Mixer.Voices;
        for (int i = 0; i < voices.Length; i++)
        {
            var v = voices[i];
            if (v.State != AudioVoiceState.Playing) continue;
            var s = v.Owner;
            float l, r;
            if (s == null)
            {
                // A free-standing sound holds with the listener's pause like everything else.
                v.Held = pause;
                var point = v.Point;
                float standing = pause ? 0f : v.Volume;
                Mixer.Stage.Place(v, i, FramesMixed, 1f, ref point, ref standing, 1f, 500f, AudioRolloffMode.Logarithmic);
                AudioPanning.Gains(standing, 1f, point, 1f, 500f, AudioRolloffMode.Logarithmic, ears, right, out l, out r);
                Tap.Observe(i, v, l, r, point, ears, forward);
                float b = Buses.Gain(v.Clip!.Bus);
                v.Aim(l * b, r * b, pause ? AudioVoice.ReleaseFrames : glide);
                continue;
            }
            if (s.IsDestroyed) { v.Release(); continue; }
            v.Held = s.IsPaused || (pause && !s.ignoreListenerPause);
            if (!v.OneShot) v.Loop = s.loop;
            v.Step = v.Clip!.SampleRate / (double)SampleRate * s.pitch * v.PitchScale;
            float vol = s.mute || v.Held ? 0f : s.volume * (v.OneShot ? v.Volume : 1f);
            var at = s.spatialBlend > 0f ? s.transform.position : Vector3.Zero;
            Mixer.Stage.Place(v, i, FramesMixed, s.spatialBlend, ref at, ref vol, s.minDistance, s.maxDistance, s.rolloffMode);
            AudioPanning.Gains(vol, s.spatialBlend, at, s.minDistance, s.maxDistance, s.rolloffMode, ears, right, out l, out r);
            Tap.Observe(i, v, l, r, s.spatialBlend > 0f ? at : null, ears, forward);
            float bus = Buses.Gain(v.Clip.Bus);
            v.Aim(l * bus, r * bus, v.Held ? AudioVoice.ReleaseFrames : glide);
        }
    }

    /// <summary>Listener volume and master volume, then a gentle limiter so many loud voices
    /// duck together instead of clipping. The limiter reacts a chunk late, so the peaks that slip past
    /// it are bent smoothly into the last tenth below full scale instead of being cut flat.</summary>
    private void ApplyMaster(int n)
    {
        var buf = _chunk;
        float peak = 0f;
        for (int i = 0; i < n * 2; i += 2)
        {
            float g = _master.Next();
            float a = buf[i] *= g, b = buf[i + 1] *= g;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
        }
        if (_limit == 1f && peak <= Ceiling) return;

        float want = peak > Ceiling ? Ceiling / peak : 1f;
        float target = want < _limit ? want : MathF.Min(want, _limit + LimiterReleasePerChunk);
        float gain = _limit, step = (target - _limit) / n;
        for (int i = 0; i < n * 2; i += 2)
        {
            gain += step;
            buf[i] = Bend(buf[i] * gain);
            buf[i + 1] = Bend(buf[i + 1] * gain);
        }
        _limit = target;
    }

    private static float Bend(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Ceiling) return x;
        float y = Ceiling + (Top - Ceiling) * MathF.Tanh((a - Ceiling) / (Top - Ceiling));
        return x < 0 ? -y : y;
    }
}
