using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>Draws a host's active scene and its screen interface into the current Raylib window.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Draws one frame (between BeginDrawing and EndDrawing, which the window loop calls).</summary>
    public void Draw(GameHost host) { }

    public void Dispose() { }
}
