/*
 * Builds a bare game scene around one startNewDay component, so the day cycle can be tested
 * without the full house. Load registers Build as the scene "Scene" and loads it; Build creates
 * the objects, wires them into the component and keeps references in the fields for the tests to
 * read. Settings that should affect the set-up must be stored on the host before Load is called.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

/// <summary>
/// The smallest game scene the day cycle needs: the controller, its layout groups, the painting and its
/// piece placements, the two floorboard sets, a camera and a title picture, all wired.
/// </summary>
public sealed class DayFixture
{
    public GameHost Host = null!;
    public startNewDay Day = null!;
    public SceneObject[] Layouts = new SceneObject[5];
    public SceneObject Painting = null!, Boards = null!, BoardsExtreme = null!;
    public SceneObject[] PiecePlaces = new SceneObject[3];
    public Camera Camera = null!;
    public SceneObject PlayerObject = null!;

    /// <summary>Loads the game scene on <paramref name="host"/> (its stored settings decide the set-up).</summary>
    public static DayFixture Load(GameHost host)
    {
        var f = new DayFixture { Host = host };
        // Build fills the fields while the scene loads, so they are null until LoadSceneNow has
        // run; loading "Scene" again on this host replaces them with new objects.
        host.Scenes.Add("Scene", (h, _) => f.Build(h));
        host.LoadSceneNow("Scene");
        return f;
    }

    private SceneObject Hidden(GameHost h, string name)
    {
        // Starting inactive makes the result readable: an object found active later was switched
        // on after the build.
        var o = h.CreateObject(name);
        o.SetActive(false);
        return o;
    }

    private void Build(GameHost h)
    {
        for (int i = 0; i < 5; i++) Layouts[i] = Hidden(h, "OP" + (i + 1));
        for (int i = 0; i < 3; i++) PiecePlaces[i] = Hidden(h, "tavelBitPlace" + (i + 1));
        Painting = Hidden(h, "tavla");
        Boards = Hidden(h, "KnarrandeGolv");
        BoardsExtreme = Hidden(h, "KnarrandeGolvExtreme");
        PlayerObject = Hidden(h, "Player");
        var cam = h.CreateObject("Main Camera");
        Camera = cam.AddComponent<Camera>();
        var title = h.CreateObject("day1Text");
        var picture = title.AddComponent<ScreenPicture>();
        var controller = h.CreateObject("GameController");
        Day = controller.AddComponent<startNewDay>();
        Day.OP1 = Layouts[0]; Day.OP2 = Layouts[1]; Day.OP3 = Layouts[2]; Day.OP4 = Layouts[3]; Day.OP5 = Layouts[4];
        Day.tavla = Painting;
        (Day.tavelBitPlace1, Day.tavelBitPlace2, Day.tavelBitPlace3) = (PiecePlaces[0], PiecePlaces[1], PiecePlaces[2]);
        Day.KnarrandeGolv = Boards;
        Day.KnarrandeGolvExtreme = BoardsExtreme;
        Day.clipPlaneHolder = cam;
        Day.day1 = picture;
        Day.day1Text = title;
        Day.Player = PlayerObject;
        Day.fadeBlackSpeed = 1;
        Day.fadeTextSpeed = 1;
    }

    public int ActiveLayout()
    {
        int found = 0;
        // Returns 1 to 5, or 0 if no layout is on, and fails when two are: with OP2 and OP4
        // active, found is already 2 when OP4 is reached.
        for (int i = 0; i < 5; i++) if (Layouts[i].activeSelf) { Assert.Equal(0, found); found = i + 1; }
        return found;
    }
}
