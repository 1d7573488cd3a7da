using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// An on/off box of the options page: it flips at the touch, shows the face of its state every frame and
/// keeps its choice in a stored setting (each box knows its own key and sense).
/// </summary>
public abstract class OnOffToggle : TouchButton
{
    /// <summary>The box's picture, and its two faces.</summary>
    public ScreenPicture? OnOffButton;
    public Picture? OnTexture;
    public Picture? OffTexture;
    /// <summary>Carries the click (<see cref="soundEffectsMenu"/>); the box is silent without one.</summary>
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    /// <summary>The box's state now.</summary>
    protected abstract bool IsOn { get; }

    protected void ShowState(bool on)
    {
        if (OnOffButton != null) OnOffButton.picture = on ? OnTexture : OffTexture;
    }

    protected override void Act() => MenuObjects.MenuClick(ljudHolder);

    protected override void ShowFace() => ShowState(IsOn);
}
