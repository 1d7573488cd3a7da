using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Content.Wiring;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Scenes;

/// <summary>
/// "EndScene": outside on the road after the escape, the two ending sets with their cameras, the ending
/// music and chimes, the black overlay the ending lifts and lowers, and a short title over the black.
/// <see cref="startEndScene"/> plays one ending (which one the stored "teddyInPlace" says) and returns to the
/// title.
/// </summary>
public static class EndScene
{
    public const string Name = "EndScene";

    public static void Build(GameHost host, Scene scene)
    {
        MenuBackdrop.ApplySettings(scene);
        // Nearer fog than the title's, so the closing fog swallows the house within the ending.
        scene.RenderSettings.fogStartDistance = 10f;
        scene.RenderSettings.fogEndDistance = 60f;

        var e = EndingSets.Build(host.CreateObject("EndSet"));
        foreach (var cam in new[] { e.Cam1, e.Cam2 }) cam.gameObject.AddComponent<AudioListener>();
        // Her figure stands behind the wall there; what the camera sees of her is this shape in the glass.
        WindowSilhouette.Build(e.Mordra2);

        var sounds = SoundLibrary.Shared;
        var music = host.CreateObject("musicHolder");
        var m = music.AddComponent<AudioSource>();
        m.playOnAwake = false;
        m.clip = sounds.Get("endingMusic");
        m.volume = 0.7f;
        m.spatialBlend = 0f;
        music.AddComponent<playEndMusic>();

        // The chimes sound as soon as the holder is shown.
        var fx = host.CreateObject("soundEffects");
        var s = fx.AddComponent<AudioSource>();
        s.clip = sounds.Get("endingSound");
        s.spatialBlend = 0f;
        fx.SetActive(false);

        var black = host.CreateObject("blackScreen", null, new Vector3(0, 0, 50));
        var pic = black.AddComponent<ScreenPicture>();
        pic.fullScreen = true;
        pic.color = new Color(0, 0, 0, 0.5f);

        // A short title over the black as it lifts; it fades and is then gone.
        var title = host.CreateObject("endTitle", null, new Vector3(0.5f, 0.62f, 60));
        var (titlePicture, _) = WordsPicture.Add(title, new ScreenRect(-400, -40, 800, 80), TitleWords, 44,
            new ScreenRect(-400, -40, 800, 80), new Color(0.9f, 0.84f, 0.74f, 1f));
        titlePicture.color = new Color(0, 0, 0, 1f);
        var fade = title.AddComponent<fadeText1>();
        fade.text = titlePicture;
        fade.fadeTextSpeed = 1f;
        title.AddComponent<DestroyText>();

        var run = host.CreateObject("EndingController").AddComponent<startEndScene>();
        run.blackScreen = pic;
        run.fadeBlackSpeed = 0.5f;
        run.fadeSpeed = 1f;
        run.mordra1 = e.Mordra1;
        run.mordra1Anim = e.Mordra1Anim;
        run.mordra2 = e.Mordra2;
        run.mordraAnim = e.MordraAnim;
        run.cam1 = e.Cam1.gameObject;
        run.cam2 = e.Cam2.gameObject;
        run.tessalineTexture = e.TessalineTexture;
        run.soundEffects = fx;
        run.musicHolder = music;
    }

    public const string TitleWords = "Out of the house.";
}
