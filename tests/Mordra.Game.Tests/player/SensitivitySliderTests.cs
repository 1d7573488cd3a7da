/*
 * Checks the sensitivity slider together with the two places its value ends up: the "slideData"
 * preference, a whole number, and the host's saveSensitivityData, which keeps the fraction. Build
 * stores a value if given one, loads a scene with just the slider and runs a frame; the tests then
 * set the value directly or drag the thumb with a scripted finger.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class SensitivitySliderTests
{
    private static (GameHost, SensitivitySlider) Build(int? stored)
    {
        var host = TestHosts.Create();
        // Must come before the scene loads, because the slider takes its starting value from here;
        // null leaves the key absent.
        if (stored is { } v) host.Prefs.SetInt("slideData", v);
        SensitivitySlider s = null!;
        host.Scenes.Add("t", (h, _) => s = h.CreateObject("slider").AddComponent<SensitivitySlider>());
        host.LoadSceneNow("t");
        host.Frame(1f / 60f);
        return (host, s);
    }

    [Theory]
    [InlineData(null, 150f)]
    [InlineData(0, 150f)]
    [InlineData(320, 320f)]
    [InlineData(5000, 600f)]   // a damaged file: the slider's end, and stored as such
    public void It_shows_the_stored_value_and_stores_150_the_first_time(int? stored, float shown)
    {
        var (host, s) = Build(stored);
        Assert.Equal(shown, s.hSliderValue);
        Assert.Equal((int)shown, host.Prefs.GetInt("slideData"));
        Assert.Equal(shown, saveSensitivityData.For(host).sliderValue);
    }

    [Fact]
    public void Its_value_is_taken_over_every_frame_above_ten_and_ignored_at_ten()
    {
        var (host, s) = Build(null);
        s.hSliderValue = 150.9f;
        host.Frame(1f / 60f);
        Assert.Equal(150, host.Prefs.GetInt("slideData"));
        Assert.Equal(150.9f, saveSensitivityData.For(host).sliderValue);
        // Ten is the slider's lowest value and is not passed on, so both stores keep what the
        // previous frame gave them.
        s.hSliderValue = 10f;
        host.Frame(1f / 60f);
        Assert.Equal(150, host.Prefs.GetInt("slideData"));
        Assert.Equal(150.9f, saveSensitivityData.For(host).sliderValue);
    }

    [Fact]
    public void Dragging_the_thumb_to_the_far_left_reaches_the_minimum_which_is_not_stored()
    {
        var (host, s) = Build(400);
        var screen = host.Screen;
        int w = screen.width / 2, h = screen.height / 2;
        // The thumb's middle, in touch space (origin bottom left).
        float trackX = w * 0.69f, trackW = w * 0.60732985f, y = screen.height - (h + h * 0.10240964f / 2);
        // 400 lies (400 - 10) / 590 = 0.661 along the thumb's free travel, which is the track less
        // the thumb's width; half a thumb is added to reach its middle.
        float thumbX = trackX + (400f - 10f) / 590f * (trackW - w * 0.06f) + w * 0.03f;
        var script = host.Input.Script;
        script.Down(1, new Vector2(thumbX, y));
        host.Frame(1f / 60f);
        // x = 0 is well left of the track, so the value must be held at the minimum and not run
        // below it.
        script.Move(1, new Vector2(0, y));
        host.Frame(1f / 60f);
        script.Up(1);
        host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        Assert.Equal(SensitivitySlider.Minimum, s.hSliderValue);
        // The last value above ten stays in force (grabbing the thumb may nudge it a little first).
        Assert.InRange(host.Prefs.GetInt("slideData"), 390, 400);
        Assert.InRange(saveSensitivityData.For(host).sliderValue, 390f, 400.5f);
    }
}
