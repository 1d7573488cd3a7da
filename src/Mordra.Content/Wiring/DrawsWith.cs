using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>An interface image drawn only while a screen picture is (the trap bar's track under its button).</summary>
public sealed class DrawsWith : Component
{
    public ScreenPicture? picture;
    public UiImage? image;

    public override void Update()
    {
        if (image != null) image.enabled = picture != null && picture.isActiveAndEnabled;
    }
}
