using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Keys for one property of one object in a clip. <see cref="Path"/> names the object relative to the
/// animated one: "" for itself, "Head/Camera" for a descendant. Values are kept as four floats whatever
/// the channel, so sampling is one tight loop without boxing or virtual calls.
/// </summary>
public sealed class AnimationTrack
{
    private float[] _times = new float[4];
    private Vector4[] _values = new Vector4[4];
    private Interpolation[] _modes = new Interpolation[4];

    internal AnimationTrack(string path, TrackChannel channel)
    {
        Path = path;
        Channel = channel;
    }

    public string Path { get; }
    public TrackChannel Channel { get; }
    public int KeyCount { get; private set; }

    public float KeyTime(int i) => _times[i];

    /// <summary>A position, scale or Euler-angle key.</summary>
    public AnimationTrack Key(float time, Vector3 value, Interpolation toNext = Interpolation.Linear)
    {
        if (Channel is TrackChannel.Rotation or TrackChannel.Active)
            throw new ArgumentException($"a {Channel} track takes {(Channel == TrackChannel.Rotation ? "quaternion" : "bool")} keys");
        Insert(time, new Vector4(value, 0), toNext);
        return this;
    }

    /// <summary>A rotation key.</summary>
    public AnimationTrack Key(float time, Quaternion value, Interpolation toNext = Interpolation.Linear)
    {
        if (Channel != TrackChannel.Rotation) throw new ArgumentException($"a {Channel} track does not take quaternion keys");
        Insert(time, Quaternion.Normalize(value).AsVector4(), toNext);
        AlignSigns();
        return this;
    }

    /// <summary>An active-state key; the flag holds until the next key.</summary>
    public AnimationTrack Key(float time, bool active)
    {
        if (Channel != TrackChannel.Active) throw new ArgumentException($"a {Channel} track does not take bool keys");
        Insert(time, new Vector4(active ? 1 : 0, 0, 0, 0), Interpolation.Constant);
        return this;
    }

    private void Insert(float time, Vector4 value, Interpolation mode)
    {
        if (!float.IsFinite(time)) throw new ArgumentException("key time must be finite");
        if (KeyCount == _times.Length)
        {
            Array.Resize(ref _times, KeyCount * 2);
            Array.Resize(ref _values, KeyCount * 2);
            Array.Resize(ref _modes, KeyCount * 2);
        }
        // Keys stay sorted; a key at the same time as an existing one goes after it (a deliberate jump).
        int i = KeyCount;
        while (i > 0 && _times[i - 1] > time) i--;
        Array.Copy(_times, i, _times, i + 1, KeyCount - i);
        Array.Copy(_values, i, _values, i + 1, KeyCount - i);
        Array.Copy(_modes, i, _modes, i + 1, KeyCount - i);
        _times[i] = time; _values[i] = value; _modes[i] = mode;
        KeyCount++;
    }

    // q and -q are the same rotation; keeping neighbours on the same side makes every segment the short way.
    private void AlignSigns()
    {
        for (int i = 1; i < KeyCount; i++)
            if (Vector4.Dot(_values[i - 1], _values[i]) < 0) _values[i] = -_values[i];
    }

    /// <summary>The raw value at <paramref name="t"/>: xyz for vectors and Euler angles, xyzw for a
    /// quaternion, x (0 or 1) for the active flag. Before the first key and after the last the end key holds.</summary>
    public Vector4 Sample(float t)
    {
        int n = KeyCount;
        if (n == 0) return Channel == TrackChannel.Rotation ? new Vector4(0, 0, 0, 1) : default;
        var times = _times;
        if (t <= times[0]) return _values[0];
        if (t >= times[n - 1]) return _values[n - 1];
        // Binary search for the segment [lo, lo + 1] holding t; clips have few keys so this is a few steps.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t) lo = mid; else hi = mid;
        }
        float span = times[hi] - times[lo];
        float u = span > 0 ? (t - times[lo]) / span : 1f;
        switch (_modes[lo])
        {
            case Interpolation.Constant: return _values[lo];
            case Interpolation.Smooth: u = u * u * (3f - 2f * u); break;
        }
        if (Channel == TrackChannel.Rotation)
            return Quaternion.Slerp(_values[lo].AsQuaternion(), _values[hi].AsQuaternion(), u).AsVector4();
        return Vector4.Lerp(_values[lo], _values[hi], u);
    }
}
