/*
 * Checks what a new game sets up from the stored preferences: layout, difficulty props, fog,
 * viewing distance and slider value, plus a message that appears once. Each test creates a host,
 * writes preferences where it needs them, and only then calls StartGame, because loading is when
 * they take effect. The preference store belongs to the host, so starting again on the same host
 * plays a later game over the same stored values. Tests that need a clean store create a new host.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class SetupTests
{
    /// <summary>
    /// The one frame after loading lets the scene's first update happen, so callers can assert on
    /// the result straight away. Called twice on one host, it starts a second game that sees what
    /// the first one stored.
    /// </summary>
    private static DayFixture StartGame(GameHost host)
    {
        var f = DayFixture.Load(host);
        host.Frame(1f / 60f);
        return f;
    }

    /// <summary>
    /// The first game stores the layout it drew, not the following one, which is why the second
    /// game repeats it. With a draw of 5, the games show 5, 5, 1 and the store ends at 2.
    /// </summary>
    [Fact]
    public void Layouts_rotate_over_games_from_a_fresh_store_the_first_two_sharing_one()
    {
        var host = TestHosts.Create(seed: 7);
        var first = StartGame(host).ActiveLayout();
        Assert.InRange(first, 1, 5);
        Assert.Equal(first, host.Prefs.GetInt("randomNR"));
        Assert.Equal(first, StartGame(host).ActiveLayout());
        // Layouts are numbered from 1, so the remainder is taken before adding one: 4 gives 5, and
        // 5 wraps to 1.
        int next = first % 5 + 1;
        Assert.Equal(next, host.Prefs.GetInt("randomNR"));
        Assert.Equal(next, StartGame(host).ActiveLayout());
        Assert.Equal(next % 5 + 1, host.Prefs.GetInt("randomNR"));
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(3, 3, 4)]
    public void A_stored_layout_is_used_and_the_next_one_stored(int stored, int used, int storedAfter)
    {
        var host = TestHosts.Create();
        host.Prefs.SetInt("randomNR", stored);
        Assert.Equal(used, StartGame(host).ActiveLayout());
        Assert.Equal(storedAfter, host.Prefs.GetInt("randomNR"));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_stored_layout_out_of_range_is_a_first_game_and_the_rotation_goes_on(int stored)
    {
        // Taken as it stood, such a file showed no layout in any later game, so none could be won.
        var host = TestHosts.Create(seed: 3);
        host.Prefs.SetInt("randomNR", stored);
        // An out-of-range value has to behave like an empty store: a fresh draw is saved as it is,
        // repeated once, and then the rotation moves on.
        int drawn = StartGame(host).ActiveLayout();
        Assert.InRange(drawn, 1, 5);
        Assert.Equal(drawn, host.Prefs.GetInt("randomNR"));
        Assert.Equal(drawn, StartGame(host).ActiveLayout());
        Assert.Equal(drawn % 5 + 1, StartGame(host).ActiveLayout());
    }

    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(1, false, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(7, false, false, false)]
    public void Difficulty_chooses_the_floorboards_and_the_painting(int diff, bool boards, bool extremeBoards, bool painting)
    {
        var host = TestHosts.Create();
        host.Prefs.SetInt("DiffData", diff);
        var f = StartGame(host);
        Assert.Equal(boards, f.Boards.activeSelf);
        Assert.Equal(extremeBoards, f.BoardsExtreme.activeSelf);
        Assert.Equal(painting, f.Painting.activeSelf);
        Assert.Equal(painting ? 1 : 0, f.PiecePlaces.Count(p => p.activeSelf));
        // The piece number counts from 1 and the list from 0, hence the subtraction. Without the
        // painting no place is active, so the index is checked only when there is one.
        if (painting) Assert.True(f.PiecePlaces[(int)f.Day.RandomNRTavelbitar - 1].activeSelf);
    }

    [Theory]
    [InlineData(0, 0, false, 35f)]
    [InlineData(0, 1, true, 18f)]
    [InlineData(1, 0, true, 35f)]   // Extreme forces fog but keeps the long view
    public void Fog_and_viewing_distance_follow_the_settings(int fogOnExtreme, int fogOnOff, bool fog, float far)
    {
        var host = TestHosts.Create();
        host.Prefs.SetInt("fogOnExtreme", fogOnExtreme);
        host.Prefs.SetInt("fogOnOff", fogOnOff);
        var f = StartGame(host);
        Assert.Equal(fog, host.ActiveScene!.RenderSettings.fog);
        Assert.Equal(1f, f.Day.daysCounter);
        // The viewing distance is read only after the morning has run its course and the player
        // object is active.
        host.Run(20f);
        Assert.True(f.PlayerObject.activeSelf, "the first morning wakes the player");
        Assert.Equal(far, f.Camera.farClipPlane);
    }

    [Fact]
    public void A_first_start_stores_the_default_sensitivity()
    {
        var host = TestHosts.Create();
        StartGame(host);
        Assert.Equal(150, host.Prefs.GetInt("slideData"));
        Assert.Equal(150f, saveSensitivityData.For(host).sliderValue);
    }

    [Theory]
    [InlineData(-5, 10f)]
    [InlineData(int.MaxValue, 600f)]
    public void A_stored_sensitivity_outside_the_slider_is_brought_into_it(int stored, float used)
    {
        var host = TestHosts.Create();
        host.Prefs.SetInt("slideData", stored);
        StartGame(host);
        Assert.Equal(used, saveSensitivityData.For(host).sliderValue);
    }

    [Fact]
    public void The_fourth_picture_piece_shows_the_extra_day_message_once()
    {
        var host = TestHosts.Create();
        var f = StartGame(host);
        var message = host.Build(() => host.CreateObject("extraDay").AddComponent<MordraGoneText>());
        f.Day.playerGetExtraDay = message.gameObject;
        // Three pieces alone must not bring up the message, so a frame is run before the fourth is
        // set.
        f.Day.tavelbit1 = f.Day.tavelbit2 = f.Day.tavelbit3 = true;
        host.Frame(1f / 60f);
        Assert.False(message.textOnOff);
        f.Day.tavelbit4 = true;
        host.Frame(1f / 60f);
        Assert.True(message.textOnOff);
        host.Run(5.2f);
        Assert.False(message.textOnOff);
        // All four flags are still set here, so a message triggered by their state and not by the
        // change would have come back.
        host.Run(1f);
        Assert.False(message.textOnOff);
        Assert.True(f.Day.allaTavelbitarOnPlace);
    }
}
