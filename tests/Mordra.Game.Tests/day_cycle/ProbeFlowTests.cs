/*
 * Feeds multi-line text scripts to a ProbeRunner over a house's host and checks the outcome it
 * returns, so that one test covers a day from waking to the next morning. A script is a single
 * timeline: its waits add up and its asserts build on the commands before them, so changing one
 * wait moves the later checks too. The first test needs only the outcome; the second also reads
 * the printed text.
 */
using Mordra.Engine;
using Xunit.Abstractions;

namespace Mordra.Game.Tests.day_cycle;

/// <summary>Whole days driven by probe scripts, the way a person checks them headless.</summary>
public class ProbeFlowTests(ITestOutputHelper log)
{
    private ProbeOutcome Run(MordraHouse house, string script)
    {
        // The transcript is logged before the outcome goes back, so a failing assertion in the
        // caller still leaves the script's output in the test log.
        var output = new StringWriter();
        var runner = new ProbeRunner(house.Host, new HeadlessDriver(house.Host), output);
        var outcome = runner.Run(new StringReader(script));
        log.WriteLine(output.ToString());
        return outcome;
    }

    /// <summary>
    /// The waits add up to 47.5 s. Moving both figures by hand puts him 16 units ahead of her, so
    /// the chase does not depend on where her patrol had led. Her agent speed going from 1.2 to 4.3
    /// shows the change from patrol to chase.
    /// </summary>
    public const string PatrolChaseCatchMorning = """
        prefs get DiffData
        wait 18
        assert Player.active == true
        assert */EnemyAIMordra.mordrasVarSpeed == 4.3
        get */EnemyAIMordra.target
        get MordraParent.position
        wait 4
        get MordraParent.position
        assert MordraParent/NavAgent.speed == 1.2
        set MordraParent.position (30,0,30)
        set MordraParent.rotation (0,180,0)
        set Player.position (29,1.4,14)
        wait 0.5
        assert */EnemyAIMordra.mordraIsFollow == true
        assert MordraParent/NavAgent.speed == 4.3
        wait 4
        assert */EnemyAIMordra.playerGetCaught == true
        assert */playerCaught.stopFOV == true
        wait 6
        assert */startNewDay.daysCounter == 2
        assert Player.active == false
        assert PlayerInBed.active == true
        wait 1
        get Day2Text/ScreenPicture.color
        wait 14
        assert Player.active == true
        assert PlayerInBed.active == false
        """;

    [Fact]
    public void From_a_fresh_store_she_patrols_chases_at_normal_speed_catches_him_and_day_two_begins()
    {
        var house = new MordraHouse();
        Assert.Equal(ProbeOutcome.Ok, Run(house, PatrolChaseCatchMorning));
    }

    /// <summary>
    /// Setting daysCounter to 5 makes one catch end the game. The second round splits the same 40 s
    /// into 12 and 28, so the flags can be read while the game over is still playing.
    /// </summary>
    public const string LastDayTwice = """
        wait 18
        set */startNewDay.daysCounter 5
        set MordraParent.position (30,0,30)
        set MordraParent.rotation (0,180,0)
        set Player.position (29,1.4,14)
        wait 40
        scene
        prefs get DiffGOsceneData
        load Scene
        wait 18
        set */startNewDay.daysCounter 5
        set MordraParent.position (30,0,30)
        set MordraParent.rotation (0,180,0)
        set Player.position (29,1.4,14)
        wait 12
        assert */playerDead.endSceneRunning2 == true
        assert */playerDead.endSceneRunning == false
        wait 28
        scene
        prefs get DiffGOsceneData
        """;

    [Fact]
    public void Two_lost_games_play_the_two_game_overs_in_turn_and_each_ends_in_the_menu()
    {
        var house = new MordraHouse();
        var output = new StringWriter();
        var runner = new ProbeRunner(house.Host, new HeadlessDriver(house.Host), output);
        var outcome = runner.Run(new StringReader(LastDayTwice));
        log.WriteLine(output.ToString());
        Assert.Equal(ProbeOutcome.Ok, outcome);
        var text = output.ToString();
        // Splitting on a text found twice gives three pieces, hence the minus 1.
        Assert.Equal(2, text.Split("scene = Menu").Length - 1);
        Assert.EndsWith("DiffGOsceneData = 0", text.TrimEnd());
    }
}
