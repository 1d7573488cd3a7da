/*
 * Holds the fixed texts that OfflineAdScreen steps through, one list for each kind of card and one
 * for the banner. It takes them by a running count modulo the list's length, so lines can be added
 * or removed freely as long as no list becomes empty.
 */
namespace Mordra.Content.Ads;

/// <summary>The words of the offline advertisements: the game's own cards about the house and its controls.</summary>
public static class OfflineCards
{
    /// <summary>
    /// Shown in this order, starting again after the last: with four entries the fifth card is
    /// "Listen" again.
    /// </summary>
    public static readonly (string Title, string Body)[] Interstitial =
    {
        ("Listen", "Mordra hears everything that falls. Put things down where they will not tumble, and mind the boards that creak: a loud step brings her as surely as a shout."),
        ("Hide where she did not see you go", "Under a bed, in a coffin, in the car: she looks first where she saw you slip in. Break her line of sight before you hide."),
        ("Every thing has its lock", "Each item opens one lock or drives one thing in the house. If it fits nowhere here, it fits somewhere else. You can carry only one."),
        ("A sixth day", "On Easy and Normal a torn picture hangs in the house. Find its four pieces and put them back, and the house gives you one more day."),
    };

    /// <summary>
    /// Counted apart from the interstitials, so "How to move" is the first rewarded card whatever
    /// was shown before.
    /// </summary>
    public static readonly (string Title, string Body)[] Rewarded =
    {
        ("How to move", "Walk with W A S D, look around with the right mouse button held, or press Tab to lock the cursor. E picks up and uses, F opens doors, Q drops, C crouches, H hides. Esc pauses the game."),
        ("When she comes", "If she sees you, run. A shut door slows her for a moment. The crossbow and the shotgun put her down for a while; on Easy and Normal she stays away a little longer."),
    };

    public static readonly string[] Banner =
    {
        "A word from the house: what falls, she hears.",
        "A word from the house: the front door has more than one lock.",
        "A word from the house: she looks under the bed she saw you crawl under.",
        "A word from the house: five days. No more.",
    };
}
