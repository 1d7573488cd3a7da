namespace Mordra.Engine;

/// <summary>
/// The voice pool and the sum of all voices. Up to <see cref="MaxAudible"/> voices play at once; a few
/// more slots let stolen and stopped voices finish their short fade. Beyond that a new sound takes the
/// place of the least important playing voice (highest priority number, then the oldest), or is dropped
/// when everything playing matters more.
/// </summary>
internal sealed class AudioMixer
{
    public const int MaxAudible = 64;
    private const int TailSlots = 16;

    /// <summary>The most frames one <see cref="Mix"/> call takes (the room stage's buffers are this long).</summary>
    public const int BlockFrames = 256;

    private readonly AudioVoice[] _voices = new AudioVoice[MaxAudible + TailSlots];
    private long _age;

    public AudioMixer()
    {
        Stage = new AcousticStage(BlockFrames);
        for (int i = 0; i < _voices.Length; i++) _voices[i] = new AudioVoice(Stage.Sink);
    }

    /// <summary>How the rooms muffle and ring the voices.</summary>
    public AcousticStage Stage { get; }

    public AudioVoice[] Voices => _voices;

    /// <summary>Takes a voice for <paramref name="clip"/>, or null when the clip cannot be heard
    /// (empty) or every playing voice outranks it.</summary>
    public AudioVoice? Start(AudioClip? clip, int priority)
    {
        if (clip == null || clip.SampleCount == 0) return null;
        int audible = 0;
        AudioVoice? free = null, victim = null, tail = null;
        foreach (var v in _voices)
        {
            switch (v.State)
            {
                case AudioVoiceState.Free:
                    free ??= v;
                    break;
                case AudioVoiceState.Playing:
                    audible++;
                    if (victim == null || v.Priority > victim.Priority || (v.Priority == victim.Priority && v.Age < victim.Age))
                        victim = v;
                    break;
                default:
                    if (tail == null || v.RampLeft < tail.RampLeft) tail = v;
                    break;
            }
        }
        if (audible >= MaxAudible)
        {
            if (victim!.Priority < priority) return null;
            victim.Release();
            tail ??= victim;
        }
        // With no free slot, the voice nearest the end of its fade gives way (it is almost silent).
        var voice = free ?? tail!;
        voice.Begin(clip, ++_age, priority);
        return voice;
    }

    /// <summary>Fades out every voice of a source (its main clip and its one-shots).</summary>
    public void ReleaseAll(AudioSource owner)
    {
        foreach (var v in _voices)
            if (v.Owner == owner) v.Release();
    }

    /// <summary>Fills <paramref name="mix"/> with the sum of all voices for <paramref name="frames"/> frames.</summary>
    public void Mix(float[] mix, int frames)
    {
        Array.Clear(mix, 0, frames * 2);
        foreach (var v in _voices)
            if (v.State != AudioVoiceState.Free) v.Mix(mix, frames);
    }

    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var v in _voices) if (v.State == AudioVoiceState.Playing) n++;
            return n;
        }
    }
}
