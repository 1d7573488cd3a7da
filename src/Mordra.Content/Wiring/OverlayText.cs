using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Real text for a screen picture that the game fades and shows: the label on the same object follows the
/// picture's alpha (by the overlay convention 0.5 is full strength) and whether the picture is shown.
/// The day titles and the messages are such pictures.
/// </summary>
public sealed class OverlayText : Component
{
    public ScreenPicture? picture;
    public TextLabel? label;
    /// <summary>The label's colour at full strength.</summary>
    public Color color = new(0.92f, 0.86f, 0.75f);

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
        var c = color;
        c.a = color.a * Math.Clamp(OverlayConvention.Opacity(picture.color.a), 0f, 1f);
        label.color = c;
    }
}
