namespace Mordra.Engine;

/// <summary>
/// Plays named clips on its object and the object's descendants. While live (active object, enabled
/// component) it is registered with the host's <see cref="AnimationSystem"/>, which advances it every
/// frame in game time after the routines, so time scale 0 freezes it.
/// <list type="bullet">
/// <item><see cref="Play(string)"/> starts a clip from its start and stops the others at once. Playing a
/// clip that is already playing keeps its time (it is not restarted), so game code may call it every frame;
/// a clip that has ended is started again.</item>
/// <item><see cref="CrossFade"/> fades the clip in and the others out over the fade time, blending poses.
/// What no playing clip drives keeps the pose it had when the fade began. A clip fading out still
/// calls its events until its weight reaches 0.</item>
/// <item>A clip that ends leaves the pose of its last sampled frame (its end, or its start when it runs
/// backwards); nothing is written after that.</item>
/// <item>An unknown clip name does nothing and is logged once per name.</item>
/// </list>
/// </summary>
public sealed partial class Animation : Component
{
    private readonly List<AnimationState> _states = new();
    private readonly Dictionary<string, AnimationState> _byName = new();
    private HashSet<string>? _missingLogged;
    private Dictionary<string, AnimationState>? _detached;
    private AnimationClip? _defaultClip;
    internal int SystemIndex = -1;

    /// <summary>Play the default <see cref="clip"/> each time the animation becomes live, unless something plays.</summary>
    public bool playAutomatically = true;

    /// <summary>The default clip; setting one that is not held yet adds it.</summary>
    public AnimationClip? clip
    {
        get => _defaultClip;
        set
        {
            _defaultClip = value;
            if (value != null && !_byName.ContainsKey(value.name)) AddClip(value);
        }
    }

    public IReadOnlyList<AnimationState> States => _states;

    public int GetClipCount() => _states.Count;

    /// <summary>Adds a clip under its own name (or <paramref name="newName"/>); an existing clip of that name is replaced.</summary>
    public void AddClip(AnimationClip clip, string? newName = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        string n = newName ?? clip.name;
        if (_byName.TryGetValue(n, out var old)) { old.Disable(); _states.Remove(old); }
        var s = new AnimationState(this, n, clip);
        _states.Add(s);
        _byName[n] = s;
    }

    public void RemoveClip(string name)
    {
        if (!_byName.Remove(name, out var s)) return;
        s.Disable();
        _states.Remove(s);
    }

    public AnimationClip? GetClip(string name) => _byName.TryGetValue(name, out var s) ? s.clip : null;

    /// <summary>The play state of a clip. An unknown name gives a detached state (and one log line), so a
    /// speed set on a missing clip changes nothing instead of failing the caller.</summary>
    public AnimationState this[string name]
    {
        get
        {
            if (_byName.TryGetValue(name, out var s)) return s;
            LogMissing(name);
            // Kept, so game code that sets a missing clip's speed every frame makes no garbage.
            _detached ??= new Dictionary<string, AnimationState>();
            if (!_detached.TryGetValue(name, out var d))
                _detached[name] = d = new AnimationState(null, name, new AnimationClip(name.Length > 0 ? name : "?", 0f));
            return d;
        }
    }

    /// <summary>Plays the default clip.</summary>
    public bool Play() => _defaultClip != null && Play(_defaultClip.name);

    /// <summary>Starts the clip from its start (keeps its time if it is playing) and stops every other clip.</summary>
    public bool Play(string name)
    {
        if (!Lookup(name, out var s)) return false;
        EnsureBound();
        foreach (var other in _states) if (other != s && other.Enabled) other.Disable();
        if (!s.isPlaying) s.Restart();
        s.Enabled = true;
        s.Weight = s.TargetWeight = 1f;
        return true;
    }

    /// <summary>Fades the clip in and all others out over <paramref name="fadeLength"/> seconds of game time.
    /// Calling it again while that fade runs or after it is done changes nothing.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!(fadeLength > 0f)) { Play(name); return; }
        if (!Lookup(name, out var s)) return;
        EnsureBound();
        bool change = !s.isPlaying || s.TargetWeight < 1f;
        foreach (var other in _states)
            if (other != s && other.Enabled && other.TargetWeight > 0f) change = true;
        if (!change) return;
        // The pose at this moment is what parts no clip drives hold on to while the fade runs.
        SnapshotBase();
        float rate = 1f / fadeLength;
        foreach (var other in _states)
        {
            if (other == s || !other.Enabled) continue;
            other.TargetWeight = 0f;
            other.FadeRate = rate;
        }
        if (!s.isPlaying)
        {
            if (!s.Enabled) s.Weight = 0f;
            s.Restart();
        }
        s.Enabled = true;
        s.TargetWeight = 1f;
        s.FadeRate = rate;
    }

    /// <summary>Stops every clip; the pose stays as it is.</summary>
    public void Stop()
    {
        foreach (var s in _states) if (s.Enabled) s.Disable();
    }

    public void Stop(string name)
    {
        if (Lookup(name, out var s) && s.Enabled) s.Disable();
    }

    /// <summary>True from play until the clip ends or is stopped (also while it fades out).</summary>
    public bool IsPlaying(string name) => _byName.TryGetValue(name, out var s) && s.isPlaying;

    /// <summary>True while any clip plays.</summary>
    public bool isPlaying
    {
        get
        {
            foreach (var s in _states) if (s.isPlaying) return true;
            return false;
        }
    }

    public override void OnEnable()
    {
        Host.Animation.Register(this);
        if (playAutomatically && _defaultClip != null && !isPlaying) Play(_defaultClip.name);
    }

    public override void OnDisable() => Host.Animation.Unregister(this);

    public override void OnDestroy() => Host.Animation.Unregister(this);

    private bool Lookup(string name, out AnimationState state)
    {
        if (name != null && _byName.TryGetValue(name, out state!)) return true;
        LogMissing(name ?? "(null)");
        state = null!;
        return false;
    }

    private void LogMissing(string name)
    {
        _missingLogged ??= new HashSet<string>();
        if (_missingLogged.Add(name) && gameObject != null)
            Host.Log.Warn($"animation on \"{gameObject.name}\" has no clip \"{name}\"; nothing plays");
    }
}
