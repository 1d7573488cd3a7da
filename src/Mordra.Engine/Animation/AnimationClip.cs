using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A named, keyframed motion of an object and its descendants: tracks of local position, rotation, scale
/// and active state, each addressed by a child path ("" for the object itself), plus timed events.
/// A clip is plain data and may be shared by many animations; each animation keeps its own play state.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a clip needs a name");
        if (!(length >= 0) || !float.IsFinite(length)) throw new ArgumentException("clip length must be 0 or more");
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float length { get; }

    public WrapMode wrapMode { get; set; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order (equal times keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Bumped on every change so animations that bound the clip know to bind it again.</summary>
    internal int Version { get; private set; }

    public AnimationTrack Position(string path = "") => Track(path, TrackChannel.Position);
    public AnimationTrack Rotation(string path = "") => Track(path, TrackChannel.Rotation);
    public AnimationTrack EulerRotation(string path = "") => Track(path, TrackChannel.EulerRotation);
    public AnimationTrack Scale(string path = "") => Track(path, TrackChannel.Scale);
    public AnimationTrack Active(string path = "") => Track(path, TrackChannel.Active);

    /// <summary>The track for that path and channel, created on first use. A path has one rotation
    /// track, either quaternion or Euler keyed.</summary>
    public AnimationTrack Track(string path, TrackChannel channel)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var t in _tracks)
        {
            if (t.Path != path) continue;
            if (t.Channel == channel) return t;
            if (IsRotation(t.Channel) && IsRotation(channel))
                throw new ArgumentException($"\"{path}\" already has a {t.Channel} track in clip \"{name}\"");
        }
        var track = new AnimationTrack(path, channel);
        _tracks.Add(track);
        Version++;
        return track;
    }

    /// <summary>Adds a call of <paramref name="operation"/> at <paramref name="time"/> seconds into the clip.</summary>
    public AnimationClip AddEvent(float time, string operation, object? argument = null)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0f, length), operation, argument);
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time) i--;
        _events.Insert(i, e);
        Version++;
        return this;
    }

    /// <summary>Shorthand for a two-key position track.</summary>
    public AnimationClip MovePosition(string path, Vector3 from, Vector3 to, Interpolation ease = Interpolation.Smooth)
    {
        Position(path).Key(0, from, ease).Key(length, to);
        return this;
    }

    private static bool IsRotation(TrackChannel c) => c is TrackChannel.Rotation or TrackChannel.EulerRotation;

    public override string ToString() => name;
}
