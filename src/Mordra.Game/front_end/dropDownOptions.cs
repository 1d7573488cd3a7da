using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The difficulty list of the options page (Extreme, Hard, Normal, Easy from the top). It shows the stored
/// difficulty when it appears and stores the one chosen; Extreme also forces fog and every lock, so the fog
/// and extra-lock boxes give way to greyed pictures of themselves.
/// </summary>
public sealed class dropDownOptions : Component
{
    public bool easyModeOn, normalModeOn, hardModeOn, extremeModeOn;
    public Dropdown? dropdownOptions;
    public SceneObject? grayedBock, originalBock, twoLocksgrayedBock, twoLocksoriginalBock;

    public override void Awake()
    {
        if (dropdownOptions == null) return;
        int stored = StoredSettings.Difficulty(Host);
        // A stored value outside the four leaves the list as it was made.
        if (stored is >= 0 and <= 3) dropdownOptions.value = DifficultyTable.ListPositionOf(stored);
    }

    /// <summary>Called by the list when its choice changes.</summary>
    public void diffOptions()
    {
        if (dropdownOptions == null) return;
        int index = dropdownOptions.value;
        easyModeOn = index == 3;
        normalModeOn = index == 2;
        hardModeOn = index == 1;
        extremeModeOn = index == 0;
        StoredSettings.Set(Host, StoredSettings.DiffData, DifficultyTable.StoredValueOfListPosition(index));
        if (extremeModeOn)
        {
            MenuObjects.Show(grayedBock, twoLocksgrayedBock);
            MenuObjects.Hide(originalBock, twoLocksoriginalBock);
        }
        else
        {
            MenuObjects.Show(originalBock, twoLocksoriginalBock);
            MenuObjects.Hide(grayedBock, twoLocksgrayedBock);
        }
        StoredSettings.Set(Host, StoredSettings.FogOnExtreme, extremeModeOn ? 1 : 0);
    }
}
