using Mordra.Content;
using Mordra.Desktop.Replay;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// One game host set up as the program sets it up: its seed and stored settings, the game's content and the
/// desktop's additions. A replay gets the recording's seed and a copy in memory of the settings it was
/// recorded with, so it never touches the player's settings file. Tests build hosts here too, so what they
/// replay is what the program would.
/// </summary>
public static class DesktopSession
{
    public static (GameHost Host, DesktopExtras Extras) Create(int seed, string? prefsPath, TextWriter? log, InputRecording? replay = null)
    {
        var host = new GameHost(new HostOptions
        {
            Seed = replay?.Seed ?? seed,
            PrefsPath = prefsPath,
            PrefsInMemory = replay != null,
            LogWriter = log,
        });
        if (replay != null)
        {
            foreach (var (key, value) in replay.Prefs) host.Prefs.SetInt(key, value);
            foreach (var (key, text) in replay.Texts) host.Prefs.SetString(key, text);
        }
        GameContent.Register(host);
        LoadTimeCollection.Attach(host);
        return (host, DesktopExtras.Attach(host));
    }
}
