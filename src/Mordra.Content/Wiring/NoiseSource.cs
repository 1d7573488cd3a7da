using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Something that makes a noise when it is switched on (the cell's alarm noises, a shot): Mordra hears it as
/// she hears a creaking board, and a marker is left where it sounded for her to walk to. A noise whose sound
/// is made elsewhere (the shot's bang comes from the effect player) has no clip of its own.
/// </summary>
public sealed class NoiseSource : Component
{
    public SceneObject? mordra;
    public Template? marker;
    public AudioClip? sound;
    public AudioSource? source;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public override void OnEnable()
    {
        NoiseMarker.Alert(mordra, restartSearch: false);
        if (NoiseMarker.Hear(this, marker) && sound != null) SoundPlay.OneShot(this, source, sound);
    }
}
