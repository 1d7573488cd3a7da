using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A textured rectangle over the view (day titles, overlays, the on-screen buttons). Its place is the
/// object's position read as a viewport anchor (x, y from 0 to 1, bottom left) plus <see cref="pixelInset"/>
/// in pixels at the 1280×720 reference; the position's z orders pictures (higher draws on top).
/// The colour's alpha follows the overlay convention (<see cref="OverlayConvention"/>). A picture at alpha 0
/// is invisible but still takes touches, like any other enabled picture.
/// </summary>
public sealed class ScreenPicture : Component, IScreenTarget
{
    /// <summary>A generated texture's name; null draws the colour alone.</summary>
    public string? texture;

    /// <summary>A picture made in code; used instead of <see cref="texture"/> when set.</summary>
    public Picture? picture;

    public Color color = new(1, 1, 1, 0.5f);

    public ScreenRect pixelInset = new(0, 0, 64, 64);

    /// <summary>Covers the whole view whatever the inset says (the black overlay, blood screens).</summary>
    public bool fullScreen;

    public bool scaleWithScreen = true;

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    public float order => transform.position.Z;

    /// <summary>The rectangle in pixels, origin bottom left.</summary>
    public ScreenRect GetScreenRect()
    {
        var s = Host.Screen;
        if (fullScreen) return new ScreenRect(0, 0, s.width, s.height);
        var p = transform.position;
        return UiLayout.Resolve(new Vector2(p.X, p.Y), pixelInset, s, scaleWithScreen);
    }

    public bool TryGetScreenRect(out ScreenRect rect)
    {
        rect = default;
        if (!isActiveAndEnabled) return false;
        rect = GetScreenRect();
        return true;
    }

    /// <summary>Whether a screen point (pixels, origin bottom left) lies on the picture.</summary>
    public bool HitTest(Vector2 screenPoint) => ScreenHit.Hits(this, screenPoint);
}
