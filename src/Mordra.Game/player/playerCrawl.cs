using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The crouch button: each touch that ends on it toggles between standing and crouching, which changes the
/// capsule, the head height and the three walking speeds. Its face shows the state.
/// </summary>
public sealed class playerCrawl : TouchButton
{
    public const float StandingHeight = 2.76f;
    public const float CrouchingHeight = 1.8f;
    public static readonly Vector3 StandingHead = new(0, 0.786f, 0);
    public static readonly Vector3 CrouchingHead = new(0, 0.016f, 0);

    public SceneObject? player;
    public SceneObject? playerHead;
    public SceneObject? soundHolder;
    public bool PlayerHukarSig;
    public string? standTexture;
    public string? crouchTexture;
    public ScreenPicture? button;

    protected override ButtonPattern Pattern => ButtonPattern.ActOnRelease;

    protected override void Act()
    {
        if (PlayerHukarSig) standUp();
        else Crouch();
    }

    private void Crouch()
    {
        Apply(CrouchingHeight, 1, 1, 1, true, CrouchingHead);
        soundHolder?.GetComponent<soundEffects>()?.hukarSig();
    }

    /// <summary>Forces the standing state, whatever the current one (the caught sequences use it).</summary>
    public void standUp()
    {
        Apply(StandingHeight, 5, 4, 5, false, StandingHead);
        soundHolder?.GetComponent<soundEffects>()?.standUp();
    }

    private void Apply(float height, float forward, float backward, float side, bool crouch, Vector3 head)
    {
        if (player?.GetComponent<CharacterMover>() is { } mover) mover.height = height;
        if (player?.GetComponent<FPSControllerNEW>() is { } c)
        {
            c.forwardSpeed = forward;
            c.backwardSpeed = backward;
            c.sidestepSpeed = side;
            c.playerCrouch = crouch;
        }
        if (playerHead != null) playerHead.transform.localPosition = head;
        PlayerHukarSig = crouch;
    }

    protected override void ShowFace()
    {
        var picture = button ?? GetComponent<ScreenPicture>();
        if (picture != null) picture.texture = PlayerHukarSig ? crouchTexture : standTexture;
    }
}
