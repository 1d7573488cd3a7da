using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Every sound holder the day cycle, the player and the faders name, each on its own object with its
/// clips from the sound library, and builders for the fader trigger volumes. Ambiences and music are flat
/// (not placed in the room); the effect player sits on the player so its at-point sounds come from him.
/// </summary>
public sealed class SoundRig
{
    /// <summary>`soundEffects`: the shared effect player (child of the player once <see cref="FollowPlayer"/> ran).</summary>
    public SceneObject Effects = null!;
    /// <summary>`SoundEffectsPlayerInBed`: the day title's sound.</summary>
    public SceneObject PlayerInBed = null!;
    /// <summary>`backgroundSound` of the house (Sound1) and of the cellar (Sound2).</summary>
    public SceneObject Sound1 = null!, Sound2 = null!;
    public SceneObject NightSound = null!, Crickets = null!, Forest = null!;
    /// <summary>The house music: `stopMusik` and `fadeMusic`; inactive until the first morning.</summary>
    public SceneObject HouseMusic = null!;
    public SceneObject HuntMusic = null!, TeddyMusic = null!;
    public SceneObject ButtonClicks = null!;
    public SceneObject ClimbOutOfBed = null!;
    /// <summary>`endSound`: inactive until the first game-over (it switches the fog off when it appears).</summary>
    public SceneObject EndSound = null!;

    private readonly GameHost _host;
    private readonly SoundLibrary _sounds;

    private SoundRig(GameHost host, SoundLibrary sounds) { _host = host; _sounds = sounds; }

    public AudioClip Clip(string name) => _sounds.Get(name);

    public AudioClip[] Variants(string stem) => _sounds.Variants(stem);

    public static SoundRig Build(GameHost host, SoundLibrary sounds)
    {
        var r = new SoundRig(host, sounds);
        var root = host.CreateObject("Sounds");
        r.BuildEffects(root);

        r.PlayerInBed = r.Holder("SoundPlayerInBed", root, null, 1f, loop: false, play: false);
        r.PlayerInBed.AddComponent<SoundEffectsPlayerInBed>().startText = r.Clip("startText");

        // Ambiences start silent and playing; the mornings and the area volumes fade them.
        r.Sound1 = r.Ambience("Sound1", root, "roomAmbience1");
        r.Sound2 = r.Ambience("Sound2", root, "roomAmbience2");

        r.NightSound = r.Holder("NightSound", root, "nightSound", 0f, loop: true, play: true);
        r.NightSound.AddComponent<FadeNightSound>();
        r.Crickets = r.Holder("Crickets", root, "crickets", 0f, loop: true, play: true);
        r.Crickets.AddComponent<fadecrickers>();
        r.Forest = r.Holder("ForestSound", root, "forestSound", 0.5f, loop: true, play: true);
        r.Forest.SetActive(false);

        r.HouseMusic = r.Holder("HouseMusic", root, "houseMusic", fadeMusic.Top, loop: true, play: false);
        r.HouseMusic.AddComponent<stopMusik>();
        r.HouseMusic.AddComponent<fadeMusic>();
        r.HouseMusic.SetActive(false);

        r.HuntMusic = r.Holder("HuntMusic", root, "huntingMusic", 0f, loop: true, play: false);
        var hunt = r.HuntMusic.AddComponent<FadeHuntMusic>();
        hunt.huntingMusic = r.Clip("huntingMusic");
        hunt.fightTessalineMusic = r.Clip("fightTessalineMusic");
        hunt.headHuntMusic = r.Clip("headHuntMusic");
        hunt.bookMusic = r.Clip("bookMusic");
        hunt.musicHolder = r.HouseMusic;

        r.TeddyMusic = r.Holder("TeddyMusic", root, "teddyMusic", 0f, loop: true, play: false);
        r.TeddyMusic.AddComponent<fadeUpDownTeddyMusic>();

        r.ButtonClicks = r.Holder("ButtonClicks", root, null, 1f, loop: false, play: false);
        var clicks = r.ButtonClicks.AddComponent<ButtonClicks>();
        clicks.buttonclick = r.Clip("buttonclick");
        clicks.bearTrap = r.Clip("bearTrap");

        // Active only while the player climbs out of bed: its sound plays as it appears.
        r.ClimbOutOfBed = r.Holder("kliverUrBedLjud", root, "kliverUrBedLjud", 0.8f, loop: false, play: true);
        r.ClimbOutOfBed.SetActive(false);

        r.EndSound = r.Holder("endSound", root, null, 1f, loop: false, play: false);
        r.EndSound.AddComponent<endSound>().playerEnd = r.Clip("playerEnd");
        r.EndSound.SetActive(false);
        return r;
    }

