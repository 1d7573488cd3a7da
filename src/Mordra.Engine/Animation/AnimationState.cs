namespace Mordra.Engine;

/// <summary>
/// One clip's play state on one animation: its time, speed, weight in a blend, and whether it plays.
/// Reach it with <c>animation["Walk"]</c>. A negative <see cref="speed"/> runs the clip backwards; a clip
/// started with a negative speed starts from its end and ends at its start, so speed −50 snaps a clip
/// back to its first pose within a frame or two. Which end a started clip begins at is decided on its first
/// advance, so setting the speed in the same frame as the play call counts.
/// </summary>
public sealed class AnimationState
{
    private float _time;
    private WrapMode? _wrapOverride;

    internal AnimationState(Animation? owner, string name, AnimationClip clip)
    {
        Owner = owner;
        this.name = name;
        this.clip = clip;
    }

    internal Animation? Owner { get; }

    public string name { get; }
    public AnimationClip clip { get; }
    public float length => clip.length;

    private float _speed = 1f;

    /// <summary>Playback rate; 1 is the authored pace, negative runs backwards. A value that is not a
    /// number is ignored (it would turn the whole pose into nonsense).</summary>
    public float speed
    {
        get => _speed;
        set { if (float.IsFinite(value)) _speed = value; }
    }

    /// <summary>The wrap mode of this state; the clip's own unless set here.</summary>
    public WrapMode wrapMode
    {
        get => _wrapOverride ?? clip.wrapMode;
        set => _wrapOverride = value;
    }

    /// <summary>Seconds into the clip. Setting it jumps there (no events in between are called; one exactly
    /// at the new time is) and the next advance samples from there.</summary>
    public float time
    {
        get => _time;
        set
        {
            if (!float.IsFinite(value)) return;
            _time = wrapMode == WrapMode.Loop && length > 0 ? Wrap(value) : Math.Clamp(value, 0f, length);
            PendingStart = false;
            Fresh = true;
            if (Enabled) Ended = false;
        }
    }

    /// <summary>Time as a fraction of the length (0 at the start, 1 at the end).</summary>
    public float normalizedTime
    {
        get => length > 0 ? _time / length : 0f;
        set => time = value * length;
    }

    /// <summary>The state's share of the pose while clips are blended (1 when it plays alone).</summary>
    public float weight => Weight;

    /// <summary>True from play until the clip ends or is stopped.</summary>
    public bool isPlaying => Enabled && !Ended;

    // ---- run state, driven by the animation ----------------------------------------------------

    /// <summary>In the blend: sampled every advance (playing, or holding its end while a fade finishes).</summary>
    internal bool Enabled;
    /// <summary>Reached its end; holds the end pose until its fade (if any) is over.</summary>
    internal bool Ended;
    /// <summary>Started but not yet advanced: the start end depends on the speed at the first advance.</summary>
    internal bool PendingStart;
    /// <summary>Events at exactly the current time are still due (just started, or time was set).</summary>
    internal bool Fresh;
    internal float Weight;
    internal float TargetWeight;
    internal float FadeRate;
    /// <summary>Changes on every start and stop, so an event that restarts or stops its own clip ends
    /// the pass it was called from.</summary>
    internal int PlayId;

    /// <summary>For each of the clip's tracks, the owner's binding it writes to (−1: target missing).</summary>
    internal int[] TrackBindings = Array.Empty<int>();
    internal int BoundVersion = -1;
    /// <summary>Per event, the resolved calls (null until first needed).</summary>
    internal EventCalls?[] EventCalls = Array.Empty<EventCalls?>();

    internal float RawTime { get => _time; set => _time = value; }

    internal void Restart()
    {
        PendingStart = true;
        Ended = false;
        Fresh = true;
        PlayId++;
    }

    internal void Disable()
    {
        Enabled = false;
        Ended = false;
        PendingStart = false;
        Weight = 0;
        TargetWeight = 0;
        PlayId++;
    }

    private float Wrap(float t)
    {
        t %= length;
        return t < 0 ? t + length : t;
    }

    public override string ToString() => $"{name} t={_time:0.###} speed={speed} w={Weight:0.##}{(isPlaying ? " playing" : "")}";
}
