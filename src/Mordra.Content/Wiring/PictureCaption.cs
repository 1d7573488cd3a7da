using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Words on a screen picture: the game shows, hides and fades the picture, and the text on it follows, shown
/// while the picture is and at its strength (alpha 0.5 of a picture is full strength).
/// </summary>
public sealed class PictureCaption : Component
{
    public ScreenPicture? picture;
    public TextLabel? label;
    public float fullAlpha = 1f;

    public override void Awake()
    {
        picture ??= GetComponent<ScreenPicture>();
        label ??= GetComponent<TextLabel>();
        Follow();
    }

    public override void Update() => Follow();

    private void Follow()
    {
        if (picture == null || label == null) return;
        label.enabled = picture.enabled;
        var c = label.color;
        c.a = Math.Clamp(picture.color.a * 2f, 0f, 1f) * fullAlpha;
        label.color = c;
    }
}
