/*
 * Shows the offline cards and the banner, and acts as the timer for simulated loads. Ad objects
 * queue a callback with After, and Update runs it once its time has come. ShowCard fills the
 * prebuilt card, starts the countdown and holds the game; Update counts down, and CloseCard then
 * hides the card, releases the game and tells the caller. Create builds everything once, hidden,
 * so showing an advertisement only changes words, pictures and active flags.
 */
using System.Globalization;
using System.Numerics;
using Mordra.Content.Front;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Ads;

/// <summary>
/// Where the offline advertisements appear, kept across scenes. A card covers the screen and holds the game
/// still; after a short countdown (real time) its close button takes a click, Esc or a pad button. The
/// banner is a thin strip of words that changes now and then. Loads finish here too, on the main loop.
/// </summary>
public sealed class OfflineAdScreen : Component
{
    /// <summary>
    /// The numeric values matter: ShowCard adds them to the painting index, so the two kinds start
    /// on different paintings.
    /// </summary>
    public enum CardKind { Interstitial, Rewarded }

    /// <summary>Seconds before a card can be closed.</summary>
    public const float InterstitialCountdown = 3f, RewardedCountdown = 5f;
    public const float BannerChangeSeconds = 30f;

    public SceneObject? card;
    public ScreenPicture? cardPicture;
    public TextLabel? cardTitle, cardBody;
    public WidgetButton? closeButton;
    public SceneObject? banner;
    public ScreenPicture? bannerStrip;
    public TextLabel? bannerText;

    /// <summary>The card up now, how long until it can be closed, and how many of each kind were shown.</summary>
    public CardKind? showing;
    /// <summary>
    /// Seconds left, never below 0 while counting; exactly 0 means the card may be closed.
    /// </summary>
    public float countdown;
    /// <summary>
    /// Besides counting, these choose the next card, so resetting them restarts the cycle of words
    /// and paintings.
    /// </summary>
    public int interstitialsShown, rewardedShown;

    /// <summary>
    /// Due is on the realtimeSinceStartup clock. Entries stay in the order they were added, not
    /// sorted by time.
    /// </summary>
    private readonly List<(double Due, Action Done)> _pending = new();
    private Picture[] _paintings = Array.Empty<Picture>();
    private Action? _onClosed;
    private double _bannerChanged;
    /// <summary>
    /// Goes on counting while the banner is hidden or moved, so the next showing continues with the
    /// next line.
    /// </summary>
    private int _bannerLine;

