using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// "Scene" as the game plays it: the house with the rigs of <see cref="GameScene"/>, then Mordra at her start
/// with the house's waypoints, bed checks and hiding views; the creaking boards, the cell, the attic planks'
/// trigger and the sauna volume given their components; the day-end rig on the game controller with the
/// house's doors, furniture, fittings and her return places.
/// </summary>
public static class GameSceneWiring
{
    public const string Name = "Scene";

    /// <summary>"Scene": the house with the player's, interface's, sound and day rigs, then Mordra and the day end.</summary>
    public static void Build(GameHost host, Scene scene)
    {
        var rigs = GameScene.Build(host, scene, SoundLibrary.Shared, out var house);
        var (_, dayEnd) = Wire(host, scene, rigs, HouseView.Of(house));
        InGameFront.Build(host, rigs, dayEnd.Ads);
    }

    /// <summary>Mordra and the day end joined to the rigs already standing in the house.</summary>
    public static (MordraRigParts Mordra, DayEndParts DayEnd) Wire(GameHost host, Scene scene, Rigs rigs, HouseView house)
    {
        var (p, hud, s, game) = (rigs.Player, rigs.Hud, rigs.Sounds, rigs.Game);
        var gc = game.GameController;
        var mordra = Mordra(host, scene, house, new MordraRigInput
        {
            Player = p.Player, MainCamera = p.MainCamera, GameController = gc,
            CrouchButton = hud.CrouchButton, CrouchButtonParent = hud.CrouchButton, PlayerSounds = s.Effects,
            AllBedButtons = hud.AllBedButtons, OptionButton = hud.OptionButton, TeddyMusicHolder = s.TeddyMusic,
            GoneTexts = hud.MordraGoneTexts.All(t => t != null) ? hud.MordraGoneTexts : null,
        });
        game.Day.Mordra = mordra.Mordra;
        game.Day.MordraEyeColor = mordra.EyeColor;
        p.Controller.mordra = mordra.Mordra;
        HouseBehaviour(host, scene, house, mordra, p.Player);

        var links = new DayEndLinks
        {
            DaysHolder = gc, BedRig = p.BedCamera, BedAnim = p.BedHolder, Player = p.Player, MainCamera = p.MainCamera,
            PlayerHead = p.Head, Mordra = mordra.Mordra, MordraBody = mordra.Model, PlayerStartPos = p.StartPos,
            BlackScreen = hud.BlackScreen, BlackScreenHolder = hud.BlackScreenTexture,
            Joystick = hud.Joystick, JoystickKnob = hud.Knob, JoystickRing = hud.Ring,
            CrouchButton = hud.CrouchButton, CrouchButtonParent = hud.CrouchButton, OptionButton = hud.OptionButton,
            MittPrick = hud.MittPrick, Swipe = hud.Swipe, AllBedButtons = hud.AllBedButtons,
            PlayerSounds = s.Effects,
            // The held-item model and the door opener both sit on the player.
            DoorHolder = p.Player, PickUpHolder = p.Player, DoorOpener = p.Player, SeeHolder = p.Player,
            TeddyMusicHolder = s.TeddyMusic, MusicHolder = s.HouseMusic, BGnoiceHolder = s.NightSound, EndSoundHolder = s.EndSound,
        };
        HouseLinks(host, scene, house, links);
        ItemWiring.Wire(host, scene, rigs, house, mordra, links);
        DoorWiring.Wire(host, rigs, house, mordra.Mordra, links);
        var dayEnd = DayEndRig.Build(host, scene, gc, links, FirstSetAt, SecondSetAt);
        TrapWiring.Wire(host, scene, rigs, house, mordra, dayEnd);
        UseWiring.Wire(host, scene, rigs, house, mordra);
        PuzzleWiring.Wire(host, scene, rigs, house, mordra, dayEnd);
        return (mordra, dayEnd);
    }

