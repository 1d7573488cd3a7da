using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Physics;

/// <summary>Moves its object at a steady speed every physics step (a kinematic body carried by game code).</summary>
internal sealed class Slider : Component
{
    public Vector3 speed;
    public override void FixedUpdate() => transform.position += speed * Time.deltaTime;
}
