using System.Collections;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Scenes;

/// <summary>
/// Plays one of the two endings of "EndScene" and then goes back to the title. The escape through the exit
/// door will later say which ending is due; until then <see cref="ending"/> picks it (1 or 2) and can be
/// set before the scene's first frame. Black lifts, the ending plays out, the fog closes in, black falls,
/// and the title scene loads at normal speed.
/// </summary>
public sealed class EndingRun : Component
{
    public const string MenuScene = "Menu";

    /// <summary>Which ending plays: 2 the second (the ghost at the gate), anything else the first.</summary>
    public int ending = 1;

    public ScreenPicture? blackScreen;
    public float fadeBlackSpeed = 0.5f;
    /// <summary>Speed factor of the ghost's fading.</summary>
    public float fadeSpeed = 1f;

    public SceneObject? mordra1, mordra1Anim, mordra2, mordraAnim, cam1, cam2, tessalineTexture;
    /// <summary>The ending's chimes: shown near the end of the first ending, its source plays on waking.</summary>
    public SceneObject? soundEffects;
    public SceneObject? musicHolder;

    /// <summary>The fog end distance closes by this many units a second while <see cref="fog"/> is set.</summary>
    public float fogClosing = 9f;
    public bool fog;
    public bool tessalineFade;
    /// <summary>Set once the title scene has been asked for.</summary>
    public bool done;

    public override void Start()
    {
        // The ending music keeps to the player's music switch, like the title music.
        if (StoredSettings.Get(Host, StoredSettings.MusikOnOff) == 0) musicHolder?.GetComponent<playEndMusic>()?.play();
        StartCoroutine(ending == 2 ? Second() : First());
    }

    public override void Update()
    {
        var rs = Host.ActiveScene?.RenderSettings;
        if (fog && rs != null)
        {
            rs.fogEndDistance -= fogClosing * Time.deltaTime;
            if (rs.fogEndDistance <= 0) { rs.fogEndDistance = 0; fog = false; }
            // The near edge of the fog comes in with it, so the closing reads as fog, not as a wall.
            rs.fogStartDistance = Math.Min(rs.fogStartDistance, rs.fogEndDistance * 0.5f);
        }
        if (tessalineFade && tessalineTexture != null) FadeGhost(0.3f * fadeSpeed * Time.deltaTime);
    }

    private IEnumerator First()
    {
        Show(mordra1, true); Show(cam1, true); Show(mordra2, false); Show(cam2, false);
        yield return Fade(0.5f, 0f);
        SetBlack(0);
        yield return new WaitForSeconds(5);
        fog = true;
        yield return new WaitForSeconds(2);
        mordra1Anim?.GetComponent<Animation>()?.Play("MordraMoveCamera");
        mordraAnim?.GetComponent<Animation>()?.Play("idle");
        yield return new WaitForSeconds(1);
        Show(soundEffects, true);
        yield return Closing();
    }

    private IEnumerator Second()
    {
        Show(mordra2, true); Show(cam2, true); Show(mordra1, false); Show(cam1, false);
        yield return Fade(0.5f, 0f);
        SetBlack(0);
        yield return new WaitForSeconds(5);
        tessalineFade = true;
        fog = true;
        yield return new WaitForSeconds(3);
        yield return Closing();
    }

    private IEnumerator Closing()
    {
        fadeBlackSpeed = 0.6f;
        yield return Fade(0f, 0.5f);
        SetBlack(0.5f);
        yield return new WaitForSeconds(3);
        Time.timeScale = 1;
        done = true;
        Host.LoadScene(MenuScene);
    }

    private IEnumerator Fade(float from, float to)
    {
        for (float t = 0; t < 1f; t += Time.deltaTime * fadeBlackSpeed)
        {
            SetBlack(from + (to - from) * t);
            yield return null;
        }
    }

    private void SetBlack(float alpha)
    {
        if (blackScreen == null) return;
        var c = blackScreen.color;
        c.a = alpha;
        blackScreen.color = c;
    }

    private void FadeGhost(float step)
    {
        foreach (var r in tessalineTexture!.GetComponentsInChildren<MeshRenderer>(true))
        {
            var m = r.material;
            if (m == null) continue;
            var c = m.color;
            c.a = Math.Max(0, c.a - step);
            m.color = c;
        }
        foreach (var l in tessalineTexture.GetComponentsInChildren<Light>(true))
            l.intensity = Math.Max(0, l.intensity - step);
    }

    private static void Show(SceneObject? o, bool on) => o?.SetActive(on);
}
