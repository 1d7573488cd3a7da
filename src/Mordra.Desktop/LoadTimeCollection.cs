using System.Runtime;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// A full, compacting collection right after each scene is built, while the load's pause is on screen
/// anyway: the old scene and the new one's building leave tens of megabytes of garbage, and without this
/// the heap keeps its high-water size into play (and each load lands at a different one). Giving that
/// memory back costs a few tens of milliseconds of the load and none of the play. The program's first
/// scene replaces nothing and is left alone: there its tens of milliseconds would delay the first frame.
/// </summary>
public static class LoadTimeCollection
{
    public static void Attach(GameHost host)
    {
        bool first = true;
        host.SceneLoaded += _ =>
        {
            if (first) { first = false; return; }
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        };
    }
}
