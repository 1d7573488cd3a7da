/*
 * Holds one parsed table row and turns its text values into typed ones on request.
 * DataReader.Parse builds the row, and HouseDataLoader and HouseData then read it by key. Nothing
 * is converted up front, so a bad value is noticed only when a reader asks for it, and asking
 * twice records the same fault twice. Readers report problems through Fault and still return a
 * usable default, which lets the caller carry on to the next check.
 */
using System.Globalization;
using System.Numerics;

namespace Mordra.Content.House;

/// <summary>
/// One record of a table file: "kind name key=value key=value ...". Reading a value that is missing or
/// malformed records a fault against this line and returns a harmless default, so one load reports every
/// fault at once.
/// </summary>
public sealed class DataLine
{
    private readonly Dictionary<string, string> _values;
    /// <summary>
    /// Belongs to the load and is shared by its rows. Load looks at the count once, after Check,
    /// which is why Check reads values it has no use for itself.
    /// </summary>
    private readonly List<string> _faults;

    internal DataLine(string file, int line, string kind, string name, List<string> positional,
        Dictionary<string, string> values, List<string> faults)
    {
        File = file;
        Line = line;
        Kind = kind;
        Name = name;
        Positional = positional;
        _values = values;
        _faults = faults;
    }

    public string File { get; }
    public int Line { get; }
    public string Kind { get; }
    public string Name { get; }

    /// <summary>Words after the name that are not key=value (the two areas of a link).</summary>
    public IReadOnlyList<string> Positional { get; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public string Where => File + ":" + Line;

    public void Fault(string message) => _faults.Add(Where + ": " + message);

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Opt(string key) => _values.TryGetValue(key, out var v) ? v : null;

    public string Str(string key)
    {
        if (_values.TryGetValue(key, out var v)) return v;
        Fault($"{Kind} {Name}: missing {key}=");
        return "";
    }

    public string Str(string key, string fallback) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>
    /// An absent key gives the fallback silently, while a malformed one gives the fallback and a
    /// fault. The invariant culture keeps "1.5" the same number on every machine.
    /// </summary>
    public float Num(string key, float fallback)
    {
        if (!_values.TryGetValue(key, out var v)) return fallback;
        if (float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
        Fault($"{Kind} {Name}: {key}={v} is not a number");
        return fallback;
    }

    public float Num(string key)
    {
        // Presence is tested here because the overload with a fallback treats an absent key as
        // normal and would report nothing.
        if (!_values.ContainsKey(key)) { Fault($"{Kind} {Name}: missing {key}="); return 0f; }
        return Num(key, 0f);
    }

    public bool Flag(string key, bool fallback)
    {
        if (!_values.TryGetValue(key, out var v)) return fallback;
        switch (v)
        {
            case "true": case "yes": return true;
            case "false": case "no": return false;
            default: Fault($"{Kind} {Name}: {key}={v} should be yes/no or true/false"); return fallback;
        }
    }

    /// <summary>A list of numbers "a,b,c" of exactly <paramref name="count"/> values.</summary>
    public float[]? Numbers(string key, int count, bool required)
    {
        // Null covers three cases: absent (a fault only when required), the wrong count, and a
        // part that does not parse. With count 3, "1,2" is a fault and gives null.
        if (!_values.TryGetValue(key, out var v))
        {
            if (required) Fault($"{Kind} {Name}: missing {key}=");
            return null;
        }
        var parts = v.Split(',');
        if (parts.Length != count) { Fault($"{Kind} {Name}: {key}={v} should have {count} numbers"); return null; }
        var result = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out result[i]))
            {
                Fault($"{Kind} {Name}: {key}={v} has a part that is not a number");
                return null;
            }
        }
        return result;
    }

    public Vector2 Vec2(string key)
    {
        var n = Numbers(key, 2, true);
        return n == null ? Vector2.Zero : new Vector2(n[0], n[1]);
    }

    public Vector3 Vec3(string key, Vector3 fallback)
    {
        var n = Numbers(key, 3, false);
        return n == null ? fallback : new Vector3(n[0], n[1], n[2]);
    }

    /// <summary>rot=yaw or rot=x,y,z, in degrees.</summary>
    public Vector3 Rotation()
    {
        if (!_values.TryGetValue("rot", out var v)) return Vector3.Zero;
        // A single number is a turn about y: rot=90 gives (0, 90, 0). With a comma there must be
        // three parts, so rot=0,90 is a fault and gives zero.
        if (!v.Contains(','))
            return new Vector3(0, Num("rot", 0f), 0);
        return Vec3("rot", Vector3.Zero);
    }

    /// <summary>A '+'-separated list ("kugg1+kugg2"), empty when the key is absent.</summary>
    public IReadOnlyList<string> List(string key, char separator = '+')
    {
        // Empty parts are dropped, so "a++b" gives a and b.
        if (!_values.TryGetValue(key, out var v) || v.Length == 0) return Array.Empty<string>();
        return v.Split(separator, StringSplitOptions.RemoveEmptyEntries);
    }

    public override string ToString() => $"{Where} {Kind} {Name}";
}
