namespace Mordra.Engine;

/// <summary>How a probe command ended; the process exit code of a script run is the first that is not Ok.</summary>
public enum ProbeOutcome
{
    Ok = 0,
    AssertFailed = 1,
    BadCommand = 2,
}
