using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The bear trap lying on the title screen: the first touch on it snaps it shut with a clank, once.
/// </summary>
public sealed class clickBeartrapMenu : TouchButton
{
    public SceneObject? beartrapOpen, beartrapClose;
    /// <summary>The trap has snapped.</summary>
    public bool beartrapOK;
    /// <summary>The object with the menu's <see cref="ButtonClicks"/>.</summary>
    public SceneObject? soundHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnPress;

    protected override void Act()
    {
        if (beartrapOK) return;
        beartrapOK = true;
        beartrapClose?.SetActive(true);
        beartrapOpen?.SetActive(false);
        soundHolder?.GetComponent<ButtonClicks>()?.beartrap();
    }
}
