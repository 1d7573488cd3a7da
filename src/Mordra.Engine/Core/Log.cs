namespace Mordra.Engine;

/// <summary>
/// The host's log. Lines go to the configured writer (standard error by default) and are kept in memory
/// so tests and the developer console can read them. <see cref="Once"/> writes a line only the first time
/// its key is seen, which is how content faults are reported without flooding the log every frame.
/// </summary>
public sealed class Log
{
    private readonly HashSet<string> _onceKeys = new();
    private readonly List<string> _lines = new();

    /// <summary>Where lines are written; null keeps them in memory only.</summary>
    public TextWriter? Writer { get; set; } = Console.Error;

    public IReadOnlyList<string> Lines => _lines;

    public event Action<string>? LineWritten;

    public void Info(string line)
    {
        // Keep the in-memory copy bounded; a long session must not grow without end.
        if (_lines.Count >= 2000) _lines.RemoveRange(0, 1000);
        _lines.Add(line);
        Writer?.WriteLine(line);
        LineWritten?.Invoke(line);
    }

    public void Warn(string line) => Info("warning: " + line);

    /// <summary>Writes <paramref name="line"/> only once per <paramref name="key"/> for the host's life.</summary>
    public bool Once(string key, string line)
    {
        if (!_onceKeys.Add(key)) return false;
        Warn(line);
        return true;
    }
}