    /// <summary>The game-over sets wait out of sight, well away from the house and below its lowest floor.</summary>
    public static readonly Vector3 FirstSetAt = new(-80, -60, -80), SecondSetAt = new(-120, -60, -80);

    /// <summary>The clean-up's template fields with the name of the piece each puts back, in its order.</summary>
    public static readonly (string Field, string Piece)[] Furniture =
    {
        ("bordVR", "LitetBordVR"), ("lampaVR", "LampaVR"), ("TavlaVR", "TavlaVR"), ("TavlaRumBV", "RumBVTavla"),
        ("LampaRumBV", "RumBVLampa"), ("LjusstakeHall", "LjusstakeHall"), ("LjusstakeHall2", "LjusstakeHall2"),
        ("LjusstakeCellar", "LjusstakeCellar"), ("LitenTavla1", "LitenTavla1"), ("LitenTavla2", "LitenTavla2"),
        ("LitenTavla3", "LitenTavla3"), ("TavlaSR1", "TavlaSR1"), ("ChairSR1", "ChairSR1"), ("Galge", "Galge"),
        ("LampaSR2", "LampaSR2"), ("LitetBordSR3", "LitetBordSR3"), ("TavlaSR3", "TavlaSR3"), ("TavlaKitchen", "TavlaKitchen"),
        ("Tallrik1", "Tallrik1"), ("Tallrik2", "Tallrik2"), ("Tallrik3", "Tallrik3"), ("GallerDoor", "GallerDoor"),
        ("WoodenBox", "WoodenBox"), ("Pedistal", "Pedistal"), ("Manikin", "ManikinDoll"), ("BurkOH", "MetalCanOuthouse"),
    };

    /// <summary>resetDay's fields and the house's door names where they differ.</summary>
    public static readonly (string Field, string Door)[] ResetDoorNames = BuildResetDoorNames();

    private static (string, string)[] BuildResetDoorNames()
    {
        var list = new List<(string, string)>();
        for (int i = 1; i <= 10; i++) list.Add(("door" + i, "door" + i));
        for (int i = 1; i <= 12; i++) list.Add(("loda" + i, "loda" + i));
        list.Add(("kylDoor", "kyl"));
        for (int i = 1; i <= 6; i++) list.Add(("kitchenDoor" + i, "kitchenDoor" + i));
        list.Add(("vitrinDoor1", "vitrindoorVRL"));
        list.Add(("vitrinDoor2", "vitrindoorVRR"));
        list.Add(("vitrinDoor3", "vitrindoorL"));
        list.Add(("vitrinDoor4", "vitrindoorR"));
        return list.ToArray();
    }

    /// <summary>Mordra at her start in the house, her hiding-place checks taken from the house's markers.</summary>
    public static MordraRigParts Mordra(GameHost host, Scene scene, HouseView house, MordraRigInput input)
    {
        SceneObject? O(string name) => house[name];
        var start = house["MordraStartPos"]!.transform;
        input.Start = start.position;
        input.Yaw = start.eulerAngles.Y;
        (input.BedTarget1, input.BedTarget2, input.BedTarget3) = (O("BedCheck1"), O("BedCheck2"), O("BedCheck3"));
        (input.BedCam1, input.BedCam2, input.BedCam3) = (O("BedCam1"), O("BedCam2"), O("BedCam3"));
        (input.CoffinTarget, input.CoffinTargetBY, input.CarTarget) = (O("CoffinCheck"), O("CoffinBYCheck"), O("CarCheck"));
        (input.CoffinHead1, input.CoffinHead2, input.CarHead) = (O("CoffinCam"), O("CoffinBYCam"), O("CarCam"));
        input.BastuDoor = O("bastuDoor");
        input.BastuDoorCarv = input.BastuDoor?.GetComponent<NavObstacle>();
        return MordraRig.Build(host, scene, input);
    }

