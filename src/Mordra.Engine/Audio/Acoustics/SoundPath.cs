using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// How a sound reaches the ears: what it went through (<see cref="Muffle"/>), the way it seems to come from
/// (<see cref="From"/>: the doorway it comes round, or the sound itself when it comes straight or through a
/// wall) and how far it travelled (<see cref="Distance"/>, the length of the way, for the fall-off).
/// </summary>
public readonly record struct SoundPath(Muffle Muffle, Vector3 From, float Distance);
