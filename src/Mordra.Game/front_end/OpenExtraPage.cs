using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A menu entry for a page the desktop adds (its settings): the page opens over the menu.</summary>
public sealed class OpenExtraPage : TouchButton
{
    public string page = ExtraPages.Settings;
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    /// <summary>Without such a page (a run with no desktop) the entry is not offered at all.</summary>
    public override void Awake()
    {
        base.Awake();
        if (!ExtraPages.Of(Host).Has(page)) gameObject.SetActive(false);
    }

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        MenuObjects.GameClick(ljudHolder);
        ExtraPages.Of(Host).Open(page);
    }
}
