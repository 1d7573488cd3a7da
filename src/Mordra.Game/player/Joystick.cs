/*
 * Turns the frame's touches into a deflection in position and a tap count, which FPSControllerNEW
 * reads for looking and jumping. Awake fixes the geometry from the screen size, and Update then
 * ages the tap window, passes each touch to HandleTouch and applies the dead band last. A stick
 * derives position from where its knob image stands, whereas a touch pad derives it from the drag
 * since the finger landed. The JoystickSet shared through the host lets a control that latches a
 * finger make the others release it.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// An on-screen stick (the knob follows the finger within its ring) or a touch pad (a finger dragged
/// inside a zone). It latches one finger, counts taps within a 0.3 s window (two taps jump), and starts and
/// stops the footsteps while the stick is held.
/// </summary>
public sealed class Joystick : Component
{
    public const float tapTimeDelta = 0.3f;

    public bool touchPad;
    public ScreenRect touchZone;
    public Vector2 deadZone = Vector2.Zero;
    public bool normalize;
    /// <summary>
    /// Deflection per axis, zero at rest; the dead band has been applied by the time Update
    /// returns.
    /// </summary>
    public Vector2 position;
    public int tapCount;
    /// <summary>
    /// Id of the latched finger, or -1 when there is none.
    /// </summary>
    public int lastFingerId = -1;
    public float tapTimeWindow;
    public Vector2 fingerDownPos;
    public float fingerDownTime;
    public UiImage? gui;
    public ScreenRect defaultRect;
    public Boundary guiBoundary;
    public Vector2 guiTouchOffset;
    public Vector2 guiCenter;
    /// <summary>
    /// Keeps ResetJoystick, which runs every frame without touches, from stopping the footsteps
    /// again each time; a running tap window clears it.
    /// </summary>
    public bool havestopped;
    public UiImage? joystickRing;
    public SceneObject? footstepScriptHolder;

    private JoystickSet Set => JoystickSet.For(Host);

    public override void Awake()
    {
        footstepScriptHolder = Find("Main Camera");
        gui ??= GetComponent<UiImage>();
        var screen = Host.Screen;
        if (gui != null)
        {
            var r = gui.GetScreenRect();
            var p = transform.position;
            defaultRect = new ScreenRect(r.x + p.X * screen.width, r.y + p.Y * screen.height, r.width, r.height);
            transform.position = new Vector3(0, 0, p.Z);
        }
        // The stick's place and size are fixed fractions of the screen, whatever the picture says.
        float w = screen.width * 0.13f;
        defaultRect = new ScreenRect(screen.width * 0.09f, screen.height * 0.13f, w, w);
        if (joystickRing != null) PlaceAt(joystickRing, defaultRect);
        if (!touchPad)
        {
            // On a 1000 by 500 screen the rectangle is 130 square at (90, 65), giving an offset of
            // 65, a centre of (155, 130) and corner limits from (25, 0) to (155, 130).
            guiTouchOffset = new Vector2(defaultRect.width / 2f, defaultRect.height / 2f);
            guiCenter = new Vector2(defaultRect.x + guiTouchOffset.X, defaultRect.y + guiTouchOffset.Y);
            guiBoundary.min = new Vector2(defaultRect.x - guiTouchOffset.X, defaultRect.y - guiTouchOffset.Y);
            guiBoundary.max = new Vector2(defaultRect.x + guiTouchOffset.X, defaultRect.y + guiTouchOffset.Y);
        }
        else if (gui != null && (gui.texture != null || gui.picture != null))
        {
            touchZone = defaultRect;
        }
    }

    /// <summary>Puts an interface image at a rectangle given in screen pixels.</summary>
    private static void PlaceAt(UiImage image, ScreenRect r)
    {
        // Without anchor and scaling, rect is in plain screen pixels, which the knob arithmetic in
        // Update and HandleTouch relies on.
        image.anchor = Vector2.Zero;
        image.scaleWithScreen = false;
        image.rect = r;
    }

    public void Disable()
    {
        gameObject.SetActive(false);
        // Gathering takes only active objects, so the next control to update rebuilds the list
        // without this one.
        Set.enumeratedJoysticks = false;
    }

    public override void OnDestroy() => Set.Forget();

    /// <summary>
    /// Leaves tapCount and tapTimeWindow alone, so a second tap can still count after the finger
    /// has lifted.
    /// </summary>
    public void ResetJoystick()
    {
        if (!havestopped)
        {
            havestopped = true;
            Footsteps()?.stopwalk();
        }
        if (gui != null) PlaceAt(gui, defaultRect);
        lastFingerId = -1;
        position = Vector2.Zero;
        fingerDownPos = Vector2.Zero;
        if (touchPad) SetAlpha(0.025f);
    }

    public bool IsFingerDown() => lastFingerId != -1;

    public void LatchedFinger(int fingerId)
    {
        if (lastFingerId == fingerId) ResetJoystick();
    }

    private Footsteps? Footsteps() => footstepScriptHolder?.GetComponent<Footsteps>();

    private void SetAlpha(float a)
    {
        if (gui == null) return;
        var c = gui.color;
        c.a = a;
        gui.color = c;
    }

    private bool LatchTest(Vector2 p)
    {
        if (touchPad) return touchZone.Contains(p);
        return gui != null && gui.TryGetScreenRect(out var r) && r.Contains(p);
    }

    public override void Update()
    {
        var set = Set;
        if (!set.enumeratedJoysticks) set.Gather(Host);

        if (tapTimeWindow > 0)
        {
            tapTimeWindow -= Time.deltaTime;
            Footsteps()?.walk();
            havestopped = false;
        }
        else
        {
            tapCount = 0;
        }

        var input = Host.Input;
        if (input.touchCount == 0)
        {
            ResetJoystick();
        }
        else
        {
            for (int i = 0; i < input.touchCount; i++) HandleTouch(input.GetTouch(i), set);
        }

        // Positive offsets guard the divisions; a touch pad's stay zero and it keeps the position
        // set by HandleTouch.
        if (!touchPad && gui != null && guiTouchOffset.X > 0 && guiTouchOffset.Y > 0)
        {
            var r = gui.rect;
            // With the 1000-pixel-wide example, a knob at x 90 gives 0, and one at its upper limit
            // of 168.95 gives about 1.21, so the value can pass 1.
            position.X = (r.x + guiTouchOffset.X - guiCenter.X) / guiTouchOffset.X;
            position.Y = (r.y + guiTouchOffset.Y - guiCenter.Y) / guiTouchOffset.Y;
        }
        position.X = DeadBand(position.X, deadZone.X);
        position.Y = DeadBand(position.Y, deadZone.Y);
    }

    private void HandleTouch(Touch touch, JoystickSet set)
    {
        // A finger already latched is not latched again, so holding it adds no taps; a different
        // finger landing here takes over.
        if (LatchTest(touch.position) && (lastFingerId == -1 || lastFingerId != touch.fingerId))
        {
            if (touchPad)
            {
                SetAlpha(0.15f);
                fingerDownPos = touch.position;
                fingerDownTime = (float)Time.time;
            }
            lastFingerId = touch.fingerId;
            // The window is not extended by later taps: touches at 0 s and 0.2 s give a count of
            // 2, while one at 0.4 s starts again at 1.
            if (tapTimeWindow > 0) tapCount++;
            else { tapCount = 1; tapTimeWindow = tapTimeDelta; }
            foreach (var other in set.joysticks)
                if (other != this && !other.gameObject.destroyed) other.LatchedFinger(touch.fingerId);
        }

        if (lastFingerId != touch.fingerId) return;
        if (touch.tapCount > tapCount) tapCount = touch.tapCount;
        if (!touchPad)
        {
            Footsteps()?.walk();
            if (gui != null)
            {
                var r = gui.rect;
                // Subtracting the offset centres the knob under the finger, since rect holds its
                // corner.
                float x = SafeClamp(touch.position.X - guiTouchOffset.X, 1.09f * guiBoundary.min.X, 1.09f * guiBoundary.max.X);
                float y = SafeClamp(touch.position.Y - guiTouchOffset.Y, guiBoundary.min.Y, 1.09f * guiBoundary.max.Y);
                gui.rect = new ScreenRect(x, y, r.width, r.height);
            }
        }
        else if (touchZone.width > 0 && touchZone.height > 0)
        {
            // Dragging half the zone's width is full deflection: in a zone 130 wide, 32.5 pixels
            // give 0.5.
            position.X = Math.Clamp((touch.position.X - fingerDownPos.X) / (touchZone.width / 2f), -1f, 1f);
            position.Y = Math.Clamp((touch.position.Y - fingerDownPos.Y) / (touchZone.height / 2f), -1f, 1f);
        }
        if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled) ResetJoystick();
    }

    // A clamp that never throws when the limits come out crossed on odd screen sizes.
    private static float SafeClamp(float v, float lo, float hi) => v < lo ? lo : v > hi ? hi : v;

    private float DeadBand(float p, float d)
    {
        if (MathF.Abs(p) < d) return 0f;
        // Rescales what lies beyond the band so output starts from 0 at its edge: p 0.6 with d 0.2
        // gives 0.4 / 0.8 = 0.5. Requiring d below 1 avoids dividing by zero.
        if (normalize && d < 1f) return MathF.Sign(p) * (MathF.Abs(p) - d) / (1f - d);
        return p;
    }
}
