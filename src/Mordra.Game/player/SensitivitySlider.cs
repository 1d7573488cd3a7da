using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The look-sensitivity slider of the options pages. It takes the stored value when it appears (storing 150
/// the very first time), hands its value to <see cref="saveSensitivityData"/> every frame (which stores it
/// while above 10), and draws itself as an immediate-mode slider from 10 to 600.
/// </summary>
public sealed class SensitivitySlider : Component, IOnGui
{
    public const float Minimum = StoredSettings.SensitivityMin;
    public const float Maximum = StoredSettings.SensitivityMax;

    public float hSliderValue;
    /// <summary>The track's style and the thumb's.</summary>
    public GuiStyle? style;
    public GuiStyle? style1;

    public override void Awake()
    {
        int stored = StoredSettings.Sensitivity(Host);
        if (stored != 0) hSliderValue = stored;
        else
        {
            StoredSettings.Set(Host, StoredSettings.SlideData, (int)saveSensitivityData.DefaultSensitivity);
            hSliderValue = saveSensitivityData.DefaultSensitivity;
        }
    }

    public override void Update() => saveSensitivityData.For(Host).sliderValue = hSliderValue;

    public void OnGUI(Gui gui)
    {
        // Halves of the screen in whole pixels: the slider sits on the right half of the options page.
        int w = Host.Screen.width / 2, h = Host.Screen.height / 2;
        var rect = new GuiRect(w * 0.69f, h, w * 0.60732985f, h * 0.10240964f);
        hSliderValue = gui.HorizontalSlider(rect, hSliderValue, Minimum, Maximum, style, style1);
        if (style1 != null) style1.fixedWidth = w * 0.06f;
    }
}
