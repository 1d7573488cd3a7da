namespace Mordra.Engine.Tests;

/// <summary>
/// Managed bytes a piece of work allocates on this thread. The runtime itself now and then allocates a
/// little on a test's thread (tiering up a hot method, for one), so the work is measured over several
/// equal windows and the cleanest one counts: code that allocates on every frame still shows in all of them.
/// </summary>
public static class AllocationProbe
{
    public static long FewestBytes(Action window, int windows = 3)
    {
        long fewest = long.MaxValue;
        for (int i = 0; i < windows; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            window();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
