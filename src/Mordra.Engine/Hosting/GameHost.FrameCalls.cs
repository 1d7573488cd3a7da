using System.Reflection;

namespace Mordra.Engine;

// The per-frame and per-step calls. A house has thousands of components and most (renderers, colliders,
// lights) have no frame code: they are skipped by what their class overrides, learnt once per class, and
// the calls that are made go through no delegate or closure, so a frame of steady play allocates nothing.
public sealed partial class GameHost
{
    [Flags]
    private enum FrameCalls : byte { None = 0, Update = 1, FixedUpdate = 2 }

    private readonly Dictionary<Type, FrameCalls> _frameCallsOf = new();

    private FrameCalls CallsOf(Type type)
    {
        if (_frameCallsOf.TryGetValue(type, out var calls)) return calls;
        calls = FrameCalls.None;
        if (Overrides(type, nameof(Component.Update))) calls |= FrameCalls.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) calls |= FrameCalls.FixedUpdate;
        _frameCallsOf[type] = calls;
        return calls;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>Runs one kind of frame call on every live component, in creation order.</summary>
    private void CallLive(FrameCalls kind)
    {
        // New components join at the end and get their Start first; removed ones are skipped.
        string what = kind == FrameCalls.Update ? "Update" : "FixedUpdate";
        int n = _live.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _live[i];
            if ((CallsOf(c.GetType()) & kind) == 0) continue;
            if (!c.StartDone || !c.enabled || c.IsDestroyed || !c.gameObject.activeInHierarchy) continue;
            try
            {
                if (kind == FrameCalls.Update) c.Update(); else c.FixedUpdate();
            }
            catch (Exception e) { ReportFault(c, what, e); }
        }
    }
}
