using Mordra.Engine;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>The title's other buttons, which the shipped pages do not place, on a one-button fixture each.</summary>
public class SpareButtonsTests
{
    /// <summary>
    /// C and D start hidden and the others visible, so a button's effect shows as a change: wire
    /// what it should show to C or D, and what it should hide to A or B. The wire callback runs
    /// while the scene is being built, before the first frame.
    /// </summary>
    private static (GameHost Host, SceneObject Button, Dictionary<string, SceneObject> Objects) Fixture<T>(Action<T, Dictionary<string, SceneObject>> wire)
        where T : TouchButton, new()
    {
        var host = TestHosts.Create();
        var objects = new Dictionary<string, SceneObject>();
        SceneObject button = null!;
        host.Scenes.Add("Menu", (h, _) =>
        {
            foreach (var n in new[] { "A", "B", "C", "D", "E" }) objects[n] = h.CreateObject(n);
            objects["C"].SetActive(false);
            objects["D"].SetActive(false);
            button = h.CreateObject("button");
            button.transform.position = new System.Numerics.Vector3(0.5f, 0.5f, 1);
            // An inset of -50, -20 with a size of 100 × 40 centres the picture on its anchor, so
            // the touch at (640, 360) lands in its middle.
            button.AddComponent<ScreenPicture>().pixelInset = new ScreenRect(-50, -20, 100, 40);
            wire(button.AddComponent<T>(), objects);
        });
        host.LoadSceneNow("Menu");
        host.Frame(1 / 60f);
        return (host, button, objects);
    }

    private static void Click(GameHost host)
    {
        var at = new System.Numerics.Vector2(640, 360);
        host.Input.Script.Down(1, at);
        host.Frame(1 / 60f);
        host.Input.Script.Up(1);
        host.Run(0.05f);
    }

    [Fact]
    public void Back_from_help_shows_the_three_buttons_at_once_and_hides_the_page()
    {
        var (host, _, o) = Fixture<pressBackButtonHelpmenu>((b, o) =>
            (b.HelpMenu, b.playButton, b.quitButton, b.helpButton) = (o["A"], o["C"], o["D"], o["B"]));
        // B starts visible in the fixture, so it is hidden first; otherwise finding it active
        // after the click would prove nothing.
        o["B"].SetActive(false);
        Click(host);
        Assert.False(o["A"].activeSelf);
        Assert.True(o["B"].activeSelf && o["C"].activeSelf && o["D"].activeSelf);
    }

    [Fact]
    public void The_plain_quit_button_quits_on_release()
    {
        var (host, _, _) = Fixture<QuitApp>((_, _) => { });
        Click(host);
        Assert.True(host.QuitRequested);
    }

    /// <summary>
    /// The active scene must still be the first one, as this button only swaps what is visible.
    /// </summary>
    [Fact]
    public void The_second_continue_shows_the_loading_screen_over_the_buttons_and_loads_nothing()
    {
        var (host, _, o) = Fixture<ClickContinueButton2>((b, o) => (b.LoadingScreen, b.allButtons) = (o["C"], o["A"]));
        Click(host);
        Assert.True(o["C"].activeSelf);
        Assert.False(o["A"].activeSelf);
        Assert.Equal("Menu", host.ActiveScene!.name);
    }

    [Fact]
    public void The_other_play_button_acts_on_release_after_its_press_look()
    {
        var (host, button, o) = Fixture<ClickPlayButton>((b, o) =>
        {
            (b.LoadingScreen, b.allButtons, b.background, b.Optionbackground) = (o["C"], o["A"], o["B"], o["D"]);
            (b.restPosition, b.pressedPosition) = (new(0.5f, 0.5f, 1), new(0.53f, 0.5f, 1));
        });
        // The press and release are split to see the state between them: the button has moved from
        // 0.5 to 0.53, but the loading screen is still hidden.
        host.Input.Script.Down(1, new System.Numerics.Vector2(640, 360));
        host.Frame(1 / 60f);
        Assert.Equal(0.53f, button.transform.localPosition.X, 3);
        Assert.False(o["C"].activeSelf);
        host.Input.Script.Up(1);
        host.Run(0.05f);
        Assert.True(o["C"].activeSelf && o["D"].activeSelf);
        Assert.False(o["A"].activeSelf || o["B"].activeSelf);
    }
}
