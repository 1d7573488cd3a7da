/*
 * Runs the wind on the object's own AudioSource: playerFalling starts the clip and raises both
 * flags, and Update then moves the volume every frame according to them.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The wind of a fall: swells in while the player falls and dies away quickly once he lands.</summary>
public sealed class playerFallingSound : Component
{
    public AudioClip? fallWindSound;
    public bool soundPlaying;
    public bool fadingSound;

    public void playerFalling()
    {
        var source = GetComponent<AudioSource>();
        if (source == null || source.isPlaying) return;
        source.clip = fallWindSound;
        source.Play();
        soundPlaying = true;
        fadingSound = true;
    }

    public void playerFallingNot() => soundPlaying = false;

    public override void Update()
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        // At 2 per second, full volume dies away in half a second.
        if (!soundPlaying) source.volume -= 2f * Time.deltaTime;
        if (soundPlaying && fadingSound)
        {
            source.volume += 2.2f * Time.deltaTime;
            // Ends the swell at full volume, about 0.45 s up from silence.
            if (source.volume >= 1f) fadingSound = false;
        }
    }
}
