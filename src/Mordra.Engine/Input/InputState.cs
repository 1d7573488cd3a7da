using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// What the game reads of its input this frame: the touches, the named axes ("Horizontal", "Vertical",
/// "Mouse X", "Mouse Y") and the device's acceleration. Sources (the desktop, a probe script) feed it.
/// </summary>
public sealed class InputState
{
    private readonly GameHost _host;
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);

    internal InputState(GameHost host) { _host = host; }

    public int touchCount => _touches.Count;

    public Touch GetTouch(int i) => _touches[i];

    public IReadOnlyList<Touch> touches => _touches;

    public Vector3 acceleration { get; set; }

    public float GetAxis(string name) => _axes.TryGetValue(name, out float v) ? v : 0f;

    public void SetAxis(string name, float value) => _axes[name] = value;

    internal void BeginFrame(float realDelta) { }

    /// <summary>Replaces this frame's touches (used by input sources).</summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        _touches.Clear();
        _touches.AddRange(touches);
    }
}
