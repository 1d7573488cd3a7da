using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A hide button: one press puts the walking player away and lies him down in the hiding place (its own
/// view and camera), tells Mordra where he is and hides the controls; the next press brings him out
/// facing the way the place sends him. The button shows "hide" or "leave" accordingly.
/// </summary>
public abstract class HideButton : TouchButton
{
    /// <summary>The walking player (carries <c>FPSControllerNEW</c>).</summary>
    public SceneObject? player;
    public SceneObject? mordra;
    /// <summary>The camera object of the hiding view, turned when the player lies down.</summary>
    public SceneObject? underBedCam;
    public bool PlayerHiding;
    public SceneObject? joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder;
    /// <summary>Hidden on going in, not shown again on coming out: the pick-up and the door opener show
    /// them when they apply.</summary>
    public SceneObject? pickupButton, openDoorButton, mittenRing;
    /// <summary>Carries <c>soundEffects</c>.</summary>
    public SceneObject? soundHolder;
    public string? hideTexture, UnhideTexture;
    public ScreenPicture? button;

    protected abstract HidePlace Place { get; }

    /// <summary>The local angles the hiding view takes when the player lies down.</summary>
    public Vector3 EntryViewAngles => Place.ViewAngles;

    /// <summary>The hiding view: an object with its own camera, active only while hiding.</summary>
    protected abstract SceneObject? View { get; }

    /// <summary>Coffins close their lid over the player and open it again.</summary>
    protected virtual void Lid(bool overPlayer) { }

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    public override void Awake()
    {
        base.Awake();
        PlayerHiding = false;
        button ??= GetComponent<ScreenPicture>();
        ShowFace();
    }

    protected override void Act()
    {
        if (!PlayerHiding) GoIn();
        else ComeOut();
    }

    private void GoIn()
    {
        var place = Place;
        player?.SetActive(false);
        PlayerHiding = true;
        View?.SetActive(true);
        if (underBedCam != null) underBedCam.transform.localEulerAngles = place.ViewAngles;
        Lid(true);
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain)
        {
            place.Flags(brain, true);
            brain.playerNearMordra = false;
        }
        foreach (var o in new[] { joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, pickupButton, openDoorButton, mittenRing })
            o?.SetActive(false);
        if (soundHolder?.GetComponent<soundEffects>() is { } fx) place.InSound(fx);
    }

    private void ComeOut()
    {
        var place = Place;
        View?.SetActive(false);
        player?.SetActive(true);
        if (player != null) player.transform.localEulerAngles = place.LeaveAngles;
        Lid(false);
        PlayerHiding = false;
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) place.Flags(brain, false);
        foreach (var o in new[] { joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder })
            o?.SetActive(true);
        if (soundHolder?.GetComponent<soundEffects>() is { } fx) place.OutSound(fx);
    }

    protected override void ShowFace()
    {
        if (button != null) button.texture = PlayerHiding ? UnhideTexture : hideTexture;
    }
}
