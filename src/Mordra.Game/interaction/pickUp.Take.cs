using Mordra.Engine;

namespace Mordra.Game;

// Taking an item into the hand, and the one-item rule: what was held before is put down in front of the player.
public sealed partial class pickUp
{
    private void Take(ItemRow row, SceneObject thing)
    {
        PickUp = false;
        // Whatever else was in the hand is noted now; it is put down once the new item is held.
        var before = HeldOtherThan(row);
        Destroy(thing);

        switch (row.Kind)
        {
            case ItemKind.Crossbow:
                TakeCrossbow();
                break;
            case ItemKind.Plank:
                // Plank for plank: the one in the hand is laid down and the new one taken.
                if (haveplanka) Spawn(newplanka, dropPoint);
                break;
            case ItemKind.Melon:
                textTimer = 0;
                if (!haveSeenMelonText)
                {
                    haveSeenMelonText = true;
                    Show(somethingInsideMelonText, true);
                    textTimerOnOff = true;
                }
                break;
            case ItemKind.Teddy:
                if (Brain is { } brain) brain.playerHaveTeddy = true;
                break;
            case ItemKind.Shotgun:
                TakeShotgun();
                break;
        }

        Show(row.Hand(this), true);
        row.Held(this) = true;
        Show(dropObjectButton, true);
        Show(mittenRing, false);
        Show(row.Label(this), false);
        PlaySound(row.Sound(this));

        // One item at a time: the other one goes down at the drop point (a plank too), the drop button stays.
        if (before != null) DropItem(before, swap: true);
    }

    /// <summary>The first row in table order, other than <paramref name="taking"/>, whose item is in the hand.</summary>
    private ItemRow? HeldOtherThan(ItemRow taking)
    {
        foreach (var row in ItemTable.Rows)
            if (row != taking && row.Held(this)) return row;
        return null;
    }
}
