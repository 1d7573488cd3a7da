/*
 * Runs CrashGuard around a loop delegate, once throwing and once returning, and checks the exit
 * code, the console text and the files left behind. Settings and crash report share one temporary
 * directory per test, which Dispose deletes, so the tests can look for the report beside the
 * settings file.
 */
using System.Text.Json;
using Mordra.Engine;

namespace Mordra.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-crash-").FullName;
    private string Prefs => Path.Combine(_dir, "settings.json");

    public void Dispose() => Directory.Delete(_dir, true);

    private GameHost Host()
    {
        var host = new GameHost(new HostOptions { PrefsPath = Prefs, LogWriter = null });
        // The scene is registered and loaded under a known name because the report is expected to
        // quote it.
        host.Scenes.Add("Room", (h, _) => h.CreateObject("thing"));
        host.LoadSceneNow("Room");
        return host;
    }

    [Fact]
    public void A_crash_in_the_loop_reports_beside_the_settings_writes_them_whole_and_exits_non_zero()
    {
        var host = Host();
        // Puts an older value on disk after the host exists; reading 3 at the end therefore proves
        // that the crash path rewrote the file.
        File.WriteAllText(Prefs, "{ \"DiffData\": 1 }");
        var console = new StringWriter();
        int code = CrashGuard.Run(host, console, () =>
        {
            host.Frame(1 / 60f);
            host.Prefs.SetInt("DiffData", 3);      // changed, not yet written: the crash must not lose it
            host.Log.Info("the last thing before");
            // The message spans two lines, yet the console must receive a single line holding its
            // first part and the report's path.
            throw new InvalidOperationException("the renderer lost its mind\nsecond line");
        });

        Assert.Equal(CrashGuard.CrashExitCode, code);
        var report = Path.Combine(_dir, CrashGuard.ReportName);
        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("InvalidOperationException: the renderer lost its mind", line);
        Assert.Contains(report, line);
        var text = File.ReadAllText(report);
        Assert.Contains("scene: Room, frame 1", text);
        Assert.Contains("the renderer lost its mind", text);
        Assert.Contains(nameof(CrashGuardTests), text);      // the stack
        Assert.Contains("the last thing before", text);
        using var doc = JsonDocument.Parse(File.ReadAllText(Prefs));
        Assert.Equal(3, doc.RootElement.GetProperty("DiffData").GetInt32());
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Fact]
    public void A_loop_that_ends_keeps_its_exit_code_and_writes_no_report()
    {
        var console = new StringWriter();
        // Returns 1 rather than 0, to show that a non-zero result from a normal return is passed
        // through and not treated as a crash.
        Assert.Equal(1, CrashGuard.Run(Host(), console, () => 1));
        Assert.Equal("", console.ToString());
        Assert.False(File.Exists(Path.Combine(_dir, CrashGuard.ReportName)));
    }
}
