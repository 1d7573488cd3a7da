using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Creaking floorboards: thin trigger volumes lying on the floor. A player stepping on one makes the board
/// creak and calls Mordra to the spot. The sets "KnarrandeGolv" and "KnarrandeGolvExtreme" are groups of
/// them that the day's set-up switches by difficulty.
/// </summary>
public static class HearingFloors
{
    public const string NormalSet = "KnarrandeGolv", ExtremeSet = "KnarrandeGolvExtreme";

    /// <summary>One board: <paramref name="at"/> is the floor point under its middle, <paramref name="size"/> its width and depth.</summary>
    public static MordraHear Board(SceneObject parent, string name, Vector3 at, Vector2 size, SceneObject? mordra, Template marker)
    {
        var o = parent.CreateChild(name);
        o.transform.position = at;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(size.X, 0.6f, size.Y);
        box.center = new Vector3(0, 0.3f, 0);
        return Attach(o, mordra, marker);
    }

    /// <summary>Makes an existing floor trigger a creaking board.</summary>
    public static MordraHear Attach(SceneObject o, SceneObject? mordra, Template marker)
    {
        var source = o.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.spatialBlend = 1f;
        source.minDistance = 2f;
        source.maxDistance = 18f;
        var hear = o.AddComponent<MordraHear>();
        hear.Mordra = mordra;
        hear.spawnObject = marker;
        hear.PlayerLjud = SoundLibrary.Shared.Get("PlayerLjud");
        hear.source = source;
        return hear;
    }

    /// <summary>A named set of boards (1.2 × 1.2 unless given), active or not as the set-up will decide.</summary>
    public static SceneObject Set(GameHost host, Scene scene, string name, IEnumerable<Vector3> boards, SceneObject? mordra,
        Template marker, Vector2? size = null)
    {
        var set = host.CreateObject(name, scene);
        int i = 0;
        foreach (var at in boards) Board(set, name + "Board" + ++i, at, size ?? new Vector2(1.2f, 1.2f), mordra, marker);
        return set;
    }
}
