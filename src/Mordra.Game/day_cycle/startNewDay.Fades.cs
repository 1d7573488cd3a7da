using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class startNewDay
{
    /// <summary>
    /// Fades one alpha from <paramref name="from"/> towards <paramref name="to"/>: write the level for t, wait a
    /// frame, advance t by frame time × speed, stop once t reaches 1. The end level itself is never written,
    /// which is why callers set the exact level or hide the object afterwards.
    /// </summary>
    private IEnumerator FadeAlpha(Func<float> speed, Action<float> write, float from, float to)
    {
        float t = 0;
        while (t < 1f)
        {
            write(from + (to - from) * t);
            yield return null;
            t += Time.deltaTime * speed();
        }
    }

    private IEnumerator FadePicture(ScreenPicture? picture, Func<float> speed, float from, float to) =>
        FadeAlpha(speed, a => { if (picture != null) { var c = picture.color; c.a = a; picture.color = c; } }, from, to);

    private IEnumerator TextFade(ScreenPicture? picture, float from, float to) => FadePicture(picture, () => fadeTextSpeed, from, to);

    public IEnumerator FadeText1(float from, float to) => TextFade(day1, from, to);
    public IEnumerator FadeText2(float from, float to) => TextFade(day2, from, to);
    public IEnumerator FadeText3(float from, float to) => TextFade(day3, from, to);
    public IEnumerator FadeText4(float from, float to) => TextFade(day4, from, to);
    public IEnumerator FadeText5(float from, float to) => TextFade(day5, from, to);
    public IEnumerator FadeText5LD(float from, float to) => TextFade(day5LastDay, from, to);
    public IEnumerator FadeText6(float from, float to) => TextFade(day6, from, to);

    /// <summary>The black overlay (full black at 0.5 by the overlay convention).</summary>
    public IEnumerator Fade(float from, float to) => FadePicture(blackScreen, () => fadeBlackSpeed, from, to);

    /// <summary>The stick's knob, an interface image (0.5 is half transparent).</summary>
    public IEnumerator FadeJoy(float from, float to) =>
        FadeAlpha(() => fadeTextSpeed, a => { if (joystickTexture != null) { var c = joystickTexture.color; c.a = a; joystickTexture.color = c; } }, from, to);
}
