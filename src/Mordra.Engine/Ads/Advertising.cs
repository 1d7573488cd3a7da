namespace Mordra.Engine;

/// <summary>The host's advertising service client, chosen by the game's content (and by tests).</summary>
public sealed class Advertising
{
    private Advertising() { }

    public static Advertising Of(GameHost host) => host.PerHost(_ => new Advertising());

    /// <summary>The client, or null when there is none (the game then shows no advertisements).</summary>
    public IAdvertisingClient? Client { get; set; }
}
