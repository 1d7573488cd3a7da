/*
 * Checks what RunRecord counts during a game and when it offers a summary card. Each test gets a
 * new host with seed 7 and drives it through Do, whose successive scripts continue the same game.
 * Scene loads and simulated time move the run along, and the tests then read the record directly.
 */
using System.Numerics;
using Mordra.Desktop.Runs;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Runs;

public sealed class RunRecordTests
{
    private readonly GameHost _host;
    private readonly RunRecord _run;
    private readonly ProbeRunner _probe;

    public RunRecordTests()
    {
        (_host, var extras) = DesktopSession.Create(7, null, null, replay: null);
        _run = extras.Run;
        _probe = new ProbeRunner(_host, new HeadlessDriver(_host), TextWriter.Null);
    }

    private void Do(string script) => Assert.Equal(ProbeOutcome.Ok, _probe.Run(new StringReader(script)));

    [Fact]
    public void A_game_lost_on_the_last_day_ends_with_its_card_over_the_title_and_a_touch_puts_it_away()
    {
        // Starting from day counter 5 makes one catch enough to lose the game. After the 3 second
        // wait the catch has counted but the run is still going; the next 40 seconds lead to the
        // title.
        Do("""
            load Scene
            wait 25
            set */startNewDay.daysCounter 5
            set MordraParent.active false
            set MordraParent.position (40, 0, 34.2)
            set MordraParent.rotation (0, 270, 0)
            set MordraParent.active true
            set Player.position (31, 1.38, 34.2)
            wait 3
            """);
        Assert.True(_run.Running);
        Assert.Equal(1, _run.Catches);
        Do("wait 40");
        Assert.Equal("Menu", _host.ActiveScene!.name);
        var card = _run.Summary;
        Assert.NotNull(card);
        Assert.False(card.Escaped);
        Assert.Equal((5, 1, 0, 7), (card.Days, card.Catches, card.ItemsUsed, card.Seed));
        // The scripts wait 25 + 3 + 40 = 68 seconds in all, which caps the run's time.
        Assert.InRange(card.Seconds, 45, 68);

        _host.Input.Script.Down(3, new Vector2(640, 130));
        _host.Frame(1f / 60f);
        // The game sees no touch although one is down, because the card takes the touch that
        // closes it.
        Assert.Equal(0, _host.Input.touchCount);
        Assert.False(_run.ShowingSummary);
    }

    [Fact]
    public void An_escape_shows_its_card_once_the_ending_is_over_and_leaving_by_the_menu_shows_none()
    {
        Do("load Scene\nwait 2\nload EndScene");
        Assert.Null(_run.Summary);
        Do("load Menu");
        Assert.True(_run.Summary is { Escaped: true, Days: 1, Catches: 0 });

        // A second run on the same host also shows that the escape's card does not linger.
        Do("load Scene\nwait 1\nload Menu");
        Assert.Null(_run.Summary);
        Assert.False(_run.Running);
    }

    [Fact]
    public void Locks_worked_with_an_item_count_as_items_used_when_their_tag_changes_or_they_go()
    {
        SceneObject Target(string name, string tag)
        {
            var o = _host.CreateObject(name);
            o.tag = tag;
            // The targets are made before Scene is loaded, so without this the load would not
            // leave them in place to be counted.
            _host.KeepAcrossLoads(o);
            return o;
        }
        var padlock = Target("testPadlock", "hanglock");
        var cable = Target("testCable", "bluekabel");
        var lamp = Target("testLamp", "Untagged");
        Do("load Scene\nframes 2");
        Assert.Equal(0, _run.ItemsUsed);

        // Losing a lock tag counts one and destroying a tagged object counts another; the lamp
        // gaining a tag counts nothing, hence 2.
        padlock.tag = "Untagged";
        lamp.tag = "hanglock";
        _host.Destroy(cable);
        Do("frames 2");
        Assert.Equal(2, _run.ItemsUsed);
    }
}
