/*
 * Checks what follows a night: the title of the next day, a game over, or nothing. The first two
 * tests set the day counter and call StartNewDay directly, while the last lets Mordra catch the
 * player on the final day and follows the game over to the menu. Which of the two game overs plays
 * depends on a stored setting that survives scene loads and flips with each lost game.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.day_cycle;

public class DayTableTests
{
    /// <summary>What a morning turns into, by the day counter before it, the pieces in the painting and the difficulty.</summary>
    [Theory]
    [InlineData(1, false, 0, "Day2Text")]
    [InlineData(2, false, 0, "Day3Text")]
    [InlineData(3, false, 0, "Day4Text")]
    [InlineData(4, false, 0, "Day5LastDayText")]
    [InlineData(4, true, 0, "Day5Text")]
    [InlineData(4, true, 1, "Day5Text")]
    [InlineData(4, true, 2, "Day5LastDayText")]
    [InlineData(5, true, 0, "Day6Text")]
    [InlineData(5, false, 0, "game over")]
    [InlineData(6, true, 0, "game over")]
    [InlineData(7, false, 0, "nothing")]
    public void Each_morning_shows_its_title_or_the_game_over(int before, bool pieces, int diff, string expected)
    {
        var house = new MordraHouse(diff);
        house.AwakeNow();
        var days = house.Days;
        // The counter is set to the day before, and StartNewDay adds one: 4 with the pieces in
        // place at difficulty 2 becomes 5 and shows Day5LastDayText.
        days.daysCounter = before;
        days.tavelbit1 = days.tavelbit2 = days.tavelbit3 = days.tavelbit4 = pieces;
        days.StartNewDay();
        float brightest = 0;
        string? shown = null;
        for (int i = 0; i < 40; i++)
        {
            house.Host.Frame(1f / 60f);
            // The title that reaches the highest alpha within 40 frames wins. The strict
            // comparison keeps titles that stay at zero from being picked.
            foreach (var title in new[] { days.day1, days.day2, days.day3, days.day4, days.day5, days.day6, days.day5LastDay })
                if (title!.color.a > brightest) { brightest = title.color.a; shown = title.gameObject.name; }
        }
        // A game over outranks any title, and a title counts only above half alpha.
        bool over = house.Dead.endSceneRunning || house.Dead.endSceneRunning2;
        string outcome = over ? "game over" : brightest > 0.5f ? shown! : "nothing";
        Assert.Equal(expected, outcome);
        Assert.Equal(before + 1, days.daysCounter);
    }

    [Fact]
    public void Lost_games_alternate_between_the_two_game_overs_starting_with_the_first()
    {
        var house = new MordraHouse();
        var order = new List<int>();
        for (int game = 0; game < 3; game++)
        {
            house.AwakeNow();
            // Going from 6 to 7 ends the game with or without the pieces, so they need no set-up
            // here.
            house.Days.daysCounter = 6;
            house.Days.StartNewDay();
            house.Host.Frame(1f / 60f);
            order.Add(house.Dead.endSceneRunning ? 1 : house.Dead.endSceneRunning2 ? 2 : 0);
            // Reloading clears the running sequence but keeps the stored choice, which goes 0, 1,
            // 0, 1 over the three games.
            house.Host.LoadSceneNow("Scene");
        }
        Assert.Equal(new[] { 1, 2, 1 }, order);
        Assert.Equal(1, house.Host.Prefs.GetInt(StoredSettings.DiffGOsceneData));
    }

    [Theory]
    // The menu follows about 26 s (first) or 23 s (second) after the opening black fade of 1 s.
    [InlineData(0, 1, 26.5f, 28f)]
    [InlineData(1, 2, 23f, 24.5f)]
    public void Caught_on_the_last_day_the_game_over_plays_and_the_menu_follows(int stored, int sequence, float minSeconds, float maxSeconds)
    {
        var house = new MordraHouse(prefs: h => h.Prefs.SetInt(StoredSettings.DiffGOsceneData, stored));
        house.AwakeNow();
        // The pieces are missing, so the catch that moves the counter from 5 to 6 loses the game.
        house.Days.daysCounter = 5;
        house.PlacePlayer(29, 14);
        var h = house.Host;
        Assert.True(house.RunUntil(() => house.Dead.endSceneRunning || house.Dead.endSceneRunning2, 20));
        Assert.Equal(sequence == 1, house.Dead.endSceneRunning);
        Assert.Equal(sequence == 2, house.Dead.endSceneRunning2);
        Assert.Equal(6f, house.Days.daysCounter);
        double started = h.Time.time;
        // No title, and he is not woken.
        Assert.All(new[] { house.Days.day5, house.Days.day6, house.Days.day5LastDay }, t => Assert.True(t!.color.a < 0.05f));
        var gameOverText = house.Dead.gameOverText!;
        bool titleShown = false;
        // titleShown latches during the wait, because the text belongs to the game scene and
        // cannot be checked once the menu is active.
        Assert.True(house.RunUntil(() => { titleShown |= gameOverText.activeSelf; return h.ActiveScene?.name == "Menu"; }, 40));
        Assert.True(titleShown);
        Assert.InRange(h.Time.time - started, minSeconds, maxSeconds);
        Assert.Equal(1f, h.Time.timeScale);
        Assert.Equal(stored == 0 ? 1 : 0, h.Prefs.GetInt(StoredSettings.DiffGOsceneData));
    }
}
