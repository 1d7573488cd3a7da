using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// What the puzzle mechanisms show over the view: "vevaBrunnsVev", the crank button at the bottom of the
/// screen (where the trap's button goes; the two are never wanted together), shown while the player looks at
/// the fitted winch handle, with <see cref="vevaBrunnsVev"/>; and the plank hint at the weak floor's hole.
/// Hold (X) presses the crank button.
/// </summary>
public sealed class PuzzleHud
{
    public const string CrankName = "vevaBrunnsVev", PlankHintName = "plankHintText";
    public const string CrankWords = "Hold to turn the winch";
    public const string PlankHintWords = "The floor gave way. A plank laid across would bear you.";

    public SceneObject Crank = null!, PlankHint = null!;
    public vevaBrunnsVev CrankButton = null!;

    public static PuzzleHud Build(GameHost host, Scene scene)
    {
        var h = new PuzzleHud();
        h.Crank = host.CreateObject(CrankName, scene);
        h.Crank.transform.position = new Vector3(0.5f, 0f, ItemHud.ButtonOrder);
        var (picture, _) = WordsPicture.Add(h.Crank, new ScreenRect(-70, 150, 140, 140), CrankWords, 24,
            new ScreenRect(-260, 108, 520, 36), new Color(0.93f, 0.86f, 0.78f));
        picture.picture = WellPictures.Crank(CrankName);
        picture.color = new Color(1, 1, 1, 0.5f);
        h.CrankButton = h.Crank.AddComponent<vevaBrunnsVev>();
        h.Crank.SetActive(false);
        host.Input.Buttons.Bind(ButtonAction.Hold, CrankName);

        var texts = host.CreateObject("puzzleTexts", scene);
        h.PlankHint = ItemHud.Hint(texts, PlankHintName, PlankHintWords);
        return h;
    }
}
