using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The exit door on "GameController": <see cref="CheckExitDoor"/> with the door's extra locks and the five
/// places of the code note and of the battery (the house's groups), the message that another lock has come,
/// the cannot-open message (the hand's hint of that name), and everything the escape stops and hides. The
/// hint in the hall that tells the player this is the way out, shown the first time he walks up to the door.
/// </summary>
public static class ExitDoorWiring
{
    public const string ExtraLockWords = "Something clicked at the front door. Another lock.";
    public const string NeedToGetOutWords = "The front door. Cables, a plank, a padlock... all of it has to come off.";

    /// <summary>Where the sinking hint's own heights land on screen: its holder's anchor and its scale.</summary>
    public const float HintScale = 0.04f, HintAt = 0.3f;

    public static CheckExitDoor Wire(GameHost host, Scene scene, Rigs rigs, HouseView house, MordraRigParts mordra, pickUp hand)
    {
        var (p, hud) = (rigs.Player, rigs.Hud);
        var gc = rigs.Game.GameController;
        var door = gc.AddComponent<CheckExitDoor>();
        SceneObject? O(string name) => house[name];
        (door.extraLock, door.extraLockHard, door.extraLockExtreme) = (O("extraLock"), O("extraLockHard"), O("extraLockExtreme"));
        (door.padlockCodePL1, door.padlockCodePL2, door.padlockCodePL3, door.padlockCodePL4, door.padlockCodePL5) =
            (O("padlockCodePL1"), O("padlockCodePL2"), O("padlockCodePL3"), O("padlockCodePL4"), O("padlockCodePL5"));
        (door.battery1, door.battery2, door.battery3, door.battery4, door.battery5) =
            (O("battery1"), O("battery2"), O("battery3"), O("battery4"), O("battery5"));

        door.ExtraLockOnDoorText = MordraGoneTexts.Message(host.CreateObject("ExitDoorTexts", scene), "ExtraLockOnDoorText", ExtraLockWords);
        door.CantopenDoorYetText = hand.CantopenDoorYetText;
        (door.blackScreen, door.blackScreenTexture, door.fadeBlackSpeed) = (hud.BlackScreen, hud.BlackScreenTexture, GameRig.FadeBlackSpeed);
        door.Mordra = mordra.Mordra;
        (door.player, door.footstepScriptHolder) = (p.Player, p.MainCamera);
        (door.swipe, door.joystick, door.crouchButton) = (hud.Swipe, hud.Joystick, hud.CrouchButton);
        door.trapButton = host.FindIncludingInactive(TrapHud.ButtonName);
        door.trapBar = host.FindIncludingInactive(TrapHud.BarName);
        door.removeBar = host.FindIncludingInactive(TrapHud.FillName)?.GetComponent<UiImage>();
        // The door opener and the hand both sit on the player.
        (door.dooropener, door.seeHolder) = (p.Player, p.Player);
        door.soundHolder = rigs.Sounds.Effects;
        door.gameController = gc;

        if (O("NeedToGetOuttrigger") is { } volume) volume.AddComponent<NeedToGetOuttrigger>().needToGetOutText = NeedToGetOutText(host, scene);
        else host.Log.Once("exitdoor-no-hint-volume", "ExitDoorWiring: the house has no volume in front of the exit door");
        return door;
    }

    /// <summary>
    /// The hall's hint: a message band that sinks a little over its three seconds. Its holder maps the
    /// text's own heights onto the screen, so that its resting height stands a third of the way up.
    /// </summary>
    private static SceneObject NeedToGetOutText(GameHost host, Scene scene)
    {
        var holder = host.CreateObject("needToGetOutHint", scene);
        holder.transform.position = new Vector3(0.5f, HintAt - TextInactivate.Height * HintScale, 5);
        holder.transform.localScale = new Vector3(1, HintScale, 1);
        var text = MordraGoneTexts.Band(holder, "needToGetOutText", NeedToGetOutWords, new Vector3(0, TextInactivate.Height, 0));
        text.AddComponent<AnchorFollows>();
        text.AddComponent<TextInactivate>();
        text.SetActive(false);
        return text;
    }
}
