using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// An on-screen button: a screen picture on the same object, hit-tested against every touch each frame by
/// one of the four patterns. Each button component only says what it does (<see cref="Act"/>, or
/// <see cref="Held"/>/<see cref="Released"/> for holding) and which pattern it uses.
/// </summary>
public abstract class TouchButton : Component
{
    /// <summary>Press-and-release: the first touch is down on the picture.</summary>
    public bool buttonPressed;
    /// <summary>Press-and-release: the click of this press has been played.</summary>
    public bool buttonsounds;

    /// <summary>Press-and-release looks: the local positions at rest and while pressed.</summary>
    public Vector3 restPosition;
    public Vector3 pressedPosition;

    private IScreenTarget? _picture;

    protected abstract ButtonPattern Pattern { get; }

    /// <summary>The button's action.</summary>
    protected virtual void Act() { }

    /// <summary>Hold pattern: a still finger rests on the picture this frame.</summary>
    protected virtual void Held() { }

    /// <summary>Hold pattern: a finger was lifted off the picture this frame.</summary>
    protected virtual void Released() { }

    /// <summary>Press-and-release: the click played once when pressing.</summary>
    protected virtual void PressClick() { }

    /// <summary>Called after the touches every frame: two-state buttons show their state's face here.</summary>
    protected virtual void ShowFace() { }

    public override void Awake() => _picture = FindPicture();

    private IScreenTarget? FindPicture()
    {
        foreach (var c in gameObject.Components) if (c is IScreenTarget t) return t;
        return null;
    }

    /// <summary>Whether a screen point lies on this button's picture now.</summary>
    protected bool Hits(Vector2 point)
    {
        _picture ??= FindPicture();
        return _picture != null && _picture.TryGetScreenRect(out var r) && r.Contains(point);
    }

    public override void Update()
    {
        var input = Host.Input;
        // A page the desktop opened over the game (its settings) takes the touches while it is up.
        if (ExtraPages.Of(Host).AnyOpen) { ShowFace(); return; }
        switch (Pattern)
        {
            case ButtonPattern.ActOnRelease:
                for (int i = 0; i < input.touchCount; i++)
                {
                    var t = input.GetTouch(i);
                    if (t.phase == TouchPhase.Ended && Hits(t.position)) Act();
                }
                break;
            case ButtonPattern.ActOnPress:
                for (int i = 0; i < input.touchCount; i++)
                {
                    var t = input.GetTouch(i);
                    if (t.phase == TouchPhase.Began && Hits(t.position)) Act();
                }
                break;
            case ButtonPattern.Hold:
                for (int i = 0; i < input.touchCount; i++)
                {
                    var t = input.GetTouch(i);
                    if (!Hits(t.position)) continue;
                    if (t.phase == TouchPhase.Stationary) Held();
                    else if (t.phase == TouchPhase.Ended) Released();
                }
                break;
            case ButtonPattern.PressAndRelease:
                PressAndReleaseStep(input);
                break;
        }
        ShowFace();
    }

    private void PressAndReleaseStep(InputState input)
    {
        if (input.touchCount > 0)
        {
            if (Hits(input.GetTouch(0).position))
            {
                buttonPressed = true;
                transform.localPosition = pressedPosition;
                if (!buttonsounds) { buttonsounds = true; PressClick(); }
            }
            else
            {
                transform.localPosition = restPosition;
                buttonPressed = false;
                buttonsounds = false;
            }
        }
        else if (buttonPressed)
        {
            transform.localPosition = restPosition;
            buttonPressed = false;
            buttonsounds = false;
            Act();
        }
    }
}
