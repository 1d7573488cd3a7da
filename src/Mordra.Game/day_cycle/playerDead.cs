/*
 * Plays a lost game's ending as a coroutine: a start method launches one of two sequences, which
 * builds its set without yielding, lifts the black, steps through timed waits and clips, and then
 * yields to the shared Closing. The fades all read the one field fadeBlackSpeed, so a step sets it
 * before the fade it is meant for, and the value carries over into later steps. The overlay is
 * fully black at alpha 0.5, so Black(0.5, 0) uncovers the scene and Black(0, 0.5) covers it. The
 * way out is FetchAds on the game controller.
 */
using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The two game-over sequences played on the morning after the last day, in turn from one lost game to
/// the next: the cellar, Mordra bending over the player, and the title "game over"; or the guillotine.
/// Both end in the title scene.
/// </summary>
public sealed class playerDead : Component
{
    /// <summary>
    /// The engine adds "(Clone)" to the name of an instantiated copy, so this must change together
    /// with the name of the body it is copied from.
    /// </summary>
    public const string RagdollName = "MordraRagdoll(Clone)";

    public ScreenPicture? blackScreen;
    public SceneObject? blackScreenTexture;
    /// <summary>Speed of the black fades; the sequences change it from step to step.</summary>
    public float fadeBlackSpeed = 1f;
    public SceneObject? cam1, cam2;
    public SceneObject? endScene2;
    public SceneObject? player, mordra;
    public SceneObject? mordraOverPlayer, mordraOverPlayerAnim;
    public SceneObject? MordraEndPos;
    public SceneObject? cellarDoor;
    public SceneObject? gameController;
    public SceneObject? bloodscreenEnd;
    public SceneObject? gameOverText;
    public ScreenPicture? gameOverTexture;
    public SceneObject? soundHolder, musicHolder, BGnoiceHolder;
    public SceneObject? playerInBed;
    /// <summary>
    /// Raised when the matching sequence begins and not lowered again in this class.
    /// </summary>
    public bool endSceneRunning, endSceneRunning2;
    public SceneObject? giljoAnimHolder, giljoSoundHolder, mordraAnimHolder;

    /// <summary>
    /// The speed goes in as a function, so the fade reads the field itself and not a copy taken at
    /// the call.
    /// </summary>
    private IEnumerator Black(float from, float to) => DayEndSteps.Fade(Time, blackScreen, () => fadeBlackSpeed, from, to);

    /// <summary>The game-over title fades with the same speed field as the black.</summary>
    public IEnumerator FadeGO(float from, float to) => DayEndSteps.Fade(Time, gameOverTexture, () => fadeBlackSpeed, from, to);

    public void startEndScene() => StartCoroutine(EndScene1());

    public void startEndScene2() => StartCoroutine(EndScene2());

    /// <summary>Her fallen body would lie in the way of the sets.</summary>
    private void RemoveRagdoll()
    {
        if (Find(RagdollName) is { } body) Destroy(body);
    }

    private IEnumerator EndScene1()
    {
        RemoveRagdoll();
        endSceneRunning = true;
        playerInBed?.SetActive(false);
        bloodscreenEnd?.SetActive(true);
        soundHolder?.SetActive(true);
        soundHolder?.GetComponent<endSound>()?.startEndSound();
        cam1?.SetActive(true);
        cellarDoor?.SetActive(false);
        mordra?.SetActive(false);
        DayEndSteps.PlacePose(mordra, MordraEndPos);
        mordra?.SetActive(true);
        musicHolder?.SetActive(false);
        blackScreenTexture?.SetActive(true);
        yield return Black(0.5f, 0);

        // Set only after the opening fade, which runs at whatever the field held before (1 by
        // default); the quick blink to black and back below runs at 8.
        fadeBlackSpeed = 8;
        yield return new WaitForSeconds(1f);

        gameController?.GetComponent<playerInBeartrap>()?.playerHit();
        yield return Black(0, 0.5f);
        yield return Black(0.5f, 0);

        player?.SetActive(false);
        yield return new WaitForSeconds(3.3f);

        fadeBlackSpeed = 2;
        yield return Black(0, 0.5f);
        yield return new WaitForSeconds(1f);

        fadeBlackSpeed = 0.5f;
        // The cameras swap while the black covers the screen, so the cut between the two views is
        // not seen.
        cam1?.SetActive(false);
        cam2?.SetActive(true);
        yield return Black(0.5f, 0);
        yield return new WaitForSeconds(2f);

        fadeBlackSpeed = 8;
        yield return Black(0, 0.5f);
        yield return Black(0.5f, 0);
        yield return new WaitForSeconds(4.1f);

        mordraOverPlayer?.SetActive(true);
        if (mordraOverPlayerAnim?.GetComponent<Animation>() is { } over && over.GetClip("MordraEnd") != null) over["MordraEnd"].speed = 3;
        yield return new WaitForSeconds(0.9f);

        yield return Closing();
    }

    private IEnumerator EndScene2()
    {
        RemoveRagdoll();
        endSceneRunning2 = true;
        playerInBed?.SetActive(false);
        bloodscreenEnd?.SetActive(true);
        BGnoiceHolder?.SetActive(false);
        endScene2?.SetActive(true);
        cellarDoor?.SetActive(false);
        // She stays off for this whole sequence; her clips are played on mordraAnimHolder instead.
        mordra?.SetActive(false);
        musicHolder?.SetActive(false);
        blackScreenTexture?.SetActive(true);
        yield return Black(0.5f, 0);

        fadeBlackSpeed = 15;
        yield return new WaitForSeconds(9f);

        mordraAnimHolder?.GetComponent<Animation>()?.CrossFade("MordraLooking");
        yield return new WaitForSeconds(2.1f);

        giljoSoundHolder?.SetActive(true);
        giljoAnimHolder?.GetComponent<Animation>()?.Play("giljotinOn");
        mordraAnimHolder?.GetComponent<Animation>()?.CrossFade("MordraPullGiljotin");
        yield return new WaitForSeconds(0.9f);

        // Closing's first fade takes its speed from its caller: 20 here, against the 8 still set
        // when the first sequence gets there.
        fadeBlackSpeed = 20;
        yield return Closing();
    }

    /// <summary>Black, the title "game over", its fade, and back to the menu.</summary>
    private IEnumerator Closing()
    {
        yield return Black(0, 0.5f);
        // Writes the exact full-black level, so the title's backdrop does not depend on where the
        // fade stopped.
        DayEndSteps.SetAlpha(blackScreen, 0.5f);
        yield return new WaitForSeconds(3f);

        gameOverText?.SetActive(true);
        yield return new WaitForSeconds(4f);

        // The black holds still from here on, so the shared speed now serves the title's fade
        // alone.
        fadeBlackSpeed = 2;
        yield return FadeGO(0.5f, 0);
        DayEndSteps.SetAlpha(gameOverTexture, 0);
        yield return new WaitForSeconds(3f);

        // Without FetchAds the sequence ends here with a log entry, and the black stays up.
        if (gameController?.GetComponent<FetchAds>() is { } ads) ads.toMainMenu();
        else Host.Log.Once("playerDead-no-FetchAds", $"{this}: no way back to the menu on the game controller");
    }
}
