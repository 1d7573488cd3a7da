/*
 * Builds a small host scene for the touch control tests and steps it in frames of 1/60 s. Build
 * registers the scene, loads it and runs one frame before returning, so Stick, and Pad when a zone
 * was passed, are set by the time a test reads them.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

/// <summary>A stick, an optional pad with a zone of its own, a "Main Camera" with footsteps, and a scripted finger helper.</summary>
public sealed class ControlFixture
{
    public GameHost Host = TestHosts.Create();
    public Joystick Stick = null!;
    public Joystick? Pad;

    public static ControlFixture Build(ScreenRect? padZone = null)
    {
        var f = new ControlFixture();
        f.Host.Scenes.Add("t", (h, _) =>
        {
            h.CreateObject("Main Camera").AddComponent<Footsteps>();
            var stick = h.CreateObject("stick");
            stick.AddComponent<UiImage>();
            f.Stick = stick.AddComponent<Joystick>();
            if (padZone != null)
            {
                var pad = h.CreateObject("pad");
                pad.AddComponent<UiImage>();
                f.Pad = pad.AddComponent<Joystick>();
                f.Pad.touchPad = true;
            }
        });
        f.Host.LoadSceneNow("t");
        f.Host.Frame(1f / 60f);
        // Set after the first frame, so nothing the pad does in that frame can overwrite the zone.
        if (padZone is { } z && f.Pad != null) f.Pad.touchZone = z;
        return f;
    }

    public Vector2 StickCentre => Stick.defaultRect.center;

    public void Frames(int n) { for (int i = 0; i < n; i++) Host.Frame(1f / 60f); }

    /// <summary>
    /// Takes two frames, one with the finger down and one with it lifted; add both when working out
    /// the time between taps.
    /// </summary>
    public void Tap(int id, Vector2 at)
    {
        Host.Input.Script.Down(id, at);
        Frames(1);
        Host.Input.Script.Up(id);
        Frames(1);
    }
}
