using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The house's puzzle mechanisms: the two screw plates over the duct, the plank hole the weak floor leaves,
/// the painting that takes its four pieces, the cradle for the teddy, the well's winch with its crank button
/// and sound, the bell on its trip-wire, the sliding plates, the painting that falls, the secret door and the
/// tunnel's bars. Each house object gets the component its row names, joined to the player, his hand and
/// its buttons, Mordra and the game controller.
/// </summary>
public static class PuzzleWiring
{
    public static PuzzleHud Wire(GameHost host, Scene scene, Rigs rigs, HouseView house, MordraRigParts mordra, DayEndParts dayEnd)
    {
        var hud = PuzzleHud.Build(host, scene);
        dayEnd.EndDay.brunnsvevButton = hud.Crank;
        var player = rigs.Player.Player;
        var hand = player.GetComponent<pickUp>();
        var winch = Well(house, player, hand, hud);
        var links = new Links(house, rigs, mordra, hand, hud, winch);
        foreach (var (name, component) in house.ComponentOf)
            if (Find(house, name) is { } o) Fit(o, component, links);
        if (hand != null) PlankHole(house, hand);
        MordraOverTheGap(host, scene, house);
        return hud;
    }

    private sealed record Links(HouseView House, Rigs Rigs, MordraRigParts Mordra, pickUp? Hand, PuzzleHud Hud, vevarBrunnLjud? WinchSound);

    /// <summary>A house object by data name, or a side volume of a sliding plate ("platta3/TriggerU").</summary>
    private static SceneObject? Find(HouseView house, string name)
    {
        int slash = name.IndexOf('/');
        if (slash < 0) return house[name];
        return house[name[..slash]]?.transform.Find(name[(slash + 1)..])?.gameObject;
    }

