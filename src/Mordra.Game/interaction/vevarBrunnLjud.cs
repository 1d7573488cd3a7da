using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The sound of the winch: it plays from the first frame of cranking and stops when the cranking does.</summary>
public sealed class vevarBrunnLjud : Component
{
    public AudioSource? audioSource;
    public AudioClip? vevLjud;
    /// <summary>The winch is being cranked.</summary>
    public bool PlayerVevar;
    /// <summary>The cranking sound has been started.</summary>
    public bool soundPlaying;

    public override void Awake() => audioSource = GetComponent<AudioSource>();

    public override void Update()
    {
        if (PlayerVevar) vevar();
        else vevarInte();
    }

    /// <summary>Starts the cranking sound unless it is already going.</summary>
    public void vevar()
    {
        if (soundPlaying) return;
        soundPlaying = true;
        SoundPlay.SetAndPlay(this, audioSource, vevLjud);
    }

    /// <summary>Stops the cranking sound.</summary>
    public void vevarInte()
    {
        audioSource?.Stop();
        soundPlaying = false;
    }
}
