using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Mordra's way over the weak floor. Her walk surface is baked with the floor whole (the spot under its boards
/// is solid), so she walks over it like any floor until it gives way; from then on the gap is cut out of her
/// surface, except the strip the plank lies on once the player has laid it, so she crosses on the plank and
/// nowhere else, and never over empty air.
/// </summary>
public sealed class WeakFloorWay : Component
{
    /// <summary>The hole's volume, whose <see cref="placePlanka.holeOpen"/> says the floor is down.</summary>
    public placePlanka? hole;
    /// <summary>The plank laid across (shown once it is laid).</summary>
    public SceneObject? plank;
    /// <summary>The gap beside the plank on either side, and the plank's own strip.</summary>
    public NavObstacle? besideNorth, besideSouth, plankStrip;

    public override void Update()
    {
        bool open = hole != null && hole.holeOpen;
        bool laid = plank != null && plank.activeSelf;
        Carve(besideNorth, open);
        Carve(besideSouth, open);
        Carve(plankStrip, open && !laid);
    }

    private static void Carve(NavObstacle? o, bool on)
    {
        if (o != null && o.carving != on) o.carving = on;
    }

    /// <summary>
    /// The three cuts over a gap of <paramref name="gap"/> (world centre and size: its floor and the room over it)
    /// for a plank of <paramref name="plankWidth"/> laid along x through its middle.
    /// </summary>
    public static WeakFloorWay Build(SceneObject holder, placePlanka? hole, SceneObject? plank, Vector3 centre, Vector3 gap, float plankWidth)
    {
        NavObstacle Cut(string name, float z0, float z1)
        {
            var o = holder.CreateChild(name);
            o.transform.position = new Vector3(centre.X, centre.Y, (z0 + z1) / 2);
            return (NavObstacle)o.AddComponent(new NavObstacle { size = new Vector3(gap.X, gap.Y, z1 - z0), carving = false });
        }
        float south = centre.Z - gap.Z / 2, north = centre.Z + gap.Z / 2, half = plankWidth / 2;
        var way = holder.AddComponent<WeakFloorWay>();
        (way.hole, way.plank) = (hole, plank);
        way.besideSouth = Cut("GapSouth", south, centre.Z - half);
        way.plankStrip = Cut("GapUnderPlank", centre.Z - half, centre.Z + half);
        way.besideNorth = Cut("GapNorth", centre.Z + half, north);
        return way;
    }
}
