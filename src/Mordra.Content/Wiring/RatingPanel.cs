/*
 * Builds the whole panel up front and leaves it hidden, so that showing it later is only a matter
 * of switching things on. Each star is three overlapping pieces: an empty picture, a filled one
 * and an invisible button that reports its number to RateUs. Build must create every piece before
 * it hands the lists to the RateUs it returns.
 */
using System.Numerics;
using Mordra.Content.Front;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The rating panel: a question, five stars and "Not now". It waits hidden under the object tagged
/// "RateUsPanel" until a catch brings it up; choosing stars opens the game's store page if one is set.
/// </summary>
public static class RatingPanel
{
    public const string Tag = RateUsManager.PanelTag;

    public static RateUs Build(FrontKit kit)
    {
        var c = FrontKit.Centre;
        var panel = kit.Place("RateUsPanel", null, c, 40);
        panel.tag = Tag;
        var image = panel.AddComponent<ScreenPicture>();
        image.picture = kit.Pictures.Panel;
        image.pixelInset = new ScreenRect(-320, -190, 640, 360);
        // Only the picture is switched off; the panel object stays active, as does the RateUs
        // object under it, which is left out of the children list.
        image.enabled = false;

        var rate = kit.Group("RateUs", panel).AddComponent<RateUs>();
        rate.image = image;
        var children = new List<SceneObject?>();
        var fills = new SceneObject?[5];
        children.Add(kit.Text("rateHeading", panel, "Has the house frightened you?", 34, c, new ScreenRect(-300, 100, 600, 50), order: 41).gameObject);
        children.Add(kit.Text("rateText", panel, "Tell others: give the game a few stars. Choosing them opens its store page.", 24, c,
            new ScreenRect(-280, 30, 560, 64), order: 41, wrap: true).gameObject);
        for (int i = 0; i < 5; i++)
        {
            // Left edges run -190, -110, -30, 50 and 130, leaving 16 between stars 64 wide.
            var rect = new ScreenRect(-190 + i * 80, -60, 64, 64);
            var empty = kit.Place("star" + (i + 1), panel, c, 41);
            var e = empty.AddComponent<ScreenPicture>();
            (e.picture, e.pixelInset) = (kit.Pictures.StarEmpty, rect);
            children.Add(empty);
            var full = kit.Place("starFill" + (i + 1), panel, c, 42);
            var f = full.AddComponent<ScreenPicture>();
            (f.picture, f.pixelInset) = (kit.Pictures.StarFilled, rect);
            // Filled stars go into fills, not children, so switching the children on doesn't light
            // them.
            full.SetActive(false);
            fills[i] = full;
            // A fresh local for each pass: capturing i itself would make every button rate 5 + 1.
            int stars = i + 1;
            var button = kit.Widget("starButton" + stars, panel, c, rect, "", () => rate.Rate(stars), first: i == 4);
            button.color = Color.clear;
            children.Add(button.gameObject);
        }
        children.Add(kit.Widget("rateCloseButton", panel, c, new ScreenRect(-100, -160, 200, 52), "Not now", rate.Close, back: true).gameObject);
        foreach (var o in children) o!.SetActive(false);
        rate.children = children.ToArray();
        rate.fills = fills;
        return rate;
    }
}
