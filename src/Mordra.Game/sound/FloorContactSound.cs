using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Plays its knock over its own source whenever a body tagged "golv" (a floor) enters its volume.</summary>
public abstract class FloorContactSound : Component
{
    public const string FloorTag = "golv";

    public AudioClip? ObjectLjud;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(FloorTag)) SoundPlay.OneShot(this, GetComponent<AudioSource>(), ObjectLjud);
    }
}
