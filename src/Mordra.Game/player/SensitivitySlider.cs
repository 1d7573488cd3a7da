using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The look-sensitivity slider of the options pages. It takes the stored value when it appears (storing 150
/// the very first time), hands its value to <see cref="saveSensitivityData"/> every frame (which stores it
/// while above 10), and draws itself as an immediate-mode slider from 10 to 600.
/// </summary>
public sealed class SensitivitySlider : Component, IOnGui, IScreenTarget, IFocusAdjust
{
    public const float Minimum = StoredSettings.SensitivityMin;
    public const float Maximum = StoredSettings.SensitivityMax;

    /// <summary>How far one press of a sideways key moves the value.</summary>
    public const float KeyStep = 10f;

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
        // A page the desktop opened over the game takes the touches while it is up.
        if (ExtraPages.Of(Host).AnyOpen) return;
        hSliderValue = gui.HorizontalSlider(Track(), hSliderValue, Minimum, Maximum, style, style1);
        if (style1 != null) style1.fixedWidth = Host.Screen.width / 2 * 0.06f;
    }

    /// <summary>Halves of the screen in whole pixels: the track sits just right of the middle.</summary>
    private GuiRect Track()
    {
        int w = Host.Screen.width / 2, h = Host.Screen.height / 2;
        return new GuiRect(w * 0.69f, h, w * 0.60732985f, h * 0.10240964f);
    }

    /// <summary>The track on screen (origin bottom left), so the keyboard can reach it like a button.</summary>
    public bool TryGetScreenRect(out ScreenRect rect)
    {
        rect = default;
        if (!isActiveAndEnabled) return false;
        var t = Track();
        rect = new ScreenRect(t.x, Host.Screen.height - t.y - t.height, t.width, t.height);
        return true;
    }

    public void Adjust(int step) => hSliderValue = Math.Clamp(hSliderValue + step * KeyStep, Minimum, Maximum);
}
