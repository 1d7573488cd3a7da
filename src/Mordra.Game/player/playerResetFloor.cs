using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Brings the player back into the house when he touches the reset volume below it.</summary>
public sealed class playerResetFloor : Component
{
    public const string ResetTag = "resetfloor";

    public SceneObject? player;
    public Vector3 playerResetPos;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(ResetTag) && player != null) player.transform.position = playerResetPos;
    }
}
