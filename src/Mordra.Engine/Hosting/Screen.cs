namespace Mordra.Engine;

/// <summary>The size of the view in pixels (the window, or the headless host's virtual screen).</summary>
public sealed class Screen
{
    public int width { get; internal set; }
    public int height { get; internal set; }

    public void Resize(int w, int h) { width = Math.Max(1, w); height = Math.Max(1, h); }
}
