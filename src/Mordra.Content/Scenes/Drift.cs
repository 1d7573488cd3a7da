/*
 * Start stores the world position and a phase; Update then sets the height from total time, so the
 * bob never creeps, while the turn adds up frame by frame.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>Turns and bobs its object: the moving clutter of the render test house.</summary>
public sealed class Drift : Component
{
    public float turnSpeed = 40f;
    public float bobHeight = 0.15f;
    public float bobSpeed = 1.3f;
    private Vector3 _home;
    private float _phase;

    public override void Start()
    {
        _home = transform.position;
        // Id 100 gives 3 * 0.37 = 1.11 radians.
        _phase = (gameObject.Id % 97) * 0.37f;
    }

    public override void Update()
    {
        float t = (float)Time.time * bobSpeed + _phase;
        transform.position = _home + new Vector3(0, MathF.Sin(t) * bobHeight, 0);
        transform.Rotate(0, turnSpeed * Time.deltaTime, 0);
    }
}
