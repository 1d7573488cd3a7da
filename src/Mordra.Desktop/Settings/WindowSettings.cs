using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Settings;

/// <summary>
/// Keeps the window as the stored settings say: windowed, fullscreen (at the screen's own size) or
/// borderless (a window without edges over the whole screen), vertical sync, and the frame cap. Checked
/// every frame and changed only when a value differs from what the window already has, so the settings page,
/// F11 and a hand-edited file all take effect the same way, at once.
/// </summary>
internal sealed class WindowSettings
{
    private readonly GameHost _host;
    private int _mode = DesktopSettings.Windowed;
    private int _vsync = -1, _cap = -1;
    private int _windowedW = GameWindow.Width, _windowedH = GameWindow.Height;

    public WindowSettings(GameHost host) { _host = host; }

    /// <summary>The flags the window must be opened with (vertical sync cannot wait until later everywhere).</summary>
    public static ConfigFlags OpeningFlags(Prefs prefs) =>
        ConfigFlags.ResizableWindow | (DesktopSettings.IsOn(prefs, DesktopSettings.VSync) ? ConfigFlags.VSyncHint : 0);

    public void Apply()
    {
        var prefs = _host.Prefs;
        int mode = DesktopSettings.Read(prefs, DesktopSettings.WindowMode);
        if (mode != _mode) SwitchMode(mode);

        int vsync = DesktopSettings.Read(prefs, DesktopSettings.VSync);
        if (vsync != _vsync)
        {
            if (vsync != 0) SetWindowState(ConfigFlags.VSyncHint); else ClearWindowState(ConfigFlags.VSyncHint);
            _vsync = vsync;
        }

        int cap = DesktopSettings.Read(prefs, DesktopSettings.FrameCap);
        if (cap != _cap)
        {
            SetTargetFPS(cap);
            _cap = cap;
        }
    }

    /// <summary>F11: between the window and the full screen (from borderless it goes back to the window).</summary>
    public void ToggleFullscreenKey()
    {
        int mode = DesktopSettings.Read(_host.Prefs, DesktopSettings.WindowMode);
        DesktopSettings.Write(_host.Prefs, DesktopSettings.WindowMode, mode == DesktopSettings.Windowed ? DesktopSettings.Fullscreen : DesktopSettings.Windowed);
    }

    private void SwitchMode(int mode)
    {
        // Leave the old mode first: raylib's two toggles do not stack.
        if (_mode == DesktopSettings.Fullscreen && IsWindowFullscreen())
        {
            ToggleFullscreen();
            SetWindowSize(_windowedW, _windowedH);
        }
        else if (_mode == DesktopSettings.Borderless && IsWindowState(ConfigFlags.BorderlessWindowMode))
            ToggleBorderlessWindowed();

        if (_mode == DesktopSettings.Windowed)
        {
            _windowedW = GetScreenWidth();
            _windowedH = GetScreenHeight();
        }
        int monitor = GetCurrentMonitor();
        if (mode == DesktopSettings.Fullscreen)
        {
            SetWindowSize(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
            ToggleFullscreen();
        }
        else if (mode == DesktopSettings.Borderless)
            ToggleBorderlessWindowed();
        _mode = mode;
        _host.Screen.Resize(GetScreenWidth(), GetScreenHeight());
    }
}
