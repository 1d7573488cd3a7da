using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// An on/off box of the options page: it takes its state from a stored setting when it appears (a value
/// that is neither its on nor its off value leaves it as made), flips at the touch, stores the new state,
/// and shows the face of its state every frame.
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

    /// <summary>The box's state, kept in the component's own named flag.</summary>
    protected abstract bool IsOn { get; set; }

    /// <summary>The stored setting and what it holds for on and for off (absent reads 0).</summary>
    protected abstract string Key { get; }
    protected abstract int OnValue { get; }
    protected abstract int OffValue { get; }

    public override void Awake()
    {
        base.Awake();
        int stored = StoredSettings.Get(Host, Key);
        if (stored == OnValue) IsOn = true;
        else if (stored == OffValue) IsOn = false;
        else return;
        ShowState(IsOn);
    }

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        IsOn = !IsOn;
        ShowState(IsOn);
        Store(IsOn);
    }

    /// <summary>Keeps the new state.</summary>
    protected virtual void Store(bool on) => StoredSettings.Set(Host, Key, on ? OnValue : OffValue);

    protected void ShowState(bool on)
    {
        if (OnOffButton != null) OnOffButton.picture = on ? OnTexture : OffTexture;
    }

    protected override void ShowFace() => ShowState(IsOn);
}
