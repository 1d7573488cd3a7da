using Mordra.Engine;

namespace Mordra.Desktop.Replay;

/// <summary>
/// Plays a recording back into a host: before each frame it puts the recorded screen size and input in
/// place and hands back the recorded frame time, which the caller steps the host by (headless at once,
/// or a window that also draws each frame). No other input reaches the game meanwhile. Commands the
/// recording kept (set, call, load, prefs set) run again before the frame they ran before.
/// </summary>
public sealed class ReplayPlayer
{
    private readonly GameHost _host;
    private readonly ReplayInput _input = new();
    private readonly ProbeRunner _commands;
    private int _next, _nextCommand;

    public ReplayPlayer(GameHost host, InputRecording recording)
    {
        _host = host;
        Recording = recording;
        host.Input.AddSource(_input);
        _commands = new ProbeRunner(host, new HeadlessDriver(host), TextWriter.Null);
    }

    public InputRecording Recording { get; }

    public int FramesPlayed => _next;

    /// <summary>Where the replay stops: the end of the recording, or sooner when asked (to look at a moment of it).</summary>
    public int StopAt { get; set; } = int.MaxValue;

    public bool Done => _next >= Math.Min(StopAt, Recording.Frames.Count);

    /// <summary>Stopped before the end: its state is not the recording's to compare.</summary>
    public bool Partial => _next < Recording.Frames.Count;

    /// <summary>Readies the next frame and returns its real time.</summary>
    public float Prepare()
    {
        RunCommands();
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

    /// <summary>The recorded commands due before the next frame, where the recording ran them.</summary>
    private void RunCommands()
    {
        var list = Recording.Commands;
        while (_nextCommand < list.Count && list[_nextCommand].BeforeFrame <= _next)
            _commands.Execute(list[_nextCommand++].Command);
    }

    /// <summary>The closing line, and whether the state is the one the recording ended in.</summary>
    public (string Line, bool Matches) Finish()
    {
        if (!Partial) RunCommands();
        string state = State;
        return ($"replay: frames={_next} state={state}", Partial || state == Recording.EndState);
    }
}
