using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Turns the help page over: the next of its pages shows, the last leads back to the first.</summary>
public sealed class HelpPageFlip : TouchButton
{
    public SceneObject?[] pages = Array.Empty<SceneObject?>();
    public SceneObject? ljudHolder;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        MenuObjects.MenuClick(ljudHolder);
        int shown = Array.FindIndex(pages, p => p is { activeSelf: true });
        int next = (shown + 1) % Math.Max(1, pages.Length);
        for (int i = 0; i < pages.Length; i++) pages[i]?.SetActive(i == next);
    }
}
