using Mordra.Engine;

namespace Mordra.Game;

// The look: what the ray rests on decides what the pick-up button, the ring and the labels show, and what a
// press of the button does.
public sealed partial class pickUp
{
    /// <summary>Tags of the floors and of things that are done with: looking at them clears the screen.</summary>
    public static bool IsClearingTag(string tag) => tag is "Untagged" or "golv" or "grus";

    private void Look()
    {
        if (!LookAt(out var hit))
        {
            // Nothing in reach (or the player is taken): a press made now is thrown away.
            HideLookMarkers();
            PickUp = false;
            return;
        }
        var thing = hit.gameObject;
        var tag = thing.tag;
        if (ItemTable.Of(tag) is { } row) LookAtItem(row, thing);
        else if (tag == DartTag) LookAtDart(thing);
        else if (tag == ShellsTag) LookAtShells(thing);
        else if (UseTarget(thing)) { }
        else if (IsClearingTag(tag)) HideLookMarkers();
        // Any other tag changes nothing this frame: the button, the ring and the labels keep their state.
    }

    private void LookAtItem(ItemRow row, SceneObject thing)
    {
        Show(pickUpButton, true);
        Show(mittenRing, true);
        Show(row.Label(this), true);
        if (PickUp) Take(row, thing);
    }

    /// <summary>Hides the pick-up button, the ring and every item label.</summary>
    private void HideLookMarkers()
    {
        Show(pickUpButton, false);
        Show(mittenRing, false);
        // Every frame the ray rests on nothing: walked by index, so it makes no garbage.
        var rows = ItemTable.Rows;
        for (int i = 0; i < rows.Count; i++) rows[i].Label(this)?.SetActive(false);
        Show(TranquilizerDartText, false);
        Show(AmmoText, false);
    }
}
