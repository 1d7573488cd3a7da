namespace Mordra.Content.Sounds;

/// <summary>
/// The words a caption shows for each sound that matters to play. A row names a clip, or the stem of a
/// numbered list ("footstepMordra" for footstepMordra1…4), or the name before a kind's dot ("doorOpen" for
/// "doorOpen.small" unless that has a row of its own). A sound without a row gets no caption; a new sound
/// gets one by adding its row here.
/// </summary>
public static class SoundCaptionTable
{
    public static readonly IReadOnlyDictionary<string, string> Rows = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Mordra
        ["footstepMordra"] = "Mordra's footsteps",
        ["footstepGrusMordra"] = "Mordra's footsteps on gravel",
        ["Glaugh1"] = "Mordra growls",
        ["Glaugh2"] = "Mordra growls",
        ["Glaugh3"] = "Mordra mutters",
        ["Glaugh4"] = "Mordra whispers",
        ["Glaugh5"] = "Mordra hums",
        ["skratt"] = "Mordra laughs",
        ["pain"] = "A cry of pain",
        ["die"] = "A dying wail",
        ["playerHit"] = "Mordra strikes",

        // doors opening, closing, rattling
        ["doorOpen"] = "A door opens",
        ["doorUnLockedLjud"] = "A lock turns, a door opens",
        ["doorClose"] = "A door shuts",
        ["doorLockedLjud"] = "A locked door rattles",
        ["doorLocked"] = "The exit door rattles",
        ["safeDoordoorLocked"] = "A metal handle clunks",
        ["bakluckaLocked"] = "A car handle rattles",
        ["doorLjud"] = "A cupboard door creaks",
        ["doorLjud2"] = "A wardrobe door shuts",
        ["gardeDoorsOpen"] = "Wardrobe doors fly open",
        ["LodaUt"] = "A drawer slides out",
        ["LodaIn"] = "A drawer slides shut",
        ["garagePortSound"] = "The garage door rolls up",
        ["secretDoorOpen"] = "Stone grinds aside",
        ["exitDoorOpen"] = "The exit door opens",
        ["safeDoorOpen"] = "The safe swings open",
        ["vapenDoorOpen"] = "The weapon cabinet opens",
        ["doorSlide"] = "A heavy door grinds along",

        // falls and snaps
        ["ObjectLjud"] = "Something falls",
        ["ObjectLjud.glass"] = "Glass shatters",
        ["ObjectLjud.painting2"] = "A painting falls, glass cracks",
        ["ObjectLjud.beartrap"] = "A trap snaps shut",
        ["ObjectLjud.giljotin"] = "A blade chops",
        ["BeartrapOnFloor"] = "A trap clanks onto the floor",
        ["PlayerLjud"] = "A floorboard creaks",
        ["fallFloor"] = "The floor gives way",
        ["brokenCarDoor"] = "A car door crashes down",
        ["giljotinLjud"] = "The guillotine drops",
        ["gunShot"] = "A gunshot",
        ["crossbowShoot"] = "The crossbow twangs",

        // the alarm and the bell
        ["pipljud"] = "The camera's alarm beeps",
        ["klockljud"] = "The bell rings",

        // the music of a hunt
        ["huntingMusic"] = "Hunt music: she is after you",
        ["fightTessalineMusic"] = "Hunt music: the fight",
        ["headHuntMusic"] = "Hunt music: the head is after you",
        ["PCaught"] = "Caught!",
        ["bookMusic"] = "Strange music swells",
        ["scarySound"] = "The record player screeches",
    };

    /// <summary>The caption of a clip, or null when it has none.</summary>
    public static string? WordsFor(string clipName)
    {
        if (Rows.TryGetValue(clipName, out var words)) return words;
        string stem = clipName.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        if (stem.Length > 0 && Rows.TryGetValue(stem, out words)) return words;
        int dot = clipName.IndexOf('.');
        if (dot > 0)
        {
            string before = clipName[..dot];
            if (Rows.TryGetValue(before, out words)) return words;
            if (Rows.TryGetValue(before.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9'), out words)) return words;
        }
        return null;
    }
}
