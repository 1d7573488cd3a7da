using Mordra.Content.Scenes;
using Mordra.Content.Wiring;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Desktop.Runs;

/// <summary>
/// Keeps the figures of the game being played, for the on-screen timer and for the summary card at its end.
/// A game starts when the house scene loads; its clock is real time, counted while the game runs (not while
/// it is paused, waits behind the settings page or for the window); the day is the day cycle's. Catches are
/// the times Mordra takes the player; items used are the locks and mechanisms the player works with an item
/// (each is marked done by its tag, or goes). The game ends in an escape (the ending scene loads) or a game
/// over (a game-over sequence runs); the card then stands over the title until the player dismisses it.
/// Leaving through the menu ends a game with no card.
/// </summary>
public sealed class RunRecord : Component, IInputHolder
{
    /// <summary>The tags of the things an item is used on, as the house gives them before they are used.</summary>
    public static readonly string[] ItemTargetTags =
    {
        "bluekabel", "bluekabelcellar", "bluekabelvind", "planka", "plankavind", "hanglock", "phpadlock", "dpadlock",
        "batteryholder", "safedoor", "vapenskopdoor", "screw1", "screw2", "screwout1", "screwout2", "screwout3",
        "screwout4", "camera", "giljocutarea", "stortkugg", "brunn",
    };

    private readonly List<(SceneObject Target, string Tag)> _targets = new();
    private EnemyAIMordra? _mordra;
    private startNewDay? _days;
    private playerDead? _gameOver;
    private bool _wasCaught, _running;
    private int _lastDay, _seed;
    private RunSummary? _afterEnding;

    /// <summary>A game is being played now.</summary>
    public bool Running => _running;

    /// <summary>Seconds of the game so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>The day of the game (the last one seen once its scene is gone).</summary>
    public int Day => _days is { IsDestroyed: false } d ? (int)d.daysCounter : _lastDay;
    public int Catches { get; private set; }
    public int ItemsUsed { get; private set; }
    public bool GameOver { get; private set; }

    /// <summary>The card of the last finished game while it is shown; null otherwise.</summary>
    public RunSummary? Summary { get; private set; }

    public bool ShowingSummary => Summary != null;

    public bool HoldsInput => Summary != null;

    public override void Awake() => Host.SceneLoaded += OnSceneLoaded;

    public override void OnDestroy() => Host.SceneLoaded -= OnSceneLoaded;

    public void DismissSummary() => Summary = null;

    /// <summary>Any touch on the card puts it away.</summary>
    public void Take(InputFeed feed)
    {
        if (feed.Fingers.Count > 0) DismissSummary();
    }

    public override void Update()
    {
        if (!_running) return;
        if (Time.timeScale > 0f) Seconds += Time.unscaledDeltaTime;
        _lastDay = Day;
        bool caught = _mordra is { IsDestroyed: false } m && m.playerGetCaught;
        if (caught && !_wasCaught) Catches++;
        _wasCaught = caught;
        if (_gameOver is { IsDestroyed: false } g && (g.endSceneRunning || g.endSceneRunning2)) GameOver = true;
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var (target, tag) = _targets[i];
            if (!target.IsDestroyed && target.tag == tag) continue;
            ItemsUsed++;
            _targets.RemoveAt(i);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.name == GameScene.Name)
        {
            Begin();
            return;
        }
        if (_running)
        {
            _running = false;
            // The card waits for the ending to play out; after a game over the title comes at once.
            if (scene.name == EndScene.Name) _afterEnding = Make(escaped: true);
            else if (GameOver) Summary = Make(escaped: false);
        }
        else if (scene.name == MenuScene.Name && _afterEnding != null)
        {
            Summary = _afterEnding;
            _afterEnding = null;
        }
    }

    private void Begin()
    {
        Summary = _afterEnding = null;
        _running = true;
        Seconds = 0;
        Catches = ItemsUsed = 0;
        GameOver = _wasCaught = false;
        _seed = Host.Random.Seed;
        _mordra = Host.FindComponent<EnemyAIMordra>();
        _days = Host.FindComponent<startNewDay>();
        _gameOver = null;
        _lastDay = Day;
        _targets.Clear();
        foreach (var o in Host.AllObjects)
        {
            if (o.IsDestroyed) continue;
            if (Array.IndexOf(ItemTargetTags, o.tag) >= 0) _targets.Add((o, o.tag));
            _gameOver ??= o.GetComponent<playerDead>();
        }
    }

    private RunSummary Make(bool escaped)
    {
        // A game over comes on the morning after the last day: the counter stands one past the days played.
        int days = escaped ? Day : Math.Max(1, Day - 1);
        return new RunSummary(escaped, Seconds, days, Catches, ItemsUsed, _seed);
    }
}
