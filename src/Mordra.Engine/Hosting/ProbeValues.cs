/*
 * Turns live values into text and text into values for the probe commands, and decides asserts.
 * Format and Parse are the two directions, and Compare joins them: it reads the expected text as a
 * number or through Parse where the actual value's type allows, and otherwise compares against
 * what Format prints. Everything is stateless and uses the invariant culture, so scripts behave
 * alike on each machine. Text that cannot be read ends as a ProbeException, which the runner
 * reports as a bad command.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// How probe values are written and read: invariant culture, numbers rounded to four decimals ("1.5",
/// "-0" written as "0"), vectors as "(1, 0, 2.5)", booleans as "true"/"false", a field that holds a scene
/// object, component or template as that object's or template's name, an empty one as "null".
/// </summary>
public static class ProbeValues
{
    /// <summary>
    /// Stands for a path that was not found, as distinct from "null" for one that holds nothing.
    /// Scripts can test for it by writing it as the expected value.
    /// </summary>
    public const string Missing = "<missing>";
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// The first matching arm wins, so the specific types must stay above IList and IFormattable. A
    /// destroyed object prints as "null", and since Compare falls back on this text, it also equals
    /// "null" in an assert. List items are formatted by the same rules.
    /// </summary>
    public static string Format(object? v) => v switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        float f => Number(f),
        double d => Number(d),
        decimal m => Number((double)m),
        string s => s,
        Vector2 p => $"({Number(p.X)}, {Number(p.Y)})",
        Vector3 p => $"({Number(p.X)}, {Number(p.Y)}, {Number(p.Z)})",
        Vector4 p => $"({Number(p.X)}, {Number(p.Y)}, {Number(p.Z)}, {Number(p.W)})",
        Quaternion q => $"({Number(q.X)}, {Number(q.Y)}, {Number(q.Z)}, {Number(q.W)})",
        ScreenRect r => $"({Number(r.x)}, {Number(r.y)}, {Number(r.width)}, {Number(r.height)})",
        SceneObject o => o.destroyed ? "null" : o.name,
        Component c => c.gameObject == null || c.gameObject.destroyed ? "null" : c.gameObject.name,
        Template t => t.name,
        Enum e => e.ToString(),
        IList list => "[" + string.Join(", ", list.Cast<object?>().Select(Format)) + "]",
        IFormattable f => f.ToString(null, Inv),
        _ => v.ToString() ?? "",
    };

    public static string Number(double d)
    {
        if (double.IsNaN(d) || double.IsInfinity(d)) return d.ToString(Inv);
        var r = Math.Round(d, 4, MidpointRounding.AwayFromZero);
        // Negative zero equals 0, so -0.00003, which rounds to -0, prints as "0" without a sign.
        return r == 0 ? "0" : r.ToString("0.####", Inv);
    }

    /// <summary>Reads <paramref name="text"/> as a value of <paramref name="type"/>; throws a
    /// <see cref="ProbeException"/> when it cannot be read. Objects and components are found by name.</summary>
    public static object? Parse(string text, Type type, GameHost host)
    {
        text = ProbeText.Unquote(text.Trim());
        var under = Nullable.GetUnderlyingType(type);
        // For a nullable type "null" means empty; any other text is read as the underlying type.
        if (under != null) { if (text == "null") return null; type = under; }
        try
        {
            // Text is taken as it stands, so "null" gives a string of that word, not an empty
            // reference.
            if (type == typeof(string) || type == typeof(object)) return text;
            if (type == typeof(bool))
                return text switch { "true" or "True" or "1" => true, "false" or "False" or "0" => false, _ => throw Bad(text, type) };
            if (type.IsEnum) return Enum.Parse(type, text, ignoreCase: true);
            if (type == typeof(int)) return int.Parse(text, NumberStyles.Integer, Inv);
            if (type == typeof(long)) return long.Parse(text, NumberStyles.Integer, Inv);
            if (type == typeof(short)) return short.Parse(text, NumberStyles.Integer, Inv);
            // Out-of-range numbers overflow and are caught below: 300 for a byte is reported as
            // not being a Byte value.
            if (type == typeof(byte)) return byte.Parse(text, NumberStyles.Integer, Inv);
            if (type == typeof(float)) return float.Parse(text, NumberStyles.Float, Inv);
            if (type == typeof(double)) return double.Parse(text, NumberStyles.Float, Inv);
            if (type == typeof(Vector2)) { var n = Numbers(text, 2); return new Vector2(n[0], n[1]); }
            if (type == typeof(Vector3)) { var n = Numbers(text, 3); return new Vector3(n[0], n[1], n[2]); }
            if (type == typeof(Vector4)) { var n = Numbers(text, 4); return new Vector4(n[0], n[1], n[2], n[3]); }
            if (type == typeof(Quaternion))
            {
                // Any count is accepted at first, because the count decides the meaning: three
                // numbers are Euler angles, four are the components x, y, z, w in the order Format
                // prints them.
                var n = Numbers(text, -1);
                if (n.Length == 3) return MathUtil.Euler(n[0], n[1], n[2]);
                if (n.Length == 4) return new Quaternion(n[0], n[1], n[2], n[3]);
                throw Bad(text, type);
            }
            if (type == typeof(SceneObject))
                return text == "null" ? null : host.FindIncludingInactive(text) ?? throw new ProbeException($"no object named \"{text}\"");
            // A component is named by the object that carries it; the type wanted picks which
            // component of that object is returned.
            if (typeof(Component).IsAssignableFrom(type))
            {
                if (text == "null") return null;
                var o = host.FindIncludingInactive(text) ?? throw new ProbeException($"no object named \"{text}\"");
                return o.GetComponent(type) ?? throw new ProbeException($"\"{text}\" has no {type.Name}");
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            throw Bad(text, type);
        }
        throw new ProbeException($"cannot write a value of type {type.Name}");
    }

    /// <summary>Whether <paramref name="actual"/> stands in relation <paramref name="op"/> to the written value.</summary>
    public static bool Compare(object? actual, bool missing, string op, string expectedText, GameHost host)
    {
        // Checked before anything else, so a mistyped operator is an error even when the value is
        // missing.
        if (op is not ("==" or "!=" or "<" or "<=" or ">" or ">="))
            throw new ProbeException($"unknown comparison \"{op}\" (use == != < <= > >=)");
        string expected = ProbeText.Unquote(expectedText.Trim());
        bool ordering = op is not ("==" or "!=");
        if (missing || actual == null)
        {
            // Nothing can be ordered against an absent value, so "<" or ">=" simply fails the
            // assert instead of raising an error.
            if (ordering) return false;
            // Missing and null match only their own words. A missing path therefore passes "!=
            // null", because "<missing>" and "null" differ.
            bool same = expected == (missing ? Missing : "null");
            return op == "==" ? same : !same;
        }
        // Integers compare without tolerance. The expected text may still have a fraction, so a
        // value of 3 passes "> 2.5".
        if (actual is sbyte or byte or short or ushort or int or uint or long or ulong)
        {
            if (!double.TryParse(expected, NumberStyles.Float, Inv, out double e)) throw Bad(expected, actual.GetType());
            return Order(Convert.ToDouble(actual, Inv).CompareTo(e), op);
        }
        if (actual is float or double or decimal)
        {
            if (!double.TryParse(expected, NumberStyles.Float, Inv, out double e)) throw Bad(expected, actual.GetType());
            double a = Convert.ToDouble(actual, Inv);
            // Near-equal values count as equal for every operator: 1.49999994 against 1.5 passes
            // "<=" and fails "<".
            return Order(Close(a, e) ? 0 : a.CompareTo(e), op);
        }
        if (actual is bool or Vector2 or Vector3 or Vector4 or Quaternion || actual.GetType().IsEnum)
        {
            if (ordering) throw new ProbeException($"\"{op}\" does not order {actual.GetType().Name} values");
            // Reading the text as the actual value's type allows its other spellings, such as 1
            // for true or three Euler angles for a rotation.
            var e = Parse(expected, actual.GetType(), host);
            bool same = actual switch
            {
                Vector2 a => Close(a.X, ((Vector2)e!).X) && Close(a.Y, ((Vector2)e!).Y),
                Vector3 a => Close(a.X, ((Vector3)e!).X) && Close(a.Y, ((Vector3)e!).Y) && Close(a.Z, ((Vector3)e!).Z),
                Vector4 a => Vector4.Distance(a, (Vector4)e!) < 1e-4f,
                Quaternion a => MathUtil.Angle(a, (Quaternion)e!) < 1e-2f,
                _ => actual.Equals(e),
            };
            return op == "==" ? same : !same;
        }
        // The rest, such as strings, objects and lists, compare by printed text in ordinal order,
        // so the string "10" comes before "9".
        return Order(string.CompareOrdinal(Format(actual), expected), op);
    }

    // Floats compare equal within the precision they print with, so "assert x == 1.5" holds for 1.49999994.
    private static bool Close(double a, double b) => Math.Abs(a - b) <= 1e-4 * Math.Max(1.0, Math.Max(Math.Abs(a), Math.Abs(b)));

    /// <summary>
    /// Reads the sign of a comparison result. The last arm stands for "&gt;=" and relies on Compare
    /// having refused unknown operators.
    /// </summary>
    private static bool Order(int c, string op) => op switch
    {
        "==" => c == 0,
        "!=" => c != 0,
        "<" => c < 0,
        "<=" => c <= 0,
        ">" => c > 0,
        _ => c >= 0,
    };

    /// <summary>
    /// Brackets are optional and commas or blanks separate, so "(1, 0, 2.5)" and "1 0 2.5" read
    /// alike. A negative count accepts any number of parts; a wrong count throws FormatException,
    /// which Parse turns into its own error.
    /// </summary>
    private static float[] Numbers(string text, int count)
    {
        var parts = text.Trim().TrimStart('(').TrimEnd(')')
            .Split(new[] { ',', ' ', '\t' }, StringSplitOptions.RemoveEmptyEntries);
        if (count >= 0 && parts.Length != count) throw new FormatException();
        return parts.Select(p => float.Parse(p, NumberStyles.Float, Inv)).ToArray();
    }

    private static ProbeException Bad(string text, Type type) => new($"\"{text}\" is not a {type.Name} value");
}
