using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>Walks the playground's mover with the movement axes and turns with "Mouse X", falling under
/// gravity like the game's own controller (a carried fall speed plus a steady press down).</summary>
public sealed class PlaygroundWalker : Component
{
    public float speed = 4f;
    public float turnSpeed = 120f;
    public Transform? head;
    public float lookSpeed = 80f;

    private float _fall;
    private float _pitch;

    public override void FixedUpdate()
    {
        var mover = GetComponent<CharacterMover>();
        if (mover == null) return;
        float dt = Time.deltaTime;
        var input = Host.Input;
        transform.Rotate(0, input.GetAxis("Mouse X") * turnSpeed * dt, 0);
        if (head != null)
        {
            _pitch = Math.Clamp(_pitch - input.GetAxis("Mouse Y") * lookSpeed * dt, -80f, 80f);
            head.localRotation = MathUtil.Euler(_pitch, 0, 0);
        }
        var walk = transform.TransformDirection(new Vector3(input.GetAxis("Horizontal"), 0, input.GetAxis("Vertical")));
        walk.Y = 0;
        if (walk.LengthSquared() > 1) walk = Vector3.Normalize(walk);
        if (mover.isGrounded) _fall = 0; else _fall += Host.Physics.gravity.Y * dt;
        mover.Move((walk * speed + new Vector3(0, _fall, 0) + Host.Physics.gravity) * dt);
    }
}
