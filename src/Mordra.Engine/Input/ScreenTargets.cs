namespace Mordra.Engine;

/// <summary>Finding the on-screen rectangle of an object's picture, for button keys and probe presses.</summary>
public static class ScreenTargets
{
    /// <summary>
    /// The rectangle of the object's first component that is an <see cref="IScreenTarget"/> and on screen
    /// (or of the named component only). An inactive object has nothing on screen.
    /// </summary>
    public static bool TryGetRect(SceneObject obj, string? componentName, out ScreenRect rect)
    {
        rect = default;
        if (!obj.activeInHierarchy) return false;
        foreach (var c in obj.Components)
        {
            if (c is not IScreenTarget target || c.IsDestroyed) continue;
            if (componentName != null && c.GetType().Name != componentName) continue;
            if (target.TryGetScreenRect(out rect)) return true;
        }
        return false;
    }
}
