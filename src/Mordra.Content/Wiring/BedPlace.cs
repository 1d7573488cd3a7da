using System.Numerics;

namespace Mordra.Content.Wiring;

/// <summary>
/// Where the player's bed is: the middle of the pillow end on top of the mattress, and the bed's yaw
/// (degrees; the bed's forward runs from the pillow to its foot). Getting up ends at the player's start.
/// </summary>
public readonly record struct BedPlace(Vector3 Pillow, float Yaw);
