using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Passing into another area: the ambience of the old area fades out, the new one fades in.</summary>
public class fadeBGsounds : PlayerTrigger
{
    public SceneObject? Sound1;
    public SceneObject? Sound2;

    protected override void PlayerEntered(Collider player)
    {
        if (Sound1?.GetComponent<backgroundSound>() is { } down) down.fadeDown = true;
        if (Sound2?.GetComponent<backgroundSound>() is { } up) up.fadeUp = true;
    }
}
