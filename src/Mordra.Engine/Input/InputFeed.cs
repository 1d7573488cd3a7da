using System.Numerics;

namespace Mordra.Engine;

/// <summary>What the input sources report for one frame; the host turns it into touches and axes.</summary>
public sealed class InputFeed
{
    internal readonly List<(int Id, Vector2 Position)> Contacts = new();
    internal readonly HashSet<int> Cancelled = new();
    internal readonly Dictionary<string, float> Axes = new(StringComparer.Ordinal);

    internal InputFeed(Screen screen) { Screen = screen; }

    /// <summary>The fingers reported this frame, in the order they were reported.</summary>
    public IReadOnlyList<(int Id, Vector2 Position)> Fingers => Contacts;

    /// <summary>The fingers taken away this frame without a lift.</summary>
    public IReadOnlyCollection<int> Cancels => Cancelled;

    /// <summary>The sources' summed shares of each named axis this frame.</summary>
    public IReadOnlyDictionary<string, float> AxisShares => Axes;

    /// <summary>The view the positions refer to.</summary>
    public Screen Screen { get; }

    /// <summary>The device's acceleration, when a source knows it (the desktop has none: zero).</summary>
    public Vector3? Acceleration { get; set; }

    /// <summary>Finger <paramref name="id"/> is on the screen at <paramref name="position"/> (pixels, origin
    /// bottom left). A finger reported in one frame and not the next has been lifted. Reporting an id twice
    /// in one frame keeps the first.</summary>
    public void Finger(int id, Vector2 position)
    {
        foreach (var c in Contacts) if (c.Id == id) return;
        Contacts.Add((id, position));
    }

    /// <summary>Finger <paramref name="id"/> was taken away without being lifted (its touch ends as cancelled).</summary>
    public void Cancel(int id) => Cancelled.Add(id);

    /// <summary>Adds to a named axis; the sources' shares are summed.</summary>
    public void AddAxis(string name, float value)
    {
        Axes.TryGetValue(name, out float v);
        Axes[name] = v + value;
    }

    internal void Clear()
    {
        Contacts.Clear();
        Cancelled.Clear();
        Axes.Clear();
        Acceleration = null;
    }
}
