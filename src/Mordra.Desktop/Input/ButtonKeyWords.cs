using Mordra.Engine;

namespace Mordra.Desktop.Input;

/// <summary>Puts the words for the bound keys and pad buttons of every action into the host's <see cref="KeyLegend"/>,
/// and keeps them there as keys are bound anew on the settings page.</summary>
public static class ButtonKeyWords
{
    public static void Fill(GameHost host)
    {
        var keys = KeyBindings.Of(host);
        var legend = KeyLegend.Of(host);
        keys.FillLegend(legend);
        keys.Changed += () => keys.FillLegend(legend);
    }
}
