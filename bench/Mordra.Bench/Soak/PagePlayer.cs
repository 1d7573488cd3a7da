using Mordra.Desktop.Settings;
using Raylib_cs;

namespace Mordra.Bench.Soak;

/// <summary>
/// The keys a player presses on the desktop's settings page, which the random player's touches alone
/// could leave open for hours: moving between rows and tabs, changing values, binding a key now and then,
/// and sooner or later Esc. Deterministic: its own random stream, asked once a frame.
/// </summary>
public sealed class PagePlayer(SettingsPage page, int seed)
{
    private static readonly KeyboardKey[] Keys = { KeyboardKey.G, KeyboardKey.K, KeyboardKey.Escape, KeyboardKey.Delete, KeyboardKey.F1 };
    private readonly Random _rng = new(seed ^ 0x5eed);

    public int Presses { get; private set; }

    public void BeforeFrame()
    {
        if (!page.IsOpen || _rng.Next(20) != 0) return;
        Presses++;
        if (page.Capturing) { page.PressKey((int)Keys[_rng.Next(Keys.Length)]); return; }
        switch (_rng.Next(16))
        {
            case 0: case 1: case 2: page.Up(); break;
            case 3: case 4: case 5: page.Down(); break;
            case 6: case 7: page.Left(); break;
            case 8: case 9: page.Right(); break;
            case 10: page.NextTab(); break;
            case 11: page.PreviousTab(); break;
            case 12: page.Activate(); break;
            default: page.Back(); break;
        }
    }
}
