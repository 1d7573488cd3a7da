using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The game stands still while something holds it: the in-game menu, a full-screen card, the rating panel.
/// Standing still is time scale 0 (no physics steps, no routine waits, no walking or turning) and the
/// listener's pause (no sound of the house); touches are still read, so the thing on top keeps working.
/// When the last holder lets go, time runs at normal speed and the sound goes on where it stood. A new
/// scene starts with nobody holding.
/// </summary>
public sealed class GamePause
{
    private readonly GameHost _host;
    private readonly HashSet<object> _holders = new();

    private GamePause(GameHost host)
    {
        _host = host;
        host.SceneLoaded += _ => _holders.Clear();
    }

    public static GamePause Of(GameHost host) => host.PerHost(h => new GamePause(h));

    public bool IsHeld => _holders.Count > 0;

    public void Hold(object holder)
    {
        _holders.Add(holder);
        _host.Time.timeScale = 0f;
        _host.Audio.pause = true;
    }

    public void Release(object holder)
    {
        _holders.Remove(holder);
        if (_holders.Count > 0) return;
        _host.Time.timeScale = 1f;
        _host.Audio.pause = false;
    }
}
