using Mordra.Desktop.Replay;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// One run of the program: its host and additions, the command line, the first scene, and the recording it
/// writes or the one it plays back. Recording starts just before the first scene loads, so the stored
/// settings it keeps are the ones the game starts from; both kinds of run end with one line naming the
/// frames played and the state hash.
/// </summary>
public sealed class SessionRun
{
    public SessionRun(GameHost host, DesktopExtras extras, LaunchOptions options, string scene, InputRecording? replay)
    {
        Host = host;
        Extras = extras;
        Options = options;
        Scene = scene;
        if (replay != null) Player = new ReplayPlayer(host, replay) { StopAt = options.Frames ?? int.MaxValue };
    }

    public GameHost Host { get; }
    public DesktopExtras Extras { get; }
    public LaunchOptions Options { get; }
    public string Scene { get; }
    public ReplayPlayer? Player { get; }
    public InputRecorder? Recorder { get; private set; }

    /// <summary>Keeps what a script's or the console's commands change in the recording, if this run writes one.</summary>
    public ProbeRunner Watch(ProbeRunner runner)
    {
        runner.ChangedGame += command => Recorder?.Command(command);
        return runner;
    }

    /// <summary>Starts the recording, if any, and loads the first scene; a recording that cannot be written
    /// throws <see cref="ReplayException"/> before anything is played.</summary>
    public void LoadFirstScene()
    {
        if (Options.RecordInputPath is { } path)
        {
            try { Recorder = InputRecorder.Start(Host, path, Scene); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new ReplayException($"cannot write the recording {path}: {e.Message}");
            }
        }
        Host.LoadSceneNow(Scene);
    }

    /// <summary>Closes a recording (if this run writes one) and prints its line to <paramref name="output"/>.</summary>
    public void EndRecording(TextWriter output)
    {
        if (Recorder == null) return;
        output.WriteLine(Recorder.Finish());
        output.Flush();
        Recorder = null;
    }

    /// <summary>Prints the replay's line; the exit code is 0 when it ended where the recording did, else 1.</summary>
    public int EndReplay(TextWriter output, TextWriter errors)
    {
        var (line, matches) = Player!.Finish();
        output.WriteLine(line);
        output.Flush();
        if (matches) return 0;
        errors.WriteLine($"Mordra: replay: the recording ended in state {Player.Recording.EndState}; this replay did not");
        return 1;
    }
}
