namespace Mordra.Desktop.Rendering;

/// <summary>What the last frame drew.</summary>
public readonly record struct RenderStats(int StaticChunks, int StaticChunksVisible, int Dynamic, int Blended, int DrawCalls, int Particles, int Triangles = 0);
