/*
 * Checks when the rating panel appears, what a choice of stars does, and that the answer is
 * remembered across program starts. Start builds a small host with two scenes: the manager is made
 * in the first and is still there in the second, where the panel and a component to run coroutines
 * on live. ShowRating is the way in: a catch starts it with a delay, and the panel then freezes
 * time until it is closed or rated. Opened addresses go to a recorder and not to a browser.
 */
using Mordra.Content.Front;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.FrontEnd;

/// <summary>The rating keeper and the real rating panel, with an opener that writes down what it was given.</summary>
public sealed class RatingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own empty
    /// folder. Two calls of Start inside one test share the settings file, which is how a restart
    /// is imitated.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("mordra-rating-").FullName;
    private string PrefsFile => Path.Combine(_dir, "settings.json");

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Does nothing itself; it is only the component that owns the ShowRating coroutine, placed in
    /// the second scene as the catching side.
    /// </summary>
    private sealed class Catcher : Component { }

    private sealed class Recorder : IAddressOpener
    {
        public readonly List<string> Opened = new();
        public void Open(string address) => Opened.Add(address);
    }

    /// <summary>
    /// The order matters: the opener and the store address are set before a scene loads, and the
    /// manager's scene is loaded and stepped before the panel's.
    /// </summary>
    private (GameHost Host, RateUsManager Manager, RateUs Panel, Catcher Catcher, Recorder Opener) Start(string storeUrl = "https://example.org/mordra")
    {
        var host = new GameHost(new HostOptions { PrefsPath = PrefsFile, LogWriter = null });
        var opener = new Recorder();
        Addresses.Of(host).Opener = opener;
        host.Prefs.SetString(RateUs.StoreAddressKey, storeUrl);
        host.Scenes.Add("Menu", (h, _) => h.CreateObject("RateUsManager").AddComponent<RateUsManager>());
        host.Scenes.Add("Scene", (h, _) =>
        {
            RatingPanel.Build(new FrontKit(h, new FrontPictures()));
            h.CreateObject("MordraParent").AddComponent<Catcher>();
        });
        host.LoadSceneNow("Menu");
        host.Frame(1 / 60f);
        host.LoadSceneNow("Scene");
        host.Frame(1 / 60f);
        var panel = host.Find("RateUsPanel")!.GetComponentInChildren<RateUs>()!;
        return (host, RateUsManager.Instance(host)!, panel, host.FindComponent<Catcher>()!, opener);
    }

    /// <summary>
    /// Up means the picture and all its children are showing, so a false result could also be a
    /// half-hidden panel. That is why the closing test checks the picture on its own as well.
    /// </summary>
    private static bool Up(RateUs panel) => panel.image!.enabled && panel.children.All(c => c!.activeSelf);

    [Fact]
    public void Two_seconds_after_a_catch_the_panel_comes_up_and_holds_the_game_until_closed()
    {
        var (host, manager, panel, catcher, _) = Start();
        catcher.StartCoroutine(manager.ShowRating(2f));
        // 1.9 seconds is just short of the two-second delay and 0.2 more passes it, so the panel
        // may come neither early nor much late.
        host.Run(1.9f);
        Assert.False(Up(panel));
        host.Run(0.2f);
        Assert.True(Up(panel));
        Assert.Equal(0f, host.Time.timeScale);
        Scenes.FrontScenes.Tap(host, Scenes.FrontScenes.Centre(host, "rateCloseButton"));
        Assert.False(Up(panel));
        Assert.False(panel.image!.enabled);
        Assert.Equal(1f, host.Time.timeScale);
    }

    [Fact]
    public void Four_stars_fill_four_pictures_open_the_store_page_once_and_the_panel_never_comes_again()
    {
        var (host, manager, panel, catcher, opener) = Start();
        catcher.StartCoroutine(manager.ShowRating(0f));
        host.Run(0.1f);
        Scenes.FrontScenes.Tap(host, Scenes.FrontScenes.Centre(host, "starButton4"));
        // The fourth star fills pictures one to four and leaves the fifth empty.
        Assert.Equal(new[] { true, true, true, true, false }, panel.fills.Select(f => f!.activeSelf));
        panel.Rate(4);                                   // a second choice before the redirect still opens once
        // The redirect comes a short moment after the choice, so the wait has to outlast it before
        // the opened addresses are counted.
        host.Run(0.3f);
        Assert.Equal(new[] { "https://example.org/mordra" }, opener.Opened);
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.RatedApp));
        Assert.False(Up(panel));

        catcher.StartCoroutine(manager.ShowRating(0f));
        host.Run(0.1f);
        Assert.False(Up(panel));
        // The first host is shut down before a second one starts on the same settings file, so the
        // stored answer is all that carries over.
        host.Shutdown();

        // A later start of the program remembers.
        var (again, manager2, panel2, catcher2, _) = Start();
        catcher2.StartCoroutine(manager2.ShowRating(0f));
        again.Run(0.1f);
        Assert.False(Up(panel2));
    }

    /// <summary>
    /// Starting from -2, the first two catches pass without the panel, the third brings it up, and
    /// the count then stands at 0.
    /// </summary>
    [Fact]
    public void A_negative_count_skips_that_many_catches_first()
    {
        var (host, manager, panel, catcher, _) = Start();
        manager.playedMatches = -2;
        for (int i = 0; i < 2; i++)
        {
            catcher.StartCoroutine(manager.ShowRating(0f));
            host.Run(0.1f);
            Assert.False(Up(panel));
        }
        catcher.StartCoroutine(manager.ShowRating(0f));
        host.Run(0.1f);
        Assert.True(Up(panel));
        Assert.Equal(0, manager.playedMatches);
    }

    [Theory]
    [InlineData("", null, "no address is set")]
    [InlineData("   ", null, "no address is set")]
    [InlineData("file:///etc/passwd", null, "only http and https")]
    [InlineData("javascript:alert(1)", null, "only http and https")]
    [InlineData("-e https://x", null, "only http and https")]
    [InlineData("https://example.org/a b?c=1;rm -rf", "https://example.org/a%20b?c=1;rm%20-rf", null)]
    [InlineData("HTTP://Example.org", "http://example.org/", null)]
    public void The_store_page_is_opened_only_as_one_whole_web_address(string setting, string? opened, string? logged)
    {
        var (host, _, panel, _, opener) = Start(setting);
        // Redirect is called directly, without choosing stars, to test only how the address is
        // handled.
        panel.Redirect();
        Assert.Equal(opened == null ? Array.Empty<string>() : new[] { opened }, opener.Opened);
        if (logged != null) Assert.Single(host.Log.Lines, l => l.Contains(logged));
        Assert.Equal(1, host.Prefs.GetInt(StoredSettings.RatedApp));   // stored either way
    }
}
