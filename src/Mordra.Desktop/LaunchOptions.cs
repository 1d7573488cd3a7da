using System.Globalization;

namespace Mordra.Desktop;

/// <summary>The command line, read once at start.</summary>
public sealed class LaunchOptions
{
    public bool Headless { get; private set; }
    public string? Scene { get; private set; }
    public int Seed { get; private set; } = 1;
    private bool SeedGiven { get; set; }
    public string? PrefsPath { get; private set; }

    /// <summary>A script file, or "-" for commands from standard input.</summary>
    public string? ScriptPath { get; private set; }

    /// <summary>Commands given inline, separated by ';'.</summary>
    public string? Exec { get; private set; }

    public string? ScreenshotPath { get; private set; }

    /// <summary>Frames to run before the screenshot and quitting; null runs until the window closes. With a
    /// replay: stop after this many of its frames.</summary>
    public int? Frames { get; private set; }

    public string? RecordAudioPath { get; private set; }

    /// <summary>True for --fullscreen, false for --windowed, null for the stored choice.</summary>
    public bool? Fullscreen { get; private set; }

    /// <summary>Opens the developer console at start (it shows what scripts print).</summary>
    public bool Console { get; private set; }

    /// <summary>Writes every frame's input to this file (a recording that --replay plays back).</summary>
    public string? RecordInputPath { get; private set; }

    /// <summary>Plays back this recording instead of taking input; a script given too runs once it has ended.</summary>
    public string? ReplayPath { get; private set; }

    /// <summary>Opens the settings page at start.</summary>
    public bool Settings { get; private set; }

    public const string Usage =
        "usage: Mordra.Desktop [--headless] [--scene NAME] [--seed N] [--prefs FILE] [--script FILE|-] [--exec \"CMD; CMD\"]\n" +
        "                      [--screenshot FILE] [--frames N] [--record-audio FILE] [--windowed|--fullscreen] [--console]\n" +
        "                      [--settings] [--record-input FILE | --replay FILE]";

    /// <summary>Reads the arguments; throws <see cref="ArgumentException"/> with the reason on a bad one.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--scene": o.Scene = Value(); break;
                case "--seed": o.Seed = Int(a, Value(), allowNegative: true); o.SeedGiven = true; break;
                case "--prefs": o.PrefsPath = NonEmpty(a, Value()); break;
                case "--script": o.ScriptPath = NonEmpty(a, Value()); break;
                case "--exec": o.Exec = Value(); break;
                case "--screenshot": o.ScreenshotPath = NonEmpty(a, Value()); break;
                case "--frames": o.Frames = Int(a, Value(), allowNegative: false); break;
                case "--record-audio": o.RecordAudioPath = NonEmpty(a, Value()); break;
                case "--windowed": o.Fullscreen = false; break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--console": o.Console = true; break;
                case "--settings": o.Settings = true; break;
                case "--record-input": o.RecordInputPath = NonEmpty(a, Value()); break;
                case "--replay": o.ReplayPath = NonEmpty(a, Value()); break;
                default: throw new ArgumentException($"unknown option \"{a}\"");
            }
        }
        if (o.ScriptPath != null && o.Exec != null) throw new ArgumentException("give either --script or --exec, not both");
        if (o.ReplayPath != null)
        {
            if (o.RecordInputPath != null) throw new ArgumentException("give either --record-input or --replay, not both");
            if (o.Scene != null || o.SeedGiven) throw new ArgumentException("a replay takes its scene and seed from the recording");
        }
        return o;
    }

    private static int Int(string name, string v, bool allowNegative) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && (allowNegative || n >= 0)
            ? n : throw new ArgumentException($"{name} wants a whole number, not \"{v}\"");

    private static string NonEmpty(string name, string v) =>
        string.IsNullOrWhiteSpace(v) ? throw new ArgumentException($"{name} wants a file name") : v;
}
