using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The noise, the traps and the scares of the house: every loose piece its fall volume (and the copies
/// Mordra's clean-up puts back the same), the trap's button and bar, the weak floor, the guillotine's cut,
/// the pressure plate with the sliding door, the sauna bar's breaker, the car's bumper, things riding in
/// drawers and in the well's bucket, the mannequin and Tessaline.
/// </summary>
public static class TrapWiring
{
    public static TrapHud Wire(GameHost host, Scene scene, Rigs rigs, HouseView house, MordraRigParts mordra, DayEndParts dayEnd)
    {
        var hud = TrapHud.Build(host, scene, rigs);
        hud.JoinDayEnd(dayEnd);
        var floors = FallVolumes.Floors(host);
        foreach (var (name, component) in house.ComponentOf)
        {
            if (house[name] is not { } o) continue;
            if (FallVolumes.Kinds.ContainsKey(component))
                FallVolumes.Attach(o, component, mordra.NoiseMarker, FallVolumes.StandsOnFloor(o, floors), mordra.Mordra);
            else Fit(o, component, house, rigs, mordra);
        }
        if (house["Tessaline"] is { } ghost) ApparitionWiring.Tessaline(ghost);
        PutBackAsFound(dayEnd.Furniture, house, floors, mordra, rigs);
        return hud;
    }

    private static void Fit(SceneObject o, string component, HouseView house, Rigs rigs, MordraRigParts mordra)
    {
        SceneObject? O(string name) => house[name];
        var sounds = SoundLibrary.Shared;
        if (component.StartsWith(nameof(handObjectMoves) + ":", StringComparison.Ordinal))
        {
            o.AddComponent<handObjectMoves>().goFollow = O(component[(nameof(handObjectMoves).Length + 1)..]);
            return;
        }
        switch (component)
        {
            case nameof(objectIsMoving):
                var (center, size) = FallVolumes.BoxOf(o);
                o.AddComponent(new BoxCollider { isTrigger = true, center = center, size = size + new Vector3(0.1f) });
                o.AddComponent<objectIsMoving>();
                break;
            case nameof(triggerFallFloor):
                var weak = o.AddComponent<triggerFallFloor>();
                (weak.bit1, weak.bit2, weak.bit3, weak.bit4) = (O("bit1"), O("bit2"), O("bit3"), O("bit4"));
                weak.placePlankTrigger = O("placePlanka");
                weak.plankaHitSpot = O("plankaHitSpot");
                weak.soundHolder = rigs.Sounds.Effects;
                break;
            case nameof(giljotinTrigger):
                var cut = o.AddComponent<giljotinTrigger>();
                (cut.melon, cut.deladMelon, cut.spak, cut.keyShow) = (O("melonInPlace"), O("deladMelon"), O("giljotinspak"), O("keyShow"));
                (cut.Mordra, cut.spawnObject) = (mordra.Mordra, mordra.NoiseMarker);
                cut.ObjectLjud = sounds.Get("ObjectLjud.giljotin");
                cut.source = Source(o, "", loop: false);
                break;
            case nameof(tryckplatta):
                var plate = o.AddComponent<tryckplatta>();
                (plate.slideDoor, plate.soundHolder, plate.standOnPlatta) = (O("slidingDoor"), O("slidingDoor"), O("standOnPlatta"));
                plate.tryckplattaLjud = sounds.Get("tryckplattaLjud");
                break;
            case nameof(haveObjects):
                o.AddComponent<haveObjects>().platta = O("tryckplatta");
                break;
            case nameof(doorSlide):
                var slide = o.AddComponent<doorSlide>();
                slide.slidingDoor = o;
                slide.source = Source(o, "doorSlide", loop: true);
                break;
            case nameof(bomDestroyTrigger):
                var bar = o.AddComponent<bomDestroyTrigger>();
                bar.mordra = mordra.Mordra;
                bar.taBortPlanka = sounds.Get("taBortPlanka");
                bar.source = Source(o, "", loop: false);
                break;
            case nameof(carbumberTrigger):
                o.AddComponent<carbumberTrigger>();
                break;
            case nameof(manikinMove):
                // The volume belongs to the mannequin: the piece it hangs on turns.
                if (o.transform.parent?.gameObject is { } doll) ApparitionWiring.Mannequin(doll, rigs);
                break;
            case nameof(deactivateTessaline):
                ApparitionWiring.SendAway(o, O("Tessaline"));
                break;
        }
    }

    /// <summary>
    /// The copies Mordra's clean-up puts back fall and sound as the pieces they replace (the mannequin's is
    /// its figure again, with its scare), so a piece can be knocked down, tidied and knocked down again.
    /// </summary>
    private static void PutBackAsFound(furnitureControlls furniture, HouseView house, List<(Vector3, Vector3)> floors,
        MordraRigParts mordra, Rigs rigs)
    {
        foreach (var (field, pieceName) in GameSceneWiring.Furniture)
        {
            if (!house.Templates.TryGetValue(field, out var plain) || house[pieceName] is not { } piece) continue;
            if (!house.ComponentOf.TryGetValue(pieceName, out var kind) || !FallVolumes.Kinds.ContainsKey(kind)) continue;
            bool stands = FallVolumes.StandsOnFloor(piece, floors);
            var scare = piece.GetComponent<manikinMove>() != null ? ScareVolume(piece) : null;
            var lamps = LampsOn(piece);
            var copy = new Template(plain.name, root =>
            {
                plain.Build(root);
                // A lamp comes back lit.
                foreach (var (name, at, light) in lamps) root.CreateChild(name, at).AddComponent(light());
                if (scare is { } s)
                {
                    ApparitionWiring.Mannequin(root, rigs);
                    var volume = root.CreateChild("manikinTrigger", s.At);
                    volume.transform.localRotation = s.Turn;
                    volume.AddComponent(new BoxCollider { isTrigger = true, size = s.Size });
                }
                FallVolumes.Attach(root, kind, mordra.NoiseMarker, stands, mordra.Mordra);
            });
            typeof(furnitureControlls).GetField(field)?.SetValue(furniture, copy);
        }
    }

    // The lights a piece carries (the lamps' own), as they hang on it now: each a maker of a fresh one.
    private static List<(string Name, Vector3 At, Func<Light> Light)> LampsOn(SceneObject piece)
    {
        var list = new List<(string, Vector3, Func<Light>)>();
        foreach (var child in piece.transform.children)
        {
            if (child.gameObject.GetComponent<Light>() is not { } l) continue;
            var (type, color, intensity, range, area, flicker, speed) = (l.type, l.color, l.intensity, l.range, l.area, l.flicker, l.flickerSpeed);
            list.Add((child.gameObject.name, child.localPosition, () => new Light
            {
                type = type, color = color, intensity = intensity, range = range, area = area, flicker = flicker, flickerSpeed = speed,
            }));
        }
        return list;
    }

    private readonly record struct Scare(Vector3 At, Quaternion Turn, Vector3 Size);

    // Where the mannequin's scare volume sits on it, for its copies.
    private static Scare? ScareVolume(SceneObject piece)
    {
        foreach (var child in piece.transform.children)
            if (child.gameObject.GetComponent<BoxCollider>() is { isTrigger: true } box && child.gameObject.name != FallVolumes.VolumeName)
                return new Scare(child.localPosition, child.localRotation, box.size);
        return null;
    }

    /// <summary>A positional source heard well through the house (a named clip set on it, or none).</summary>
    internal static AudioSource Source(SceneObject o, string clip, bool loop)
    {
        var s = o.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.loop = loop;
        s.spatialBlend = 1f;
        s.minDistance = FallVolumes.NearDistance;
        s.maxDistance = FallVolumes.FarDistance;
        if (clip.Length > 0) s.clip = SoundLibrary.Shared.Get(clip);
        return s;
    }
}
