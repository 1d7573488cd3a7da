using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The fall of a dropped item (every item template's copy carries one): it clatters where it lands and calls
/// Mordra, never trips the player and comes back if it falls out of the house. The dart has its own
/// clatter; the teddy falls without a sound.
/// </summary>
public static class ItemFallVolume
{
    public const string TeddyTag = "teddy", DartTag = "arrow";

    public static void Fit(SceneObject copy, string itemTag, string model)
    {
        if (itemTag == TeddyTag)
        {
            var volume = FallVolumes.Volume(copy, standsOnFloor: false);
            volume.AddComponent<teddyFalls>().ParentObject = copy;
            return;
        }
        var kind = itemTag == DartTag ? nameof(arrowFalls) : nameof(HandObjectFalls);
        var noise = FallVolumes.Attach(copy, kind, MordraTemplates.For(copy.Host).NoiseMarker, standsOnFloor: false);
        if (noise is SoundingFall sounding) sounding.ObjectLjud = SoundLibrary.Shared.Get(FallVolumes.SoundsOf(model)[0]);
    }
}
