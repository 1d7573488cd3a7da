using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Bench.Soak;

/// <summary>
/// A player who does anything, in any order: walks and looks with the axes, drags a finger over the look
/// pad, taps the screen, presses and holds whatever on-screen picture is showing (so new buttons are
/// pressed as soon as they exist), presses the button keys, walks to trigger volumes along the walk
/// surface, and now and then walks up to Mordra to be caught. It only reads what a host has (objects,
/// pictures, colliders, the walk surface), so the game's new parts are reached without it being told.
/// Deterministic for a seed: its own random stream, one decision per frame.
/// </summary>
public sealed class RandomPlayer
{
    private const int Finger = 7;
    private static readonly string[] LookAxes = { "Mouse X", "Mouse Y" };
    private static readonly ButtonAction[] Keys = Enum.GetValues<ButtonAction>();

    private readonly GameHost _host;
    private readonly Random _rng;
    private Intent _intent = Intent.Idle;
    private int _framesLeft;
    private Vector2 _finger;
    private Vector2 _fingerVelocity;
    private bool _fingerDown;
    private SceneObject? _target;
    private Vector3[] _corners = new Vector3[64];
    private readonly NavCorridor _corridor = new();
    private int _cornerCount, _cornerAt, _replan;
    private Vector3 _progressFrom, _stallFrom;
    private int _progressFrames, _doorFrames;
    private const int DoorFinger = 8;

    public RandomPlayer(GameHost host, int seed)
    {
        _host = host;
        _rng = new Random(seed);
    }

    /// <summary>What the player has done so far, by kind.</summary>
    public Dictionary<string, int> Counts { get; } = new();

    private enum Intent { Idle, Wander, Drag, Tap, Press, Key, SeekTrigger, SeekMordra }

    /// <summary>Sets this frame's input; call before each host frame.</summary>
    public void BeforeFrame()
    {
        if (_framesLeft-- <= 0) Choose();
        switch (_intent)
        {
            case Intent.Drag: DragStep(); break;
            case Intent.SeekTrigger:
            case Intent.SeekMordra: SeekStep(); break;
            case Intent.Tap:
            case Intent.Press:
            case Intent.Key:
                // Down for the first frames, lifted before the end, so every button pattern sees a whole press.
                if (_framesLeft == 1) Lift();
                break;
        }
    }

    private void Choose()
    {
        Release();
        bool walking = _host.Find("Player") != null;
        int roll = _rng.Next(100);
        _intent = walking
            ? roll switch { < 10 => Intent.Idle, < 30 => Intent.Wander, < 40 => Intent.Drag, < 47 => Intent.Tap, < 62 => Intent.Press, < 75 => Intent.Key, < 92 => Intent.SeekTrigger, _ => Intent.SeekMordra }
            : roll switch { < 10 => Intent.Idle, < 20 => Intent.Tap, < 30 => Intent.Drag, < 85 => Intent.Press, _ => Intent.Key };
        Counts[_intent.ToString()] = Counts.GetValueOrDefault(_intent.ToString()) + 1;
        switch (_intent)
        {
            case Intent.Idle: _framesLeft = Seconds(0.2, 3); break;
            case Intent.Wander: StartWander(); break;
            case Intent.Drag: StartDrag(); break;
            case Intent.Tap: PressAt(RandomPoint(), 3); break;
            case Intent.Press: StartPress(); break;
            case Intent.Key: StartKey(); break;
            default: StartSeek(); break;
        }
    }

    private void StartWander()
    {
        _framesLeft = Seconds(0.5, 6);
        _host.Input.SetAxis("Horizontal", Pick(-1f, 0f, 0f, 1f, (float)(_rng.NextDouble() * 2 - 1)));
        _host.Input.SetAxis("Vertical", Pick(-1f, 0f, 1f, 1f, (float)(_rng.NextDouble() * 2 - 1)));
        foreach (var a in LookAxes) _host.Input.SetAxis(a, _rng.Next(3) == 0 ? (float)(_rng.NextDouble() * 4 - 2) : 0f);
    }

    private void StartDrag()
    {
        _framesLeft = Seconds(0.3, 2.5);
        var s = _host.Screen;
        _finger = new Vector2((float)(s.width * (0.5 + _rng.NextDouble() * 0.5)), (float)(s.height * _rng.NextDouble()));
        _fingerVelocity = new Vector2((float)(_rng.NextDouble() * 2 - 1), (float)(_rng.NextDouble() * 2 - 1)) * 12f;
        Down(_finger);
    }

    private void DragStep()
    {
        var s = _host.Screen;
        _finger = Vector2.Clamp(_finger + _fingerVelocity, Vector2.Zero, new Vector2(s.width - 1, s.height - 1));
        Down(_finger);
    }

    /// <summary>Any picture on screen: a button of the title, the pause menu, the play controls, a prompt.</summary>
    private void StartPress()
    {
        var shown = new List<ScreenRect>();
        foreach (var o in _host.AllObjects)
            if (o.activeInHierarchy && ScreenTargets.TryGetRect(o, null, out var r) && r.width > 0 && r.height > 0) shown.Add(r);
        if (shown.Count == 0) { _framesLeft = 1; return; }
        var rect = shown[_rng.Next(shown.Count)];
        // Mostly a press; sometimes a hold (freeing a foot, cranking), sometimes a drag off the picture.
        PressAt(rect.center, _rng.Next(4) == 0 ? Seconds(0.4, 4) : 3);
    }

