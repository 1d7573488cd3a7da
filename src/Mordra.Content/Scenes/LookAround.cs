using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>Turns the camera with the look axes, so a placeholder room can be looked around in.</summary>
public sealed class LookAround : Component
{
    public float degreesPerUnit = 2f;
    private float _yaw, _pitch;

    public override void Start()
    {
        var e = transform.eulerAngles;
        _yaw = e.Y;
        _pitch = MathUtil.Wrap180(e.X);
    }

    public override void Update()
    {
        _yaw += Host.Input.GetAxis("Mouse X") * degreesPerUnit;
        // A negative pitch looks up, so moving the look axis up lowers it.
        _pitch = Math.Clamp(_pitch - Host.Input.GetAxis("Mouse Y") * degreesPerUnit, -80f, 80f);
        transform.rotation = MathUtil.Euler(_pitch, _yaw, 0);
    }
}
