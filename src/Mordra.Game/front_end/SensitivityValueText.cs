using System.Globalization;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The number beside the sensitivity slider, so the player sees the value he sets.</summary>
public sealed class SensitivityValueText : Component
{
    public SensitivitySlider? slider;
    public TextLabel? label;

    public override void Update()
    {
        if (slider != null && label != null) label.text = ((int)slider.hSliderValue).ToString(CultureInfo.InvariantCulture);
    }
}
