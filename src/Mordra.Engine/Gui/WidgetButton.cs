using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A retained button of the interface (consent buttons, rating stars): pressed and released over it by
/// the same finger, it calls its bound operations in order. Placed like an image: viewport anchor plus a
/// rectangle in reference pixels.
/// </summary>
public sealed class WidgetButton : Component, IScreenTarget
{
    private int _finger = -1;

    public string label = "";
    public float fontSize = 26f;
    public string? texture;
    public Color color = new(0.25f, 0.22f, 0.2f, 0.9f);
    public Color textColor = Color.white;
    public Vector2 anchor;
    public ScreenRect rect = new(0, 0, 160, 48);
    public bool interactable = true;

    /// <summary>The operations called on a click.</summary>
    public List<Action> onClick = new();

    public bool pressed => _finger >= 0;

    public override void OnEnable() => Host.Rendering.AddWidget(this);
    public override void OnDisable() { Host.Rendering.RemoveWidget(this); _finger = -1; }
    public override void OnDestroy() => Host.Rendering.RemoveWidget(this);

    public bool TryGetScreenRect(out ScreenRect r)
    {
        r = default;
        if (!isActiveAndEnabled) return false;
        r = UiLayout.Resolve(anchor, rect, Host.Screen, true);
        return true;
    }

    public override void Update()
    {
        foreach (var t in Host.Input.touches)
        {
            if (t.phase == TouchPhase.Began && interactable && ScreenHit.Hits(this, t.position)) _finger = t.fingerId;
            else if (t.fingerId == _finger && t.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                _finger = -1;
                if (t.phase == TouchPhase.Ended && interactable && ScreenHit.Hits(this, t.position)) Click();
            }
        }
    }

    /// <summary>Calls the bound operations as a click would.</summary>
    public void Click()
    {
        foreach (var a in onClick.ToArray())
            if (!Host.SafeCall(this, "onClick", a)) break;
    }
}
