/*
 * Checks saveSensitivityData without a slider: what it makes of the stored number, which writes it
 * accepts, and that each host keeps its own value. The number is read on first use and held from
 * then on, so a test must store it before calling For or reading sliderValue.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class SensitivityTests
{
    [Theory]
    [InlineData(null, 150f)]   // absent key
    [InlineData(0, 150f)]      // stored 0 means the default
    [InlineData(220, 220f)]
    [InlineData(600, 600f)]
    [InlineData(-5, 10f)]              // below the slider: would turn the look backwards
    [InlineData(3, 10f)]
    [InlineData(601, 600f)]
    [InlineData(int.MaxValue, 600f)]   // would spin the view
    public void Reading_loads_the_stored_value_once(int? stored, float expected)
    {
        var host = TestHosts.Create();
        if (stored is { } s) host.Prefs.SetInt("slideData", s);
        Assert.Equal(expected, saveSensitivityData.For(host).sliderValue);
        // Changing the preference behind its back must have no effect; a second read of the store
        // would give 600, the upper limit, in place of the expected value.
        host.Prefs.SetInt("slideData", 999);
        Assert.Equal(expected, saveSensitivityData.For(host).sliderValue);
    }

    [Fact]
    public void Values_of_ten_or_less_are_ignored_and_fractions_are_stored_truncated()
    {
        var host = TestHosts.Create();
        var s = saveSensitivityData.For(host);
        s.sliderValue = 150.9f;
        Assert.Equal(150.9f, s.sliderValue);
        Assert.Equal(150, host.Prefs.GetInt("slideData"));
        // Ten itself is refused, so the setter changes neither the held value nor the stored one.
        s.sliderValue = 10f;
        Assert.Equal(150.9f, s.sliderValue);
        Assert.Equal(150, host.Prefs.GetInt("slideData"));
    }

    [Fact]
    public void Each_host_has_its_own_value()
    {
        var a = TestHosts.Create();
        var b = TestHosts.Create();
        saveSensitivityData.For(a).sliderValue = 300;
        Assert.Equal(150f, saveSensitivityData.For(b).sliderValue);
    }
}
