using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The touch controls' share of the named axes, added to whatever the keyboard and mouse give: the stick's
/// position drives "Horizontal" and "Vertical", and a finger dragged on the look pad (the right part of the
/// screen) drives "Mouse X" and "Mouse Y". The look axes are rates (screen heights per second), so the view
/// turns by the same angle for the same drag at any frame rate.
/// </summary>
public sealed class TouchAxes : Component, IInputSource
{
    /// <summary>Look-axis units per screen height of drag and second; at sensitivity 150 one screen height
    /// of drag turns the view by about 200°.</summary>
    public const float DefaultLookPerScreenHeight = 1.11f;

    public Joystick? stick;
    /// <summary>Left edge of the look pad as a fraction of the screen width; it reaches the right edge.</summary>
    public float lookPadLeft = 0.4f;
    public float lookPerScreenHeight = DefaultLookPerScreenHeight;
    /// <summary>The finger dragging the look pad, −1 when none.</summary>
    public int lookFinger = -1;

    private Vector2 _last;

    public override void OnEnable() => Host.Input.AddSource(this);
    public override void OnDisable() { Host.Input.RemoveSource(this); lookFinger = -1; }
    public override void OnDestroy() => Host.Input.RemoveSource(this);

    /// <summary>
    /// Asked at the start of each frame. The touches it reads are the ones the game saw last frame (the
    /// stick moved its knob in that frame's calls), so the stick and the look pad are one frame behind the
    /// finger, which is the same for both and never noticed.
    /// </summary>
    public void Poll(InputFeed feed, float realDeltaSeconds)
    {
        if (stick != null && stick.gameObject.activeInHierarchy)
        {
            feed.AddAxis(InputAxes.Horizontal, stick.position.X);
            feed.AddAxis(InputAxes.Vertical, stick.position.Y);
        }
        var drag = LookDrag(feed.Screen);
        // The frame time the look will be multiplied by is capped the same way.
        float dt = MathF.Min(realDeltaSeconds, GameTime.MaxFrameTime);
        if (drag != Vector2.Zero && dt > 0f)
        {
            float k = lookPerScreenHeight / (MathF.Max(1, feed.Screen.height) * dt);
            feed.AddAxis(InputAxes.MouseX, drag.X * k);
            feed.AddAxis(InputAxes.MouseY, drag.Y * k);
        }
    }

    /// <summary>How far the look finger moved over the last frame, in pixels.</summary>
    private Vector2 LookDrag(Screen screen)
    {
        var touches = Host.Input.touches;
        var drag = Vector2.Zero;
        bool seen = false;
        foreach (var t in touches)
        {
            if (lookFinger == -1 && t.phase == TouchPhase.Began && t.position.X >= lookPadLeft * screen.width && !HeldByStick(t.fingerId))
            {
                lookFinger = t.fingerId;
                _last = t.position;
            }
            if (t.fingerId != lookFinger) continue;
            seen = true;
            drag = t.position - _last;
            _last = t.position;
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) lookFinger = -1;
        }
        if (!seen) lookFinger = -1;
        return drag;
    }

    private bool HeldByStick(int fingerId)
    {
        foreach (var j in JoystickSet.For(Host).joysticks)
            if (j.lastFingerId == fingerId) return true;
        return false;
    }
}
