using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class SliderAndWidgetTests
{
    private static GameHost NewHost() => new(new HostOptions { PrefsInMemory = true, LogWriter = null, ScreenWidth = 1280, ScreenHeight = 720 });

    [Theory]
    [InlineData(10f, 100f)]      // minimum: thumb at the track's left end
    [InlineData(600f, 460f)]     // maximum: thumb's right edge at the track's right end (100 + 400 − 40)
    [InlineData(305f, 280f)]     // halfway
    [InlineData(-50f, 100f)]     // below the range: clamped
    [InlineData(9000f, 460f)]    // above the range: clamped
    public void Thumb_travels_the_track_minus_its_own_width(float value, float thumbX)
    {
        var track = new GuiRect(100, 50, 400, 30);
        var thumb = new GuiStyle { fixedWidth = 40 };
        var r = SliderMath.ThumbRect(track, value, 10, 600, thumb);
        Assert.Equal(thumbX, r.x, 3);
        Assert.Equal(40f, r.width);
        Assert.Equal(SliderMath.Clamp(value, 10, 600), SliderMath.ValueAt(track, r.x, 10, 600, thumb), 2);
    }

    [Fact]
    public void Thumb_width_defaults_to_the_track_height_and_never_exceeds_the_track()
    {
        Assert.Equal(30f, SliderMath.ThumbWidth(new GuiRect(0, 0, 400, 30), new GuiStyle()));
        Assert.Equal(50f, SliderMath.ThumbWidth(new GuiRect(0, 0, 50, 30), new GuiStyle { fixedWidth = 80 }));
        Assert.Equal(10f, SliderMath.ValueAt(new GuiRect(0, 0, 50, 30), 20, 10, 600, new GuiStyle { fixedWidth = 80 }));
    }

    private sealed class SliderPage : Component, IOnGui
    {
        public float value = 150f;
        public GuiStyle thumb = new() { fixedWidth = 40 };
        public int calls;
        public void OnGUI(Gui gui) { calls++; value = gui.HorizontalSlider(new GuiRect(100, 100, 400, 40), value, 10, 600, null, thumb); }
    }

    // Fingers go through the scripted input, as a probe script would drive them; positions here are
    // measured from the top like widget rectangles and turned into touch positions (from the bottom).
    private static Vector2 At(GameHost host, float x, float yTop) => new(x, host.Screen.height - yTop);

    [Fact]
    public void Slider_follows_a_finger_from_press_to_release_even_off_the_track()
    {
        var host = NewHost();
        var input = host.Input.Script;
        var page = host.CreateObject("options").AddComponent<SliderPage>();
        host.Frame(1 / 60f);
        Assert.Equal(1, page.calls);
        Assert.Equal(150f, page.value);

        // Press on the track at its middle: the thumb jumps so its centre is under the finger.
        input.Down(3, At(host, 300, 120));
        host.Frame(1 / 60f);
        Assert.Equal(305f, page.value, 2);
        // Drag far past the right end, above the track: still held, clamped at the top of the range.
        input.Move(3, At(host, 900, 10));
        host.Frame(1 / 60f);
        Assert.Equal(600f, page.value, 2);
        input.Move(3, At(host, 120, 10));
        host.Frame(1 / 60f);
        input.Up(3);
        host.Frame(1 / 60f);
        Assert.Equal(10f, page.value, 2);
        // Released: a new finger that lands off the track and slides onto it drags nothing.
        input.Down(4, At(host, 400, 300));
        host.Frame(1 / 60f);
        input.Move(4, At(host, 400, 120));
        host.Frame(1 / 60f);
        Assert.Equal(10f, page.value, 2);
    }

    [Fact]
    public void Slider_ignores_a_press_that_starts_off_the_track()
    {
        var host = NewHost();
        var page = host.CreateObject("options").AddComponent<SliderPage>();
        host.Input.Script.Down(0, At(host, 300, 300));
        host.Frame(1 / 60f);
        host.Input.Script.Move(0, At(host, 300, 120));
        host.Frame(1 / 60f);
        Assert.Equal(150f, page.value);
    }

    [Fact]
    public void Star_buttons_call_their_operation_only_for_a_press_and_release_on_them()
    {
        var host = NewHost();
        var rated = new List<int>();
        var stars = new List<WidgetButton>();
        for (int i = 1; i <= 5; i++)
        {
            var b = host.CreateObject("Star" + i).AddComponent<WidgetButton>();
            b.rect = new ScreenRect(100 * i, 100, 80, 80);
            int index = i;
            b.onClick.Add(() => rated.Add(index));
            stars.Add(b);
        }
        var input = host.Input.Script;
        void Press(float x0, float y0, float x1, float y1)
        {
            input.Down(0, new(x0, y0)); host.Frame(1 / 60f);
            input.Move(0, new(x1, y1)); host.Frame(1 / 60f);
            input.Up(0); host.Frame(1 / 60f);
        }
        Press(340, 140, 340, 140);   // star 3
        Press(140, 140, 540, 140);   // slid from 1 to 5: nothing
        Press(20, 20, 440, 140);     // began elsewhere: nothing
        Assert.Equal(new[] { 3 }, rated);
        Assert.True(ScreenHit.Hits(stars[0], new Vector2(150, 150)));
        stars[0].gameObject.SetActive(false);
        Assert.False(ScreenHit.Hits(stars[0], new Vector2(150, 150)));
    }

    [Fact]
    public void Dropdown_opens_on_a_tap_and_a_tap_on_an_entry_picks_it_and_calls_once()
    {
        var host = NewHost();
        var dd = host.CreateObject("Difficulty").AddComponent<Dropdown>();
        dd.options = new List<string> { "Extreme", "Hard", "Normal", "Easy" };
        dd.rect = new ScreenRect(100, 500, 200, 40);
        dd.SetValueWithoutNotify(2);
        int changed = 0;
        dd.onValueChanged.Add(() => changed++);
        void Tap(float x, float y)
        {
            host.Input.Script.Down(0, new(x, y)); host.Frame(1 / 60f);
            host.Input.Script.Up(0); host.Frame(1 / 60f);
        }
        Tap(150, 520);
        Assert.True(dd.expanded);
        Tap(150, 500 - 40 * 4 + 20);   // the fourth entry, four rows down
        Assert.False(dd.expanded);
        Assert.Equal(3, dd.value);
        Assert.Equal(1, changed);
        Tap(150, 520); Tap(150, 500 - 40 * 4 + 20); // the same entry again: no call
        Assert.Equal(1, changed);
        Tap(150, 520); Tap(900, 100);                // tap elsewhere closes without a change
        Assert.False(dd.expanded);
        Assert.Equal(3, dd.value);
        dd.value = 0;
        Assert.Equal(2, changed);
    }
}
