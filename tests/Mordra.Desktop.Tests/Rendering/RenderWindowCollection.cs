namespace Mordra.Desktop.Tests.Rendering;

/// <summary>Raylib has one window per process: tests that open it run one at a time.</summary>
[CollectionDefinition("Render window", DisableParallelization = true)]
public sealed class RenderWindowCollection { }
