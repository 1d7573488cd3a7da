/*
 * Rebuilds in memory what InputRecorder wrote as text. Load reads the file and hands its lines to
 * Parse, which walks them once in a fixed order: first line, version, build, seed, scene, stored
 * settings, then frames and commands up to the end line. FrameLine decodes each frame, and a
 * malformed line is reported as a ReplayException. An object is built only at the end line, so a
 * recording that is cut short yields none.
 */
using System.Globalization;

namespace Mordra.Desktop.Replay;

/// <summary>
/// A recording of a game's input, read back: who made it (format, version, build), how the game started
/// (seed, scene, every stored setting) and each frame's input, with the frame count and the state the
/// recording ended in. The file format is in docs/replays.md.
/// </summary>
public sealed class InputRecording
{
    public const string Magic = "mordra-input";
    /// <summary>
    /// Parse accepts only this exact number, and InputRecorder writes it, so changing it makes
    /// existing recordings unreadable.
    /// </summary>
    public const int FormatVersion = 1;

    public string Version { get; private init; } = "";
    /// <summary>
    /// Kept but not compared here, unlike the version, so a differing build still loads and the
    /// caller can check it.
    /// </summary>
    public string Build { get; private init; } = "";
    public int Seed { get; private init; }
    public string Scene { get; private init; } = "";
    public IReadOnlyList<(string Key, int Value)> Prefs { get; private init; } = Array.Empty<(string, int)>();

    /// <summary>The stored settings that are text (web addresses).</summary>
    public IReadOnlyList<(string Key, string Value)> Texts { get; private init; } = Array.Empty<(string, string)>();
    /// <summary>
    /// Repeat lines are already unpacked, so the index is the frame's number in the run, counted
    /// from 0.
    /// </summary>
    public IReadOnlyList<RecordedFrame> Frames { get; private init; } = Array.Empty<RecordedFrame>();

    /// <summary>Commands that changed the game outside its input, each with the frame it ran before.</summary>
    public IReadOnlyList<(int BeforeFrame, string Command)> Commands { get; private init; } = Array.Empty<(int, string)>();

    /// <summary>The state the recording run ended in.</summary>
    public string EndState { get; private init; } = "";

