namespace Mordra.Engine;

/// <summary>How a host is set up: random seed, stored-settings file, virtual screen size, log output.</summary>
public sealed class HostOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The stored-settings file; null means <see cref="Prefs.DefaultPath"/>.</summary>
    public string? PrefsPath { get; init; }

    /// <summary>Keep stored settings in memory only (tests that do not care about the file).</summary>
    public bool PrefsInMemory { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>Where log lines go; null keeps them in memory.</summary>
    public TextWriter? LogWriter { get; init; } = Console.Error;
}
