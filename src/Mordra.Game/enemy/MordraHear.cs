using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A creaking board: the player stepping on it calls Mordra to the spot.</summary>
public sealed class MordraHear : Component
{
    public SceneObject? Mordra;
    public Template? spawnObject;
    public AudioClip? PlayerLjud;
    public AudioSource? source;

    public override void Awake() => source ??= GetComponent<AudioSource>();

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        NoiseMarker.Alert(Mordra, restartSearch: false);
        if (NoiseMarker.Hear(this, spawnObject)) SoundPlay.OneShot(this, source, PlayerLjud);
    }
}
