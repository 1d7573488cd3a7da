using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The day cycle of one game: applies the stored settings when the game scene is created, counts the days,
/// runs the opening of the first morning and of every later one, and watches the picture puzzle that earns
/// an extra day. Every reference is wired by the scene.
/// </summary>
public sealed partial class startNewDay : Component
{
    public float fadeBlackSpeed = 1f;
    public float fadeTextSpeed = 1f;
    public ScreenPicture? blackScreen;
    public SceneObject? blackScreenTexture;
    public SceneObject? bloodscreen, bloodOnBed;
    public ScreenPicture? day1, day2, day3, day4, day5, day6, day5LastDay;
    public SceneObject? day1Text, day2Text, day3Text, day4Text, day5Text, day6Text, day5LastDayText;
    public SceneObject? allTexts;
    public SceneObject? animationHolder;
    public SceneObject? playerInBed;
    public SceneObject? Player;
    public SceneObject? clipPlaneHolder;
    public SceneObject? joystick;
    public UiImage? joystickTexture, joystickRingTexture;
    public SceneObject? crouchButton, optionButton, allBedButtons, mittPrick;
    public SceneObject? Mordra, MordraEyeColor;
    public float daysCounter;
    public SceneObject? doorRoom1, doorRoom2;
    public SceneObject? gameController;
    public SceneObject? soundHolder;
    public SceneObject? soundHolder2;
    public SceneObject? musicHolder;
    public SceneObject? kliverUrBedLjud;
    public SceneObject? haveToLeaveText;
    public SceneObject? KnarrandeGolv, KnarrandeGolvExtreme;
    public float RandomNR;
    public SceneObject? OP1, OP1_2, OP1_5, OP1_6, OP1_7;
    public SceneObject? OP2, OP2_3, OP2_4;
    public SceneObject? OP3, OP3_2, OP3_3, OP3_4, OP3_5;
    public SceneObject? OP4, OP4_2, OP4_3, OP4_4, OP4_5;
    public SceneObject? OP5, OP5_2, OP5_3, OP5_4;
    public SceneObject? tavla;
    public float RandomNRTavelbitar;
    public SceneObject? tavelBitPlace1, tavelBitPlace2, tavelBitPlace3;
    public bool tavelbit1, tavelbit2, tavelbit3, tavelbit4;
    public bool allaTavelbitarOnPlace;
    public SceneObject? playerGetExtraDay;
    public Template? Teddy;
    /// <summary>Where the respawned teddy is placed (its position and rotation).</summary>
    public SceneObject? TeddyPos;
    public bool tessalineAppeard;

    /// <summary>All four picture pieces sit in the painting.</summary>
    public bool AllPiecesPlaced => tavelbit1 && tavelbit2 && tavelbit3 && tavelbit4;

    public override void Start() => StartCoroutine(StartRoutine());

    public override void Update()
    {
        if (AllPiecesPlaced && !allaTavelbitarOnPlace)
        {
            allaTavelbitarOnPlace = true;
            if (playerGetExtraDay?.GetComponent<MordraGoneText>() is { } message) message.textOnOff = true;
        }
    }

    /// <summary>The objects of each item layout, layout 1 first.</summary>
    private SceneObject?[][] Layouts => new[]
    {
        new[] { OP1, OP1_2, OP1_5, OP1_6, OP1_7 },
        new[] { OP2, OP2_3, OP2_4 },
        new[] { OP3, OP3_2, OP3_3, OP3_4, OP3_5 },
        new[] { OP4, OP4_2, OP4_3, OP4_4, OP4_5 },
        new[] { OP5, OP5_2, OP5_3, OP5_4 },
    };
}
