using Mordra.Desktop.Audio;
using Mordra.Desktop.Input;
using Mordra.Desktop.Rendering;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Mordra.Desktop;

/// <summary>
/// The game in a window: a resizable 1280×720 raylib window at 60 frames a second, the host stepped by the
/// real frame time, the scene drawn by the renderer and the developer console over it. Scripts given on
/// the command line run here too (their frames are drawn), and so do the console's commands.
/// </summary>
public sealed class GameWindow : IProbeDriver, IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly GameHost _host;
    private readonly DesktopInput _input;
    private readonly DevConsole _console;
    private readonly SceneRenderer _renderer;
    private readonly Debug.NavDebugView _navView = new();
    private Action<GameHost>? _navDraw;

    private GameWindow(GameHost host, PaintedTiles tiles)
    {
        _host = host;
        _renderer = new SceneRenderer(tiles: tiles);
        _input = new DesktopInput(host);
        host.Input.AddSource(_input);
        _console = new DevConsole(host, this);
    }

    /// <summary>Opens the window, plays (or runs the script), closes; returns the process exit code.</summary>
    public static int Run(GameHost host, LaunchOptions options, string scene, TextReader? script)
    {
        // The textures are painted while the window opens and the first scene is built.
        var tiles = PaintedTiles.Start();
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(Width, Height, "Mordra");
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(60);
        if (options.Fullscreen is bool fs) host.Prefs.SetInt(DesktopSettings.Fullscreen, fs ? 1 : 0);
        if (host.Prefs.GetInt(DesktopSettings.Fullscreen) != 0) ToggleFullscreen();
        host.Screen.Resize(GetScreenWidth(), GetScreenHeight());

        DesktopSettings.EnsureAddresses(host.Prefs);
        Addresses.Of(host).Opener = new XdgOpener(host.Log);
        ButtonKeyWords.Fill(host);
        using var window = new GameWindow(host, tiles);
        window._console.IsOpen = options.Console;
        DesktopAudio.Attach(host, useDevice: true, options.RecordAudioPath);
        host.LoadSceneNow(scene);
        try
        {
            return window.Play(options, script);
        }
        finally
        {
            host.Shutdown();
        }
    }

    private int Play(LaunchOptions o, TextReader? script)
    {
        if (script != null)
        {
            var output = new TeeWriter(Console.Out, _console.Writer);
            var outcome = new ProbeRunner(_host, this, output).Run(script);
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
        if (IsKeyPressed(KeyboardKey.F11)) ToggleFullscreenSetting();
        _navView.HandleKeys();
        _renderer.Debug3D = _navView.Visible ? _navDraw ??= _navView.Draw : null;
        bool consoleWasOpen = _console.IsOpen;
        _console.Update();
        // The key that closed the console (Esc) must not also reach the game in the same frame.
        _input.Suspended = consoleWasOpen || _console.IsOpen;
        if (_console.IsOpen) _input.SetCursorLocked(false);
        _host.Frame(GetFrameTime());
        Draw(null);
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

    private void ToggleFullscreenSetting()
    {
        ToggleFullscreen();
        _host.Prefs.SetInt(DesktopSettings.Fullscreen, IsWindowFullscreen() ? 1 : 0);
        _host.Screen.Resize(GetScreenWidth(), GetScreenHeight());
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Input.RemoveSource(_input);
        CloseWindow();
    }
}