    public override void Update()
    {
        double now = Time.realtimeSinceStartup;
        // Uses an index because a callback may call After and add to the list during the loop,
        // which would break a foreach.
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due > now) continue;
            var done = _pending[i].Done;
            // Removed before it runs, so it cannot run twice; stepping i back keeps the entry that
            // moves into this place from being skipped.
            _pending.RemoveAt(i--);
            done();
        }
        if (showing != null && countdown > 0)
        {
            // Unscaled time, so that the countdown goes on while the card holds the game still.
            countdown = MathF.Max(0, countdown - Time.unscaledDeltaTime);
            ShowCountdown();
        }
        if (banner is { activeSelf: true } && now - _bannerChanged >= BannerChangeSeconds) NextBannerLine();
    }

    /// <summary>Runs <paramref name="done"/> after <paramref name="seconds"/> of real time, on the main loop.</summary>
    public void After(float seconds, Action done) => _pending.Add((Time.realtimeSinceStartup + seconds, done));

    public void ShowCard(CardKind kind, Action? onClosed)
    {
        // Without a card object nothing is counted or held, and onClosed is not called.
        if (card == null) return;
        var words = kind == CardKind.Interstitial ? OfflineCards.Interstitial : OfflineCards.Rewarded;
        // Takes the count before adding one, so the first card of a kind has n = 0. Words and
        // paintings wrap separately: the fourth interstitial, n = 3, has words 3 and painting 0.
        int n = kind == CardKind.Interstitial ? interstitialsShown++ : rewardedShown++;
        var (title, body) = words[n % words.Length];
        if (cardTitle != null) cardTitle.text = title;
        if (cardBody != null) cardBody.text = body;
        if (cardPicture != null && _paintings.Length > 0) cardPicture.picture = _paintings[(n + (int)kind) % _paintings.Length];
        showing = kind;
        countdown = kind == CardKind.Interstitial ? InterstitialCountdown : RewardedCountdown;
        _onClosed = onClosed;
        card.SetActive(true);
        // Sets the button at once; otherwise it would still be clickable and read "Close" from the
        // last card until the next Update.
        ShowCountdown();
        // Paired with the Release in CloseCard; both must pass this same object.
        GamePause.Of(Host).Hold(this);
        Host.Log.Info($"advertisement: {(kind == CardKind.Interstitial ? "interstitial" : "rewarded")} card \"{title}\"");
    }

    /// <summary>The close button's action: ignored until the countdown has run out.</summary>
    public void CloseCard()
    {
        if (showing == null || countdown > 0) return;
        showing = null;
        card?.SetActive(false);
        GamePause.Of(Host).Release(this);
        // The field is cleared before the call, so a callback that shows another card does not
        // have its new callback wiped.
        var closed = _onClosed;
        _onClosed = null;
        closed?.Invoke();
    }

    private void ShowCountdown()
    {
        if (closeButton == null) return;
        bool ready = countdown <= 0;
        closeButton.interactable = ready;
        // Rounds up: 2.1 seconds left reads "Close in 3", and 0 is never shown as a number.
        closeButton.label = ready ? "Close" : "Close in " + ((int)MathF.Ceiling(countdown)).ToString(CultureInfo.InvariantCulture);
    }

    public void ShowBanner(AdPosition position)
    {
        if (banner == null) return;
        var p = banner.transform.position;
        // The strip follows this object's position while the text has its own anchor, so both must
        // be moved to the same edge. At the top the offset of -26 hangs the strip inside the
        // screen.
        banner.transform.position = new Vector3(p.X, position == AdPosition.Top ? 1f : 0f, p.Z);
        if (bannerStrip != null) bannerStrip.pixelInset = new ScreenRect(-640, position == AdPosition.Top ? -26 : 0, 1280, 26);
        if (bannerText != null)
        {
            bannerText.anchor = new Vector2(0.5f, position == AdPosition.Top ? 1f : 0f);
            bannerText.rect = new ScreenRect(-620, position == AdPosition.Top ? -26 : 0, 1240, 26);
        }
        // Must come before SetActive. A hidden banner gets fresh words and a new 30 seconds; one
        // already up only moves.
        if (!banner.activeSelf) NextBannerLine();
        banner.SetActive(true);
    }

    public void HideBanner() => banner?.SetActive(false);

    private void NextBannerLine()
    {
        _bannerChanged = Time.realtimeSinceStartup;
        if (bannerText != null) bannerText.text = OfflineCards.Banner[_bannerLine++ % OfflineCards.Banner.Length];
    }

    /// <summary>Builds the kept screen with its card and banner.</summary>
    public static OfflineAdScreen Create(GameHost host)
    {
        return host.Build(() =>
        {
            var root = host.CreateObject("OfflineAds", (Scene?)null);
            var screen = root.AddComponent<OfflineAdScreen>();
            // The paintings must exist before BuildCard, which puts the first one on the card.
            screen._paintings = Enumerable.Range(0, 3).Select(i => CardPicture.Make("adCard" + i, i)).ToArray();
            screen.BuildCard(host, root);
            screen.BuildBanner(host, root);
            host.KeepAcrossLoads(root);
            return screen;
        });
    }

    private void BuildCard(GameHost host, SceneObject root)
    {
        card = host.CreateObject("adCard", root, new Vector3(0, 0, 70));
        cardPicture = card.AddComponent<ScreenPicture>();
        cardPicture.fullScreen = true;
        cardPicture.picture = _paintings[0];
        var c = new Vector2(0.5f, 0.5f);
        Words(host, "adCardKind", card, "A word from the house", 22, new Vector2(0, 1), new ScreenRect(30, -56, 600, 30), TextAnchor.MiddleLeft, FrontPictures.DimWords);
        // Title and body start empty; ShowCard fills them each time.
        cardTitle = Words(host, "adCardTitle", card, "", 48, c, new ScreenRect(-560, -120, 1120, 64), TextAnchor.MiddleCenter, FrontPictures.Words);
        cardBody = Words(host, "adCardBody", card, "", 28, c, new ScreenRect(-480, -290, 960, 160), TextAnchor.UpperCenter, FrontPictures.Words);
        cardBody.wordWrap = true;
        var closeObject = host.CreateObject("adCardClose", card, Vector3.Zero);
        closeButton = closeObject.AddComponent<WidgetButton>();
        closeButton.anchor = new Vector2(1, 1);
        closeButton.rect = new ScreenRect(-250, -90, 220, 54);
        closeButton.color = new Color(0.2f, 0.15f, 0.12f, 0.92f);
        closeButton.textColor = FrontPictures.Words;
        closeButton.onClick.Add(CloseCard);
        var f = closeObject.AddComponent<Focusable>();
        (f.back, f.first) = (true, true);
        card.SetActive(false);
    }

    private void BuildBanner(GameHost host, SceneObject root)
    {
        banner = host.CreateObject("adBanner", root, new Vector3(0.5f, 1f, 60));
        bannerStrip = banner.AddComponent<ScreenPicture>();
        bannerStrip.picture = Wiring.HudPictures.Solid("adBannerStrip", new Color(0.07f, 0.05f, 0.05f, 0.82f));
        bannerStrip.pixelInset = new ScreenRect(-640, -26, 1280, 26);
        bannerText = banner.AddComponent<TextLabel>();
        bannerText.fontSize = 19;
        bannerText.alignment = TextAnchor.MiddleCenter;
        bannerText.color = FrontPictures.DimWords;
        bannerText.order = 60;
        // Starts hidden and without words, which makes the first ShowBanner choose a line.
        banner.SetActive(false);
    }

    /// <summary>
    /// Makes one card label. The order of 70 matches the depth given to the card object, as the
    /// banner uses 60 for both.
    /// </summary>
    private static TextLabel Words(GameHost host, string name, SceneObject parent, string text, float size, Vector2 anchor,
        ScreenRect rect, TextAnchor align, Color color)
    {
        var l = host.CreateObject(name, parent, Vector3.Zero).AddComponent<TextLabel>();
        (l.text, l.fontSize, l.anchor, l.rect, l.alignment, l.color, l.order) = (text, size, anchor, rect, align, color, 70);
        return l;
    }
}
