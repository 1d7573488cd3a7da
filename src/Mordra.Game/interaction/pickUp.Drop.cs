using Mordra.Engine;

namespace Mordra.Game;

// Putting things down: the drop request lets go of everything held, a swap puts one thing down, and the plank
// can be laid across the hole for good.
public sealed partial class pickUp
{
    /// <summary>Drops every held item, in table order (normally there is one).</summary>
    private void DropAll()
    {
        foreach (var row in ItemTable.Rows)
            if (row.Held(this)) DropItem(row, swap: false);
    }

    /// <summary>
    /// Lets go of one item: its hand-held model goes, a fresh copy of its template appears in front of the
    /// player. A swap (the one-item rule) always uses the drop point and leaves the drop request, the drop
    /// button and the ring alone.
    /// </summary>
    private void DropItem(ItemRow row, bool swap)
    {
        Show(row.Hand(this), false);
        row.Held(this) = false;
        PickUp = false;
        var at = row.Kind == ItemKind.Plank && !swap ? dropPointPlanka : dropPoint;
        Spawn(row.Template(this), at);
        if (!swap)
        {
            dropObject = false;
            Show(dropObjectButton, false);
            Show(mittenRing, false);
        }
        switch (row.Kind)
        {
            case ItemKind.Crossbow:
                DropCrossbow(dropPoint);
                break;
            case ItemKind.Plank:
                placeObject = false;
                Show(placeObjectButton, false);
                break;
            case ItemKind.Teddy:
                if (Brain is { } brain) brain.playerHaveTeddy = false;
                break;
            case ItemKind.Shotgun:
                DropShotgun();
                break;
        }
    }

    /// <summary>The plank goes across the hole and stays there: nothing is left in the world to pick up.</summary>
    private void PlacePlank()
    {
        plankaHighlighted = false;
        Show(highlightedPlanka, false);
        Show(highlightedPlankaTrigger, false);
        Show(plankaHole, true);
        Show(planka, false);
        haveplanka = false;
        PickUp = false;
        dropObject = false;
        placeObject = false;
        Show(placeObjectButton, false);
        Show(dropObjectButton, false);
        Show(mittenRing, false);
    }

    /// <summary>
    /// A copy of <paramref name="template"/> at the point's position and rotation (raised by
    /// <paramref name="lift"/>), moved back towards the player's eye where a wall or the floor would
    /// otherwise hold part of it.
    /// </summary>
    private SceneObject? Spawn(Template? template, SceneObject? point, float lift = 0f)
    {
        if (template == null || point == null)
        {
            Host.Log.Once("pickUp-drop-missing:" + (template?.name ?? "template"), $"{this}: nothing to drop ({template?.name ?? "no template"}) or nowhere to drop it");
            return null;
        }
        var copy = Instantiate(template, point.transform.position + new System.Numerics.Vector3(0, lift, 0), point.transform.rotation);
        var eye = SeeRay != null ? SeeRay.transform.position : transform.position;
        DropPlacement.Clear(Host.Physics, copy, eye, layerMask);
        return copy;
    }
}
