using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// A scene that lays out every model for looking at: the items in rows on a floor under lamps, the
/// figures behind them, a fallen body, and far off to the sides the menu's backdrop, the endings and the
/// two game-over sets, each with its own camera. Not part of the game; for checking the models by eye.
/// </summary>
public static class ModelShowcase
{
    public const string SceneName = "ModelShowcase";
    public const string CameraName = "ShowcaseCamera";

    /// <summary>Where the side sets stand, far enough apart that their lights never mix.</summary>
    public static Vector3 SetPlace(string set) => set switch
    {
        "Menu" => new(200, 0, 0), "Endings" => new(-200, 0, 0), "GameOver1" => new(0, 0, 200), "GameOver2" => new(0, 0, -200),
        _ => throw new ArgumentException($"no set called {set}"),
    };

    // Near-white lamps, so colours are judged as they are (the house's lamps are warmer).
    private static Color WhiteLamp => new(1f, 0.93f, 0.82f);

    public const int ItemsPerRow = 8;
    public const float ItemSpacing = 1.0f;

    public static void Build(GameHost host, Scene scene)
    {
        var s = scene.RenderSettings;
        s.fog = true;
        s.fogStartDistance = 8f;
        s.fogEndDistance = 40f;
        s.ambientLight = new Vector3(0.06f, 0.06f, 0.08f);

        var n = SetPieces.Night.Of(host);
        var hall = host.CreateObject("ShowcaseHall");
        var floor = hall.CreateChild("Floor");
        var fk = new ShapeKit(1f);
        fk.Box(n.Floor, new Vector3(20, 0.2f, 16), new Vector3(0, -0.1f, 4));
        fk.Box(n.Wall, new Vector3(20, 5, 0.2f), new Vector3(0, 2.5f, 12));
        fk.Emit(floor, "showcase:floor");
        floor.tag = "golv";
        var fc = floor.AddComponent<BoxCollider>();
        fc.size = new Vector3(20, 0.2f, 16);
        fc.center = new Vector3(0, -0.1f, 4);

        var items = ItemCatalogue.All;
        for (int i = 0; i < items.Count; i++)
        {
            var at = ItemPlace(i);
            items[i].BuildWorld(host, at, MathUtil.Euler(0, 20, 0), hall, kinematic: true);
        }
        for (int i = 0; i < 4; i++)
            SetPieces.Lamp(hall, $"ItemLamp{i}", new Vector3(-3f + i * 2.4f, 2.2f, 1.6f), 4.5f, 1.1f, WhiteLamp);

        var mordra = hall.CreateChild("Mordra", new Vector3(-4.5f, 0, 7));
        mordra.transform.localRotation = MathUtil.Euler(0, 200, 0);
        MordraModel.Build(mordra);
        var walker = hall.CreateChild("MordraWalking", new Vector3(-2.2f, 0, 7.5f));
        walker.transform.localRotation = MathUtil.Euler(0, 160, 0);
        MordraModel.Build(walker, collider: false);
        walker.GetComponent<Animation>()!.clip = walker.GetComponent<Animation>()!.GetClip("Walk");
        var tess = hall.CreateChild(TessalineModel.Name, new Vector3(0.3f, 0, 7));
        tess.transform.localRotation = MathUtil.Euler(0, 180, 0);
        TessalineModel.Build(tess);
        MannequinModel.Build(host, new Vector3(2.5f, 0, 7), MathUtil.Euler(0, 200, 0), hall);
        host.Instantiate(MordraBodies.LimpTemplate, new Vector3(5.2f, 0, 8.5f), MathUtil.Euler(0, 60, 0))
            .GetComponent<Rigidbody>()!.isKinematic = true;
        TeddyModel.Build(host, new Vector3(1.3f, 0, 6.2f), MathUtil.Euler(0, 180, 0), hall, kinematic: true);
        SetPieces.Lamp(hall, "FigureLamp", new Vector3(-1f, 3.6f, 5f), 7f, 1.2f, WhiteLamp);
        SetPieces.Lamp(hall, "FigureLamp2", new Vector3(4f, 3.2f, 6f), 6f, 0.9f, WhiteLamp);

        SetPieces.Camera(hall, CameraName, new Vector3(0, 3.2f, -4.2f), new Vector3(0, 0.6f, 2.5f), 60f, active: true).depth = 10;

        var menu = host.CreateObject("MenuSet");
        menu.transform.position = SetPlace("Menu");
        MenuBackdrop.Build(menu).depth = 0;
        var endings = host.CreateObject("EndingSets");
        endings.transform.position = SetPlace("Endings");
        EndingSets.Build(endings);
        var go1 = host.CreateObject("GameOverSet1");
        go1.transform.position = SetPlace("GameOver1");
        GameOverSets.BuildFirst(go1).MordraOverPlayer.SetActive(true);
        var go2 = host.CreateObject("endScene2");
        go2.transform.position = SetPlace("GameOver2");
        GameOverSets.BuildSecond(go2).Camera.gameObject.SetActive(false);
    }

    /// <summary>Where item <paramref name="index"/> of the catalogue lies in the rows.</summary>
    public static Vector3 ItemPlace(int index) =>
        new((index % ItemsPerRow - (ItemsPerRow - 1) / 2f) * ItemSpacing, 0, index / ItemsPerRow * ItemSpacing);
}
