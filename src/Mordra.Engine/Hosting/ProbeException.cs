namespace Mordra.Engine;

/// <summary>A probe command that cannot be carried out as written (a bad command: exit code 2).</summary>
public sealed class ProbeException : Exception
{
    public ProbeException(string message) : base(message) { }
}
