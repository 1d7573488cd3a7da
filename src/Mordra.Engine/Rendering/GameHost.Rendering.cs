namespace Mordra.Engine;

// The rendering side of the host: what is drawn and the immediate-mode interface pass.
public sealed partial class GameHost
{
    private RenderWorld? _rendering;
    private Gui? _gui;

    /// <summary>The renderers, lights, cameras and interface pieces the renderer draws.</summary>
    public RenderWorld Rendering => _rendering ??= new RenderWorld(this);

    /// <summary>The immediate-mode widgets of this frame.</summary>
    public Gui Gui => _gui ??= new Gui(this);
}
