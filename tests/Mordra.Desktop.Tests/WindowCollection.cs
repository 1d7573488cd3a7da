namespace Mordra.Desktop.Tests;

/// <summary>
/// Every test that opens a window. They run one at a time and apart from all other tests: the in-process
/// render tests start their own virtual screen and set DISPLAY for the whole test process, and a desktop
/// program started meanwhile would open on that screen and lose it when the screen stops.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
