namespace Mordra.Engine;

/// <summary>A point light shines from its position out to its range; a directional light (moonlight) along its forward.</summary>
public enum LightType { Point, Directional }
