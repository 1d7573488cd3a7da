/*
 * Checks the arithmetic behind 2D drawing: overlay strength, the placing and order of screen
 * pictures, and the wrapping and alignment of text. Picture and label sizes are given for a 1280
 * by 720 screen and scale with the real one, so tests pass other sizes to Host to see the factor.
 * Text tests measure with Fixed, whose simple widths let each expected line and position be worked
 * out by hand.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class OverlayAndLayoutTests
{
    private static GameHost Host(int w = 1280, int h = 720) =>
        new(new HostOptions { PrefsInMemory = true, LogWriter = null, ScreenWidth = w, ScreenHeight = h });

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 1f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, 1f, 1.5f)]
    [InlineData(1f, 1f, 2f)]
    [InlineData(-0.3f, 0f, 1f)]
    public void Overlay_alpha_half_is_full_strength_and_above_brightens(float alpha, float opacity, float brightness)
    {
        // These cases fit twice the alpha, limited to 0 and 1, for opacity. Brightness stays at 1
        // up to alpha 0.5 and then follows twice the alpha, so 0.75 gives 1.5.
        Assert.Equal(opacity, OverlayConvention.Opacity(alpha), 5);
        Assert.Equal(brightness, OverlayConvention.Brightness(alpha), 5);
    }

    [Fact]
    public void Picture_rect_is_anchor_plus_inset_scaled_from_the_reference_screen()
    {
        var host = Host(1920, 1080);
        var o = host.CreateObject("button");
        o.transform.position = new Vector3(0.5f, 0.25f, 2f);
        var p = o.AddComponent<ScreenPicture>();
        p.pixelInset = new ScreenRect(-50, -20, 100, 40);
        Assert.True(p.TryGetScreenRect(out var r));
        // 1920 is 1.5 times 1280. The anchor falls at (960, 270), the inset of -50, -20 becomes
        // -75, -30, and the size 100 by 40 becomes 150 by 60.
        Assert.Equal(new ScreenRect(960 - 75, 270 - 30, 150, 60), r);
        Assert.True(p.HitTest(new Vector2(960, 270)));
        // The picture covers y = 240 to 300, so 200 is outside it.
        Assert.False(p.HitTest(new Vector2(960, 200)));
        // Invisible (alpha 0) still takes touches; inactive does not.
        p.color = new Color(1, 1, 1, 0);
        Assert.True(p.HitTest(new Vector2(960, 270)));
        o.SetActive(false);
        Assert.False(p.HitTest(new Vector2(960, 270)));
    }

    [Fact]
    public void Pictures_draw_in_position_z_order_then_creation_order()
    {
        var host = Host();
        ScreenPicture Make(string n, float z) { var o = host.CreateObject(n); o.transform.position = new Vector3(0, 0, z); return o.AddComponent<ScreenPicture>(); }
        var top = Make("top", 5); var a = Make("a", 1); var b = Make("b", 1); var under = Make("under", -1);
        // The lowest z is drawn first and the highest ends on top. The top picture was made first,
        // so creation order alone would fail.
        Assert.Equal(new[] { under, a, b, top }, host.Rendering.PicturesInOrder());
    }

    // Every letter 10 px wide at size 10, lines 12 px apart: easy to reason about.
    private sealed class Fixed : ITextMeasure
    {
        public float Width(string text, float size) => text.Length * size;
        public float LineHeight(float size) => size * 1.2f;
    }

    [Theory]
    [InlineData("the old house", 100f, new[] { "the old", "house" })]
    [InlineData("the old house", 130f, new[] { "the old house" })]
    [InlineData("a\nb c", 1000f, new[] { "a", "b c" })]
    [InlineData("unbreakable", 40f, new[] { "unbr", "eaka", "ble" })]
    [InlineData("", 50f, new[] { "" })]
    [InlineData("no wrap when the width is zero", 0f, new[] { "no wrap when the width is zero" })]
    public void Wrapping_breaks_at_spaces_and_cuts_overlong_words(string text, float width, string[] expected)
    {
        // At size 10 the full phrase is 13 × 10 = 130 wide and still fits in 130, so the limit is
        // inclusive. Empty text gives one empty line, not none.
        Assert.Equal(expected, TextLayout.Wrap(text, width, 10, new Fixed()));
    }

    [Fact]
    public void Placed_lines_follow_the_alignment()
    {
        var m = new Fixed();
        var lines = new List<string> { "ab", "abcd" };
        var centre = TextLayout.Place(lines, 0, 0, 100, 100, 10, TextAnchor.MiddleCenter, m);
        // Each line is centred by its own width: (100 - 20) / 2 = 40 and (100 - 40) / 2 = 30.
        Assert.Equal(40f, centre[0].x); Assert.Equal(30f, centre[1].x);
        // The block is 22 high, not 24: one line step of 12 plus the last line's size of 10.
        Assert.Equal((100 - 22) / 2f, centre[0].y, 3);
        var lowerRight = TextLayout.Place(lines, 0, 0, 100, 100, 10, TextAnchor.LowerRight, m);
        Assert.Equal(80f, lowerRight[0].x);
        Assert.Equal(100f - 10f, lowerRight[1].y, 3);
    }

    [Fact]
    public void Label_layout_scales_with_the_window_and_wraps_to_its_box()
    {
        // Half the reference size, so font size 20 is drawn at 10 and the box becomes 60 by 50.
        // The text needs 90, so it wraps into two words of 40.
        var host = Host(640, 360);
        var o = host.CreateObject("hint");
        var l = o.AddComponent<TextLabel>();
        l.text = "aaaa bbbb";
        l.fontSize = 20;
        l.rect = new ScreenRect(0, 0, 120, 100);
        l.wordWrap = true;
        var placed = l.Layout(new Fixed());
        Assert.Equal(10f, l.DrawnSize);
        Assert.Equal(new[] { "aaaa", "bbbb" }, placed.Select(p => p.text));
        // The rect is measured up from the bottom of the screen and the lines down from the top,
        // hence 360 - 50 = 310.
        Assert.Equal(360 - 50, placed[0].y, 3); // top of the box, measured from the top of the screen
    }
}
