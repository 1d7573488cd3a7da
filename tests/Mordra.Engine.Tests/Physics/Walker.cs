using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>Drives a mover the way the game's controller does: a walking speed, a carried vertical speed
/// that grows while airborne, and gravity pressing down every step.</summary>
internal sealed class Walker : Component
{
    public Vector3 walk;
    public float verticalSpeed;
    public CharacterMover Mover => gameObject.GetComponent<CharacterMover>()!;
    public Vector3 Feet => transform.position - new Vector3(0, Mover.currentHeight / 2, 0);

    public override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        var m = Mover;
        if (m.isGrounded) verticalSpeed = 0; else verticalSpeed -= 9.81f * dt;
        m.Move((walk + new Vector3(0, verticalSpeed - 9.81f, 0)) * dt);
    }
}
