using System.Globalization;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Desktop.Replay;

/// <summary>
/// Writes a recording while the game runs: the head (format, version, build, seed, scene and every stored
/// setting as the game starts), then each frame's input exactly as the game got it, a run of identical frames
/// as one line and a repeat count, and at the end the frame count and the state hash. Keys and pad buttons
/// are in it as the fingers they put on their on-screen buttons (ids from 100), which is all the game sees
/// of them. Commands of a script or the console that change the game other than through its input are kept
/// too, between the frames where they ran. The file is flushed every second of frames, so a run that is
/// killed still leaves most of them.
/// </summary>
public sealed class InputRecorder : IInputTap, IDisposable
{
    private readonly GameHost _host;
    private readonly StreamWriter _out;
    private string? _last;
    private int _repeats, _width, _height;

    private InputRecorder(GameHost host, StreamWriter output)
    {
        _host = host;
        _out = output;
    }

    public string Path { get; private init; } = "";

    public int Frames { get; private set; }

    /// <summary>Starts a recording: writes its head and taps the host's input. Call just before the first scene loads.</summary>
    public static InputRecorder Start(GameHost host, string path, string scene)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var w = new StreamWriter(path, false) { NewLine = "\n" };
        w.WriteLine($"{InputRecording.Magic} {InputRecording.FormatVersion}");
        w.WriteLine($"version {GameBuild.Version}");
        w.WriteLine($"build {GameBuild.Fingerprint}");
        w.WriteLine($"seed {host.Random.Seed.ToString(CultureInfo.InvariantCulture)}");
        w.WriteLine($"scene {FrameLine.Escape(scene)}");
        foreach (var (key, value) in host.Prefs.Values.OrderBy(p => p.Key, StringComparer.Ordinal))
            w.WriteLine($"pref {FrameLine.Escape(key)} {value.ToString(CultureInfo.InvariantCulture)}");
        foreach (var (key, text) in host.Prefs.Strings.OrderBy(p => p.Key, StringComparer.Ordinal))
            w.WriteLine($"text {FrameLine.Escape(key)} {Uri.EscapeDataString(text)}");
        w.WriteLine("frames");
        var recorder = new InputRecorder(host, w) { Path = path };
        host.Input.Tap = recorder;
        return recorder;
    }

    public void Saw(InputFeed feed, float realDeltaSeconds)
    {
        var screen = _host.Screen;
        var frame = new RecordedFrame(realDeltaSeconds, screen.width, screen.height,
            feed.Fingers.ToArray(),
            feed.Cancels.OrderBy(id => id).ToArray(),
            feed.AxisShares.Select(a => (a.Key, a.Value)).ToArray(),
            feed.Acceleration);
        bool newSize = screen.width != _width || screen.height != _height;
        (_width, _height) = (screen.width, screen.height);
        string line = FrameLine.Write(frame, newSize);
        Frames++;
        if (line == _last && !newSize) { _repeats++; return; }
        FlushRepeats();
        _out.WriteLine(line);
        _last = line;
        if (Frames % 60 == 0) _out.Flush();
    }

    /// <summary>A probe or console command that changed the game outside its input (set, call, load, prefs
    /// set): kept where it ran, between frames, so the replay does the same there.</summary>
    public void Command(string command)
    {
        FlushRepeats();
        _out.WriteLine("x " + command.ReplaceLineEndings(" "));
        _last = null;
    }

    /// <summary>Ends the recording with the frame count and the state the game is in now; returns the closing line.</summary>
    public string Finish()
    {
        if (_host.Input.Tap == this) _host.Input.Tap = null;
        string state = StateHash.Of(_host);
        FlushRepeats();
        _out.WriteLine($"end {Frames} {state}");
        _out.Dispose();
        return $"record: frames={Frames} state={state}";
    }

    private void FlushRepeats()
    {
        if (_repeats > 0) _out.WriteLine($"r {_repeats}");
        _repeats = 0;
    }

    public void Dispose()
    {
        if (_host.Input.Tap == this) _host.Input.Tap = null;
        _out.Dispose();
    }
}
