using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// An interface image (the stick's knob and ring, fill bars). Unlike screen pictures its alpha is ordinary:
/// 0.5 is half transparent. <see cref="fillAmount"/> shows only part of it (see <see cref="FillGeometry"/>).
/// Placed like a picture: a viewport <see cref="anchor"/> plus <see cref="rect"/> in reference pixels.
/// </summary>
public sealed class UiImage : Component, IScreenTarget
{
    private float _fill = 1f;

    public string? texture;
    public Picture? picture;
    public Color color = Color.white;
    public Vector2 anchor;
    public ScreenRect rect = new(0, 0, 64, 64);
    public bool scaleWithScreen = true;

    /// <summary>Higher draws on top among images.</summary>
    public float order;

    public FillMethod fillMethod = FillMethod.None;
    public int fillOrigin;
    public bool fillClockwise = true;

    /// <summary>0–1; values outside are clamped.</summary>
    public float fillAmount
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    public ScreenRect GetScreenRect() => UiLayout.Resolve(anchor, rect, Host.Screen, scaleWithScreen);

    public bool TryGetScreenRect(out ScreenRect r)
    {
        r = default;
        if (!isActiveAndEnabled) return false;
        r = GetScreenRect();
        return true;
    }

    private (FillMethod Method, float Fill, int Origin, bool Clockwise) _trianglesFor;
    private List<Vector2>? _triangles;

    /// <summary>The shown part as triangles in the unit square; kept while the fill stays as it is, since it
    /// is asked for every frame the image shows.</summary>
    public List<Vector2> FillTriangles()
    {
        var key = (fillMethod, _fill, fillOrigin, fillClockwise);
        if (_triangles != null && _trianglesFor == key) return _triangles;
        _trianglesFor = key;
        return _triangles = FillGeometry.Triangles(fillMethod, _fill, fillOrigin, fillClockwise);
    }
}
