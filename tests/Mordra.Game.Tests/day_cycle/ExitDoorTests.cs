namespace Mordra.Game.Tests.day_cycle;

public class ExitDoorTests
{
    private static readonly string[] Basic = { "lampa1ok", "lampa2ok", "planka1Bort", "planka2Bort", "hangLockBort" };

    /// <summary>
    /// Per difficulty and extra-lock option: the extra locks put on the door in the first frame (code padlock,
    /// battery lock, lever lock) and the flags the door wants besides the basic five.
    /// </summary>
    public static readonly (int Diff, bool Option, bool Code, bool Battery, bool Lever, string[] Extra)[] Doors =
    {
        (1, false, false, false, false, new string[0]),
        (1, true, true, true, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" }),
        (0, false, true, false, false, new[] { "DpadlockBort" }),
        (0, true, true, true, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" }),
        (2, false, true, true, false, new[] { "DpadlockBort", "batteryLockOk" }),
        (2, true, true, true, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" }),
        (3, false, true, true, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" }),
        (3, true, true, true, true, new[] { "DpadlockBort", "batteryLockOk", "extremeLockOk" }),
    };

    public static IEnumerable<object[]> DoorRows() => Doors.Select(d => new object[] { d.Diff, d.Option, d.Code, d.Battery, d.Lever, d.Extra });

    private static void Set(CheckExitDoor door, string flag, bool value) => typeof(CheckExitDoor).GetField(flag)!.SetValue(door, value);

    [Theory]
    [MemberData(nameof(DoorRows))]
    public void The_door_refuses_while_any_lock_of_the_game_is_shut_and_opens_into_the_escape_once_all_are_open(
        int diff, bool option, bool code, bool battery, bool lever, string[] extra)
    {
        var f = new ExitDoorFixture(diff, option);
        f.Host.Run(0.5f);
        Assert.Equal(code, f.ExtraLock.activeSelf);
        Assert.Equal(code, f.Door.extraLockPlaced);
        Assert.Equal(battery, f.ExtraLockHard.activeSelf);
        Assert.Equal(lever, f.ExtraLockExtreme.activeSelf);
        Assert.Equal(code ? 1 : 0, f.Notes.Count(n => n.activeSelf));
        Assert.Equal(battery ? 1 : 0, f.Batteries.Count(b => b.activeSelf));

        var needed = Basic.Concat(extra).ToArray();
        // Every lock but one open, for each lock in turn: the door says not yet, and nothing else changes.
        foreach (var shut in needed)
        {
            foreach (var flag in needed) Set(f.Door, flag, flag != shut);
            f.CantOpen.SetActive(false);
            f.Hand.textTimerOnOff = false;
            f.Hand.textTimer = 2f;
            f.UseKey();
            f.Host.Run(0.2f);
            Assert.True(f.CantOpen.activeSelf, shut + " shut, yet no word from the door");
            Assert.True(f.Hand.textTimerOnOff);
            Assert.Equal(0f, f.Hand.textTimer);
            Assert.Equal(5f, f.Walk.forwardSpeed);
            Assert.True(f.Look.enabled && f.Brain.enabled);
            Assert.False(f.Hand.playerTaken || f.Opener.playerTaken);
        }
        f.Host.Run(7f);
        Assert.Equal("Scene", f.Scene);

        foreach (var flag in needed) Set(f.Door, flag, true);
        f.CantOpen.SetActive(false);
        f.UseKey();
        f.Host.Frame(1f / 60f);
        Assert.False(f.CantOpen.activeSelf);
        Assert.True(f.Hand.playerTaken && f.Opener.playerTaken);
        f.Host.Run(6.5f);
        Assert.Equal(CheckExitDoor.EndSceneName, f.Scene);
    }

    [Fact]
    public void Locks_the_game_does_not_have_are_not_asked_for()
    {
        // Normal without the option: the lever and the battery lock are not on the door, so their flags do not matter.
        var f = new ExitDoorFixture(0);
        f.Host.Frame(1f / 60f);
        f.OpenBasicLocks();
        f.Door.DpadlockBort = true;
        Assert.True(f.Door.LocksOpen(0, false));
        // A difficulty the game does not know opens nothing and says nothing.
        var g = new ExitDoorFixture(7);
        g.Host.Frame(1f / 60f);
        g.OpenBasicLocks();
        g.UseKey();
        g.Host.Run(7f);
        Assert.False(g.CantOpen.activeSelf || g.ExtraLock.activeSelf);
        Assert.Equal("Scene", g.Scene);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    [InlineData(3f, false)]
    public void On_easy_a_third_lock_opened_before_day_three_brings_the_code_padlock_fifteen_seconds_later(float day, bool comes)
    {
        var f = new ExitDoorFixture(1);
        f.Days.daysCounter = day;
        f.Host.Run(1f);
        f.Door.lampa1ok = f.Door.lampa2ok = f.Door.hangLockBort = true;
        f.Door.counter = 3;
        f.Host.Run(14.8f);
        Assert.False(f.ExtraLock.activeSelf);
        f.Host.Run(0.4f);
        Assert.Equal(comes, f.ExtraLock.activeSelf);
        Assert.Equal(comes, f.ExtraLockMessage.textOnOff);
        Assert.Equal(comes ? 1 : 0, f.Notes.Count(n => n.activeSelf));
        Assert.Equal(comes, f.Door.easyDiff);

        // The fourth lock opened: the padlock, where it came, must come off too.
        f.Door.planka1Bort = f.Door.planka2Bort = true;
        f.Door.counter = 4;
        Assert.Equal(!comes, f.Door.LocksOpen(1, false));
        f.Door.DpadlockBort = true;
        Assert.True(f.Door.LocksOpen(1, false));
        // It comes only once a game: the message goes after its five seconds and does not come back.
        f.Host.Run(6f);
        Assert.False(f.ExtraLockMessage.textOnOff);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    // Outside 1 to 5 the door would get a lock with no note or battery in the house: it is counted round instead.
    [InlineData(0, 1)]
    [InlineData(6, 2)]
    [InlineData(-2, 4)]
    public void The_note_and_the_battery_lie_at_the_place_after_the_stored_layout(int randomNR, int place)
    {
        var f = new ExitDoorFixture(3, randomNR: randomNR);
        f.Host.Frame(1f / 60f);
        Assert.Equal(new[] { place }, Enumerable.Range(1, 5).Where(i => f.Notes[i - 1].activeSelf));
        Assert.Equal(new[] { place }, Enumerable.Range(1, 5).Where(i => f.Batteries[i - 1].activeSelf));
    }

    [Fact]
    public void The_escape_stops_mordra_and_the_player_hides_his_controls_and_goes_black_before_the_end_scene()
    {
        var f = new ExitDoorFixture(1);
        f.Host.Frame(1f / 60f);
        f.OpenBasicLocks();
        f.UseKey();
        f.Host.Frame(1f / 60f);
        Assert.False(f.Brain.enabled || f.Look.enabled);
        Assert.Equal((0f, 0f, 0f), (f.Walk.forwardSpeed, f.Walk.backwardSpeed, f.Walk.sidestepSpeed));
        Assert.All(f.Controls, c => Assert.False(c.activeSelf));
        Assert.Equal(0f, f.Door.removeBar!.fillAmount);
        Assert.Same(f.Look, f.Door.playerStopscript);
        Assert.True(f.Door.blackScreenTexture!.activeSelf);

        // The black falls over about a second, stays five, then the end scene.
        f.Host.Run(0.5f);
        Assert.InRange(f.Black.color.a, 0.2f, 0.3f);
        f.Host.Run(0.6f);
        Assert.Equal(0.5f, f.Black.color.a);
        f.Host.Run(4.7f);
        Assert.Equal("Scene", f.Scene);
        f.Host.Run(0.4f);
        Assert.Equal(CheckExitDoor.EndSceneName, f.Scene);
        Assert.Equal(0, f.Host.FaultCount);
    }
}
