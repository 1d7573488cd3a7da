using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// What the game reads of its input this frame: the touches, the named axes ("Horizontal", "Vertical",
/// "Mouse X", "Mouse Y") and the device's acceleration. At the start of every frame the host asks each
/// <see cref="IInputSource"/> (in the order added, the built-in <see cref="Script"/> source after the
/// devices, and sources that are the game's own components last) what is
/// down, and a <see cref="FingerTracker"/> turns that into touch phases and tap counts. An axis is the sum
/// of the sources' shares and of a value held with <see cref="SetAxis"/>; the stick axes are clamped to −1…1.
/// While a <see cref="Holder"/> holds the input, the game gets none of it.
/// </summary>
public sealed class InputState
{
    private readonly GameHost _host;
    private readonly List<IInputSource> _sources = new();
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<string, float> _held = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _frameAxes = new(StringComparer.Ordinal);
    private readonly FingerTracker _tracker = new();
    private readonly InputFeed _feed;
    private double _clock;

    internal InputState(GameHost host)
    {
        _host = host;
        _feed = new InputFeed(host.Screen);
    }

    /// <summary>The source probe scripts and tests drive; always asked, after the others.</summary>
    public ScriptedInput Script { get; } = new();

    /// <summary>Which on-screen picture each button key presses (filled by the game's content).</summary>
    public ButtonBindings Buttons { get; } = new();

    public IReadOnlyList<IInputSource> Sources => _sources;

    /// <summary>A page over the game that may take the input (see <see cref="IInputHolder"/>).</summary>
    public IInputHolder? Holder { get; set; }

    /// <summary>Sees each frame's input as the game gets it, after any holder took its share.</summary>
    public IInputTap? Tap { get; set; }

    public void AddSource(IInputSource source) { if (!_sources.Contains(source)) _sources.Add(source); }

    public void RemoveSource(IInputSource source) => _sources.Remove(source);

    public int touchCount => _touches.Count;

    public Touch GetTouch(int i) => _touches[i];

    public IReadOnlyList<Touch> touches => _touches;

    /// <summary>The device's acceleration in g; zero on the desktop unless a source reports one.</summary>
    public Vector3 acceleration { get; set; }

    public float GetAxis(string name)
    {
        _held.TryGetValue(name, out float held);
        _frameAxes.TryGetValue(name, out float fed);
        float v = held + fed;
        return InputAxes.IsClamped(name) ? Math.Clamp(v, -1f, 1f) : v;
    }

    /// <summary>Holds an axis at a value (added to what the sources report) until set again.</summary>
    public void SetAxis(string name, float value) => _held[name] = value;

    private readonly List<IInputSource> _polling = new();

    internal void BeginFrame(float realDelta)
    {
        _clock += realDelta;
        _feed.Clear();
        // A copy, as a source may add or remove sources while it is asked; kept, so asking allocates nothing.
        _polling.Clear();
        _polling.AddRange(_sources);
        foreach (var s in _polling) if (s is not Component) s.Poll(_feed, realDelta);
        Script.Poll(_feed, realDelta);
        if (Holder is { HoldsInput: true } holder)
        {
            holder.Take(_feed);
            _feed.Clear();
        }
        Tap?.Saw(_feed, realDelta);
        // The game's own sources (its touch controls read as axes) work from the game's state, not from a
        // device: they come after the rest, and a recording leaves them out, since a replay gets them again.
        foreach (var s in _polling) if (s is Component) s.Poll(_feed, realDelta);
        _tracker.Update(_feed, _clock);
        _touches.Clear();
        _touches.AddRange(_tracker.Touches);
        _frameAxes.Clear();
        foreach (var (k, v) in _feed.Axes) _frameAxes[k] = v;
        if (_feed.Acceleration is { } a) acceleration = a;
    }

    /// <summary>Replaces this frame's touches (tests that want exact touches without a source).</summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        _touches.Clear();
        _touches.AddRange(touches);
    }
}
