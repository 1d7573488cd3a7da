using Mordra.Desktop.Audio;
using Mordra.Desktop.Input;
using Mordra.Desktop.Rendering;
using Mordra.Desktop.Settings;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Mordra.Desktop;

/// <summary>
/// The game in a window: a resizable 1280×720 raylib window, the host stepped by the real frame time, the
/// scene drawn by the renderer, the desktop's additions and the developer console over it. Scripts given on
/// the command line run here too (their frames are drawn), and so do the console's commands. The game does
/// not advance while it waits: behind the settings page opened during play, or while the window is in the
/// background (a setting). A replay steps it by the recorded frames instead, with the player's input shut out.
/// </summary>
public sealed class GameWindow : IProbeDriver, IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly GameHost _host;
    private readonly SessionRun _run;
    private readonly DesktopInput _input;
    private readonly DevConsole _console;
    private readonly SceneRenderer _renderer;
    private readonly DesktopOverlay _overlay;
    private readonly PageControls _pages;
    private readonly WindowSettings _window;
    private readonly Debug.NavDebugView _navView = new();
    private Action<GameHost>? _navDraw;
    private bool _wasFocused, _waitingForWindow;

    private GameWindow(SessionRun run, PaintedTiles tiles)
    {
        _run = run;
        _host = run.Host;
        _renderer = new SceneRenderer(tiles: tiles);
        _input = new DesktopInput(_host);
        // A replay's input is the recording's alone.
        if (run.Player == null) _host.Input.AddSource(_input);
        _console = new DevConsole(_host, this);
        run.Watch(_console.Runner);
        _overlay = new DesktopOverlay(_host, run.Extras);
        _pages = new PageControls(run.Extras.Page, run.Extras.Run);
        _window = new WindowSettings(_host);
    }

    /// <summary>Opens the window, plays (or runs the script, or the replay), closes; returns the process exit code.</summary>
    public static int Run(SessionRun run, TextReader? script)
    {
        // The textures are painted while the window opens and the first scene is built.
        var tiles = PaintedTiles.Start();
        var host = run.Host;
        var options = run.Options;
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (options.Fullscreen is bool fs)
            DesktopSettings.Write(host.Prefs, DesktopSettings.WindowMode, fs ? DesktopSettings.Fullscreen : DesktopSettings.Windowed);
        SetConfigFlags(WindowSettings.OpeningFlags(host.Prefs));
        var first = run.Player?.Recording.Frames.FirstOrDefault();
        InitWindow(first?.Width ?? Width, first?.Height ?? Height, "Mordra");
        SetExitKey(KeyboardKey.Null);

        DesktopSettings.EnsureAddresses(host.Prefs);
        Addresses.Of(host).Opener = new XdgOpener(host.Log);
        ButtonKeyWords.Fill(host);
        using var window = new GameWindow(run, tiles);
        window._window.Apply();
        host.Screen.Resize(GetScreenWidth(), GetScreenHeight());
        window._console.IsOpen = options.Console;
        DesktopAudio.Attach(host, useDevice: true, options.RecordAudioPath);
        run.LoadFirstScene();
        try
        {
            return window.Play(options, script);
        }
        finally
        {
            run.EndRecording(Console.Out);
            host.Shutdown();
        }
    }

    private int Play(LaunchOptions o, TextReader? script)
    {
        if (_run.Player is { } player)
        {
            while (!player.Done && !WindowShouldClose()) RunFrame();
            int code = _run.EndReplay(Console.Out, Console.Error);
            var after = script != null ? new ProbeRunner(_host, this, Console.Out).Run(script) : ProbeOutcome.Ok;
            return after != ProbeOutcome.Ok ? (int)after : code;
        }

        if (script != null)
        {
            var output = new TeeWriter(Console.Out, _console.Writer);
            var outcome = _run.Watch(new ProbeRunner(_host, this, output)).Run(script);
            output.Flush();
            if (outcome != ProbeOutcome.Ok) return (int)outcome;
        }

        // A script run, a screenshot or a frame count makes this a run that ends by itself.
        if (script != null || o.Frames != null || o.ScreenshotPath != null)
        {
            int frames = o.Frames ?? (o.ScreenshotPath != null ? 2 : 0);
            for (int i = 0; i < frames && !WindowShouldClose(); i++) RunFrame();
            if (o.ScreenshotPath != null)
            {
                bool saved = TrySaveScreenshot(o.ScreenshotPath, out var note);
                Console.Out.WriteLine(note);
                if (!saved) return (int)ProbeOutcome.BadCommand;
            }
            return 0;
        }

        while (!WindowShouldClose() && !_host.QuitRequested) RunFrame();
        return 0;
    }

    public void RunFrame()
    {
        if (IsWindowResized()) _host.Screen.Resize(GetScreenWidth(), GetScreenHeight());
        bool replay = _run.Player != null;
        if (!replay && IsKeyPressed(KeyboardKey.F11)) _window.ToggleFullscreenKey();
        _window.Apply();
        _navView.HandleKeys();
        _renderer.Debug3D = _navView.Visible ? _navDraw ??= _navView.Draw : null;

        bool consoleWasOpen = _console.IsOpen;
        _console.Update();
        var page = _run.Extras.Page;
        bool pageWasUp = page.IsOpen || _run.Extras.Run.ShowingSummary;
        bool pageUp = !replay && !_console.IsOpen && _pages.Update(_console.KeysPressed);
        _input.KeysPressed = _console.KeysPressed;
        // The key that closed the console or a page (Esc) must not also reach the game in the same frame.
        _input.Suspended = consoleWasOpen || _console.IsOpen || pageWasUp || pageUp;
        if (_input.Suspended) _input.SetCursorLocked(false);

        if (replay) _host.Frame(_run.Player!.Prepare());
        else if (!Waiting(page)) _host.Frame(GetFrameTime());
        Draw(null);
    }

    /// <summary>Whether the game holds still this frame: the settings page is up over a game in play (the
    /// title and a paused game go on under it), or the window went to the background and the player wants
    /// the game to wait then. A window that never had the focus (a virtual screen) never waits for it.</summary>
    private bool Waiting(SettingsPage page)
    {
        bool focused = IsWindowFocused();
        if (focused) _wasFocused = true;
        _waitingForWindow = !focused && _wasFocused && DesktopSettings.IsOn(_host.Prefs, DesktopSettings.PauseOnFocusLoss);
        if (_waitingForWindow) _input.SetCursorLocked(false);
        bool overPlay = page.IsOpen && _host.Time.timeScale > 0f && _host.ActiveScene?.name != Content.Scenes.MenuScene.Name;
        return _waitingForWindow || overPlay;
    }

    public bool TrySaveScreenshot(string path, out string note)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            note = $"screenshot failed: {e.Message}";
            return false;
        }
        // The current state drawn once more and read back before the buffers swap; the game does not advance.
        bool ok = Draw(Path.GetFullPath(path));
        note = ok ? $"screenshot = {path}" : $"screenshot failed: could not write {path}";
        return ok;
    }

    private bool Draw(string? capturePath)
    {
        bool saved = false;
        BeginDrawing();
        var bg = _host.ActiveScene?.RenderSettings.backgroundColor ?? System.Numerics.Vector3.Zero;
        ClearBackground(new Color(Byte(bg.X), Byte(bg.Y), Byte(bg.Z), (byte)255));
        _renderer.Draw(_host);
        _overlay.Draw(_waitingForWindow);
        _console.Draw();
        if (capturePath != null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = LoadImageFromScreen();
            saved = ExportImage(image, capturePath);
            UnloadImage(image);
        }
        EndDrawing();
        return saved;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        _overlay.Dispose();
        _renderer.Dispose();
        _host.Input.RemoveSource(_input);
        CloseWindow();
    }
}
