using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Showing and hiding the menus' scene objects, where a missing one is simply skipped.</summary>
internal static class MenuObjects
{
    public static void Show(params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(true);
    }

    public static void Hide(params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    /// <summary>The title screens' click on <paramref name="holder"/> (its <see cref="soundEffectsMenu"/>).</summary>
    public static void MenuClick(SceneObject? holder) => holder?.GetComponent<soundEffectsMenu>()?.buttonClick();

    /// <summary>The title buttons' click on <paramref name="holder"/> (its <see cref="ButtonClicks"/>).</summary>
    public static void ButtonClick(SceneObject? holder) => holder?.GetComponent<ButtonClicks>()?.clickButton();

    /// <summary>The in-game click on <paramref name="holder"/> (its <see cref="backgroundSound"/>).</summary>
    public static void GameClick(SceneObject? holder) => holder?.GetComponent<backgroundSound>()?.buttonClick();
}
