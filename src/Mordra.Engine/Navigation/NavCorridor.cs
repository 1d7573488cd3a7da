using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A planned route: the chain of rectangles from start to end and the doorway crossed between each pair.
/// The corners are pulled tight again from wherever the agent stands, so drifting off the ideal line while
/// rounding a corner never leaves it with a stale target. Buffers grow and are then reused.
/// </summary>
public sealed class NavCorridor
{
    internal int[] Rects = new int[32];
    internal Vector3[] Left = new Vector3[32], Right = new Vector3[32];
    internal int Count;

    /// <summary>The end of the route (the destination brought onto the surface, or the closest reachable point).</summary>
    public Vector3 End { get; internal set; }

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>Number of rectangles the route passes through.</summary>
    public int Length => Count;

    internal int LastRect => Count > 0 ? Rects[Count - 1] : -1;

    internal void Clear() { Count = 0; Status = NavPathStatus.Invalid; }

    internal void Reserve(int n)
    {
        if (Rects.Length >= n) return;
        int len = Math.Max(n, Rects.Length * 2);
        Array.Resize(ref Rects, len); Array.Resize(ref Left, len); Array.Resize(ref Right, len);
    }

    /// <summary>Drops the rectangles before index <paramref name="k"/> (the agent has walked past them).</summary>
    internal void TrimFront(int k)
    {
        if (k <= 0) return;
        Array.Copy(Rects, k, Rects, 0, Count - k);
        Array.Copy(Left, k, Left, 0, Count - k);
        Array.Copy(Right, k, Right, 0, Count - k);
        Count -= k;
    }

    /// <summary>True when any rectangle of the route is flagged in <paramref name="died"/>.</summary>
    internal bool Crosses(bool[] died)
    {
        for (int i = 0; i < Count; i++) if (Rects[i] < died.Length && died[Rects[i]]) return true;
        return false;
    }
}
