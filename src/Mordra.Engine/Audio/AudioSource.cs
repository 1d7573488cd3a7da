namespace Mordra.Engine;

/// <summary>
/// A sound source on a scene object: a current clip with its volume, loop, pitch and placement, plus
/// one-shots layered over it. <see cref="volume"/> always lies in 0–1 (a value outside is stored as the
/// nearest end), so a fade that subtracts each frame ends reading exactly 0.
/// <see cref="Play"/> starts the current clip from its beginning and cuts whatever the main clip was
/// playing (set the clip, then play: the old one stops). One-shots keep playing over it and follow the
/// source's volume. Settings are read by the mixer every frame, so changing volume or position while
/// playing takes effect at once (gliding, never clicking). Disabling, deactivating or destroying the
/// source stops all its sound. With <see cref="playOnAwake"/> (on by default) the clip starts each time
/// the source becomes live.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;
    private int _priority = 128;
    private AudioVoice? _main;
    private int _mainSerial;

    public AudioClip? clip { get; set; }

    /// <summary>0–1; values outside are stored as the nearest end (NaN as 0).</summary>
    public float volume { get => _volume; set => _volume = Clamp01(value); }

    public bool loop { get; set; }

    public bool playOnAwake { get; set; } = true;

    public bool mute { get; set; }

    /// <summary>Goes on sounding while the listener is paused (the clicks of a pause menu).</summary>
    public bool ignoreListenerPause { get; set; }

    /// <summary>Playback speed (and so pitch), 0–3.</summary>
    public float pitch { get => _pitch; set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f); }

    /// <summary>0 plays the same in both ears; 1 is placed at the object, panned and faded by distance.</summary>
    public float spatialBlend { get => _spatialBlend; set => _spatialBlend = Clamp01(value); }

    /// <summary>Within this distance a positional sound plays at full volume.</summary>
    public float minDistance { get => _minDistance; set => _minDistance = float.IsNaN(value) ? 1f : Math.Max(0.01f, value); }

    /// <summary>Where fading stops (logarithmic) or reaches silence (linear).</summary>
    public float maxDistance { get => _maxDistance; set => _maxDistance = float.IsNaN(value) ? 500f : Math.Max(0.01f, value); }

    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>0 is the most important, 256 the least; decides who gives way when all voices are busy.</summary>
    public int priority { get => _priority; set => _priority = Math.Clamp(value, 0, 256); }

    /// <summary>True while the main clip plays (not paused, not ended, not stopped).</summary>
    public bool isPlaying => MainVoice != null && !IsPaused;

    /// <summary>The main clip's play position in seconds; setting it jumps there while playing or paused.</summary>
    public float time
    {
        get => MainVoice is { } v ? (float)(v.Position / v.Clip!.SampleRate) : 0f;
        set
        {
            if (MainVoice is not { } v || float.IsNaN(value)) return;
            v.Position = Math.Clamp(value * (double)v.Clip!.SampleRate, 0, v.Clip.SampleCount);
        }
    }

    internal bool IsPaused { get; private set; }

    private AudioVoice? MainVoice =>
        _main != null && _main.Serial == _mainSerial && _main.Owner == this && _main.State == AudioVoiceState.Playing ? _main : null;

    /// <summary>Starts the current clip from its beginning, cutting what the main clip was playing.</summary>
    public void Play()
    {
        if (!CanSound()) return;
        MainVoice?.Release();
        _main = null;
        IsPaused = false;
        var v = Host.Audio.Mixer.Start(clip, _priority);
        if (v == null) return;
        v.Owner = this;
        _main = v;
        _mainSerial = v.Serial;
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever the source plays, at the source's
    /// volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f) => PlayOneShot(oneShotClip, volumeScale, 1f);

    /// <summary>As <see cref="PlayOneShot(AudioClip?, float)"/>, a little higher or lower: <paramref name="pitchScale"/>
    /// times the source's pitch (0.25–4), for this one sound only.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale, float pitchScale)
    {
        if (!CanSound()) return;
        var v = Host.Audio.Mixer.Start(oneShotClip, _priority);
        if (v == null) return;
        v.Owner = this;
        v.OneShot = true;
        v.Volume = Math.Max(0f, float.IsNaN(volumeScale) ? 0f : volumeScale);
        v.PitchScale = float.IsNaN(pitchScale) ? 1f : Math.Clamp(pitchScale, 0.25f, 4f);
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        IsPaused = false;
        _main = null;
        if (gameObject != null) Host.Audio.Mixer.ReleaseAll(this);
    }

    /// <summary>Holds the source where it is (main clip and one-shots); <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() { if (MainVoice != null || HasVoices()) IsPaused = true; }

    public void UnPause() => IsPaused = false;

    public override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy() => Stop();

    private bool CanSound() => gameObject != null && !IsDestroyed && enabled && gameObject.activeInHierarchy;

    private bool HasVoices()
    {
        if (gameObject == null) return false;
        foreach (var v in Host.Audio.Mixer.Voices)
            if (v.Owner == this && v.State == AudioVoiceState.Playing) return true;
        return false;
    }

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
