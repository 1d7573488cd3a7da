using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// How far a door's leaf stands open, read from its pose against the shut pose it was built in (or, for one
/// built open, against its open pose): 0 shut, 1 open by its full swing or slid by its width. A door taken
/// away or hidden is open. The pose is what the door components move, so the sound follows the leaf.
/// </summary>
internal static class SoundDoor
{
    public static Func<float> Openness(HouseData data, SceneObject door)
    {
        var t = door.transform;
        var shutPosition = t.localPosition;
        var shutRotation = t.localRotation;
        var row = data.Doors.FirstOrDefault(d => HouseData.SceneName(d) == door.name);
        float swing = 90f, width = 2f;
        bool builtOpen = false;
        if (row != null && data.DoorTypes.TryGetValue(row.Str("type", ""), out var type))
        {
            swing = MathF.Abs(type.Num("amount", 0f)) is > 1f and var a && type.Str("move", "none") != "drawer" ? a : 90f;
            width = row.Num("width", 2f);
            builtOpen = row.Str("state", "shut") == "open";
        }
        return () =>
        {
            if (door.destroyed || !door.activeInHierarchy) return 1f;
            float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(t.localRotation, shutRotation)));
            float turned = 2f * MathF.Acos(dot) * MathUtil.Rad2Deg / swing;
            float slid = Vector3.Distance(t.localPosition, shutPosition) / MathF.Max(0.1f, width);
            // A door swung on its hinge also moves its middle: the turn is the truer measure then.
            float open = Math.Clamp(turned > 0.01f ? turned : slid, 0f, 1f);
            return builtOpen ? 1f - open : open;
        };
    }
}
