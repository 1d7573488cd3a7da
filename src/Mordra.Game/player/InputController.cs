using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Tells the footsteps every frame whether the stick is pushed at all.</summary>
public sealed class InputController : Component
{
    public SceneObject? footstepScriptHolder;

    public override void Update()
    {
        var steps = footstepScriptHolder?.GetComponent<Footsteps>();
        if (steps == null) return;
        var input = Host.Input;
        if (MathF.Abs(input.GetAxis("Vertical")) > float.Epsilon || MathF.Abs(input.GetAxis("Horizontal")) > float.Epsilon)
            steps.walk();
        else
            steps.stopwalk();
    }
}
