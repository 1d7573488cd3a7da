using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The end scene after the escape: one of two short endings, then back to the title. A player who once laid
/// the teddy in the cradle (and saw Tessaline) gets the second ending in every later game, anyone else the
/// first. Black lifts, the ending plays out, the fog closes in, black falls, and the title loads.
/// </summary>
public sealed class startEndScene : Component
{
    public const string MenuScene = "Menu";
    /// <summary>Units a second by which the fog's end distance closes in while <see cref="fog"/> is set.</summary>
    public const float FogClosing = 9f;

    /// <summary>Speed of the black fade; the endings set it for their closing fade.</summary>
    public float fadeBlackSpeed = 0.5f;
    public ScreenPicture? blackScreen;
    /// <summary>The fog is closing in.</summary>
    public bool fog;
    /// <summary>The first ending's Mordra and the holder of her "MordraMoveCamera"; the second's Mordra.</summary>
    public SceneObject? mordra1, mordra1Anim, mordra2;
    /// <summary>Holder of her "idle".</summary>
    public SceneObject? mordraAnim;
    public SceneObject? cam1, cam2;
    /// <summary>The ending's sound, shown (and so started) near the end of the first ending.</summary>
    public SceneObject? soundEffects;
    /// <summary>Tessaline at the gate in the second ending; her material fades out.</summary>
    public SceneObject? tessalineTexture;
    /// <summary>Speed factor of her fading.</summary>
    public float fadeSpeed = 1f;
    public bool tessalineFade;
    /// <summary>The ending's music, started when the music switch is on.</summary>
    public SceneObject? musicHolder;

    public override void Start()
    {
        if (StoredSettings.Get(Host, StoredSettings.MusikOnOff) == 0) musicHolder?.GetComponent<playEndMusic>()?.play();
        StartCoroutine(StoredSettings.Get(Host, StoredSettings.TeddyInPlace) == 1 ? SecondEnding() : FirstEnding());
    }

    public override void Update()
    {
        var rs = Host.ActiveScene?.RenderSettings;
        if (fog && rs != null)
        {
            rs.fogEndDistance -= FogClosing * Time.deltaTime;
            if (rs.fogEndDistance <= 0) { rs.fogEndDistance = 0; fog = false; }
            // The near edge of the fog comes in with it, so the closing reads as fog, not as a wall.
            rs.fogStartDistance = Math.Min(rs.fogStartDistance, rs.fogEndDistance * 0.5f);
        }
        if (tessalineFade && tessalineTexture != null) FadeTessaline(0.3f * fadeSpeed * Time.deltaTime);
    }

    /// <summary>Mordra comes down the path at the camera.</summary>
    private IEnumerator FirstEnding()
    {
        Cast(first: true);
        yield return Fade(0.5f, 0f);
        DayEndSteps.SetAlpha(blackScreen, 0);
        yield return new WaitForSeconds(5);
        fog = true;
        yield return new WaitForSeconds(2);
        mordra1Anim?.GetComponent<Animation>()?.Play("MordraMoveCamera");
        mordraAnim?.GetComponent<Animation>()?.Play("idle");
        yield return new WaitForSeconds(1);
        soundEffects?.SetActive(true);
        yield return Closing();
    }

    /// <summary>Mordra stays in the window; Tessaline at the gate fades as the fog comes.</summary>
    private IEnumerator SecondEnding()
    {
        Cast(first: false);
        yield return Fade(0.5f, 0f);
        DayEndSteps.SetAlpha(blackScreen, 0);
        yield return new WaitForSeconds(3);
        yield return new WaitForSeconds(2);
        tessalineFade = true;
        fog = true;
        yield return new WaitForSeconds(3);
        yield return Closing();
    }

    private void Cast(bool first)
    {
        mordra1?.SetActive(first);
        cam1?.SetActive(first);
        mordra2?.SetActive(!first);
        cam2?.SetActive(!first);
    }

    private IEnumerator Closing()
    {
        fadeBlackSpeed = 0.6f;
        yield return Fade(0f, 0.5f);
        DayEndSteps.SetAlpha(blackScreen, 0.5f);
        yield return new WaitForSeconds(3);
        readyToMainMenu();
    }

    /// <summary>The black overlay from one level towards another at <see cref="fadeBlackSpeed"/>.</summary>
    public IEnumerator Fade(float from, float to) => DayEndSteps.Fade(Time, blackScreen, () => fadeBlackSpeed, from, to);

    /// <summary>Back to the title, at normal speed.</summary>
    public void readyToMainMenu()
    {
        Time.timeScale = 1;
        Host.LoadScene(MenuScene);
    }

    private void FadeTessaline(float step)
    {
        foreach (var r in tessalineTexture!.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.material is not { } m) continue;
            var c = m.color;
            c.a = Math.Max(0, c.a - step);
            m.color = c;
        }
        // Her glow goes with her.
        foreach (var l in tessalineTexture.GetComponentsInChildren<Light>(true))
            l.intensity = Math.Max(0, l.intensity - step);
    }
}