    /// <summary>The house's triggers that belong to Mordra's senses and ways: boards, cell, planks, sauna.</summary>
    public static void HouseBehaviour(GameHost host, Scene scene, HouseView house, MordraRigParts mordra, SceneObject? player)
    {
        SceneObject? O(string name) => house[name];
        var m = mordra.Mordra;
        foreach (var (name, component) in house.ComponentOf)
        {
            if (house[name] is not { } o) continue;
            switch (component)
            {
                case "MordraHear":
                    HearingFloors.Attach(o, m, mordra.NoiseMarker);
                    break;
                case "BastuTrigger":
                    o.AddComponent<BastuTrigger>().mordra = m;
                    break;
                case "stopMordra":
                    var source = o.AddComponent<AudioSource>();
                    source.playOnAwake = false;
                    source.spatialBlend = 1f;
                    var stop = o.AddComponent<stopMordra>();
                    (stop.planka1, stop.planka2, stop.planka3) = (O("PlankaVind"), O("PlankaVind2"), O("PlankaVind3"));
                    stop.taBortPlanka = SoundLibrary.Shared.Get("taBortPlanka");
                    stop.source = source;
                    break;
            }
        }

        // The cell: its noises gathered under one switch, the camera's lamp, the watched volumes.
        var noise = Enumerable.Range(1, 4).Select(i => O("noiceObject" + i)).OfType<SceneObject>().ToArray();
        var group = host.CreateObject("noiceObjects", scene);
        foreach (var n in noise) n.transform.SetParent(group.transform, worldPositionStays: true);
        var cell = new CellRigInput
        {
            Mordra = m, Player = player, PrisonDoor = O("prisonDoor"), NoiseMarker = mordra.NoiseMarker,
            Planka1 = O("PlankaVind"), Planka2 = O("PlankaVind2"), Planka3 = O("PlankaVind3"),
        };
        if (O("Kameralampa") is { } lamp && O("kameraSeeTrigger") is { } watch && O("mordraClosePrisondoor") is { } close && O("closePrisonDoorSimple") is { } inside)
            CellRig.Wire(cell, lamp, noise, group, watch, close, O("prisonDoorTrigger"), inside);
        else host.Log.Once("house-cell-missing", "GameSceneWiring: the cell's camera lamp or volumes are missing");
    }

    /// <summary>The house's part of the day end: doors to shut, furniture to put back, the cell and sauna, her return places.</summary>
    public static void HouseLinks(GameHost host, Scene scene, HouseView house, DayEndLinks l)
    {
        SceneObject? O(string name) => house[name];
        l.MordraStartPos = O("MordraStartPos");
        (l.MordraStartPos1, l.MordraStartPos2, l.MordraStartPos3, l.MordraStartPos4) = (O("MordraStartPos1"), O("MordraStartPos2"), O("MordraStartPos3"), O("MordraStartPos4"));
        l.CellarDoor = O("cellarDoor");
        l.CameraSee = O("kameraSeeTrigger");
        l.PrisonDoorTrigger = O("prisonDoorTrigger");
        l.PrisonDoor = O("prisonDoor");
        l.PrisonGaller = O("galler")?.GetComponent<Collider>();
        l.PrisonGallerColliders = O("prisonGallerColliders");
        l.BastuSteamHolder = O("bastuSteam");
        (l.BedCam1, l.BedCam2, l.BedCam3) = (O("BedCam1"), O("BedCam2"), O("BedCam3"));
        foreach (var (field, door) in ResetDoorNames)
            if (O(door) is { } d) l.ResetDoors[field] = d;

        // Each piece's starting pose is kept as its place, so the clean-up puts it back where the house had it.
        var places = host.CreateObject("FurniturePlaces", scene);
        foreach (var (field, pieceName) in Furniture)
        {
            if (!house.Templates.TryGetValue(field, out var template) || O(pieceName) is not { } piece) continue;
            var pos = places.CreateChild(field == "LjusstakeHall2" ? "LjusstakeHallPos2" : field + "Pos");
            pos.transform.position = piece.transform.position;
            pos.transform.rotation = piece.transform.rotation;
            l.Furniture[field] = (template, pos);
        }
    }
}