    private void BuildEffects(SceneObject root)
    {
        Effects = _host.CreateObject("SoundEffects", root, Vector3.Zero);
        var e = Effects.AddComponent<soundEffects>();
        e.PCaught = Clip("PCaught"); e.exitDoorOpen = Clip("exitDoorOpen"); e.playerHit = Clip("playerHit");
        e.hukaSig = Clip("hukaSig"); e.stand = Clip("stand"); e.bedNer = Clip("bedNer"); e.bedUpp = Clip("bedUpp");
        e.manakin = Clip("manakin"); e.crossbowShoot = Clip("crossbowShoot"); e.crossbowLoad = Clip("crossbowLoad");
        e.inCoffin = Clip("inCoffin"); e.OutCoffin = Clip("OutCoffin"); e.landSound = Clip("landSound");
        e.landBRSound = Clip("landBRSound"); e.fallFloor = Clip("fallFloor"); e.placeTavelbit = Clip("placeTavelbit");
        e.gunShot = Clip("gunShot"); e.inCar = Clip("inCar"); e.outCar = Clip("outCar");
        e.shotgunLoad = Clip("shotgunLoad"); e.shotgunEmpty = Clip("shotgunEmpty"); e.pickUpLoaded = Clip("pickUpLoaded");
    }

    /// <summary>Moves the effect player onto the player, so "at point" means where he stands.</summary>
    public void FollowPlayer(SceneObject player) => Effects.transform.SetParent(player.transform, worldPositionStays: false);

    private SceneObject Ambience(string name, SceneObject root, string clip)
    {
        var o = Holder(name, root, clip, 0f, loop: true, play: true);
        var bg = o.AddComponent<backgroundSound>();
        bg.knappLjud = Clip("knappLjud");
        return o;
    }

    /// <summary>An object with a flat sound source.</summary>
    public SceneObject Holder(string name, SceneObject? parent, string? clip, float volume, bool loop, bool play)
    {
        var o = _host.CreateObject(name, parent, Vector3.Zero);
        var s = o.AddComponent<AudioSource>();
        s.clip = clip != null ? Clip(clip) : null;
        s.volume = volume;
        s.loop = loop;
        s.playOnAwake = play;
        s.spatialBlend = 0f;
        return o;
    }

    // The fader trigger volumes: boxes the player walks into. Each comes as a builder that makes the box and
    // as one that fits an existing trigger volume (the house brings its own).

    /// <summary>Passing here fades <paramref name="from"/>'s ambience out and <paramref name="to"/>'s in.</summary>
    public fadeBGsounds AreaChange(Vector3 center, Vector3 size, SceneObject from, SceneObject to) =>
        AreaChange(Volume("fadeBGsounds", center, size), from, to);

    public fadeBGsounds AreaChange(SceneObject volume, SceneObject from, SceneObject to)
    {
        var f = volume.AddComponent<fadeBGsounds>();
        (f.Sound1, f.Sound2) = (from, to);
        return f;
    }

    /// <summary>The area change at the survivable drop, which also arms its landing volume.</summary>
    public fadeBGsoundsBR AreaChangeAtDrop(Vector3 center, Vector3 size, SceneObject from, SceneObject to, SceneObject landing) =>
        AreaChangeAtDrop(Volume("fadeBGsoundsBR", center, size), from, to, landing);

    public fadeBGsoundsBR AreaChangeAtDrop(SceneObject volume, SceneObject from, SceneObject to, SceneObject landing)
    {
        var f = volume.AddComponent<fadeBGsoundsBR>();
        (f.Sound1, f.Sound2, f.landSoundTrigger) = (from, to, landing);
        return f;
    }

    /// <summary>The landing volume of the survivable drop (inactive until its area change arms it).</summary>
    public SceneObject Landing(Vector3 center, Vector3 size) => Landing(Volume("playerLandBR", center, size));

    public SceneObject Landing(SceneObject volume)
    {
        volume.AddComponent<playerLandBR>().soundHolder = Effects;
        volume.SetActive(false);
        return volume;
    }

    /// <summary>The edge of the deadly drop: starts the fall timer and swaps the ambience for the deep one.</summary>
    public stratFallTimer FallTimer(Vector3 center, Vector3 size, SceneObject player) =>
        FallTimer(Volume("stratFallTimer", center, size), player);

    public stratFallTimer FallTimer(SceneObject volume, SceneObject player)
    {
        var f = volume.AddComponent<stratFallTimer>();
        (f.player, f.Sound1, f.Sound2) = (player, Sound1, Sound2);
        return f;
    }

    /// <summary>Stepping outdoors lifts the night sound; stepping back in lowers it.</summary>
    public void NightVolumes(Vector3 outdoorCenter, Vector3 outdoorSize, Vector3 indoorCenter, Vector3 indoorSize) =>
        NightVolumes(Volume("TriggerNightSoundHigh", outdoorCenter, outdoorSize), Volume("TriggerNightSoundLow", indoorCenter, indoorSize));

    public void NightVolumes(SceneObject outdoor, SceneObject indoor)
    {
        outdoor.AddComponent<TriggerNightSoundHigh>().nightSoundHolder = NightSound;
        indoor.AddComponent<TriggerNightSoundLow>().nightSoundHolder = NightSound;
    }

    public triggerForestSound ForestVolume(Vector3 center, Vector3 size) => ForestVolume(Volume("triggerForestSound", center, size));

    public triggerForestSound ForestVolume(SceneObject volume)
    {
        var f = volume.AddComponent<triggerForestSound>();
        f.soundHolder = Forest;
        return f;
    }

    private SceneObject Volume(string name, Vector3 center, Vector3 size)
    {
        var o = _host.CreateObject(name);
        o.transform.position = center;
        var box = o.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return o;
    }
}
