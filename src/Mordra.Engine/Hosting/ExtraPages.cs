namespace Mordra.Engine;

/// <summary>
/// Pages the desktop program adds around the game (its settings page, for one), opened from the game's
/// own menus by name. The game only asks for a page; whoever registered it draws it and says whether it is
/// still open, so a menu can wait behind it.
/// </summary>
public sealed class ExtraPages
{
    private readonly Dictionary<string, (Action Open, Func<bool> IsOpen)> _pages = new();
    private readonly Log _log;

    private ExtraPages(GameHost host) => _log = host.Log;

    /// <summary>The pages of this host.</summary>
    public static ExtraPages Of(GameHost host) => host.PerHost(h => new ExtraPages(h));

    /// <summary>The name of the desktop's settings page.</summary>
    public const string Settings = "settings";

    public void Register(string name, Action open, Func<bool> isOpen) => _pages[name] = (open, isOpen);

    public bool Has(string name) => _pages.ContainsKey(name);

    /// <summary>Opens the page; false (and one log line) when no such page was registered.</summary>
    public bool Open(string name)
    {
        if (_pages.TryGetValue(name, out var page))
        {
            page.Open();
            return true;
        }
        _log.Once("extra-page-" + name, $"ExtraPages: no page \"{name}\"");
        return false;
    }

    /// <summary>Some registered page is open.</summary>
    public bool AnyOpen
    {
        get
        {
            foreach (var page in _pages.Values)
                if (page.IsOpen()) return true;
            return false;
        }
    }
}
