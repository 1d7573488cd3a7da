using System.Numerics;

namespace Mordra.Game;

/// <summary>
/// What tells one hiding place from another: where its view looks when the player lies down, which way he
/// faces when he comes out, the two flags that tell Mordra where he is and the sounds of going in and out.
/// </summary>
public sealed record HidePlace(Vector3 ViewAngles, Vector3 LeaveAngles, Action<EnemyAIMordra, bool> Flags,
    Action<soundEffects> InSound, Action<soundEffects> OutSound);
