namespace Mordra.Desktop.Replay;

/// <summary>A recording that cannot be played: of another version, damaged or cut short. The message says which.</summary>
public sealed class ReplayException : Exception
{
    public ReplayException(string message) : base(message) { }
}
