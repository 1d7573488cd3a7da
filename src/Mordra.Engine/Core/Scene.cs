namespace Mordra.Engine;

/// <summary>A loaded scene: its name, build index and the objects that belong to it.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }

    public string name { get; }
    public int buildIndex { get; }

    /// <summary>Settings the renderer reads (fog, ambient light, sky colour), set by the scene's builder.</summary>
    public RenderSettings RenderSettings { get; } = new();

    /// <summary>The rooms and openings the renderer uses to skip what the camera cannot see into (none: draw all).</summary>
    public RoomVisibility? Visibility { get; set; }

    /// <summary>How the rooms muffle and ring the scene's sounds (none: every sound reaches the ears dry and straight).</summary>
    public RoomAcoustics? Acoustics { get; set; }

    public override string ToString() => name;
}
