using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Front;

/// <summary>
/// The question asked once, on the first start: in plain words what the game keeps (its settings, on this
/// computer) and that nothing leaves it. Either answer goes on to the title; the privacy policy opens in
/// the browser when an address for it is set.
/// </summary>
public static class ConsentPage
{
    public const string Heading = "Before you go in";
    public const string Body =
        "Mordra keeps a few settings on this computer: the difficulty, fog, the extra lock, music on or off, " +
        "the look speed, whether you rated the game and this answer. Nothing else is kept. Nothing is sent " +
        "anywhere: the game never goes online, and the advertisements you may see are cards the game carries " +
        "itself. You can read this again under Options, Privacy.";

    public static void Build(FrontKit kit, MenuParts m)
    {
        var page = m.GDPRmenu;
        var c = FrontKit.Centre;
        kit.Panel("consentPanel", page, c, new ScreenRect(-390, -270, 780, 430), 30);
        kit.Text("consentHeading", page, Heading, 38, c, new ScreenRect(-360, 90, 720, 56), order: 31);
        kit.Text("consentText", page, Body, 24, c, new ScreenRect(-350, -110, 700, 200), TextAnchor.UpperLeft, order: 31, wrap: true);

        var answer = page.AddComponent<CheckingGDPR>();
        (answer.GDPRmenu, answer.menuButtons, answer.optionMenu) = (m.GDPRmenu, m.MenuButtons, m.OptionMenu);
        kit.Widget("acceptButton", page, c, new ScreenRect(-330, -230, 200, 54), "Accept", answer.AcceptGdprButton, first: true);
        kit.Widget("rejectButton", page, c, new ScreenRect(-100, -230, 200, 54), "Decline", answer.RejectGdprButton);
        var policy = kit.Button("privacyPolicyButton", page, c, new ScreenRect(130, -230, 200, 54), "Privacy policy", 32, fontSize: 26);
        policy.AddComponent<clickMoreInfo>();
    }
}
