/*
 * Checks the triangles that draw a partly filled image in a unit square, and the clamping of the
 * amount on the image itself. The tests measure the area of the triangles or check that their
 * corners stay within the expected part of the square.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class FillGeometryTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial360, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, 1.7f, 1f)]
    [InlineData(FillMethod.Vertical, -0.2f, 0f)]
    [InlineData(FillMethod.None, 0.2f, 1f)]
    public void Shown_area_equals_the_clamped_fill_amount_where_the_square_is_symmetric(FillMethod method, float amount, float area)
    {
        // The whole square has area 1, so the area is the share shown. An eighth of a turn cuts a
        // right triangle with legs of 0.5, exactly 0.125; a sixteenth would give about 0.052, not
        // 0.0625.
        Assert.Equal(area, FillGeometry.Area(FillGeometry.Triangles(method, amount)), 3);
    }

    [Fact]
    public void Horizontal_fill_keeps_the_left_part_and_vertical_the_bottom()
    {
        var h = FillGeometry.Triangles(FillMethod.Horizontal, 0.4f);
        Assert.All(h, p => Assert.InRange(p.X, 0f, 0.4f + 1e-5f));
        // With origin 1 the strip lies against y = 1, so it starts at 1 - 0.4 = 0.6.
        var v = FillGeometry.Triangles(FillMethod.Vertical, 0.4f, origin: 1);
        Assert.All(v, p => Assert.InRange(p.Y, 0.6f - 1e-5f, 1f));
    }

    [Fact]
    public void Radial_fill_from_the_bottom_sweeps_clockwise_through_left_then_top()
    {
        // A quarter turn clockwise from the bottom covers the lower left quadrant only.
        var q = FillGeometry.Triangles(FillMethod.Radial360, 0.25f);
        Assert.All(q, p => { Assert.True(p.X <= 0.5f + 1e-5f); Assert.True(p.Y <= 0.5f + 1e-5f); });
        // Three quarters leave the lower right quadrant empty.
        var tq = FillGeometry.Triangles(FillMethod.Radial360, 0.75f);
        Assert.Equal(0.75f, FillGeometry.Area(tq), 3);
        Assert.DoesNotContain(tq, p => p.X > 0.5f + 1e-5f && p.Y < 0.5f - 1e-5f);
    }

    [Fact]
    public void Image_fill_amount_is_clamped_and_nan_is_empty()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        var img = host.CreateObject("bar").AddComponent<UiImage>();
        img.fillAmount = 2f; Assert.Equal(1f, img.fillAmount);
        img.fillAmount = -1f; Assert.Equal(0f, img.fillAmount);
        // NaN fails every ordering comparison, so a plain limit check would let it through.
        img.fillAmount = float.NaN; Assert.Equal(0f, img.fillAmount);
    }
}
