using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The thin glowing frame around the control that has the keyboard's focus (which is also the one the
/// mouse points at), so the menus show where Enter will press. Four strips follow the focus every frame
/// and hide while nothing can take it.
/// </summary>
public sealed class FocusFrame : Component
{
    /// <summary>The strips above, below, left and right of the control.</summary>
    public ScreenPicture? top, bottom, left, right;
    /// <summary>How far the frame stands off the control and how thick it is, in pixels.</summary>
    public float margin = 4f;
    public float thickness = 3f;

    public override void Update()
    {
        var focus = MenuFocus.Of(Host);
        ScreenRect r = default;
        bool shown = focus.Active && focus.Current!.TryGetRect(out r);
        float x0 = r.x - margin - thickness, y0 = r.y - margin - thickness;
        float w = r.width + 2 * (margin + thickness), h = r.height + 2 * (margin + thickness);
        Place(bottom, shown, new ScreenRect(x0, y0, w, thickness));
        Place(top, shown, new ScreenRect(x0, y0 + h - thickness, w, thickness));
        Place(left, shown, new ScreenRect(x0, y0, thickness, h));
        Place(right, shown, new ScreenRect(x0 + w - thickness, y0, thickness, h));
    }

    private static void Place(ScreenPicture? strip, bool shown, ScreenRect rect)
    {
        if (strip == null) return;
        strip.scaleWithScreen = false;
        var c = strip.color;
        c.a = shown ? 0.5f : 0f;
        strip.color = c;
        if (shown) strip.pixelInset = rect;
    }
}
