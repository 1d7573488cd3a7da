namespace Mordra.Content.House.Chain;

/// <summary>
/// One way a game can be set up: the item layout, the three random placements, the picture-piece
/// placement, the code-note and battery places, the difficulty ("DiffData") and the extra-lock option.
/// <see cref="LateCodePadlock"/> is the Easy case where the player opened three locks before day 3 and
/// the code padlock appears on the door 15 s later.
/// </summary>
public sealed record ChainSettings(
    int Layout,
    int KeyPlace,
    int ToolSpot,
    int CanSpot,
    int PiecePlace,
    int CodeNote,
    int Battery,
    int Difficulty,
    bool ExtraLocks,
    bool LateCodePadlock = false)
{
    /// <summary>The code padlock ("extraLock") is on the door.</summary>
    public bool CodePadlock => Difficulty switch
    {
        0 or 2 or 3 => true,
        1 => ExtraLocks || LateCodePadlock,
        _ => false,
    };

    /// <summary>The battery lock ("extraLockHard") is on the door.</summary>
    public bool BatteryLock => Difficulty is 2 or 3 || (Difficulty is 0 or 1 && ExtraLocks);

    /// <summary>The lever lock ("extraLockExtreme") is on the door.</summary>
    public bool LeverLock => Difficulty == 3 || (Difficulty is 0 or 1 or 2 && ExtraLocks);

    /// <summary>The exit-door flags the door checks before it opens.</summary>
    public IReadOnlyList<string> RequiredFlags
    {
        get
        {
            var flags = new List<string> { "lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort" };
            if (CodePadlock) flags.Add("DpadlockBort");
            if (BatteryLock) flags.Add("batteryLockOk");
            if (LeverLock) flags.Add("extremeLockOk");
            return flags;
        }
    }

    /// <summary>Whether this set-up shows a group of the house.</summary>
    public bool Shows(string group)
    {
        if (group.StartsWith("OP", StringComparison.Ordinal))
        {
            int end = group.IndexOf('_');
            var number = end < 0 ? group[2..] : group[2..end];
            return number == Layout.ToString();
        }
        return group switch
        {
            "extraLock" => CodePadlock,
            "extraLockHard" => BatteryLock,
            "extraLockExtreme" => LeverLock,
            "KnarrandeGolv" => Difficulty is 0 or 2,
            "KnarrandeGolvExtreme" => Difficulty == 3,
            _ when group.StartsWith("keyPlace", StringComparison.Ordinal) => group == "keyPlace" + KeyPlace,
            _ when group.StartsWith("kofotPlace", StringComparison.Ordinal) => group == "kofotPlace" + ToolSpot,
            _ when group.StartsWith("dunkPlace", StringComparison.Ordinal) => group == "dunkPlace" + CanSpot,
            _ when group.StartsWith("tavelBitPlace", StringComparison.Ordinal) => Difficulty is 0 or 1 && group == "tavelBitPlace" + PiecePlace,
            _ when group.StartsWith("padlockCodePL", StringComparison.Ordinal) => CodePadlock && group == "padlockCodePL" + CodeNote,
            _ when group.StartsWith("battery", StringComparison.Ordinal) => BatteryLock && group == "battery" + Battery,
            _ => true,
        };
    }
}
