using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The two red overlays on the game controller: the slow one of a bear trap (24 s) and the quick one of
/// Mordra's blow or a deadly fall (6 s). They fade independently and may show together.
/// </summary>
public sealed class playerInBeartrap : Component
{
    public const float TrapFadePerSecond = 0.02f;
    public const float HitFadePerSecond = 0.08f;
    public const float HiddenBelow = 0.02f;

    public ScreenPicture? bloodScreen, bloodScreenHit;
    public SceneObject? bloodScreenTexture, bloodScreenHitTexture;
    public bool bloodON, bloodHitON;

    /// <summary>Caught in a trap: the trap's overlay at full strength.</summary>
    public void playerStuck()
    {
        bloodScreenTexture?.SetActive(true);
        SetAlpha(bloodScreen, 0.5f);
        bloodON = true;
    }

    /// <summary>Struck or fallen: the hit overlay at full strength.</summary>
    public void playerHit()
    {
        bloodScreenHitTexture?.SetActive(true);
        SetAlpha(bloodScreenHit, 0.5f);
        bloodHitON = true;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        if (bloodON) bloodON = Fade(bloodScreen, bloodScreenTexture, TrapFadePerSecond * dt);
        if (bloodHitON) bloodHitON = Fade(bloodScreenHit, bloodScreenHitTexture, HitFadePerSecond * dt);
    }

    /// <summary>Lowers the overlay; hides it once it is nearly gone. False when it has been hidden.</summary>
    private static bool Fade(ScreenPicture? picture, SceneObject? holder, float step)
    {
        if (picture == null) return false;
        var c = picture.color;
        c.a -= step;
        picture.color = c;
        if (c.a >= HiddenBelow) return true;
        holder?.SetActive(false);
        return false;
    }

    private static void SetAlpha(ScreenPicture? picture, float a)
    {
        if (picture == null) return;
        var c = picture.color;
        c.a = a;
        picture.color = c;
    }
}
