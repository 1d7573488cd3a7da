using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Walking up to Tessaline while she shows herself makes her vanish at once; the volume works once. Before
/// she has appeared it waits (the player passes it on his way to the cradle that calls her).
/// </summary>
public sealed class deactivateTessaline : PlayerTrigger
{
    public SceneObject? tessaline;

    protected override void PlayerEntered(Collider player)
    {
        if (tessaline == null || !tessaline.activeInHierarchy) return;
        tessaline.SetActive(false);
        Destroy(gameObject);
    }
}
