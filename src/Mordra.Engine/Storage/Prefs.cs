using System.Text.Json;

namespace Mordra.Engine;

/// <summary>
/// The stored settings: integers by string key, kept in memory and in one JSON file. An absent key reads 0.
/// A few desktop settings are text (web addresses); they sit in the same file as string values and read ""
/// when absent. Any other kind of value in the file is ignored.
/// Writes are atomic (a temporary file beside it, then a rename) and happen at most once a second while
/// values change, plus on every scene load and on quit. A file that cannot be read or parsed is moved
/// aside as "&lt;file&gt;.bad", the game starts with defaults and one log line says so: the settings
/// never stop the game from starting. Keys are only ever data inside the file; they never name a path.
/// </summary>
public sealed class Prefs
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Log _log;
    private bool _dirty;
    private double _lastWrite = double.NegativeInfinity;

    private Prefs(string? path, Log log) { FilePath = path; _log = log; }

    /// <summary>The file, or null when the settings live in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>How many times the file was written (tests check the throttle with it).</summary>
    public int WriteCount { get; private set; }

    public IReadOnlyDictionary<string, int> Values => _values;

    public IReadOnlyDictionary<string, string> Strings => _strings;

    /// <summary>$MORDRA_PREFS, else $XDG_CONFIG_HOME/mordra/settings.json, else ~/.config/mordra/settings.json.</summary>
    public static string DefaultPath()
    {
        var env = Environment.GetEnvironmentVariable("MORDRA_PREFS");
        if (!string.IsNullOrWhiteSpace(env)) return env;
        var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var baseDir = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(baseDir, "mordra", "settings.json");
    }

    public static Prefs InMemory(Log log) => new(null, log);

    public static Prefs Open(string path, Log log)
    {
        var p = new Prefs(Path.GetFullPath(path), log);
        p.Load();
        return p;
    }

    /// <summary>The largest file read as settings; anything bigger is kept aside like a corrupt one.</summary>
    public const long MaxFileBytes = 1 << 20;

    private void Load()
    {
        if (FilePath == null || !File.Exists(FilePath)) return;
        try
        {
            // A settings file holds a few hundred bytes; one of megabytes is not ours to read into memory.
            if (new FileInfo(FilePath).Length > MaxFileBytes) throw new JsonException("too large to be a settings file");
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            foreach (var prop in doc.RootElement.EnumerateObject())
            {
                if (prop.Value.ValueKind == JsonValueKind.Number && prop.Value.TryGetInt32(out int v))
                    _values[prop.Name] = v;
                else if (prop.Value.ValueKind == JsonValueKind.String)
                    _strings[prop.Name] = prop.Value.GetString() ?? "";
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            _values.Clear();
            _strings.Clear();
            string bad = FilePath + ".bad";
            try { File.Move(FilePath, bad, overwrite: true); }
            catch (Exception) { /* leave it; we will write over it with good values */ }
            _log.Warn($"settings file {FilePath} could not be read ({e.GetType().Name}); kept as {bad}, starting with defaults");
        }
    }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out int v) ? v : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>A text setting, or <paramref name="defaultValue"/> when absent.</summary>
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>Stores a text setting; a key holds either a number or a text, so this replaces a number.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        _values.Remove(key);
        _strings[key] = value;
        _dirty = true;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out int old) && old == value) return;
        _strings.Remove(key);
        _values[key] = value;
        _dirty = true;
    }

    public void DeleteKey(string key) { if (_values.Remove(key) | _strings.Remove(key)) _dirty = true; }

    public void DeleteAll()
    {
        if (_values.Count == 0 && _strings.Count == 0) return;
        _values.Clear();
        _strings.Clear();
        _dirty = true;
    }

    /// <summary>Called every frame: writes pending changes if the last write is at least a second old.</summary>
    internal void Tick(double now)
    {
        if (!_dirty || now - _lastWrite < 1.0) return;
        _lastWrite = now;
        Flush();
    }

    /// <summary>Writes pending changes now.</summary>
    public void Flush()
    {
        if (!_dirty) return;
        _dirty = false;
        if (FilePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            string tmp = FilePath + ".tmp";
            var sorted = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var (k, v) in _values) sorted[k] = v;
            foreach (var (k, v) in _strings) sorted[k] = v;
            File.WriteAllText(tmp, JsonSerializer.Serialize(sorted, new JsonSerializerOptions { WriteIndented = true }));
            File.Move(tmp, FilePath, overwrite: true);
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Once("prefs-write", $"settings could not be written to {FilePath}: {e.Message}");
        }
    }
}
