namespace Mordra.Engine;

/// <summary>How a material treats alpha: ignored, a hard cut at <see cref="Material.alphaCutoff"/>, or blended.</summary>
public enum MaterialMode { Opaque, Cutout, Transparent }
