using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class FPSControllerNEW
{
    /// <summary>Mordra stops and idles while the caught sequence plays the fall death on this controller.</summary>
    partial void OnFallDeath()
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain)
        {
            brain.playerGetCaught = true;
            brain.playerFallDeath = true;
        }
        var caught = GetComponent<playerCaught>() ?? Player?.GetComponent<playerCaught>();
        if (caught != null) StartCoroutine(caught.fallingDead());
        else Host.Log.Once("fall-death-no-playerCaught", $"{this}: no caught sequence for the fall death");
    }
}
