using Mordra.Desktop.Audio;
using Mordra.Desktop.Replay;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// The game's executable. Without --headless it opens the window and plays; with it, it runs the game
/// at a fixed 1/60 s frame on a 1280×720 virtual screen with no sound device and runs probe commands.
/// --record-input writes the input to a file as it plays; --replay plays such a file back, headless or in
/// the window. Exit codes: 0 fine, 1 a failed assert (or a replay that ends elsewhere than its recording),
/// 2 a bad command, command line or recording, 3 a crash (see <see cref="CrashGuard"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try { options = LaunchOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("Mordra: " + e.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        InputRecording? replay = null;
        if (options.ReplayPath != null)
        {
            try { replay = InputRecording.Load(options.ReplayPath); }
            catch (ReplayException e)
            {
                Console.Error.WriteLine("Mordra: replay: " + e.Message);
                return 2;
            }
            if (replay.Build != GameBuild.Fingerprint)
                Console.Error.WriteLine($"Mordra: replay: recorded by build {replay.Build} of this version, this is build {GameBuild.Fingerprint}; the game may have changed since");
        }

        // The sounds are read (or made) on a worker while the host, the window and the title's first steps
        // get ready; the first scene that needs them waits for the rest.
        _ = Task.Run(() => Mordra.Content.Sounds.SoundLibrary.Shared);
        var (host, extras) = DesktopSession.Create(options.Seed, options.PrefsPath, Console.Error, replay);
        string scene = replay?.Scene ?? options.Scene ?? host.Scenes.Names.FirstOrDefault() ?? "Menu";
        if (host.Scenes.IndexOf(scene) < 0)
        {
            Console.Error.WriteLine($"Mordra: no scene named \"{scene}\"; scenes: {string.Join(", ", host.Scenes.Names)}");
            return 2;
        }

        TextReader? script;
        try { script = OpenScript(options); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Mordra: cannot read the script: {e.Message}");
            return 2;
        }

        var run = new SessionRun(host, extras, options, scene, replay);
        try
        {
            if (options.Settings) extras.Page.Open();
            return CrashGuard.Run(host, Console.Error, () =>
            {
                // A recording that cannot be written is the command line's fault, not a crash.
                try { return options.Headless ? RunHeadless(run, script) : GameWindow.Run(run, script); }
                catch (ReplayException e)
                {
                    Console.Error.WriteLine("Mordra: record: " + e.Message);
                    return 2;
                }
            });
        }
        finally
        {
            script?.Dispose();
        }
    }

    private static TextReader? OpenScript(LaunchOptions o)
    {
        // Parse rejects --exec together with --script, so the order of these tests hides neither.
        // Null means no script was asked for.
        if (o.Exec != null) return new StringReader(o.Exec);
        if (o.ScriptPath == "-") return Console.In;
        return o.ScriptPath != null ? File.OpenText(o.ScriptPath) : null;
    }

    private static int RunHeadless(SessionRun run, TextReader? script)
    {
        var host = run.Host;
        var o = run.Options;
        DesktopAudio.Attach(host, useDevice: false, o.RecordAudioPath);
        run.LoadFirstScene();
        var driver = new HeadlessDriver(host);
        var runner = run.Watch(new ProbeRunner(host, driver, Console.Out));
        if (run.Player is { } player)
        {
            // The script of a replay looks at where the replay ended.
            player.PlayAll();
            int code = run.EndReplay(Console.Out, Console.Error);
            var after = script != null ? runner.Run(script) : ProbeOutcome.Ok;
            host.Shutdown();
            return after != ProbeOutcome.Ok ? (int)after : code;
        }
        var outcome = script != null ? runner.Run(script) : ProbeOutcome.Ok;
        if (outcome == ProbeOutcome.Ok)
        {
            for (int i = 0; i < (o.Frames ?? 0); i++) driver.RunFrame();
            if (o.ScreenshotPath != null && !driver.TrySaveScreenshot(o.ScreenshotPath, out var note)) Console.Out.WriteLine(note);
        }
        run.EndRecording(Console.Out);
        Console.Out.Flush();
        host.Shutdown();
        return (int)outcome;
    }
}
