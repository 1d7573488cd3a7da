using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The hunt music: while <see cref="momHunt"/> is raised it rises to 0.5 and tells the house music to
/// fall silent; when the hunt ends it fades at 0.1 per second and stops, and the house music returns.
/// </summary>
public sealed class FadeHuntMusic : MusicFlag
{
    public const float Top = 0.5f;

    public AudioClip? huntingMusic, fightTessalineMusic, headHuntMusic, bookMusic;
    public bool momHunt;
    public SceneObject? musicHolder;

    public override void Awake()
    {
        base.Awake();
        if (source != null) source.clip = huntingMusic;
    }

    protected override void Fade(float dt)
    {
        if (momHunt && !stopFade)
        {
            playMusic = true;
            SetHouseMusicHunting(true);
            volume += 0.3f * dt;
            if (volume > Top) { stopFade = true; volume = Top; }
        }
        else if (!momHunt && stopFade)
        {
            SetHouseMusicHunting(false);
            volume -= 0.1f * dt;
            if (volume <= 0f) { stopFade = false; volume = 0f; playMusic = false; }
        }
    }

    private void SetHouseMusicHunting(bool hunting)
    {
        if (musicHolder?.GetComponent<fadeMusic>() is { } house) house.momHunting = hunting;
    }

    // Clip switches for scene events; none of them restarts the source.
    public void fightTessaline() { if (source != null) source.clip = fightTessalineMusic; }
    public void NotfightTessaline() { if (source != null) source.clip = huntingMusic; }
    public void headHuntStarts() { if (source != null) source.clip = headHuntMusic; }
    public void bookMusicStarts() { if (source != null) { source.clip = bookMusic; source.loop = false; } }
}
