/*
 * Checks that integer and text settings outlive the host that set them, using a real file on disk.
 * Tests build a GameHost on a path, change values, then often build a second host on the same path
 * to see what was stored. Values reach the file on a scene load, on Shutdown, or from Frame at a
 * limited rate, so one of these must run before a read-back. xUnit creates the class anew for each
 * case, so each gets its own temporary directory.
 */
using Mordra.Engine;

namespace Mordra.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-prefs-").FullName;
    private string File1 => Path.Combine(_dir, "settings.json");

    /// <summary>
    /// Deletes recursively, because a case may leave a ".bad" copy or a directory standing at
    /// File1.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Calling this again stands in for a restart: the new host shares only the file with the
    /// earlier one.
    /// </summary>
    private GameHost Host() => new(new HostOptions { PrefsPath = File1, LogWriter = null });

    [Fact]
    public void Values_survive_a_restart_through_scene_loads_and_quit()
    {
        var host = Host();
        host.Scenes.Add("Menu", (_, _) => { });
        host.LoadSceneNow("Menu");
        Assert.Equal(0, host.Prefs.GetInt("DiffData"));   // absent reads 0
        host.Prefs.SetInt("DiffData", 3);
        host.LoadSceneNow("Menu");                        // a scene load flushes
        // The first host is still running here, so the 3 can only have come from the flush at the
        // scene load, not from Shutdown.
        Assert.Equal(3, Host().Prefs.GetInt("DiffData"));
        host.Prefs.SetInt("slideData", 7);
        host.Shutdown();                                  // and so does quitting
        var again = Host();
        Assert.Equal(3, again.Prefs.GetInt("DiffData"));
        Assert.Equal(7, again.Prefs.GetInt("slideData"));
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Theory]
    [InlineData("{ \"DiffData\": 3")]   // cut off mid-write
    [InlineData("[1, 2, 3]")]           // not an object
    [InlineData("")]                     // empty
    [InlineData("\u0000\u0001binary")]
    [InlineData("huge")]                 // valid, but megabytes of it
    public void A_corrupt_file_is_kept_aside_and_the_game_starts_with_defaults(string content)
    {
        // Expands the marker to over 2,097,152 characters of well-formed JSON. DiffData must still
        // read 0 rather than 3, so size alone gets a file refused.
        if (content == "huge") content = "{ \"DiffData\": 3, \"pad\": \"" + new string('x', 2 << 20) + "\" }";
        File.WriteAllText(File1, content);
        var host = Host();
        Assert.Equal(0, host.Prefs.GetInt("DiffData"));
        Assert.Equal(content, File.ReadAllText(File1 + ".bad"));
        Assert.Single(host.Log.Lines, l => l.Contains("could not be read"));
        // Setting the bad file aside must leave the path usable, so a new value is saved and read
        // back.
        host.Prefs.SetInt("DiffData", 2);
        host.Shutdown();
        Assert.Equal(2, Host().Prefs.GetInt("DiffData"));
    }

    [Fact]
    public void An_unreadable_path_never_stops_the_host()
    {
        Directory.CreateDirectory(File1);                 // a directory where the file should be
        var host = Host();
        host.Prefs.SetInt("DiffData", 1);
        host.Shutdown();
        // Read from the same host, since nothing could be stored: the value lives on in memory.
        Assert.Equal(1, host.Prefs.GetInt("DiffData"));
    }

    [Fact]
    public void Writes_are_throttled_to_one_a_second_while_values_change()
    {
        var host = Host();
        host.Scenes.Add("Menu", (_, _) => { });
        host.LoadSceneNow("Menu");
        // 120 frames of 1/60 s make two seconds. The range below allows for the summed floats
        // falling just short of the last full second.
        for (int i = 0; i < 120; i++)
        {
            host.Prefs.SetInt("slideData", i);
            host.Frame(1f / 60f);
        }
        // Two seconds of changes every frame: the first change, then at most one write per second.
        Assert.InRange(host.Prefs.WriteCount, 2, 3);
        host.Frame(1.2f);                                 // the last change is written once its second is up
        int before = host.Prefs.WriteCount;
        host.Prefs.SetInt("slideData", 119);              // same value: not a change
        host.Frame(1.2f);
        Assert.Equal(before, host.Prefs.WriteCount);
        Assert.Contains("\"slideData\": 119", File.ReadAllText(File1));
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("a\"b\\c\nd")]
    public void Keys_are_data_inside_the_file_and_never_name_a_path(string key)
    {
        var host = Host();
        host.Prefs.SetInt(key, 5);
        host.Shutdown();
        // The third key also needs its quote, backslash and newline escaped in the JSON to come
        // back intact.
        Assert.Equal(new[] { "settings.json" }, Directory.GetFiles(_dir).Select(Path.GetFileName));
        Assert.Equal(5, Host().Prefs.GetInt(key));
    }

    [Fact]
    public void Text_values_sit_beside_the_numbers_in_the_same_file_and_other_kinds_are_ignored()
    {
        File.WriteAllText(File1, "{ \"DiffData\": 2, \"desktop.storeUrl\": \"https://example.org\", \"odd\": [1], \"half\": 1.5, \"flag\": true }");
        var host = Host();
        Assert.Equal(2, host.Prefs.GetInt("DiffData"));
        Assert.Equal("https://example.org", host.Prefs.GetString("desktop.storeUrl"));
        Assert.Equal("", host.Prefs.GetString("desktop.privacyUrl"));   // absent reads empty
        Assert.False(host.Prefs.HasKey("odd") || host.Prefs.HasKey("half") || host.Prefs.HasKey("flag"));
        // A key holds one kind at a time: the last write decides.
        host.Prefs.SetString("DiffData", "3");
        // The text "3" is not parsed as a number; the integer is simply gone.
        Assert.Equal(0, host.Prefs.GetInt("DiffData"));
        host.Prefs.SetInt("DiffData", 3);
        Assert.Equal("", host.Prefs.GetString("DiffData"));
        host.Prefs.SetString("desktop.privacyUrl", "");
        host.Shutdown();
        var again = Host();
        Assert.Equal(3, again.Prefs.GetInt("DiffData"));
        Assert.Equal("https://example.org", again.Prefs.GetString("desktop.storeUrl"));
        // Stored empty text and an absent key both read as "", so only HasKey tells them apart.
        Assert.True(again.Prefs.HasKey("desktop.privacyUrl"));
        // Entries of unsupported kinds are skipped singly and do not condemn the whole file.
        Assert.False(File.Exists(File1 + ".bad"));
    }
}
