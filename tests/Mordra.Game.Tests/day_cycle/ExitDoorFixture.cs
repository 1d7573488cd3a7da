using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

/// <summary>
/// The exit door's component on a game controller (beside a day cycle that never runs), its three extra locks
/// and the five note and battery places hidden, the two messages, the black overlay, and the player it stops:
/// his controller and camera with the look and the footsteps, the controls, and the hand and door opener
/// (on a switched-off object, so only their fields count). "EndScene" is an empty scene.
/// </summary>
public sealed class ExitDoorFixture
{
    public GameHost Host { get; }
    public CheckExitDoor Door = null!;
    public startNewDay Days = null!;
    public SceneObject ExtraLock = null!, ExtraLockHard = null!, ExtraLockExtreme = null!, CantOpen = null!;
    public MordraGoneText ExtraLockMessage = null!;
    public readonly SceneObject[] Notes = new SceneObject[5], Batteries = new SceneObject[5];
    public FPSControllerNEW Walk = null!;
    public CameraFollowExample Look = null!;
    public pickUp Hand = null!;
    public openDoors Opener = null!;
    public EnemyAIMordra Brain = null!;
    public ScreenPicture Black = null!;
    public SceneObject[] Controls = null!;

    /// <param name="difficulty">The stored "DiffData".</param>
    /// <param name="extraLock">The stored extra-lock option.</param>
    /// <param name="randomNR">The stored layout of the next game.</param>
    public ExitDoorFixture(int difficulty, bool extraLock = false, int randomNR = 1)
    {
        Host = TestHosts.Create();
        if (difficulty != 0) Host.Prefs.SetInt(StoredSettings.DiffData, difficulty);
        if (extraLock) Host.Prefs.SetInt(StoredSettings.TwoLocksOnOff, 1);
        Host.Prefs.SetInt(StoredSettings.RandomNR, randomNR);
        Host.Scenes.Add("Scene", (h, _) => Build(h));
        Host.Scenes.Add(CheckExitDoor.EndSceneName, (_, _) => { });
        Host.LoadSceneNow("Scene");
        Host.Frame(1f / 60f);
    }

    private static SceneObject Plain(GameHost h, string name, bool active = true)
    {
        var o = h.CreateObject(name);
        o.SetActive(active);
        return o;
    }

    private void Build(GameHost h)
    {
        var floor = h.CreateObject("Golv");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);
        var player = h.CreateObject("Player");
        player.tag = "Player";
        player.transform.position = new Vector3(0, 1.38f, 0);
        player.AddComponent<CharacterMover>().height = 2.76f;
        Walk = player.AddComponent<FPSControllerNEW>();
        (Walk.forwardSpeed, Walk.backwardSpeed, Walk.sidestepSpeed) = (5, 4, 5);
        var camera = player.CreateChild("Main Camera", new Vector3(0, 0.8f, 0));
        camera.AddComponent<Camera>();
        Look = camera.AddComponent<CameraFollowExample>();
        camera.AddComponent<Footsteps>();
        var hands = Plain(h, "Hands", active: false);
        Hand = hands.AddComponent<pickUp>();
        Opener = hands.AddComponent<openDoors>();
        Brain = Plain(h, "MordraParent", active: false).AddComponent<EnemyAIMordra>();

        var controller = h.CreateObject("GameController");
        Days = controller.AddComponent<startNewDay>();
        Days.enabled = false;
        Days.daysCounter = 1;
        Door = controller.AddComponent<CheckExitDoor>();
        (Door.gameController, Door.player, Door.footstepScriptHolder, Door.seeHolder, Door.dooropener, Door.Mordra) =
            (controller, player, camera, hands, hands, Brain.gameObject);
        (ExtraLock, ExtraLockHard, ExtraLockExtreme) = (Plain(h, "extraLock", false), Plain(h, "extraLockHard", false), Plain(h, "extraLockExtreme", false));
        (Door.extraLock, Door.extraLockHard, Door.extraLockExtreme) = (ExtraLock, ExtraLockHard, ExtraLockExtreme);
        for (int i = 0; i < 5; i++)
        {
            Notes[i] = Plain(h, "padlockCodePL" + (i + 1), false);
            Batteries[i] = Plain(h, "battery" + (i + 1), false);
        }
        (Door.padlockCodePL1, Door.padlockCodePL2, Door.padlockCodePL3, Door.padlockCodePL4, Door.padlockCodePL5) = (Notes[0], Notes[1], Notes[2], Notes[3], Notes[4]);
        (Door.battery1, Door.battery2, Door.battery3, Door.battery4, Door.battery5) = (Batteries[0], Batteries[1], Batteries[2], Batteries[3], Batteries[4]);
        var message = Plain(h, "ExtraLockOnDoorText");
        message.AddComponent<ScreenPicture>();
        ExtraLockMessage = message.AddComponent<MordraGoneText>();
        Door.ExtraLockOnDoorText = message;
        CantOpen = Plain(h, "CantopenDoorYetText", false);
        Door.CantopenDoorYetText = CantOpen;

        var black = Plain(h, "blackScreenTexture", false);
        Black = black.AddComponent<ScreenPicture>();
        Black.color = new Color(0, 0, 0, 0);
        (Door.blackScreen, Door.blackScreenTexture, Door.fadeBlackSpeed) = (Black, black, 1f);
        Controls = new[] { "swipe", "joystick", "crouchButton", "trapButton", "trapBar" }.Select(n => Plain(h, n)).ToArray();
        (Door.swipe, Door.joystick, Door.crouchButton, Door.trapButton, Door.trapBar) = (Controls[0], Controls[1], Controls[2], Controls[3], Controls[4]);
        Door.removeBar = Controls[4].AddComponent<UiImage>();
        Door.removeBar.fillAmount = 0.6f;
    }

    /// <summary>The four basic locks, as the item uses leave them (the plank takes two blows).</summary>
    public void OpenBasicLocks()
    {
        Door.lampa1ok = Door.lampa2ok = Door.planka1Bort = Door.planka2Bort = Door.hangLockBort = true;
        Door.counter = 4;
    }

    /// <summary>The exit key turned in the door, as the hand starts it.</summary>
    public void UseKey() => Door.StartCoroutine(Door.openExitdoor());

    public string Scene => Host.ActiveScene!.name;
}
