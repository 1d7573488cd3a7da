using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>Where the cell's watching camera, its volumes and its noises go, and the house objects they act on.</summary>
public sealed class CellRigInput
{
    /// <summary>The camera on the wall, and the point it looks at.</summary>
    public Vector3 CameraAt, CameraLooksAt;
    /// <summary>The cell's floor volume the camera watches (centre of its floor, size).</summary>
    public Vector3 CellCenter, CellSize;
    /// <summary>The volume just inside the cell door, where she closes it behind him.</summary>
    public Vector3 DoorCenter, DoorSize;
    /// <summary>The four places the alarm's noises come from, in the order they start.</summary>
    public Vector3[] NoisesAt = [];
    public SceneObject? Mordra, Player;
    /// <summary>The cell door (its animation has "prisondoorClose") and the three attic planks.</summary>
    public SceneObject? PrisonDoor, Planka1, Planka2, Planka3;
    public Template? NoiseMarker;
}
