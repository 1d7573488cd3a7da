namespace Mordra.Desktop.Tests.Audio;

/// <summary>The sound device is one per process: tests that open it never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoundDeviceCollection
{
    public const string Name = "sound device";
}
