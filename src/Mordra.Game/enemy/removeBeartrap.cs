using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The free-yourself button: a finger resting on it while the player looks at his trap holds it down and
/// lets <see cref="seeBearTrap"/> fill the bar; lifting the finger drains the bar twice as fast as it fills.
/// </summary>
public sealed class removeBeartrap : TouchButton
{
    public const float DrainPerSecond = 1f;

    public UiImage? removeBar;
    /// <summary>A finger holds the button.</summary>
    public bool PressButton;
    /// <summary>The object with the player's <see cref="seeBearTrap"/>.</summary>
    public SceneObject? rayHolder;
    /// <summary>The player looks at the trap that holds him (set by <see cref="seeBearTrap"/>).</summary>
    public bool seeTrap;

    protected override ButtonPattern Pattern => ButtonPattern.Hold;

    private seeBearTrap? See => rayHolder?.GetComponent<seeBearTrap>();

    public override void Update()
    {
        if (!seeTrap)
        {
            if (removeBar != null) removeBar.fillAmount = 0;
            if (See is { } s) s.destroyTrap = false;
            return;
        }
        base.Update();
        if (PressButton) return;
        if (removeBar != null) removeBar.fillAmount -= DrainPerSecond * Time.deltaTime;
        if (See is { } see) see.destroyTrap = false;
    }

    protected override void Held() => Press(true);

    protected override void Released() => Press(false);

    private void Press(bool down)
    {
        PressButton = down;
        if (See is { } s) s.destroyTrap = down;
    }
}