    private static void Fit(SceneObject o, string component, Links l)
    {
        SceneObject? O(string name) => l.House[name];
        var sounds = SoundLibrary.Shared;
        var player = l.Rigs.Player.Player;
        switch (component)
        {
            case nameof(skruvplatta):
                var inside = o.AddComponent<skruvplatta>();
                (inside.Screw1, inside.Screw2) = (O("screw1"), O("screw2"));
                break;
            case nameof(skruvplattaOutside):
                var outside = o.AddComponent<skruvplattaOutside>();
                (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (O("screwout1"), O("screwout2"), O("screwout3"), O("screwout4"));
                break;
            case nameof(placePlanka):
                var hole = o.AddComponent<placePlanka>();
                hole.holdingPlanka = player;
                hole.highlightPlanka = O("highlightPlanka");
                hole.PlaceButton = l.Hand?.placeObjectButton;
                hole.text = l.Hud.PlankHint;
                break;
            case nameof(plankaHitSpot):
                // Its volume (a little larger than the solid spot) tells who comes; the solid stops the rest.
                if (o.GetComponent<BoxCollider>() is { } spot)
                    o.AddComponent(new BoxCollider { isTrigger = true, center = spot.center, size = spot.size + new Vector3(0.1f) });
                o.AddComponent<plankaHitSpot>();
                break;
            case nameof(tavelbitTrigger):
                var frame = o.AddComponent<tavelbitTrigger>();
                (frame.checkTavelbitar, frame.checkTavla, frame.soundHolder) = (player, l.Rigs.Game.GameController, l.Rigs.Sounds.Effects);
                (frame.tb1Ram, frame.tb2Ram, frame.tb3Ram, frame.tb4Ram) = (O("tb1Ram"), O("tb2Ram"), O("tb3Ram"), O("tb4Ram"));
                if (l.Hand is { } h)
                {
                    (frame.tb1Hand, frame.tb2Hand, frame.tb3Hand, frame.tb4Hand) = (h.tb1, h.tb2, h.tb3, h.tb4);
                    (frame.dropObjectButton, frame.mittenRing) = (h.dropObjectButton, h.mittenRing);
                }
                break;
            case nameof(teddyInVagga):
                var cradle = o.AddComponent<teddyInVagga>();
                (cradle.mordra, cradle.MordraStartPos, cradle.gameController, cradle.tessaline) =
                    (l.Mordra.Mordra, O("MordraStartPos"), l.Rigs.Game.GameController, O("Tessaline"));
                break;
            case nameof(stopRopeTrigger):
                var top = o.AddComponent<stopRopeTrigger>();
                (top.vevaHolder, top.vev, top.vevButton, top.brunnsLjud) = (player, O("brunnsvevInPlace"), l.Hud.Crank, l.WinchSound?.gameObject);
                break;
            case nameof(klockaTrigger):
                var wire = o.AddComponent<klockaTrigger>();
                (wire.Mordra, wire.spawnObject, wire.ljudHolder) = (l.Mordra.Mordra, l.Mordra.NoiseMarker, O("Klocka"));
                break;
            case nameof(klockaRinger):
                TrapWiring.Source(o, "", loop: false);
                o.AddComponent<klockaRinger>().klockljud = sounds.Get("klockljud");
                break;
            case nameof(plattaflyttas):
                o.AddComponent<plattaflyttas>().flyttaPlatta = sounds.Get("flyttaPlatta");
                break;
            case nameof(TriggerU) or nameof(TriggerH) or nameof(TriggerN) or nameof(TriggerV):
                // A side volume hangs on the plate it watches for.
                PlateSide side = component switch
                {
                    nameof(TriggerU) => o.AddComponent<TriggerU>(),
                    nameof(TriggerH) => o.AddComponent<TriggerH>(),
                    nameof(TriggerN) => o.AddComponent<TriggerN>(),
                    _ => o.AddComponent<TriggerV>(),
                };
                side.Plate = o.transform.parent?.gameObject;
                break;
            case nameof(movePlatta):
                o.AddComponent<movePlatta>();
                break;
            case nameof(rivNerTavla):
                o.AddComponent<rivNerTavla>();
                break;
            case nameof(openSecretDoorTrigger):
                var secret = o.AddComponent<openSecretDoorTrigger>();
                (secret.door, secret.doorljud, secret.doorTrigger) = (O("secretDoor"), O("doorljud"), o);
                if (secret.doorljud is { } voice)
                {
                    // Shown, it plays the door's grinding once.
                    var s = TrapWiring.Source(voice, "secretDoorOpen", loop: false);
                    s.playOnAwake = true;
                }
                break;
            case nameof(moveTunnellock):
                TrapWiring.Source(o, "", loop: false);
                o.AddComponent<moveTunnellock>().ObjectLjud = sounds.Get("ObjectLjud.tunnelLock");
                break;
        }
    }

    /// <summary>
    /// The winch on the player (his look finds the handle), its sound at the drum, the crank button, and the
    /// cord from the drum to the bucket.
    /// </summary>
    private static vevarBrunnLjud? Well(HouseView house, SceneObject player, pickUp? hand, PuzzleHud hud)
    {
        var drum = house["brunnWinch"];
        vevarBrunnLjud? sound = null;
        if (drum != null)
        {
            TrapWiring.Source(drum, "vevLjud", loop: true);
            sound = drum.AddComponent<vevarBrunnLjud>();
            sound.vevLjud = SoundLibrary.Shared.Get("vevLjud");
        }
        var winch = player.AddComponent<playerVevar>();
        (winch.brunnsVevButton, winch.doorRay, winch.rope, winch.winch, winch.brunnsLjud) =
            (hud.Crank, hand?.SeeRay, house["brunnRope"], drum, drum);
        (hud.CrankButton.brunnsVevScriptHolder, hud.CrankButton.brunnsLjud) = (player, drum);
        if (house["brunnCord"] is { } cord && house["stoprope"] is { } bucket && drum != null)
        {
            var hang = cord.AddComponent<CordBetween>();
            hang.length = cord.GetComponent<MeshRenderer>()?.mesh?.bounds.size.Y ?? 1f;
            hang.top = drum.transform.position - new Vector3(0, DrumRadius, 0);
            hang.bottom = bucket;
            hang.tiedAt = new Vector3(0, BailHeight, 0);
        }
        return sound;
    }

    /// <summary>The drum's radius and the height of the bucket's bail above its middle, as the house draws them.</summary>
    private const float DrumRadius = 0.15f, BailHeight = 0.28f;

    /// <summary>Mordra walks the weak floor while it holds, and once it is down only the plank laid across it.</summary>
    private static void MordraOverTheGap(GameHost host, Scene scene, HouseView house)
    {
        if (house["plankaHitSpot"]?.GetComponent<BoxCollider>() is not { } spot || house["PlankaHole"] is not { } plank) return;
        var width = plank.GetComponent<BoxCollider>()?.size.Z ?? 1f;
        // The cuts stand on the floor's level over the whole gap, as high as a room.
        var top = spot.transform.TransformPoint(spot.center + new Vector3(0, spot.size.Y / 2, 0));
        var gap = new Vector3(spot.size.X, 2f, spot.size.Z);
        WeakFloorWay.Build(host.CreateObject("WeakFloorWay", scene), house["placePlanka"]?.GetComponent<placePlanka>(), plank,
            top + new Vector3(0, gap.Y / 2, 0), gap, width);
    }

    /// <summary>The hand's side of the hole: the highlighted plank, the volume it hides and the plank laid there.</summary>
    private static void PlankHole(HouseView house, pickUp hand)
    {
        hand.highlightedPlanka = house["highlightPlanka"];
        hand.highlightedPlankaTrigger = house["placePlanka"];
        hand.plankaHole = house["PlankaHole"];
    }
}
