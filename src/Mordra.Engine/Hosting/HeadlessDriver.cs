namespace Mordra.Engine;

/// <summary>Steps a host by a fixed frame time (1/60 s) with nothing drawn: runs are the same for a seed and a script.</summary>
public sealed class HeadlessDriver : IProbeDriver
{
    public const float FrameTime = 1f / 60f;
    private readonly GameHost _host;

    public HeadlessDriver(GameHost host) { _host = host; }

    public void RunFrame() => _host.Frame(FrameTime);

    public bool TrySaveScreenshot(string path, out string note)
    {
        note = "screenshot skipped: a headless run has no view";
        return false;
    }
}
