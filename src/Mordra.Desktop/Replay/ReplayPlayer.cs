using Mordra.Engine;

namespace Mordra.Desktop.Replay;

/// <summary>
/// Plays a recording back into a host: before each frame it puts the recorded screen size and input in
/// place and hands back the recorded frame time, which the caller steps the host by (headless at once,
/// or a window that also draws each frame). No other input reaches the game meanwhile.
/// </summary>
public sealed class ReplayPlayer
{
    private readonly GameHost _host;
    private readonly ReplayInput _input = new();
    private int _next;

    public ReplayPlayer(GameHost host, InputRecording recording)
    {
        _host = host;
        Recording = recording;
        host.Input.AddSource(_input);
    }

    public InputRecording Recording { get; }

    public int FramesPlayed => _next;

    public bool Done => _next >= Recording.Frames.Count;

    /// <summary>Readies the next frame and returns its real time.</summary>
    public float Prepare()
    {
        var f = Recording.Frames[_next++];
        _host.Screen.Resize(f.Width, f.Height);
        _input.Set(f);
        return f.Seconds;
    }

    /// <summary>Plays every remaining frame at once (headless).</summary>
    public void PlayAll()
    {
        while (!Done) _host.Frame(Prepare());
    }

    public string State => StateHash.Of(_host);

    /// <summary>The closing line, and whether the state is the one the recording ended in.</summary>
    public (string Line, bool Matches) Finish()
    {
        string state = State;
        return ($"replay: frames={_next} state={state}", state == Recording.EndState);
    }
}
