using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A title that stands for two seconds after it appears and then fades out.</summary>
public sealed class fadeText1 : Component
{
    public const float StandSeconds = 2f;

    public ScreenPicture? text;
    public float fadeTextSpeed = 1f;

    public override void Start() => StartCoroutine(FadeOut());

    private IEnumerator FadeOut()
    {
        yield return new WaitForSeconds(StandSeconds);
        yield return DayEndSteps.Fade(Time, text, () => fadeTextSpeed, 1f, 0f);
    }
}
