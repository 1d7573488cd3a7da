/*
 * Chooses between the plain and the greyed boxes once, in Awake, from a stored flag, while Update
 * rereads the stored difficulty every frame and leaves only the matching name showing.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The options page's name of the chosen difficulty, and the greyed boxes while Extreme forces fog.</summary>
public sealed class DiffEasyTextCheck : Component
{
    public SceneObject? diffEasyText, diffHardText, diffNormalText, diffExtremeText;
    public SceneObject? originalBock, grayedBock, originalTwoLocksBock, grayedtwoExtraLocks;

    public override void Awake()
    {
        // Read only here, so a later change of the flag does not swap the boxes on this component.
        if (StoredSettings.Get(Host, StoredSettings.FogOnExtreme) == 1)
        {
            MenuObjects.Show(grayedBock, grayedtwoExtraLocks);
            MenuObjects.Hide(originalBock, originalTwoLocksBock);
        }
        else
        {
            MenuObjects.Show(originalBock, originalTwoLocksBock);
            MenuObjects.Hide(grayedBock, grayedtwoExtraLocks);
        }
    }

    public override void Update()
    {
        // The numbers are not in order of hardness: 0 is normal, 1 easy. An unassigned label also
        // gives null, which leaves the texts as they were.
        var shown = StoredSettings.Difficulty(Host) switch
        {
            1 => diffEasyText,
            0 => diffNormalText,
            2 => diffHardText,
            3 => diffExtremeText,
            _ => null,
        };
        // Any other stored value changes nothing.
        if (shown == null) return;
        Only(diffEasyText, shown);
        Only(diffNormalText, shown);
        Only(diffHardText, shown);
        Only(diffExtremeText, shown);
    }

    /// <summary>
    /// With 2 stored, the hard text compares equal and is activated; the other three are
    /// deactivated.
    /// </summary>
    private static void Only(SceneObject? text, SceneObject shown) => text?.SetActive(text == shown);
}
