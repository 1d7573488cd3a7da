namespace Mordra.Engine;

/// <summary>
/// Which on-screen picture each <see cref="ButtonAction"/> presses. One action may name several pictures
/// (the hide and leave buttons, the pick-up and use buttons); the first that is on screen wins. The table
/// belongs to the host and is filled by the game's content; input sources only read it.
/// </summary>
public sealed class ButtonBindings
{
    private readonly Dictionary<ButtonAction, List<ButtonTarget>> _table = new();

    /// <summary>Adds a picture to the action's list (after the ones already there).</summary>
    public void Bind(ButtonAction action, string objectName, string? componentName = null)
    {
        if (!_table.TryGetValue(action, out var list)) _table[action] = list = new List<ButtonTarget>();
        var t = new ButtonTarget(objectName, componentName);
        if (!list.Contains(t)) list.Add(t);
    }

    public void Clear(ButtonAction action) => _table.Remove(action);

    public IReadOnlyList<ButtonTarget> TargetsOf(ButtonAction action) =>
        _table.TryGetValue(action, out var list) ? list : Array.Empty<ButtonTarget>();

    /// <summary>The rectangle of the first bound picture that is on screen now.</summary>
    public bool TryLocate(GameHost host, ButtonAction action, out ScreenRect rect)
    {
        foreach (var t in TargetsOf(action))
        {
            var obj = host.Find(t.ObjectName);
            if (obj != null && ScreenTargets.TryGetRect(obj, t.ComponentName, out rect)) return true;
        }
        rect = default;
        return false;
    }
}
