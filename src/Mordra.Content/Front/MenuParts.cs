/*
 * Carries scene objects between the builders; a field is null until set, despite its type, and the
 * builders copy what they find.
 */
using Mordra.Engine;

namespace Mordra.Content.Front;

/// <summary>The objects of the title scene that its pages and buttons name.</summary>
public sealed class MenuParts
{
    public SceneObject LjudHolder = null!;
    public SceneObject Clicks = null!;
    public SceneObject Music = null!;
    public SceneObject GDPRmenu = null!;
    public SceneObject MenuButtons = null!;
    public SceneObject Menu = null!;
    public SceneObject OptionMenu = null!;
    public SceneObject OptionsMenu = null!;
    public SceneObject DifficultyMenu = null!;
    public SceneObject HelpMenu = null!;
    public SceneObject LoadingScreen = null!;
    /// <summary>
    /// Set by TitleButtons.Build, so a builder that reads them, such as HelpPage, must come after
    /// it.
    /// </summary>
    public SceneObject PlayButton = null!, OptionsButton = null!, MoreGamesButton = null!, QuitButton = null!, HelpButton = null!;
}
