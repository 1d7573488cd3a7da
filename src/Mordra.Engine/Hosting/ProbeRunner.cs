/*
 * Turns text commands into actions on a running game and prints what came of them. Run feeds lines
 * to ExecuteLine, which passes each command to Execute, and Dispatch picks the handler from the
 * first word. Handlers and parsing helpers report bad input by throwing ProbeException, which
 * Execute turns into an error line and BadCommand, so they return only Ok or AssertFailed. No game
 * state is kept here between commands: each path is parsed and resolved afresh against the host.
 * Touch and axis commands only place input in the host's script, so a later command that runs
 * frames is needed before the game acts on it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Mordra.Engine;

/// <summary>
/// Runs probe commands against a host: the same commands in headless script runs, windowed script runs
/// and the developer console. Every command writes one line (or a few) to the output; see
/// <see cref="Execute"/> for the outcome rules. Waits count frames of the driver at 60 frames a second.
/// </summary>
public sealed class ProbeRunner
{
    /// <summary>The finger that tap, press and hold use, away from the ids scripts pick for themselves.</summary>
    public const int ProbeFinger = 99;

    /// <summary>
    /// Keeps number parsing independent of the machine's locale, so "0.5" in a script reads the
    /// same everywhere.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    private readonly GameHost _host;
    /// <summary>
    /// Frames run through the driver and not through the host's Frame, so that a window can also
    /// draw each one.
    /// </summary>
    private readonly IProbeDriver _driver;
    private readonly TextWriter _out;

    public ProbeRunner(GameHost host, IProbeDriver driver, TextWriter output)
    {
        _host = host;
        _driver = driver;
        _out = output;
    }

    /// <summary>Raised with the command's text after a command changed the game other than through its input
    /// (load, set, call, prefs set), so an input recording can keep it at its place among the frames.</summary>
    public event Action<string>? ChangedGame;

    /// <summary>Runs every command of one line (split at ';'), stopping at the first that is not Ok.</summary>
    public ProbeOutcome ExecuteLine(string line)
    {
        // Commands before the failing one have already taken effect and are not undone; those
        // after it do not run.
        foreach (var cmd in ProbeText.SplitCommands(line))
        {
            var r = Execute(cmd);
            if (r != ProbeOutcome.Ok) return r;
        }
        return ProbeOutcome.Ok;
    }

    /// <summary>Runs lines until the end or the first failed assert (1) or bad command (2); flushes after each line.</summary>
    public ProbeOutcome Run(TextReader input)
    {
        string? line;
        while ((line = input.ReadLine()) != null)
        {
            var r = ExecuteLine(line);
            // Flushed before the outcome is checked, so the message of a failing command is out
            // before the run ends.
            _out.Flush();
            if (r != ProbeOutcome.Ok) return r;
        }
        return ProbeOutcome.Ok;
    }

    /// <summary>
    /// Runs one command. A failed assert prints "assert failed: ..." and returns AssertFailed; a command
    /// that cannot be carried out (unknown, malformed, naming a missing scene or an object with nothing on
    /// screen, a write that cannot be made) prints "error: ..." and returns BadCommand. Reads of missing
    /// things are not errors: they print "PATH = &lt;missing&gt;".
    /// </summary>
    public ProbeOutcome Execute(string command)
    {
        try
        {
            var outcome = Dispatch(command);
            // Raised after the command, so one that ended in an error is not announced. A call
            // whose method faulted still counts as Ok and is announced, since it may have changed
            // the game before the fault.
            if (outcome == ProbeOutcome.Ok && ChangedGame != null && ChangesGame(command)) ChangedGame(command.Trim());
            return outcome;
        }
        catch (ProbeException e)
        {
            _out.WriteLine("error: " + e.Message);
            return ProbeOutcome.BadCommand;
        }
    }

    /// <summary>
    /// Must agree with the commands in Dispatch that change the game directly: a new one that is
    /// not added here would be absent from recordings. Touches and axes are left out because they
    /// act through the input script.
    /// </summary>
    private static bool ChangesGame(string command)
    {
        var w = ProbeText.Words(command);
        return w.Count > 0 && (w[0] is "load" or "set" or "call" || (w[0] == "prefs" && w.Count > 1 && w[1] == "set"));
    }

    /// <summary>
    /// Words decide the command and its arguments; the raw command text goes along to handlers
    /// whose last argument may span several words. An empty command is Ok and prints nothing.
    /// </summary>
    private ProbeOutcome Dispatch(string command)
    {
        var w = ProbeText.Words(command);
        if (w.Count == 0) return ProbeOutcome.Ok;
        switch (w[0])
        {
            case "scene":
                Need(w, 1, "scene");
                Print($"scene = {_host.ActiveScene?.name ?? "null"}");
                return ProbeOutcome.Ok;
            case "load":
                Need(w, 2, "load SCENE");
                var sceneName = ProbeText.Unquote(w[1]);
                // Checked here because LoadSceneNow throws ArgumentException for an unknown name,
                // which Execute does not catch.
                if (_host.Scenes.IndexOf(sceneName) < 0) throw new ProbeException($"no scene named \"{sceneName}\"");
                _host.LoadSceneNow(sceneName);
                Print($"loaded {sceneName}");
                return ProbeOutcome.Ok;
            case "wait":
                Need(w, 2, "wait S");
                // Seconds become whole frames: "wait 0.5" runs 30. A negative time gives a
                // negative count, for which the frame loop does not run at all.
                RunFrames(Frames(Float(w[1])));
                Print($"frame = {_host.Time.frameCount}");
                return ProbeOutcome.Ok;
            case "frames":
                Need(w, 2, "frames N");
                RunFrames(NonNegativeInt(w[1]));
                Print($"frame = {_host.Time.frameCount}");
                return ProbeOutcome.Ok;
            case "touch": return Touch(w);
            case "tap":
                Need(w, 3, "tap X Y");
                var at = new Vector2(Float(w[1]), Float(w[2]));
                Tap(at);
                Print($"tapped {ProbeValues.Format(at)}");
                return ProbeOutcome.Ok;
            case "press":
            {
                Need(w, 2, "press OBJ");
                // The centre is found once, before the tap's frames run, so the finger does not
                // follow a target that moves.
                var c = TargetCentre(w[1]);
                Tap(c);
                Print($"pressed {w[1]} at {ProbeValues.Format(c)}");
                return ProbeOutcome.Ok;
            }
            case "hold":
            {
                Need(w, 3, "hold OBJ S");
                var c = TargetCentre(w[1]);
                float s = Float(w[2]);
                _host.Input.Script.Down(ProbeFinger, c);
                // At least one frame runs with the finger down, or the game would never see the
                // touch: 0.005 s rounds to 0 frames and is raised to 1. The extra frame after Up
                // lets the game see the release, so "hold OBJ 0.5" takes 31 frames in all.
                RunFrames(Math.Max(1, Frames(s)));
                _host.Input.Script.Up(ProbeFinger);
                RunFrames(1);
                Print($"held {w[1]} at {ProbeValues.Format(c)} for {ProbeValues.Number(s)} s");
                return ProbeOutcome.Ok;
            }
            case "axis":
            {
                if (w.Count < 3) throw Usage("axis NAME VALUE");
                // An axis name may hold spaces without quotes: the last word is the value and all
                // between it and the command is the name. The words axis, Mouse, X, 0.5 give the
                // name "Mouse X" and the value 0.5.
                string name = ProbeText.Unquote(string.Join(' ', w.Skip(1).Take(w.Count - 2)));
                float v = Float(w[^1]);
                _host.Input.Script.SetAxis(name, v);
                Print($"axis {name} = {ProbeValues.Number(v)}");
                return ProbeOutcome.Ok;
            }
            case "get":
            {
                Need(w, 2, "get PATH");
                var slot = ProbePath.Parse(_host, w[1]).Resolve();
                Print($"{w[1]} = {(slot.Found ? ProbeValues.Format(slot.Value) : ProbeValues.Missing)}");
                return ProbeOutcome.Ok;
            }
            case "set": return Set(command, w);
            case "call": return Call(w);
            case "prefs": return Prefs(w);
            case "exists":
            {
                Need(w, 2, "exists NAME");
                string name = ProbeText.Unquote(w[1]);
                // Find sees only active objects, so this prints false for an inactive object that
                // "get" can still read. A name with a slash is followed as a parent and child
                // path.
                Print($"exists {w[1]} = {ProbeValues.Format(_host.Find(name) != null)}");
                return ProbeOutcome.Ok;
            }
            case "count":
            {
                Need(w, 2, "count TAG");
                // Counts active objects only.
                Print($"count {w[1]} = {_host.FindAllWithTag(ProbeText.Unquote(w[1])).Count}");
                return ProbeOutcome.Ok;
            }
            case "assert": return Assert(command, w);
            case "rect":
            {
                Need(w, 2, "rect OBJ");
                Print($"rect {w[1]} = {ProbeValues.Format(TargetRect(w[1]))}");
                return ProbeOutcome.Ok;
            }
            case "echo":
                Print(ProbeText.Rest(command, 1));
                return ProbeOutcome.Ok;
            case "screenshot":
            {
                Need(w, 2, "screenshot FILE");
                string file = ProbeText.Unquote(w[1]);
                // A driver that cannot take a picture supplies a note to print instead, and the
                // outcome stays Ok, so the same script can go on in a headless run.
                Print(_driver.TrySaveScreenshot(file, out var note) ? $"screenshot = {file}" : note);
                return ProbeOutcome.Ok;
            }
            default:
                throw new ProbeException($"unknown command \"{w[0]}\"");
        }
    }

    /// <summary>
    /// Changes the scripted touch without running a frame, so several fingers can be set up before
    /// the game sees any of them. An ID equal to ProbeFinger is the same finger that tap, press and
    /// hold move.
    /// </summary>
    private ProbeOutcome Touch(List<string> w)
    {
        if (w.Count < 3) throw Usage("touch ID down X Y | touch ID move X Y | touch ID up");
        int id = NonNegativeInt(w[1]);
        var script = _host.Input.Script;
        switch (w[2])
        {
            case "down" or "move":
                Need(w, 5, $"touch ID {w[2]} X Y");
                var p = new Vector2(Float(w[3]), Float(w[4]));
                if (w[2] == "down") script.Down(id, p); else script.Move(id, p);
                Print($"touch {id} {w[2]} {ProbeValues.Format(p)}");
                return ProbeOutcome.Ok;
            case "up" or "cancel":
                Need(w, 3, $"touch ID {w[2]}");
                if (w[2] == "up") script.Up(id); else script.Cancel(id);
                Print($"touch {id} {w[2]}");
                return ProbeOutcome.Ok;
            default:
                throw Usage("touch ID down X Y | touch ID move X Y | touch ID up");
        }
    }

    private ProbeOutcome Set(string command, List<string> w)
    {
        if (w.Count < 3) throw Usage("set PATH VALUE");
        var slot = ProbePath.Parse(_host, w[1]).Resolve();
        if (!slot.Found) throw new ProbeException($"{w[1]}: {slot.Problem}");
        // There is no writer for read-only fields, properties without a public setter, or a path
        // that ends at an object or component.
        if (slot.Write == null) throw new ProbeException($"{w[1]} cannot be written");
        slot.Write(ProbeValues.Parse(ProbeText.Rest(command, 2), slot.Type, _host));
        // Resolved again because the slot still holds the value read before the write, and a
        // setter may store something other than what it was given. The line shows what the game
        // now holds.
        var after = ProbePath.Parse(_host, w[1]).Resolve();
        Print($"{w[1]} = {(after.Found ? ProbeValues.Format(after.Value) : ProbeValues.Missing)}");
        return ProbeOutcome.Ok;
    }

    private ProbeOutcome Assert(string command, List<string> w)
    {
        if (w.Count < 4) throw Usage("assert PATH OP VALUE");
        var slot = ProbePath.Parse(_host, w[1]).Resolve();
        string expected = ProbeText.Rest(command, 3);
        string shown = slot.Found ? ProbeValues.Format(slot.Value) : ProbeValues.Missing;
        // A missing path is passed on as such and not refused, so a script can assert on it; the
        // comparison decides whether that passes.
        if (ProbeValues.Compare(slot.Value, !slot.Found, w[2], expected, _host))
        {
            Print($"ok {w[1]} = {shown}");
            return ProbeOutcome.Ok;
        }
        Print($"assert failed: {w[1]} = {shown}, expected {w[2]} {expected}");
        return ProbeOutcome.AssertFailed;
    }

    private ProbeOutcome Call(List<string> w)
    {
        if (w.Count < 2) throw Usage("call OBJ/Component.operation [ARGS]");
        var (owner, name) = ProbePath.Parse(_host, w[1]).ResolveForCall();
        if (!owner.Found || owner.Value == null) throw new ProbeException($"{w[1]}: {owner.Problem}");
        var target = owner.Value;
        var args = w.Skip(2).ToList();
        // Chosen by exact name and argument count, not by argument types: the first method whose
        // remaining parameters all have defaults is taken. One with parameters (int a, float b =
        // 2) accepts one or two arguments, but not none.
        var method = target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == name && !m.IsGenericMethodDefinition)
            .FirstOrDefault(m => m.GetParameters().Length >= args.Count &&
                                 m.GetParameters().Skip(args.Count).All(p => p.HasDefaultValue))
            ?? throw new ProbeException($"{target.GetType().Name} has no operation {name} taking {args.Count} argument(s)");
        var ps = method.GetParameters();
        var values = new object?[ps.Length];
        // Arguments are converted to the parameter types before the call, so a text that raises
        // ProbeException here is a bad command and the method never runs.
        for (int i = 0; i < ps.Length; i++)
            values[i] = i < args.Count ? ProbeValues.Parse(args[i], ps[i].ParameterType, _host) : ps[i].DefaultValue;

        object? result = null;
        Exception? fault = null;
        // Invoke wraps an exception thrown by the method, so the inner one is taken for the
        // message. The command itself was carried out, so a fault is logged and printed but leaves
        // the outcome Ok. It bypasses ReportFault: FaultCount does not change, and repeats are
        // logged each time.
        try { result = method.Invoke(target, values); }
        catch (TargetInvocationException e) { fault = e.InnerException ?? e; }
        if (fault != null)
        {
            _host.Log.Warn($"fault in {w[1]}: {fault.GetType().Name}: {fault.Message}");
            Print($"called {w[1]} (fault: {fault.GetType().Name}: {fault.Message})");
            return ProbeOutcome.Ok;
        }
        // Calling an iterator method runs none of its body; it has to be started as a coroutine,
        // which needs a component to own it.
        if (result is IEnumerator routine)
        {
            var comp = target as Component ?? throw new ProbeException($"{w[1]} is a routine but not on a component");
            Print(comp.StartCoroutine(routine) != null ? $"started {w[1]}" : $"not started {w[1]}: its object is not active");
            return ProbeOutcome.Ok;
        }
        Print(method.ReturnType == typeof(void) ? $"called {w[1]}" : $"{w[1]} = {ProbeValues.Format(result)}");
        return ProbeOutcome.Ok;
    }

    private ProbeOutcome Prefs(List<string> w)
    {
        if (w.Count >= 3 && w[1] == "get" && w.Count == 3)
        {
            string key = ProbeText.Unquote(w[2]);
            Print($"{key} = {_host.Prefs.GetInt(key)}");
            return ProbeOutcome.Ok;
        }
        if (w.Count == 4 && w[1] == "set")
        {
            string key = ProbeText.Unquote(w[2]);
            // Unlike touch IDs and frame counts, a stored value may be negative.
            if (!int.TryParse(w[3], NumberStyles.Integer, Inv, out int v)) throw new ProbeException($"\"{w[3]}\" is not an integer");
            _host.Prefs.SetInt(key, v);
            Print($"{key} = {_host.Prefs.GetInt(key)}");
            return ProbeOutcome.Ok;
        }
        throw Usage("prefs get KEY | prefs set KEY VALUE");
    }

    // ---- helpers --------------------------------------------------------------------------------

    private void Tap(Vector2 at)
    {
        // Down for one frame, lifted the next, then a frame with no touch: every button pattern
        // (act on press, act on release, press and release with a pressed look) sees its whole press.
        _host.Input.Script.Down(ProbeFinger, at);
        RunFrames(1);
        _host.Input.Script.Up(ProbeFinger);
        RunFrames(2);
    }

    /// <summary>
    /// Finds the screen area for press, hold and rect. When the path ends at a component that knows
    /// its own rectangle, that one wins; if it is inactive or gives none, the search falls back to
    /// its whole object. A path that leads to a plain value, such as a number, counts as no object.
    /// </summary>
    private ScreenRect TargetRect(string path)
    {
        var obj = ProbePath.Parse(_host, path).ResolveObject(out var component)
                  ?? throw new ProbeException($"no object at \"{path}\"");
        if (component is IScreenTarget t && component.gameObject.activeInHierarchy && t.TryGetScreenRect(out var own)) return own;
        if (ScreenTargets.TryGetRect(obj, null, out var rect)) return rect;
        throw new ProbeException($"\"{path}\" has no picture on screen");
    }

    private Vector2 TargetCentre(string path) => TargetRect(path).center;

    private void RunFrames(int n)
    {
        for (int i = 0; i < n; i++) _driver.RunFrame();
    }

    /// <summary>
    /// Rounds to the nearest frame at 60 a second: 0.01 s is 0.6 and gives 1, while 0.008 s is 0.48
    /// and gives 0.
    /// </summary>
    private static int Frames(float seconds) => (int)Math.Round(seconds * 60.0);

    private void Print(string line) => _out.WriteLine(line);

    /// <summary>
    /// The count includes the command word and must match exactly, so extra words are refused as
    /// well as missing ones: "frames 10" is 2.
    /// </summary>
    private static void Need(List<string> w, int count, string usage)
    {
        if (w.Count != count) throw Usage(usage);
    }

    private static ProbeException Usage(string usage) => new($"usage: {usage}");

    /// <summary>
    /// TryParse also accepts NaN and infinity; the finite check keeps them out of positions, times
    /// and axis values.
    /// </summary>
    private static float Float(string s) =>
        float.TryParse(s, NumberStyles.Float, Inv, out float f) && float.IsFinite(f) ? f : throw new ProbeException($"\"{s}\" is not a number");

    /// <summary>
    /// Zero is allowed, so "frames 0" runs nothing and just prints the current frame number.
    /// </summary>
    private static int NonNegativeInt(string s) =>
        int.TryParse(s, NumberStyles.Integer, Inv, out int n) && n >= 0 ? n : throw new ProbeException($"\"{s}\" is not a count");
}
