using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Mordra.Engine;

/// <summary>
/// The calls one clip event makes on one animated object, found once by reflection and kept as typed
/// delegates so that firing an event costs no reflection and no allocation.
/// </summary>
internal sealed class EventCalls
{
    private readonly Component[] _targets;
    private readonly Action[] _calls;

    private EventCalls(Component[] targets, Action[] calls) { _targets = targets; _calls = calls; }

    public int Count => _calls.Length;

    /// <summary>Calls the operation on each component that has it. A fault ends only that one call.</summary>
    public void Fire(GameHost host, string what)
    {
        for (int i = 0; i < _calls.Length; i++)
        {
            var c = _targets[i];
            if (c.IsDestroyed) continue;
            host.SafeCall(c, what, _calls[i]);
        }
    }

    /// <summary>Finds the operation on every component of <paramref name="obj"/>. Components reached are
    /// those present now; one added later is not seen by this event.</summary>
    public static EventCalls Resolve(SceneObject obj, AnimationEvent e)
    {
        var targets = new List<Component>();
        var calls = new List<Action>();
        // "Footsteps.step" reaches only the component of that class; "step" reaches every one that has it.
        string op = e.Operation;
        string? type = null;
        int dot = op.LastIndexOf('.');
        if (dot > 0) { type = op[..dot]; op = op[(dot + 1)..]; }
        foreach (var c in obj.Components)
        {
            if (c.IsDestroyed || (type != null && c.GetType().Name != type)) continue;
            var call = Bind(c, op, e.Argument);
            if (call == null) continue;
            targets.Add(c);
            calls.Add(call);
        }
        return new EventCalls(targets.ToArray(), calls.ToArray());
    }

    private static Action? Bind(Component c, string operation, object? argument)
    {
        MethodInfo? none = null, one = null;
        foreach (var m in c.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (m.Name != operation || m.IsGenericMethodDefinition) continue;
            if (m.ReturnType != typeof(void) && m.ReturnType != typeof(IEnumerator)) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) none ??= m;
            else if (ps.Length == 1 && IsSimple(ps[0].ParameterType))
            {
                // With an argument, prefer the overload whose type matches it exactly.
                if (one == null || (argument != null && ps[0].ParameterType == argument.GetType())) one = m;
            }
        }
        var pick = argument != null ? one ?? none : none ?? one;
        if (pick == null) return null;
        var pars = pick.GetParameters();
        if (pars.Length == 0)
        {
            if (pick.ReturnType == typeof(void)) return pick.CreateDelegate<Action>(c);
            var routine = pick.CreateDelegate<Func<IEnumerator>>(c);
            return () => c.StartCoroutine(routine());
        }
        var type = pars[0].ParameterType;
        object? value = Convert(argument, type);
        if (type == typeof(float)) return Bind1(c, pick, (float)value!);
        if (type == typeof(int)) return Bind1(c, pick, (int)value!);
        if (type == typeof(bool)) return Bind1(c, pick, (bool)value!);
        if (type == typeof(double)) return Bind1(c, pick, (double)value!);
        return Bind1(c, pick, (string)value!);
    }

    private static Action Bind1<T>(Component c, MethodInfo m, T value)
    {
        if (m.ReturnType == typeof(void))
        {
            var d = m.CreateDelegate<Action<T>>(c);
            return () => d(value);
        }
        var r = m.CreateDelegate<Func<T, IEnumerator>>(c);
        return () => c.StartCoroutine(r(value));
    }

    private static bool IsSimple(Type t) =>
        t == typeof(float) || t == typeof(int) || t == typeof(string) || t == typeof(bool) || t == typeof(double);

    private static object? Convert(object? arg, Type to)
    {
        if (arg == null) return to == typeof(string) ? "" : Activator.CreateInstance(to);
        if (arg.GetType() == to) return arg;
        try
        {
            if (to == typeof(string)) return System.Convert.ToString(arg, CultureInfo.InvariantCulture);
            if (arg is string s && to == typeof(bool)) return bool.Parse(s);
            return System.Convert.ChangeType(arg, to, CultureInfo.InvariantCulture);
        }
        catch (Exception ex) when (ex is FormatException or InvalidCastException or OverflowException)
        {
            return Activator.CreateInstance(to);
        }
    }
}
