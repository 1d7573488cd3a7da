/*
 * Starts the built desktop program as a separate process and judges it by its exit code, its
 * printed lines and the files it leaves. The tests cover drawing and saving a frame, reporting a
 * failed script, and recording in a window for replay without one. Each test has its own temporary
 * directory, which also holds the settings file passed to the windowed runs, so they do not use
 * the user's preferences.
 */
namespace Mordra.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [WindowFact]
    public void The_window_opens_runs_a_script_and_saves_a_screenshot_that_shows_a_drawn_frame()
    {
        string shot = Path.Combine(_dir, "menu.png");
        // The console shows the script's answers, so the picture holds text over the scene, not one flat colour.
        var (exit, output, errors) = WindowRun.Run(new[]
        {
            "--prefs", Path.Combine(_dir, "settings.json"), "--console",
            "--exec", "scene; frames 3; echo smoke test", "--screenshot", shot, "--frames", "5",
        }, TimeSpan.FromSeconds(120));

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        Assert.Contains("scene = Menu", output);
        Assert.Contains("screenshot = " + shot, output);
        var (w, h, drawn) = ScreenshotCheck.Measure(shot);
        // No size is passed to the program, so this is its default window size.
        Assert.Equal((1280, 720), (w, h));
        // Two percent of 1280 x 720 is about 18,400 pixels, which a blank frame cannot reach.
        Assert.True(drawn > 0.02, $"only {drawn:P2} of the screenshot differs from its main colour");
    }

    [WindowFact]
    public void A_failed_assert_in_a_windowed_script_exits_1()
    {
        // No object is called Nobody, so the assert fails on a missing value. The echo after it
        // shows whether the script stopped there.
        var (exit, output, _) = WindowRun.Run(new[]
        {
            "--prefs", Path.Combine(_dir, "settings.json"), "--exec", "assert Nobody.active == true; echo never",
        }, TimeSpan.FromSeconds(120));
        Assert.Equal(1, exit);
        Assert.Contains("assert failed: Nobody.active = <missing>", output);
        Assert.DoesNotContain("never", output);
    }

    [WindowFact]
    public void A_session_recorded_in_the_window_replays_headless_to_the_same_state_twice()
    {
        string rec = Path.Combine(_dir, "window.rec");
        var (exit, output, errors) = WindowRun.Run(new[]
        {
            "--prefs", Path.Combine(_dir, "settings.json"), "--scene", "RigTest", "--record-input", rec,
            "--exec", "frames 30; axis Vertical 1; axis \"Mouse X\" 0.5; frames 40; axis Vertical 0; frames 10",
        }, TimeSpan.FromSeconds(120));
        Assert.True(exit == 0, $"exit {exit}\n{output}\n{errors}");
        // Trim removes the carriage return Windows leaves after the split, and Single fails unless
        // exactly one record line was printed.
        string recorded = output.Split('\n').Select(l => l.Trim()).Single(l => l.StartsWith("record: "));

        for (int i = 0; i < 2; i++)
        {
            // Neither scene nor preferences are given, so the replay must manage with the
            // recording. Each pass is a new process, so nothing in memory carries over.
            var replay = WindowRun.RunHeadless(new[] { "--headless", "--replay", rec }, TimeSpan.FromSeconds(120));
            Assert.Equal(0, replay.ExitCode);
            // Compares the whole output, so any extra printed line fails the test too.
            Assert.Equal(recorded.Replace("record:", "replay:"), replay.Output.Trim());
        }
    }
}
