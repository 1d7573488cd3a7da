/*
 * Draws a labelled slider laid out from half the screen size. The slider call takes the current
 * value and returns the new one, which is stored for the next OnGUI call.
 */
using Mordra.Engine;

namespace Mordra.Bench.Render;

/// <summary>An options-page slider drawn with the immediate-mode widgets, for the interface pictures.</summary>
public sealed class SliderDemo : Component, IOnGui
{
    public float value = 150f;
    public readonly GuiStyle track = new() { background = new Color(0.12f, 0.1f, 0.09f, 0.9f) };
    public readonly GuiStyle thumb = new() { background = new Color(0.85f, 0.78f, 0.6f, 1f) };

    public void OnGUI(Gui gui)
    {
        int w = Host.Screen.width / 2, h = Host.Screen.height / 2;
        gui.Label(new GuiRect(w * 0.69f, h - 44, 400, 40), "Look sensitivity: " + (int)value, new GuiStyle { fontSize = 28 });
        value = gui.HorizontalSlider(new GuiRect(w * 0.69f, h, w * 0.60732985f, h * 0.10240964f), value, 10, 600, track, thumb);
        // Set after the slider call, so a changed screen width reaches the thumb on the next one.
        thumb.fixedWidth = w * 0.06f;
    }
}
