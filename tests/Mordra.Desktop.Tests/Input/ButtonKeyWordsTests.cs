/*
 * Fills a host's button words through ButtonKeyWords and reads them back through KeyLegend, the
 * keyboard and pad texts separately.
 */
using Mordra.Desktop.Input;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Input;

public class ButtonKeyWordsTests
{
    [Fact]
    public void The_legend_names_every_bound_key_and_pad_button_in_words()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        ButtonKeyWords.Fill(host);
        var legend = KeyLegend.Of(host);
        Assert.Equal(("E", "X"), (legend.KeysOf(ButtonAction.Use), legend.PadOf(ButtonAction.Use)));
        // Two keys bound to one action are joined with "or".
        Assert.Equal(("Left Ctrl or R", "RT"), (legend.KeysOf(ButtonAction.Fire), legend.PadOf(ButtonAction.Fire)));
        Assert.Equal(("Esc", "Start"), (legend.KeysOf(ButtonAction.Pause), legend.PadOf(ButtonAction.Pause)));
        // Goes through the whole enum, so a new action without key words fails here.
        Assert.All(Enum.GetValues<ButtonAction>(), a => Assert.NotEqual("", legend.KeysOf(a)));
    }
}
