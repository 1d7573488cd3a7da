namespace Mordra.Engine;

/// <summary>
/// Marks a control on the same object (anything on screen: a picture button, a widget button, a drop-down,
/// a slider) as one the keyboard and a gamepad can reach through <see cref="MenuFocus"/>.
/// </summary>
public sealed class Focusable : Component
{
    /// <summary>The page's way back or out: Esc and the pad's back button press it.</summary>
    public bool back;

    /// <summary>Takes the focus when its page comes up.</summary>
    public bool first;

    public override void OnEnable() => MenuFocus.Of(Host).Add(this);
    public override void OnDisable() => MenuFocus.Of(Host).Remove(this);
    public override void OnDestroy() => MenuFocus.Of(Host).Remove(this);

    /// <summary>The control's rectangle while it is on screen.</summary>
    public bool TryGetRect(out ScreenRect rect)
    {
        rect = default;
        return isActiveAndEnabled && ScreenTargets.TryGetRect(gameObject, null, out rect) && rect.width > 0 && rect.height > 0;
    }
}
