/*
 * Checks the sound library by name: required clips exist, random sounds have enough different
 * variants, unknown names are refused, and the names match the catalogue. The test class gets its
 * library from LibraryFixture, which hands out SoundLibrary.Shared, so the tests read the same
 * clips and must not change their samples.
 */
using Mordra.Content.Sounds;

namespace Mordra.Game.Tests.Sounds;

/// <summary>The clips the game looks up by name are all there, and there are enough variants of the sounds
/// that are drawn at random.</summary>
public sealed class SoundCatalogueTests : IClassFixture<LibraryFixture>
{
    private readonly SoundLibrary _lib;

    public SoundCatalogueTests(LibraryFixture fixture) { _lib = fixture.Library; }

    /// <summary>Every clip field the game's components name, grouped as the components hold them.</summary>
    public static TheoryData<string> RequiredNames()
    {
        // The names are matched exactly, including the odd spellings and the part after a dot,
        // such as doorOpen.small beside doorOpen. Renaming a clip in the catalogue therefore means
        // changing it here too.
        var names = new[]
        {
            // The shared effect player, in its field order.
            "PCaught", "exitDoorOpen", "playerHit", "hukaSig", "stand", "bedNer", "bedUpp", "manakin", "crossbowShoot",
            "crossbowLoad", "inCoffin", "OutCoffin", "landSound", "landBRSound", "fallFloor", "placeTavelbit", "gunShot",
            "inCar", "outCar", "shotgunLoad", "shotgunEmpty", "pickUpLoaded",
            // Menus, day title, game-over and end sounds.
            "knappLjud", "buttonclick", "bearTrap", "startText", "playerEnd", "giljoSound", "endingSound", "kliverUrBedLjud",
            // Pick-up and use sounds.
            "plockaUppObject", "plockaUppNyckel", "plockaUppCrossbow", "pickUpTeddy", "klippKabel", "taBortPlanka",
            "doorLocked", "safeDoordoorLocked", "safeDoorOpen", "vapenDoorOpen", "hitCam", "placeBattery", "placebrunnsvev",
            "placeMelon", "drarIspak", "placeObjectSound",
            // Doors and fittings.
            "doorOpen", "doorClose", "doorLockedLjud", "doorUnLockedLjud", "doorOpen.small", "doorClose.small",
            "doorLjud.kyl", "doorLjud.kitchen", "doorLjud.garde", "doorLjud2.garde", "gardeDoorsOpen", "doorLjud.vitrin",
            "LodaUt", "LodaIn", "doorOpen.car", "doorClose.car", "bakluckaLocked", "brokenCarDoor", "garagePortSound",
            "microDoor", "fingerFan", "giljotinLjud", "secretDoorButton", "secretDoorOpen", "switchOnOff", "bastuBomNer",
            "doorOpen.prison", "doorClose.prison", "doorLockedLjud.prison", "doorSlide",
            // Falls, traps and mechanisms.
            "ObjectLjud.wood", "ObjectLjud.plank", "ObjectLjud.box", "ObjectLjud.glass", "ObjectLjud.metal",
            "ObjectLjud.painting1", "ObjectLjud.painting2", "ObjectLjud.item", "ObjectLjud.arrow", "ObjectLjud.beartrap",
            "BeartrapOnFloor", "removeBeartrapSound", "pipljud", "klockljud", "vevLjud", "tryckplattaLjud", "flyttaPlatta",
            "PlayerLjud", "ObjectLjud.giljotin", "ObjectLjud.tunnelLock", "generatorStart", "fanHum", "bastuSteam",
            "scarySound", "fallWindSound",
            // Voices.
            "skratt", "sword", "pain", "die",
            // Music and ambience.
            "houseMusic", "huntingMusic", "fightTessalineMusic", "headHuntMusic", "bookMusic", "teddyMusic", "titleMusic",
            "gameOverMusic", "endingMusic", "nightSound", "crickets", "forestSound", "roomAmbience1", "roomAmbience2",
        };
        // Each name becomes a test case of its own, so one missing clip is reported by name
        // without hiding the others.
        var data = new TheoryData<string>();
        foreach (var n in names) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(RequiredNames))]
    public void Every_named_clip_exists_under_its_name(string name)
    {
        // The lookup alone is not enough: the clip must also carry the name it was asked for, and
        // the 44100 Hz rate that ClipMeasure uses to turn seconds into samples.
        Assert.True(_lib.TryGet(name, out var clip), name + " is missing");
        Assert.Equal(name, clip.name);
        Assert.Equal(44100, clip.SampleRate);
    }

    [Theory]
    [InlineData("footstepConcrete", 3)]
    [InlineData("footstepGrus", 3)]
    [InlineData("footstepMordra", 3)]
    [InlineData("footstepGrusMordra", 3)]
    [InlineData("Glaugh", 4)]
    public void Sounds_drawn_at_random_have_several_distinct_variants(string stem, int atLeast)
    {
        var variants = _lib.Variants(stem);
        // The count is a lower limit, so variants can be added without touching the test.
        Assert.True(variants.Length >= atLeast, $"{stem}: {variants.Length} variants");
        for (int i = 0; i < variants.Length; i++)
        {
            // Variants are numbered from 1 without gaps and come back in that order: for
            // footstepConcrete, index 0 must be footstepConcrete1 and index 2 footstepConcrete3.
            Assert.Equal(stem + (i + 1), variants[i].name);
            // Compares each variant with the ones before it, so every pair is checked once; three
            // variants take three comparisons. Only an exact sample-for-sample copy counts as a
            // repeat.
            for (int j = 0; j < i; j++) Assert.False(variants[i].Samples.AsSpan().SequenceEqual(variants[j].Samples), $"{variants[i].name} repeats {variants[j].name}");
        }
    }

    /// <summary>
    /// The three lookups answer an unknown name differently: TryGet returns false, Get throws with
    /// the name in its message, and Variants gives an empty result.
    /// </summary>
    [Fact]
    public void Unknown_names_are_reported_not_invented()
    {
        Assert.False(_lib.TryGet("noSuchClip", out _));
        var e = Assert.Throws<KeyNotFoundException>(() => _lib.Get("noSuchClip"));
        Assert.Contains("noSuchClip", e.Message);
        Assert.Empty(_lib.Variants("noSuchClip"));
    }

    [Fact]
    public void Names_are_unique_and_listed_in_catalogue_order()
    {
        // Comparing the two sequences checks order as well as content, so a clip built out of turn
        // fails even if none is missing.
        Assert.Equal(SoundCatalogue.All().Select(r => r.Name), _lib.Names);
        Assert.Equal(_lib.Names.Count, _lib.Names.Distinct().Count());
    }
}
