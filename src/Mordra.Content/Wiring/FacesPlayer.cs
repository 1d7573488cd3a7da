using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>Whenever the object is shown it stands turned to the player (Tessaline looks at whoever called her).</summary>
public sealed class FacesPlayer : Component
{
    public SceneObject? player;

    public override void OnEnable()
    {
        player ??= Find("Player");
        if (player == null) return;
        var d = player.transform.position - transform.position;
        d.Y = 0;
        if (d.LengthSquared() > 1e-6f) transform.rotation = MathUtil.LookRotation(Vector3.Normalize(d));
    }
}
