using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The title's play button. Its face fades in from nothing to full strength, flashes, and only then takes a
/// touch and lets the help, quit and more-games buttons appear. A request (<see cref="scriptReady"/>) fades
/// it in again; one fade runs at a time and a request made meanwhile waits for it, so the button, asked
/// every frame while the title is up, breathes slowly instead of staying dark. Lifted on it while ready, it
/// opens the page before the game.
/// </summary>
public sealed class fadeText : TouchButton
{
    /// <summary>The button's own picture (its alpha fades: 0.5 is full strength).</summary>
    public ScreenPicture? text;
    public float fadeTextSpeed = 0.25f;
    public bool buttonReady;
    public SceneObject? ljudHolder;
    public SceneObject? difficultyMenu, Menu, helpButton, quitButton, moreGamesButton;
    /// <summary>The flash face and the normal face.</summary>
    public Picture? buttonEffect, playButton;
    public bool scriptReady;

    private Routine? _running;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    public override void Awake()
    {
        base.Awake();
        text ??= GetComponent<ScreenPicture>();
    }

    public override void Start() => _running = StartCoroutine(FirstFade());

    private IEnumerator FirstFade()
    {
        yield return Fade(0f, 1f);
        Ready();
        yield return new WaitForSeconds(0.05f);
        Face(playButton);
    }

    public IEnumerator StartFade()
    {
        Face(playButton);
        yield return Fade(0f, 1f);
        Ready();
        yield return new WaitForSeconds(0.1f);
        Face(playButton);
    }

    /// <summary>The picture's alpha from <paramref name="start"/> towards <paramref name="end"/>, stopping once t reaches 0.5.</summary>
    public IEnumerator Fade(float start, float end)
    {
        float t = 0f;
        while (t < 0.5f)
        {
            if (text != null)
            {
                var c = text.color;
                c.a = start + (end - start) * t;
                text.color = c;
            }
            yield return null;
            t += Time.deltaTime * fadeTextSpeed;
        }
    }

    private void Ready()
    {
        buttonReady = true;
        Face(buttonEffect);
        MenuObjects.Show(helpButton, quitButton, moreGamesButton);
    }

    private void Face(Picture? face)
    {
        if (text != null && face != null) text.picture = face;
    }

    protected override void Act()
    {
        if (!buttonReady) return;
        buttonReady = false;
        MenuObjects.MenuClick(ljudHolder);
        if (text != null) { var c = text.color; c.a = 0f; text.color = c; }
        MenuObjects.Hide(helpButton, quitButton, moreGamesButton);
        MenuObjects.Show(difficultyMenu);
        MenuObjects.Hide(Menu);
    }

    public override void Update()
    {
        base.Update();
        if (!scriptReady || _running is { IsRunning: true } || !isActiveAndEnabled) return;
        scriptReady = false;
        _running = StartCoroutine(StartFade());
    }
}
