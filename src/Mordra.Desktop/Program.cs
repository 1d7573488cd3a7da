using Mordra.Content;
using Mordra.Desktop.Audio;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// The game's executable. Without --headless it opens the window and plays; with it, it runs the game
/// at a fixed 1/60 s frame on a 1280×720 virtual screen with no sound device and runs probe commands.
/// Exit codes: 0 fine, 1 a failed assert, 2 a bad command or command line, 3 a crash (see <see cref="CrashGuard"/>).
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

        // The sounds are read (or made) on a worker while the host, the window and the title's first steps
        // get ready; the first scene that needs them waits for the rest.
        _ = Task.Run(() => Mordra.Content.Sounds.SoundLibrary.Shared);
        var host = new GameHost(new HostOptions { Seed = options.Seed, PrefsPath = options.PrefsPath, LogWriter = Console.Error });
        GameContent.Register(host);
        LoadTimeCollection.Attach(host);
        string scene = options.Scene ?? host.Scenes.Names.FirstOrDefault() ?? "Menu";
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

        try
        {
            return CrashGuard.Run(host, Console.Error, () => options.Headless
                ? RunHeadless(host, options, scene, script)
                : GameWindow.Run(host, options, scene, script));
        }
        finally
        {
            script?.Dispose();
        }
    }

    private static TextReader? OpenScript(LaunchOptions o)
    {
        if (o.Exec != null) return new StringReader(o.Exec);
        if (o.ScriptPath == "-") return Console.In;
        return o.ScriptPath != null ? File.OpenText(o.ScriptPath) : null;
    }

    private static int RunHeadless(GameHost host, LaunchOptions o, string scene, TextReader? script)
    {
        DesktopAudio.Attach(host, useDevice: false, o.RecordAudioPath);
        host.LoadSceneNow(scene);
        var driver = new HeadlessDriver(host);
        var runner = new ProbeRunner(host, driver, Console.Out);
        var outcome = script != null ? runner.Run(script) : ProbeOutcome.Ok;
        if (outcome == ProbeOutcome.Ok)
        {
            for (int i = 0; i < (o.Frames ?? 0); i++) driver.RunFrame();
            if (o.ScreenshotPath != null && !driver.TrySaveScreenshot(o.ScreenshotPath, out var note)) Console.Out.WriteLine(note);
        }
        Console.Out.Flush();
        host.Shutdown();
        return (int)outcome;
    }
}
