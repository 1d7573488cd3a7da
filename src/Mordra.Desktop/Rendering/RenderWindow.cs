using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// A bare window with a renderer, for the bench, the window smoke tests and picture taking, until and
/// beside the game's own window loop. Runs frames of a host at a fixed step and draws each.
/// </summary>
public sealed class RenderWindow : IDisposable
{
    public RenderWindow(int width = 1280, int height = 720, string title = "Mordra render", int targetFps = 0)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(width, height, title);
        SetExitKey(KeyboardKey.Null);
        if (targetFps > 0) SetTargetFPS(targetFps);
        Renderer = new SceneRenderer();
    }

    public SceneRenderer Renderer { get; }

    /// <summary>Runs one host frame of <paramref name="dt"/> seconds and draws it; <paramref name="beforeEnd"/> runs before the frame is shown (screenshots).</summary>
    public void Frame(Mordra.Engine.GameHost host, float dt, Action? beforeEnd = null)
    {
        host.Frame(dt);
        BeginDrawing();
        Renderer.Draw(host);
        beforeEnd?.Invoke();
        EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        CloseWindow();
    }
}
