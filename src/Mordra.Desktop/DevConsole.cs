using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Mordra.Desktop;

/// <summary>
/// The developer console: the backquote key opens and closes it; it runs the probe commands (the same
/// as headless scripts) and shows their answers and the game's log. While it is open the game gets no
/// desktop input. Drawn with raylib's own font, over everything else.
/// </summary>
public sealed class DevConsole
{
    private const int MaxLines = 300;
    private const int FontSize = 20;
    private readonly List<string> _lines = new();
    private readonly List<string> _history = new();
    private readonly ProbeRunner _runner;
    private string _input = "";
    private int _historyAt;
    private bool _running;

    public DevConsole(GameHost host, IProbeDriver driver)
    {
        Writer = new LineWriter(Add);
        _runner = new ProbeRunner(host, driver, Writer);
        host.Log.LineWritten += Add;
    }

    public bool IsOpen { get; set; }

    /// <summary>Every key that went down since the last frame, from raylib's queue, which the console empties:
    /// unlike the key states it keeps a key pressed and let go again within one frame (a quick tap).</summary>
    public IReadOnlyList<KeyboardKey> KeysPressed { get; private set; } = Array.Empty<KeyboardKey>();

    /// <summary>The runner of the console's commands (an input recording listens to what they change).</summary>
    public ProbeRunner Runner => _runner;

    /// <summary>Lines written here appear in the console.</summary>
    public TextWriter Writer { get; }

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string line)
    {
        if (_lines.Count >= MaxLines) _lines.RemoveRange(0, MaxLines / 3);
        _lines.Add(line);
    }

    /// <summary>Reads the keyboard for the console; called once a frame before the game's frame.</summary>
    public void Update()
    {
        // Commands like "frames 60" run whole frames from inside this call; those frames must not type.
        if (_running) { KeysPressed = Array.Empty<KeyboardKey>(); return; }
        // Keys come from raylib's queue of presses, which keeps a press even when the key was released
        // again within the same frame (IsKeyPressed can miss those).
        var keys = new List<KeyboardKey>();
        for (var k = (KeyboardKey)GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)GetKeyPressed()) keys.Add(k);
        KeysPressed = keys;
        if (keys.Contains(KeyboardKey.Grave))
        {
            IsOpen = !IsOpen;
            DrainChars();
            return;
        }
        if (!IsOpen) return;

        for (int ch = GetCharPressed(); ch != 0; ch = GetCharPressed())
            if (ch != '`' && ch >= 32) _input += char.ConvertFromUtf32(ch);
        if (IsKeyPressedRepeat(KeyboardKey.Backspace)) keys.Add(KeyboardKey.Backspace);
        foreach (var key in keys)
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    IsOpen = false;
                    return;
                case KeyboardKey.Backspace when _input.Length > 0:
                    _input = _input[..^1];
                    break;
                case KeyboardKey.Up when _history.Count > 0:
                    _historyAt = Math.Max(0, _historyAt - 1);
                    _input = _history[_historyAt];
                    break;
                case KeyboardKey.Down when _history.Count > 0:
                    _historyAt = Math.Min(_history.Count, _historyAt + 1);
                    _input = _historyAt < _history.Count ? _history[_historyAt] : "";
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    Submit();
                    break;
            }
        }
    }

    private void Submit()
    {
        string line = _input.Trim();
        _input = "";
        if (line.Length == 0) return;
        _history.Add(line);
        _historyAt = _history.Count;
        Add("> " + line);
        _running = true;
        try { _runner.ExecuteLine(line); }
        finally { _running = false; }
    }

    private static void DrainChars()
    {
        while (GetCharPressed() != 0) { }
    }

    public void Draw()
    {
        if (!IsOpen) return;
        int w = GetScreenWidth();
        int h = Math.Max(FontSize * 6, GetScreenHeight() * 2 / 5);
        DrawRectangle(0, 0, w, h, new Color(10, 12, 16, 220));
        DrawRectangle(0, h, w, 2, new Color(140, 120, 90, 255));
        int y = h - FontSize - 8;
        DrawText("> " + _input + ((int)(GetTime() * 2) % 2 == 0 ? "_" : ""), 8, y, FontSize, new Color(240, 220, 160, 255));
        for (int i = _lines.Count - 1; i >= 0 && y > FontSize; i--)
        {
            y -= FontSize + 4;
            var line = _lines[i];
            var colour = line.StartsWith("error:") || line.StartsWith("assert failed") || line.StartsWith("warning:")
                ? new Color(230, 110, 90, 255) : new Color(210, 210, 200, 255);
            DrawText(line, 8, y, FontSize, colour);
        }
    }
}
