/*
 * Starts the program as a child process through Run and compares its trimmed output lines, error
 * text and exit code. Runs within one test share a settings file in the temporary directory, which
 * is how values and recordings pass from one process to the next.
 */
namespace Mordra.Desktop.Tests;

/// <summary>The built program run headless, as scripts and CI run it: output lines and exit codes.</summary>
public sealed class HeadlessProgramTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-headless-").FullName;
    private string Prefs => Path.Combine(_dir, "settings.json");

    public void Dispose() => Directory.Delete(_dir, true);

    private (int Exit, string[] Lines, string Errors) Run(params string[] args)
    {
        // The shared options come first and the test's own arguments follow; a run is given at
        // most 120 seconds.
        var (exit, output, errors) = WindowRun.RunHeadless(new[] { "--headless", "--prefs", Prefs }.Concat(args), TimeSpan.FromSeconds(120));
        return (exit, output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), errors);
    }

    [Fact]
    public void A_script_runs_from_menu_to_scene_and_the_settings_outlive_the_process()
    {
        var first = Run("--exec", "scene; prefs set DiffData 3; prefs get DiffData; load Scene; frames 2; scene");
        Assert.Equal(0, first.Exit);
        Assert.Equal(new[] { "scene = Menu", "DiffData = 3", "DiffData = 3", "loaded Scene", "frame = 2", "scene = Scene" }, first.Lines);

        // No prefs set here: the 3 can only come from the file the first process wrote.
        var second = Run("--scene", "EndScene", "--exec", "scene; prefs get DiffData");
        Assert.Equal(new[] { "scene = EndScene", "DiffData = 3" }, second.Lines);
    }

    /// <summary>
    /// The codes are 1 for a failed assertion, 2 for an unknown command and 0 for a skipped
    /// screenshot. In the first row "after" must not be printed, since the failure has to be the
    /// last line.
    /// </summary>
    [Theory]
    [InlineData(1, "assert */Nobody.x == 1; echo after", "assert failed: */Nobody.x = <missing>, expected == 1")]
    [InlineData(2, "echo before; jump", "error: unknown command \"jump\"")]
    [InlineData(0, "screenshot shot.png", "screenshot skipped: a headless run has no view")]
    public void Exit_codes_follow_the_first_failure(int code, string script, string lastLine)
    {
        var (exit, lines, _) = Run("--exec", script);
        Assert.Equal(code, exit);
        Assert.Equal(lastLine, lines[^1]);
    }

    [Fact]
    public void A_script_file_and_a_bad_command_line_are_handled()
    {
        var file = Path.Combine(_dir, "probe.txt");
        // The comment and the blank line print nothing, a semicolon separates commands within a
        // line, and the frame count carries on from 1 to 2.
        File.WriteAllText(file, "# a comment\nscene\n\nframes 1; frames 1\n");
        var (exit, lines, _) = Run("--script", file);
        Assert.Equal(0, exit);
        Assert.Equal(new[] { "scene = Menu", "frame = 1", "frame = 2" }, lines);

        Assert.Equal(2, Run("--frames", "many").Exit);
        Assert.Equal(2, Run("--scene", "Attic").Exit);
        Assert.Equal(2, Run("--script", Path.Combine(_dir, "missing.txt")).Exit);
    }

    [Fact]
    public void A_corrupt_settings_file_never_stops_the_game_from_starting()
    {
        // The JSON is cut off before its closing brace, so the 2 is not recovered: the setting
        // reads 0 and the file is kept under a .bad name.
        File.WriteAllText(Prefs, "{ \"DiffData\": 2, ");
        var (exit, lines, errors) = Run("--exec", "prefs get DiffData; frames 1");
        Assert.Equal(0, exit);
        Assert.Equal("DiffData = 0", lines[0]);
        Assert.True(File.Exists(Prefs + ".bad"));
        Assert.Contains("could not be read", errors);
    }

    [Fact]
    public void A_recorded_script_replays_without_it_to_the_same_line_and_a_cut_recording_exits_with_2()
    {
        string rec = Path.Combine(_dir, "walk.rec");
        // 40 + 30 + 5 gives the 75 frames expected in the record line.
        var recorded = Run("--scene", "RigTest", "--record-input", rec, "--exec", "frames 40; axis Vertical 1; axis \"Mouse X\" 0.4; frames 30; axis Vertical 0; frames 5");
        Assert.Equal(0, recorded.Exit);
        Assert.StartsWith("record: frames=75 state=", recorded.Lines[^1]);

        // No scene is passed, so RigTest has to come from the recording; an equal state value
        // shows that the replay ended where the recorded run did.
        var replayed = Run("--replay", rec, "--exec", "scene");
        Assert.Equal(0, replayed.Exit);
        Assert.Equal(new[] { recorded.Lines[^1].Replace("record:", "replay:"), "scene = RigTest" }, replayed.Lines);

        // Stops the 75-frame recording early, which counts as success.
        var part = Run("--replay", rec, "--frames", "40");
        Assert.Equal(0, part.Exit);
        Assert.StartsWith("replay: frames=40 state=", part.Lines[^1]);

        var lines = File.ReadAllLines(rec);
        // Dropping the last line makes the recording incomplete; it is refused with no standard
        // output at all.
        File.WriteAllLines(rec, lines.Take(lines.Length - 1));
        var cut = Run("--replay", rec);
        Assert.Equal(2, cut.Exit);
        Assert.Empty(cut.Lines);
        Assert.Contains("cut short", cut.Errors);
    }
}
