using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Something carried along by a moving thing it is not fixed to (the key in the well's bucket): it keeps the
/// offset it had when it was made and eases its turn towards its carrier's.
/// </summary>
public sealed class handObjectMoves : Component
{
    public SceneObject? goFollow;
    public float speed = 5f;
    public Vector3 offset;

    public override void Awake()
    {
        if (goFollow != null) offset = transform.position - goFollow.transform.position;
    }

    public override void Update()
    {
        if (goFollow == null) return;
        var t = goFollow.transform;
        transform.position = t.position + offset;
        transform.rotation = Quaternion.Slerp(transform.rotation, t.rotation, Math.Clamp(speed * Time.deltaTime, 0f, 1f));
    }
}
