using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Something lying in a drawer: once the drawer touches its volume it rides along with it, so it comes out
/// when the drawer is pulled.
/// </summary>
public sealed class objectIsMoving : Component
{
    public static readonly string[] DrawerNames = { "ByroLoda", "Loda" };

    public override void OnTriggerEnter(Collider other)
    {
        var drawer = other.gameObject;
        if (Array.IndexOf(DrawerNames, drawer.name) < 0 || transform.parent == drawer.transform) return;
        transform.SetParent(drawer.transform, worldPositionStays: true);
    }
}