    private void StartKey()
    {
        var key = Keys[_rng.Next(Keys.Length)];
        if (!_host.Input.Buttons.TryLocate(_host, key, out var rect)) { _framesLeft = 1; return; }
        PressAt(rect.center, key == ButtonAction.Hold ? Seconds(0.5, 5) : 3);
    }

    private void StartSeek()
    {
        _framesLeft = Seconds(8, 30);
        _target = _intent == Intent.SeekMordra ? _host.FindComponent<EnemyAIMordra>()?.gameObject : RandomTrigger();
        _replan = 0;
        _cornerCount = 0;
        _progressFrames = 0;
        _progressFrom = _stallFrom = _host.Find("Player")?.transform.position ?? Vector3.Zero;
        if (_target == null) _framesLeft = 1;
    }

    private SceneObject? RandomTrigger()
    {
        var triggers = new List<SceneObject>();
        foreach (var o in _host.AllObjects)
            if (o.activeInHierarchy && o.GetComponent<Collider>() is { isTrigger: true, enabled: true }) triggers.Add(o);
        return triggers.Count == 0 ? null : triggers[_rng.Next(triggers.Count)];
    }

    /// <summary>Walks along the walk surface towards the target, turning the view to it; gives up when stuck.</summary>
    private void SeekStep()
    {
        var player = _host.Find("Player");
        if (player == null || _target == null || _target.IsDestroyed || !_target.activeInHierarchy) { _framesLeft = 0; return; }
        var at = player.transform.position;
        var goal = _target.transform.position;
        if (_replan-- <= 0)
        {
            _replan = 30;
            _cornerAt = 0;
            _cornerCount = 0;
            _host.Navigation.CalculatePath(at, goal, _corridor, ref _corners, out _cornerCount);
        }
        while (_cornerAt < _cornerCount - 1 && Flat(_corners[_cornerAt] - at).Length() < 0.4f) _cornerAt++;
        var next = _cornerCount > 0 ? _corners[_cornerAt] : goal;
        var dir = Flat(next - at);
        if (dir.Length() < 0.2f) dir = Flat(goal - at);
        if (dir.LengthSquared() < 1e-4f) { Stop(); return; }
        dir = Vector3.Normalize(dir);

        var rot = player.transform.rotation;
        var forward = Flat(Vector3.Transform(Vector3.UnitZ, rot));
        var right = Flat(Vector3.Transform(Vector3.UnitX, rot));
        _host.Input.SetAxis("Vertical", Vector3.Dot(dir, forward));
        _host.Input.SetAxis("Horizontal", Vector3.Dot(dir, right));
        // Turn the view to the way ahead and level, as a player would (at 150 one unit of "Mouse X" turns 180°
        // a second); a view that looks where it walks finds the door in its way.
        float err = MathF.Atan2(Vector3.Dot(dir, right), Vector3.Dot(dir, forward)) * 180f / MathF.PI;
        _host.Input.SetAxis("Mouse X", Math.Clamp(err / 90f, -2f, 2f));
        if (_host.Find("Main Camera") is { } eye)
        {
            float pitch = eye.transform.localEulerAngles.X;
            if (pitch > 180f) pitch -= 360f;
            _host.Input.SetAxis("Mouse Y", Math.Clamp(pitch / 45f, -2f, 2f));
        }

        // Held up for a second: most often a shut door, so open it (and anything else the use key takes).
        if (_doorFrames > 0 && --_doorFrames == 0) _host.Input.Script.Up(DoorFinger);
        if (++_progressFrames % 60 == 0)
        {
            if (Vector3.Distance(_stallFrom, at) < 0.3f && _doorFrames == 0)
            {
                var key = _rng.Next(3) == 0 ? ButtonAction.Use : ButtonAction.Door;
                if (_host.Input.Buttons.TryLocate(_host, key, out var rect)) { _host.Input.Script.Down(DoorFinger, rect.center); _doorFrames = 2; }
            }
            _stallFrom = at;
        }
        if (_progressFrames >= 600)
        {
            if (Vector3.Distance(_progressFrom, at) < 1f) _framesLeft = 0;  // stuck for good: do something else
            _progressFrom = at;
            _progressFrames = 0;
        }
    }

    private void PressAt(Vector2 at, int frames)
    {
        _framesLeft = frames;
        _finger = at;
        Down(at);
    }

    private void Down(Vector2 at)
    {
        _host.Input.Script.Down(Finger, at);
        _fingerDown = true;
    }

    private void Lift()
    {
        if (!_fingerDown) return;
        _host.Input.Script.Up(Finger);
        _fingerDown = false;
    }

    private void Stop()
    {
        foreach (var a in new[] { "Horizontal", "Vertical", "Mouse X", "Mouse Y" }) _host.Input.SetAxis(a, 0f);
    }

    private void Release()
    {
        Lift();
        if (_doorFrames > 0) { _host.Input.Script.Up(DoorFinger); _doorFrames = 0; }
        Stop();
        _target = null;
    }

    private Vector2 RandomPoint() => new((float)(_rng.NextDouble() * _host.Screen.width), (float)(_rng.NextDouble() * _host.Screen.height));

    private int Seconds(double min, double max) => Math.Max(1, (int)((min + _rng.NextDouble() * (max - min)) * 60));

    private float Pick(params float[] options) => options[_rng.Next(options.Length)];

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
