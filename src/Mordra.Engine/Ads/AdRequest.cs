namespace Mordra.Engine;

/// <summary>What the game asks an advertisement load for: nothing (no targeting, no personal data).</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    /// <summary>The empty request, the only one the game makes.</summary>
    public static AdRequest Empty { get; } = new();
}
