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
        if (replay != null) Player = new ReplayPlayer(host, replay);
    }

    public GameHost Host { get; }
    public DesktopExtras Extras { get; }
    public LaunchOptions Options { get; }
    public string Scene { get; }
    public ReplayPlayer? Player { get; }
    public InputRecorder? Recorder { get; private set; }

    public void LoadFirstScene()
    {
        if (Options.RecordInputPath != null) Recorder = InputRecorder.Start(Host, Options.RecordInputPath, Scene);
        Host.LoadSceneNow(Scene);
    }

    /// <summary>Closes a recording (if this run writes one) and prints its line.</summary>
    public void EndRecording()
    {
        if (Recorder == null) return;
        Console.Out.WriteLine(Recorder.Finish());
        Recorder = null;
    }

    /// <summary>Prints the replay's line; the exit code says whether it ended where the recording did.</summary>
    public int EndReplay()
    {
        var (line, matches) = Player!.Finish();
        Console.Out.WriteLine(line);
        Console.Out.Flush();
        if (matches) return 0;
        Console.Error.WriteLine($"Mordra: replay: the recording ended in state {Player.Recording.EndState}; this replay did not");
        return 1;
    }
}
