namespace Mordra.Game;

/// <summary>
/// Every lock and mechanism worked from the pick-up button, by the tag of the target. A success marks the
/// target done (as a rule its tag becomes "Untagged", which the look then treats like the floor); a refusal
/// costs nothing but the press. The painting and the locked cell door are looked at here too, but have no use.
/// </summary>
public static class UseTable
{
    public static IReadOnlyList<UseRow> Rows { get; } = new UseRow[]
    {
        // The exit door and its locks.
        new("bluekabel", p => p.haveAvbitare, p => p.NeedAvbitarTongText, (p, t) => p.CutDoorCable(t, cellar: false)),
        new("bluekabelcellar", p => p.haveAvbitare, p => p.NeedAvbitarTongText, (p, t) => p.CutDoorCable(t, cellar: true)),
        new("planka", p => p.haveHammare, p => p.NeedhammerText, (p, t) => p.KnockDoorPlank(t)),
        new("exitdoor", p => p.haveexitKey, p => p.NeedHusnyckelText, (p, _) => p.TryExitDoor(), refusalSound: p => p.doorLocked),
        new("hanglock", p => p.havehanglockKey, p => p.NeedhangLockKeyText, (p, t) => p.OpenDoorPadlock(t)),
        new("dpadlock", p => p.havepadlockCode, p => p.NeedpadlockCodeText, (p, t) => p.OpenCodePadlock(t)),
        new("batteryholder", p => p.havebattery, p => p.NeedbatteryText, (p, t) => p.FitBattery(t), refused: p => p.BatteryLeverTwitches()),
        new("spak", null, null, (p, t) => p.PullLockLever(t)),
        new("lockmotor", null, null, (p, _) => p.ShowHint(p.NeedFindSwitchText)),

        // The rest of the house.
        new("bluekabelvind", p => p.haveAvbitare, p => p.NeedAvbitarTongText, (p, _) => p.CutFanCable()),
        new("plankavind", p => p.haveHammare, p => p.NeedhammerText, (p, t) => p.KnockAtticPlank(t)),
        new("phpadlock", p => p.haveplayhouseKey, p => p.NeedplayhouseKeyText, (p, t) => p.OpenPlayhousePadlock(t)),
        new("safedoor", p => p.havesafeKey, p => p.NeedsafeKeyText, (p, t) => p.OpenCabinet(t, "safeDoorOpen", p.safeDoorOpen), refusalSound: p => p.safeDoordoorLocked),
        new("vapenskopdoor", p => p.haveweaponKey, p => p.NeedweaponKeyText, (p, t) => p.OpenCabinet(t, "VapenDoorOpen", p.vapenDoorOpen), refusalSound: p => p.safeDoordoorLocked),
        new("screw1", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: false, 1)),
        new("screw2", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: false, 2)),
        new("screwout1", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: true, 1)),
        new("screwout2", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: true, 2)),
        new("screwout3", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: true, 3)),
        new("screwout4", p => p.havescrewdriver, p => p.NeedscrewdriverText, (p, t) => p.TurnOutScrew(t, outside: true, 4)),
        new("camera", p => p.haveHammare, p => p.NeedhammerText, (p, t) => p.BreakCamera(t)),
        new("giljocutarea", p => p.havemelon, p => p.cutThingsHereText, (p, _) => p.LayMelon()),
        new("stortkugg", p => p.havekugg1 || p.havekugg2, p => p.SomethingMissingHereText, (p, t) => p.FitCogwheel(t)),
        new("brunn", p => p.havebrunnsvev, p => p.NeedWinchhandleText, (p, t) => p.FitWinchHandle(t)),
        new("sprint1", null, null, (p, t) => p.PullPin(t, 1)),
        new("sprint2", null, null, (p, t) => p.PullPin(t, 2)),
    };

    private static readonly Dictionary<string, UseRow> ByTag = Rows.ToDictionary(r => r.Tag, StringComparer.Ordinal);

    /// <summary>The row of a target's tag, or null when the tag is no use target.</summary>
    public static UseRow? Of(string tag) => ByTag.TryGetValue(tag, out var row) ? row : null;
}
