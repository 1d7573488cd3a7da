using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// "Scene": the house with the game's rigs in it. The player stands up at the house's "PlayerStartPos" from
/// the bed in SR1; the day cycle gets the house's layout groups, painting, piece places, creaking boards,
/// the two inner doors, the teddy and its home; the three random placements, the fader volumes and the
/// reset floor are fitted to the house's own trigger volumes.
/// </summary>
public static class GameScene
{
    public const string Name = "Scene";

    /// <summary>The player's bed and how its pillow end lies: the head against the south wall, the foot to the north.</summary>
    public const string PlayerBed = "BedSR1";
    public const float PillowFromCentre = 1.0f;

    public static void Build(GameHost host, Scene scene) => Build(host, scene, SoundLibrary.Shared);

    public static Rigs Build(GameHost host, Scene scene, SoundLibrary sounds) => Build(host, scene, sounds, out _);

    /// <summary>The same, handing back what the house builder made (its objects and templates by name).</summary>
    public static Rigs Build(GameHost host, Scene scene, SoundLibrary sounds, out HouseBuild house)
    {
        house = HouseScene.Build(host, scene);
        var start = house["PlayerStartPos"].transform;
        var rigs = Rigs.Build(host, sounds, start.position, start.eulerAngles.Y, BedOf(house), DayLayoutOf(house));
        FitPlacements(rigs.Game.GameController, house);
        FitVolumes(rigs, house);
        return rigs;
    }

    /// <summary>The pillow end of the player's bed: the bed's long side runs along its own x, the pillow at its south end.</summary>
    private static BedPlace BedOf(HouseBuild house)
    {
        var bed = house[PlayerBed].transform;
        var size = bed.gameObject.GetComponent<BoxCollider>()?.size ?? System.Numerics.Vector3.One;
        float top = bed.position.Y + size.Y * bed.lossyScale.Y * 0.5f;
        // The bed's centre is where its box is; its head end lies towards the south wall (−z).
        var centre = bed.position;
        float halfLength = MathF.Max(size.X * bed.lossyScale.X, size.Z * bed.lossyScale.Z) * 0.5f;
        var pillow = new System.Numerics.Vector3(centre.X, top, centre.Z - halfLength + PillowFromCentre * 0.5f);
        return new BedPlace(pillow, 0f);
    }

    private static DayLayout DayLayoutOf(HouseBuild house)
    {
        SceneObject? O(string name) => house.Objects.TryGetValue(name, out var o) ? o : null;
        var l = new DayLayout();
        string[][] names =
        {
            new[] { "OP1", "OP1_2", "OP1_5", "OP1_6", "OP1_7" },
            new[] { "OP2", "OP2_3", "OP2_4" },
            new[] { "OP3", "OP3_2", "OP3_3", "OP3_4", "OP3_5" },
            new[] { "OP4", "OP4_2", "OP4_3", "OP4_4", "OP4_5" },
            new[] { "OP5", "OP5_2", "OP5_3", "OP5_4" },
        };
        for (int i = 0; i < 5; i++) l.Layouts[i] = names[i].Select(O).ToArray();
        l.Painting = O("tavla");
        for (int i = 0; i < 3; i++) l.PiecePlaces[i] = O($"tavelBitPlace{i + 1}");
        l.CreakingBoards = O("KnarrandeGolv");
        l.CreakingBoardsExtreme = O("KnarrandeGolvExtreme");
        l.DoorRoom1 = O("doorRoom1");
        l.DoorRoom2 = O("doorRoom2");
        l.Teddy = house.Templates.TryGetValue(startNewDay.TeddyName, out var teddy) ? teddy : null;
        l.TeddyPos = O("TeddyPos");
        l.MordraStartPos = O("MordraStartPos");
        l.BloodOnBed = O("bloodOnBed");
        return l;
    }

    /// <summary>The exit key's, the hammer's and the shells' places, drawn anew each game.</summary>
    private static void FitPlacements(SceneObject controller, HouseBuild house)
    {
        SceneObject? O(string name) => house.Objects.TryGetValue(name, out var o) ? o : null;
        var key = controller.AddComponent<RandomKeyPlace>();
        (key.keyPlace1, key.keyPlace2, key.keyPlace3) = (O("keyPlace1"), O("keyPlace2"), O("keyPlace3"));
        var kofot = controller.AddComponent<RandomKofotPlace>();
        (kofot.kofotPlace1, kofot.kofotPlace2, kofot.kofotPlace3) = (O("kofotPlace1"), O("kofotPlace2"), O("kofotPlace3"));
        var dunk = controller.AddComponent<RandomDunkPlace>();
        (dunk.dunkPlace1, dunk.dunkPlace2, dunk.dunkPlace3, dunk.dunkPlace4) = (O("dunkPlace1"), O("dunkPlace2"), O("dunkPlace3"), O("dunkPlace4"));
    }

    /// <summary>The house's own trigger volumes get the sound and fall components their rows name.</summary>
    private static void FitVolumes(Rigs rigs, HouseBuild house)
    {
        var s = rigs.Sounds;
        bool Has(string name, out SceneObject o) => house.Objects.TryGetValue(name, out o!);
        if (Has("playerLandBR", out var landing))
        {
            s.Landing(landing);
            // Through the weak floor from the upper corridor into the ground corridor: both in the house.
            if (Has("fadeBGsoundsBR", out var drop)) s.AreaChangeAtDrop(drop, s.Sound1, s.Sound1, landing);
        }
        if (Has("stratFallTimer", out var well)) s.FallTimer(well, rigs.Player.Player);
        if (Has("nightSoundsOutside", out var outside) && Has("nightSoundsInside", out var inside)) s.NightVolumes(outside, inside);
        if (Has("forestAmbience", out var forest)) s.ForestVolume(forest);
        // The reset floor below the house brings a player who fell out back to his start.
        rigs.Player.Player.GetComponent<playerResetFloor>()!.playerResetPos = rigs.Player.StartPos.transform.position;
    }
}
