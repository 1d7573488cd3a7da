using System.Numerics;
using Mordra.Content.House.Build;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Hangs a fall-noise volume on a loose thing: a trigger box round it with its own positional sound, heard
/// well through the house. A thing that stands on the floor gets a volume round its upper part only, so only
/// lying on the floor (knocked over, not merely tipping) touches it; one on a table, a shelf or a wall is
/// wrapped whole, so landing any way up sounds.
/// </summary>
public static class FallVolumes
{
    public const string VolumeName = "FallVolume";
    /// <summary>How far the volume reaches past the thing; for a thing standing on the floor, the share of its
    /// height (from its foot) the volume leaves out. Lying within a few degrees of flat is what touches then.</summary>
    public const float Margin = 0.05f, UpperPart = 0.55f;
    /// <summary>The fall carries this far (full within the first distance).</summary>
    public const float NearDistance = 4f, FarDistance = 45f;

    /// <summary>The noise components the house's rows may name, and what each one is.</summary>
    public static readonly Dictionary<string, Func<SceneObject, FallNoise>> Kinds = new(StringComparer.Ordinal)
    {
        [nameof(objectFallFloor)] = o => o.AddComponent<objectFallFloor>(),
        [nameof(ObjectFallFloorMultiple)] = o => o.AddComponent<ObjectFallFloorMultiple>(),
        [nameof(ObjectFallFloorDestroys)] = o => o.AddComponent<ObjectFallFloorDestroys>(),
        [nameof(ljusstakeFallFloar)] = o => o.AddComponent<ljusstakeFallFloar>(),
        [nameof(objectsFallFloorTavla)] = o => o.AddComponent<objectsFallFloorTavla>(),
        [nameof(noiceObjectFalls)] = o => o.AddComponent<noiceObjectFalls>(),
        [nameof(KartongMakeSound)] = o => o.AddComponent<KartongMakeSound>(),
        [nameof(PlanksMakesSound)] = o => o.AddComponent<PlanksMakesSound>(),
        [nameof(HandObjectFalls)] = o => o.AddComponent<HandObjectFalls>(),
        [nameof(arrowFalls)] = o => o.AddComponent<arrowFalls>(),
    };

    /// <summary>What a thing sounds like when it lands, by its model.</summary>
    public static string[] SoundsOf(string model) => model switch
    {
        "painting" or "smallpainting" => new[] { "ObjectLjud.painting1", "ObjectLjud.painting2" },
        "standinglamp" or "lamp" or "plate" or "vase" or "vase2" => new[] { "ObjectLjud.glass" },
        "candlestick" or "gate" or "canister" or "bars" => new[] { "ObjectLjud.metal" },
        "crate" => new[] { "ObjectLjud.box" },
        "plank" or "plankitem" => new[] { "ObjectLjud.plank" },
        "dart" => new[] { "ObjectLjud.arrow" },
        "smalltable" or "chair" or "gallows" or "pedestal" or "mannequin" => new[] { "ObjectLjud.wood" },
        _ => new[] { "ObjectLjud.item" },
    };

    /// <summary>A house piece or fitting that falls: the volume, the noise of its kind and its model's sound.</summary>
    public static FallNoise? Attach(SceneObject thing, string kind, Template marker, bool standsOnFloor, SceneObject? mordra = null)
    {
        if (!Kinds.TryGetValue(kind, out var make)) return null;
        var model = thing.GetComponent<SurfaceMaterial>()?.model ?? "box";
        var volume = Volume(thing, standsOnFloor);
        var noise = make(volume);
        noise.ParentObject = thing;
        noise.spawnObject = marker;
        noise.Mordra = mordra;
        noise.source = Source(volume);
        var clips = SoundsOf(model).Select(n => SoundLibrary.Shared.Get(n)).ToArray();
        switch (noise)
        {
            case SoundingFall one: one.ObjectLjud = clips[0]; break;
            case objectsFallFloorTavla painting:
                painting.ObjectLjud = clips;
                // A painting hangs on its nail until a shot or a dart strikes it down.
                if (thing.GetComponent<HangingOnWall>() == null) thing.AddComponent<HangingOnWall>();
                break;
        }
        return noise;
    }

    /// <summary>The trigger box round the thing's own collider, as a child that moves and turns with it.</summary>
    public static SceneObject Volume(SceneObject thing, bool standsOnFloor)
    {
        var (center, size) = BoxOf(thing);
        var box = new BoxCollider { isTrigger = true, size = size + new Vector3(2 * Margin), center = center };
        if (standsOnFloor)
        {
            // Only its upper part, reaching just past its sides: they meet the floor when it lies there.
            float lift = size.Y * UpperPart;
            box.size = new Vector3(box.size.X, size.Y - lift + Margin, box.size.Z);
            box.center = center + new Vector3(0, (lift + Margin) / 2, 0);
        }
        var volume = thing.CreateChild(VolumeName);
        volume.AddComponent(box);
        return volume;
    }

    /// <summary>The thing's collider as a box in its own space (a ball as the box round it).</summary>
    public static (Vector3 Center, Vector3 Size) BoxOf(SceneObject thing)
    {
        foreach (var c in thing.GetComponents<Collider>())
        {
            if (c.isTrigger) continue;
            if (c is BoxCollider b) return (b.center, b.size);
            if (c is SphereCollider s) return (s.center, new Vector3(2 * s.radius));
        }
        return (Vector3.Zero, new Vector3(0.3f));
    }

    private static AudioSource Source(SceneObject volume)
    {
        var s = volume.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.spatialBlend = 1f;
        s.minDistance = NearDistance;
        s.maxDistance = FarDistance;
        return s;
    }

    /// <summary>
    /// Whether a thing stands on a floor (its foot within a hand's breadth of the top of a floor box it is over)
    /// rather than on furniture or a wall.
    /// </summary>
    public static bool StandsOnFloor(SceneObject thing, IReadOnlyList<(Vector3 Min, Vector3 Max)> floors)
    {
        var (center, size) = BoxOf(thing);
        var p = thing.transform.TransformPoint(center);
        float foot = p.Y - size.Y * 0.5f * thing.transform.lossyScale.Y;
        foreach (var (min, max) in floors)
            if (p.X >= min.X && p.X <= max.X && p.Z >= min.Z && p.Z <= max.Z && MathF.Abs(foot - max.Y) < 0.1f) return true;
        return false;
    }

    /// <summary>The level floor boxes of the scene (floors and gravel), as world boxes.</summary>
    public static List<(Vector3 Min, Vector3 Max)> Floors(GameHost host)
    {
        var list = new List<(Vector3, Vector3)>();
        foreach (var tag in new[] { FallNoise.FloorTag, FallNoise.GravelTag })
            foreach (var o in host.FindAllWithTag(tag))
            {
                if (o.GetComponent<BoxCollider>() is not { isTrigger: false } b) continue;
                if (MathF.Abs(Quaternion.Dot(o.transform.rotation, Quaternion.Identity)) < 0.9999f) continue;
                var c = o.transform.TransformPoint(b.center);
                var half = b.size * o.transform.lossyScale * 0.5f;
                list.Add((c - half, c + half));
            }
        return list;
    }
}
