namespace Mordra.Engine;

/// <summary>A component that draws immediate-mode widgets; the host calls it once a frame, after the frame calls.</summary>
public interface IOnGui
{
    void OnGUI(Gui gui);
}
