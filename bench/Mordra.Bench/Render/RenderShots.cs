/*
 * Poses the camera at chosen spots, renders a few frames and saves a PNG for each picture. The
 * local function Shot does this for the loaded scene, while the code between its calls changes fog
 * or adds objects. Those objects stay in the scene, so the order of the steps decides what later
 * pictures contain. The last picture loads a different scene and is taken without Shot.
 */
using System.Numerics;
using Mordra.Content.Scenes;
using Mordra.Desktop.Rendering;
using Mordra.Engine;

namespace Mordra.Bench.Render;

/// <summary>The pictures to look at: a lit room, the dark corridor, fog on and off, a half fade, text and a slider.</summary>
internal static class RenderShots
{
    /// <summary>
    /// Needs an active camera and scene. It changes fog, adds objects and leaves another scene
    /// loaded, so run it after any measurement on this host.
    /// </summary>
    public static void Take(GameHost host, RenderWindow window, string dir)
    {
        Directory.CreateDirectory(dir);
        var cam = host.Rendering.ActiveCamera!;
        var rs = host.ActiveScene!.RenderSettings;
        // Renders three frames at the new pose, then saves through the callback of a fourth. Scene
        // time therefore moves on by 4/60 s per picture.
        void Shot(string name, Vector3 pos, Vector3 euler)
        {
            cam.transform.position = pos;
            cam.transform.rotation = MathUtil.Euler(euler);
            for (int i = 0; i < 3; i++) window.Frame(host, 1 / 60f);
            window.Frame(host, 1 / 60f, () => SceneRenderer.SaveScreenshot(Path.Combine(dir, name + ".png")));
        }
        var room = RenderTestHouse.RoomCentre(1, 1);
        // The overlay and text pictures use this same pose, so they can be compared with the plain
        // room.
        Shot("lit-room", room + new Vector3(-2f, 1.7f, -2f), new Vector3(10, 40, 0));
        var corridor = RenderTestHouse.RoomCentre(0, RenderTestHouse.CorridorRow);
        Shot("dark-corridor", corridor + new Vector3(-1.5f, 1.7f, 0), new Vector3(4, 90, 0));
        // Down the line of doors through four rooms, two of them lit: the fog eats the far ones.
        var end = RenderTestHouse.RoomCentre(0, 1) + new Vector3(-1.8f, 1.6f, 0);
        // The next two pictures share one pose and differ only in the fog switch.
        rs.fog = true;
        rs.fogEndDistance = 12f;
        Shot("fog-on", end, new Vector3(3, 90, 0));
        rs.fog = false;
        Shot("fog-off", end, new Vector3(3, 90, 0));
        rs.fog = true;
        // Later pictures in this scene have fog ending at 18, set outright rather than restored
        // from a saved value.
        rs.fogEndDistance = 18f;

        // Steam over the table and sparks beside it.
        var steam = host.CreateObject("Steam");
        steam.transform.position = room + new Vector3(-0.4f, 0.8f, -0.3f);
        var sp = steam.AddComponent<ParticleSystem>();
        // At 40 a second living 2.5 s, about 100 steam particles are alive once the count is
        // steady.
        sp.emissionRate = 40; sp.startLifetime = 2.5f; sp.startSpeed = 0.5f; sp.startSize = 0.15f; sp.endSize = 0.7f;
        sp.startColor = new Color(0.8f, 0.8f, 0.85f, 0.35f);
        var sparks = host.CreateObject("Sparks");
        sparks.transform.position = room + new Vector3(0.6f, 1.0f, -0.3f);
        var sk = sparks.AddComponent<ParticleSystem>();
        sk.emissionRate = 80; sk.startLifetime = 0.6f; sk.startSpeed = 2.5f; sk.startSize = 0.06f; sk.endSize = 0.02f;
        sk.coneAngle = 60; sk.gravityModifier = 0.6f; sk.additive = true;
        sk.startColor = new Color(1f, 0.75f, 0.3f, 1f); sk.endColor = new Color(1f, 0.3f, 0.1f, 0f);
        // Two seconds of run-in: over three spark lifetimes of 0.6 s, while the oldest steam is
        // still short of its 2.5 s.
        for (int i = 0; i < 120; i++) window.Frame(host, 1 / 60f);
        Shot("particles", room + new Vector3(-1.6f, 1.5f, -2.2f), new Vector3(12, 30, 0));
        sp.Stop(); sk.Stop();

        var ui = host.CreateObject("Overlay");
        var fade = ui.AddComponent<ScreenPicture>();
        fade.fullScreen = true;
        // Black at alpha 0.25, a quarter of full cover.
        fade.color = new Color(0, 0, 0, 0.25f);
        Shot("overlay-half", room + new Vector3(-2f, 1.7f, -2f), new Vector3(10, 40, 0));
        // The picture object stays, so its alpha goes to 0 to keep the text picture from being
        // darkened.
        fade.color = new Color(0, 0, 0, 0f);

        var title = host.CreateObject("Title");
        var label = title.AddComponent<TextLabel>();
        label.text = "Day 2 — the house is quiet. Find the key before she wakes, and mind the creaking floorboards.";
        label.fontSize = 34;
        label.anchor = new Vector2(0.5f, 0.8f);
        // Offsets are relative to the anchor: -360 with width 720 and -60 with height 120 centre
        // the box on it.
        label.rect = new ScreenRect(-360, -60, 720, 120);
        label.alignment = TextAnchor.MiddleCenter;
        label.wordWrap = true;
        label.color = new Color(0.95f, 0.9f, 0.8f);
        var bar = host.CreateObject("TrapBar").AddComponent<UiImage>();
        bar.anchor = new Vector2(0.5f, 0.12f);
        bar.rect = new ScreenRect(-200, 0, 400, 24);
        bar.color = new Color(0.7f, 0.15f, 0.1f, 0.85f);
        bar.fillMethod = FillMethod.Horizontal;
        // Fills 0.6 of the 400 wide bar, which is 240.
        bar.fillAmount = 0.6f;
        var ring = host.CreateObject("Ring").AddComponent<UiImage>();
        ring.anchor = new Vector2(0.1f, 0.15f);
        ring.rect = new ScreenRect(-60, -60, 120, 120);
        ring.texture = "softdot";
        ring.color = new Color(1, 1, 1, 0.5f);
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0.3f;
        var slider = host.CreateObject("Slider").AddComponent<SliderDemo>();
        // Replaces the default of 150 and lies within the slider's range of 10 to 600.
        slider.value = 300;
        var stars = host.CreateObject("Stars");
        for (int i = 0; i < 5; i++)
        {
            var b = stars.CreateChild("Star" + i).AddComponent<WidgetButton>();
            b.anchor = new Vector2(0.5f, 0.3f);
            // A step of 62 and a width of 52 leave gaps of 10. Five buttons span -150 to 150,
            // centred on the anchor.
            b.rect = new ScreenRect(-150 + i * 62, 0, 52, 52);
            b.label = (i + 1).ToString();
        }
        var dd = host.CreateObject("Difficulty").AddComponent<Dropdown>();
        dd.options = new List<string> { "Extreme", "Hard", "Normal", "Easy" };
        // Index 2 selects "Normal", so the options must be filled in first.
        dd.SetValueWithoutNotify(2);
        dd.anchor = new Vector2(0.05f, 0.55f);
        dd.rect = new ScreenRect(0, 0, 240, 44);
        Shot("text-and-slider", room + new Vector3(-2f, 1.7f, -2f), new Vector3(10, 40, 0));

        // The placeholder game scene, as the window loop would show it.
        Mordra.Content.GameContent.Register(host);
        host.LoadSceneNow("Scene");
        // Shot is not used here because it would pose cam, which was taken from the previous
        // scene.
        for (int i = 0; i < 3; i++) window.Frame(host, 1 / 60f);
        window.Frame(host, 1 / 60f, () => SceneRenderer.SaveScreenshot(Path.Combine(dir, "placeholder-scene.png")));
    }
}
