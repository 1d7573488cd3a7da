using System.Collections;
using System.Reflection;
using System.Text;

namespace Mordra.Engine;

/// <summary>
/// Reads and writes what a probe path names. A path starts at an object: its name (the first object in
/// creation order, active or not; in double quotes when it holds spaces or dots) or "*" followed by
/// "/Component" (the first object that carries that component). It goes on with "/Name" (a component of
/// the current object, else a child object of that name), ".member" (a public field or property, found
/// by reflection; on objects also active, tag, name, layer, position and rotation in world space) and
/// "[i]" (an element of an array or list). Writes go back through value types, so "OBJ.transform.localPosition.y"
/// can be set.
/// </summary>
public sealed class ProbePath
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
    private readonly GameHost _host;

    private ProbePath(GameHost host, string text) { _host = host; Text = text; }

    public string Text { get; }

    private readonly List<(char Kind, string Name)> _steps = new();

    /// <summary>The result of following a path: a value with its declared type and a way to write it.</summary>
    public sealed class Slot
    {
        public bool Found;
        public object? Value;
        public Type Type = typeof(object);
        public Action<object?>? Write;
        public string Problem = "";
    }

    /// <summary>Parses a path; throws a <see cref="ProbeException"/> on bad syntax.</summary>
    public static ProbePath Parse(GameHost host, string text)
    {
        var p = new ProbePath(host, text);
        int i = 0;
        if (text.StartsWith('*')) { p._steps.Add(('*', "*")); i = 1; }
        else p._steps.Add(('o', ReadName(text, ref i)));
        while (i < text.Length)
        {
            char c = text[i++];
            switch (c)
            {
                case '/': p._steps.Add(('/', ReadName(text, ref i))); break;
                case '.': p._steps.Add(('.', ReadName(text, ref i))); break;
                case '[':
                    int close = text.IndexOf(']', i);
                    if (close < 0 || !int.TryParse(text.AsSpan(i, close - i), out int index) || index < 0)
                        throw new ProbeException($"bad index in \"{text}\"");
                    p._steps.Add(('[', index.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                    i = close + 1;
                    break;
                default: throw new ProbeException($"unexpected '{c}' in \"{text}\"");
            }
        }
        if (p._steps[0].Kind == '*' && (p._steps.Count < 2 || p._steps[1].Kind != '/'))
            throw new ProbeException($"\"*\" must be followed by /Component in \"{text}\"");
        return p;
    }

    private static string ReadName(string text, ref int i)
    {
        var sb = new StringBuilder();
        if (i < text.Length && text[i] == '"')
        {
            int close = text.IndexOf('"', i + 1);
            if (close < 0) throw new ProbeException($"unclosed quote in \"{text}\"");
            sb.Append(text, i + 1, close - i - 1);
            i = close + 1;
        }
        else
        {
            while (i < text.Length && text[i] is not ('/' or '.' or '[')) sb.Append(text[i++]);
        }
        if (sb.Length == 0) throw new ProbeException($"empty name in \"{text}\"");
        return sb.ToString();
    }

    /// <summary>Follows the whole path.</summary>
    public Slot Resolve() => Resolve(_steps.Count);

    /// <summary>Follows the path without its last ".member" (for calls): returns the owner and the member name.</summary>
    public (Slot Owner, string Member) ResolveForCall()
    {
        if (_steps.Count < 2 || _steps[^1].Kind != '.') throw new ProbeException($"\"{Text}\" does not end in .operation");
        return (Resolve(_steps.Count - 1), _steps[^1].Name);
    }

    /// <summary>The object the path names: a resolved object, or a component's object.</summary>
    public SceneObject? ResolveObject(out Component? component)
    {
        var s = Resolve();
        component = s.Value as Component;
        return s.Found ? s.Value as SceneObject ?? component?.gameObject : null;
    }

    private Slot Resolve(int count)
    {
        var slot = new Slot();
        var (kind, name) = _steps[0];
        int start = 1;
        if (kind == '*')
        {
            string comp = _steps[1].Name;
            foreach (var o in _host.AllObjects)
            {
                if (o.destroyed || o.GetComponent(comp) is not { } c) continue;
                slot = Found(c, c.GetType(), null);
                break;
            }
            if (!slot.Found) return Miss($"no object carries {comp}");
            start = 2;
        }
        else
        {
            var o = _host.FindIncludingInactive(name);
            if (o == null) return Miss($"no object named \"{name}\"");
            slot = Found(o, typeof(SceneObject), null);
        }

        for (int i = start; i < count; i++)
        {
            var (k, n) = _steps[i];
            if (slot.Value == null) return Miss($"{n}: the value before it is null");
            slot = k switch
            {
                '/' => Slash(slot.Value, n),
                '.' => Member(slot, n),
                _ => Index(slot, int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)),
            };
            if (!slot.Found) return slot;
        }
        return slot;
    }

    private static Slot Slash(object current, string name)
    {
        var obj = current switch { SceneObject o => o, Component c => c.gameObject, _ => null };
        if (obj == null) return Miss($"/{name} follows something that is not an object or component");
        if (obj.GetComponent(name) is { } comp) return Found(comp, comp.GetType(), null);
        if (obj.transform.Find(name) is { } child) return Found(child.gameObject, typeof(SceneObject), null);
        return Miss($"\"{obj.name}\" has no component or child \"{name}\"");
    }

    private Slot Member(Slot owner, string name)
    {
        var value = owner.Value!;
        if (value is SceneObject o)
        {
            switch (name)
            {
                case "active": return Found(o.activeSelf, typeof(bool), v => o.SetActive((bool)v!));
                case "position": return Found(o.transform.position, typeof(System.Numerics.Vector3), v => o.transform.position = (System.Numerics.Vector3)v!);
                case "rotation":
                    var e = o.transform.eulerAngles;
                    // Wrapped after rounding, so a printed angle is never "360".
                    var shown = new System.Numerics.Vector3(Angle(e.X), Angle(e.Y), Angle(e.Z));
                    return Found(shown, typeof(System.Numerics.Vector3), v => o.transform.eulerAngles = (System.Numerics.Vector3)v!);
            }
            var own = Reflect(o, name, owner);
            return own.Found ? own : Reflect(o.transform, name, Found(o.transform, typeof(Transform), null));
        }
        return Reflect(value, name, owner);
    }

    private static float Angle(float a) => MathUtil.Wrap360(MathF.Round(a, 4));

    private static Slot Reflect(object target, string name, Slot owner)
    {
        var type = target.GetType();
        MemberInfo? m = (MemberInfo?)type.GetField(name, Public) ?? type.GetProperty(name, Public);
        m ??= (MemberInfo?)type.GetField(name, Public | BindingFlags.IgnoreCase) ?? type.GetProperty(name, Public | BindingFlags.IgnoreCase);
        switch (m)
        {
            case FieldInfo f:
                return Found(f.GetValue(target), f.FieldType, f.IsInitOnly || f.IsLiteral ? null : v => { f.SetValue(target, v); WriteBack(target, owner); });
            case PropertyInfo p when p.GetIndexParameters().Length == 0 && p.CanRead:
                var set = p.SetMethod is { IsPublic: true } ? p : null;
                return Found(p.GetValue(target), p.PropertyType, set == null ? null : v => { set.SetValue(target, v); WriteBack(target, owner); });
            default:
                return Miss($"{type.Name} has no field \"{name}\"");
        }
    }

    // A boxed struct was changed in place; store it back where it came from.
    private static void WriteBack(object target, Slot owner)
    {
        if (target.GetType().IsValueType) owner.Write?.Invoke(target);
    }

    private static Slot Index(Slot owner, int i)
    {
        if (owner.Value is not IList list) return Miss($"[{i}] follows something that is not an array or list");
        if (i >= list.Count) return Miss($"index {i} is past the end ({list.Count} elements)");
        var elementType = owner.Value.GetType().IsArray ? owner.Value.GetType().GetElementType()!
            : owner.Value.GetType().GetGenericArguments().FirstOrDefault() ?? typeof(object);
        return Found(list[i], elementType, list.IsReadOnly && !owner.Value.GetType().IsArray ? null : v => list[i] = v);
    }

    private static Slot Found(object? value, Type type, Action<object?>? write) =>
        new() { Found = true, Value = value, Type = type, Write = write };

    private static Slot Miss(string why) => new() { Found = false, Problem = why };
}
