namespace Mordra.Engine;

/// <summary>
/// The agent the surface is baked for and the grain of the bake. The surface keeps the agent's centre at
/// least <see cref="agentRadius"/> from anything that blocks, needs <see cref="agentHeight"/> of head room,
/// climbs ledges up to <see cref="stepHeight"/> and walks slopes up to <see cref="maxSlope"/> degrees.
/// </summary>
public sealed class NavSettings
{
    public float agentRadius = 0.3f;
    public float agentHeight = 2.0f;
    public float stepHeight = 0.4f;
    public float maxSlope = 45f;

    /// <summary>Horizontal size of one bake cell; smaller is finer and slower.</summary>
    public float cellSize = 0.1f;

    /// <summary>Cells per side of a tile. Carving rebuilds whole tiles, so this bounds the cost of one switch.</summary>
    public int tileSize = 48;

    /// <summary>How far from the surface a destination may lie and still be brought onto it.</summary>
    public float maxSnapDistance = 20f;

    public NavSettings Clone() => (NavSettings)MemberwiseClone();
}
