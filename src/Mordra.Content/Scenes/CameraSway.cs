using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>A slow drift of a still camera, as if someone stood there breathing: the title screen lives.</summary>
public sealed class CameraSway : Component
{
    public float distance = 0.25f;
    public float degrees = 0.8f;
    public float period = 9f;
    private Vector3 _home;
    private Quaternion _look;

    public override void Start()
    {
        _home = transform.localPosition;
        _look = transform.localRotation;
    }

    public override void Update()
    {
        float t = (float)Time.time * MathF.Tau / period;
        transform.localPosition = _home + new Vector3(MathF.Sin(t) * distance, MathF.Sin(t * 0.5f) * distance * 0.3f, 0);
        transform.localRotation = _look * MathUtil.Euler(MathF.Sin(t * 0.7f) * degrees * 0.5f, MathF.Cos(t) * degrees, 0);
    }
}