    /// <summary>Reads a recording; throws <see cref="ReplayException"/> saying what is wrong with it.</summary>
    public static InputRecording Load(string path)
    {
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ReplayException($"cannot read {path}: {e.Message}");
        }
        return Parse(lines, path);
    }

    public static InputRecording Parse(IReadOnlyList<string> lines, string name)
    {
        // Index of the next unread line. Once Next has returned a line it equals that line's
        // number counted from 1, which is what Bad reports.
        int at = 0;
        string[] Next(string what)
        {
            while (at < lines.Count && lines[at].Trim().Length == 0) at++;
            if (at >= lines.Count) throw new ReplayException($"{name} is cut short: it ends before {what}");
            // Splitting on spaces is why keys and the scene are stored escaped: a raw space would
            // add a word and fail the length checks.
            return lines[at++].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        ReplayException Bad(string why) => new($"{name} line {at}: {why}");

        var head = Next("its first line");
        if (head.Length != 2 || head[0] != Magic) throw new ReplayException($"{name} is not a Mordra input recording");
        if (head[1] != FormatVersion.ToString(CultureInfo.InvariantCulture))
            throw new ReplayException($"{name} is a recording of format {head[1]}; this game reads format {FormatVersion}");

        string version = Field(Next("the version"), "version", Bad);
        // Checked before the rest is read, so another version's recording is refused for that
        // reason and not for some later line it writes differently.
        if (version != GameBuild.Version)
            throw new ReplayException($"{name} was recorded by Mordra {version}; this is Mordra {GameBuild.Version}, which cannot replay it");
        string build = Field(Next("the build"), "build", Bad);
        int seed = Int(Field(Next("the seed"), "seed", Bad), Bad);
        string scene = FrameLine.Unescape(Field(Next("the scene"), "scene", Bad));

        var prefs = new List<(string, int)>();
        var texts = new List<(string, string)>();
        // Declared outside the loop because the line that stops the settings is still needed
        // below, to check that it is "frames".
        string[] w;
        while ((w = Next("the frames"))[0] is "pref" or "text")
        {
            if (w[0] == "text")
            {
                // An empty text leaves nothing after its key.
                if (w.Length is < 2 or > 3) throw Bad("a stored text is \"text KEY VALUE\"");
                texts.Add((FrameLine.Unescape(w[1]), w.Length == 3 ? Uri.UnescapeDataString(w[2]) : ""));
                continue;
            }
            if (w.Length != 3) throw Bad("a stored setting is \"pref KEY VALUE\"");
            prefs.Add((FrameLine.Unescape(w[1]), Int(w[2], Bad)));
        }
        if (w.Length != 1 || w[0] != "frames") throw Bad($"expected \"frames\", found \"{w[0]}\"");

        var frames = new List<RecordedFrame>();
        var commands = new List<(int, string)>();
        // Zero means no size seen yet: FrameLine.Read rejects a first frame without one, and later
        // frames inherit the size of the frame before.
        int width = 0, height = 0;
        while (true)
        {
            while (at < lines.Count && lines[at].Trim().Length == 0) at++;
            // Tested here as well as in Next so that the message can say how many frames were
            // read.
            if (at >= lines.Count) throw new ReplayException($"{name} is cut short after {frames.Count} frames: it has no end line");
            w = Next("the end");
            if (w[0] == "end")
            {
                if (w.Length != 3) throw Bad("the end line is \"end FRAMES STATE\"");
                int count = Int(w[1], Bad);
                // The count covers repeats too: one frame line followed by "r 3" makes 4. A
                // mismatch means lines were lost or altered.
                if (count != frames.Count) throw new ReplayException($"{name} says it holds {count} frames but holds {frames.Count}");
                return new InputRecording { Version = version, Build = build, Seed = seed, Scene = scene, Prefs = prefs, Texts = texts, Frames = frames, Commands = commands, EndState = w[2] };
            }
            if (w[0] == "x")
            {
                if (w.Length < 2) throw Bad("\"x\" is followed by the command it ran");
                // Taken from the raw line, since the split words have lost any runs of spaces;
                // [1..] drops the leading x. A command met after two frames is stored with 2, so
                // it runs before the third.
                commands.Add((frames.Count, lines[at - 1].Trim()[1..].Trim()));
                continue;
            }
            if (w[0] == "r")
            {
                if (w.Length != 2 || frames.Count == 0) throw Bad("\"r N\" repeats the frame before it");
                int n = Int(w[1], Bad);
                if (n < 1) throw Bad("a repeat is at least 1");
                var last = frames[^1];
                // The frame line itself supplied the first copy, so n more are added.
                for (int i = 0; i < n; i++) frames.Add(last);
                continue;
            }
            try
            {
                var f = FrameLine.Read(w, width, height);
                (width, height) = (f.Width, f.Height);
                // The size was updated first, so the next line without one reads against this
                // frame's.
                frames.Add(f);
            }
            catch (FormatException e) { throw Bad(e.Message); }
        }
    }

    /// <summary>
    /// Requires exactly the key and one value, so a missing, extra or out-of-order head line stops
    /// the parse.
    /// </summary>
    private static string Field(string[] w, string key, Func<string, ReplayException> bad) =>
        w.Length == 2 && w[0] == key ? w[1] : throw bad($"expected \"{key} ...\"");

    /// <summary>
    /// Accepts a leading sign, so a negative seed reads back; a number too big for an int gets the
    /// same error as text.
    /// </summary>
    private static int Int(string s, Func<string, ReplayException> bad) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : throw bad($"\"{s}\" is not a whole number");
}
