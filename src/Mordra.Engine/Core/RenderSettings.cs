using System.Numerics;

namespace Mordra.Engine;

/// <summary>Scene-wide look: fog, ambient light, background. The game changes fog at run time.</summary>
public sealed class RenderSettings
{
    public bool fog = true;
    public float fogStartDistance = 0f;
    public float fogEndDistance = 20f;
    public Vector3 fogColor = new(0.02f, 0.025f, 0.035f);
    public Vector3 ambientLight = new(0.05f, 0.05f, 0.07f);
    public Vector3 backgroundColor = new(0.01f, 0.012f, 0.02f);
}
