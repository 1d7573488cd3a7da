/*
 * Checks that key bindings stay free of duplicates, survive a restart through the preferences, and
 * reach the on-screen legend. Each action has numbered slots, and binding a key that is in use
 * swaps it with the key it replaces. The tests share one in-memory Prefs and one log per instance;
 * building another KeyBindings over the same Prefs stands for a restart.
 */
using Mordra.Desktop.Input;
using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Tests.Settings;

public sealed class KeyBindingsTests
{
    private readonly Log _log = new() { Writer = null };
    private readonly Prefs _prefs;
    private readonly KeyBindings _keys;

    public KeyBindingsTests()
    {
        _prefs = Prefs.InMemory(_log);
        _keys = new KeyBindings(_prefs, _log);
    }

    [Fact]
    public void A_key_already_used_swaps_with_the_old_one_and_both_survive_a_restart()
    {
        // Use starts on E and Door on F, so giving F to Use must hand E to Door.
        Assert.True(_keys.Bind(KeyAction.Use, 0, KeyboardKey.F));

        Assert.Equal(KeyboardKey.F, _keys.KeyOf(KeyAction.Use, 0));
        Assert.Equal(KeyboardKey.E, _keys.KeyOf(KeyAction.Door, 0));
        var restarted = new KeyBindings(_prefs, _log);
        Assert.Equal(KeyboardKey.F, restarted.KeyOf(KeyAction.Use, 0));
        Assert.Equal(KeyboardKey.E, restarted.KeyOf(KeyAction.Door, 0));

        // Within one action the two keys change places.
        Assert.True(_keys.Bind(KeyAction.Fire, 0, KeyboardKey.R));
        Assert.Equal((KeyboardKey.R, KeyboardKey.LeftControl), (_keys.KeyOf(KeyAction.Fire, 0), _keys.KeyOf(KeyAction.Fire, 1)));
        Assert.Equal("R or Left Ctrl", _keys.Words(KeyAction.Fire));
    }

    [Fact]
    public void Reset_brings_back_every_default_and_leaves_the_file_without_key_entries()
    {
        // Covers three kinds of change: replacing a key, filling an empty slot and clearing a
        // filled one. Reset must undo them by removing the stored entries, not by storing the
        // defaults.
        _keys.Bind(KeyAction.Forward, 0, KeyboardKey.I);
        _keys.Bind(KeyAction.Jump, 1, KeyboardKey.J);
        _keys.Unbind(KeyAction.Back, 1);
        _keys.ResetToDefaults();

        Assert.Equal(KeyboardKey.W, _keys.KeyOf(KeyAction.Forward, 0));
        Assert.Equal(KeyboardKey.Null, _keys.KeyOf(KeyAction.Jump, 1));
        Assert.Equal(KeyboardKey.Down, _keys.KeyOf(KeyAction.Back, 1));
        Assert.DoesNotContain(_prefs.Values.Keys, k => k.StartsWith("desktop.key."));
    }

    [Theory]
    [InlineData(KeyboardKey.Escape)]
    [InlineData(KeyboardKey.Grave)]
    [InlineData(KeyboardKey.F11)]
    [InlineData(KeyboardKey.Null)]
    public void The_programs_own_keys_cannot_be_bound(KeyboardKey key)
    {
        // Bind reports a refusal by returning false and leaves the old key in place. Null is
        // refused too; emptying a slot is done through Unbind.
        Assert.False(_keys.Bind(KeyAction.Use, 0, key));
        Assert.Equal(KeyboardKey.E, _keys.KeyOf(KeyAction.Use, 0));
    }

    [Fact]
    public void A_damaged_entry_falls_back_to_the_default_and_a_key_given_twice_stays_with_the_first()
    {
        _prefs.SetInt(KeyBindings.PrefKey(KeyAction.Drop, 0), 9999);
        _prefs.SetInt(KeyBindings.PrefKey(KeyAction.Crouch, 0), (int)KeyboardKey.Escape);
        // W already belongs to Forward, which keeps it. Hide is left with no key, whereas the two
        // invalid entries above return to their defaults.
        _prefs.SetInt(KeyBindings.PrefKey(KeyAction.Hide, 0), (int)KeyboardKey.W);
        var keys = new KeyBindings(_prefs, _log);

        Assert.Equal(KeyboardKey.Q, keys.KeyOf(KeyAction.Drop, 0));
        Assert.Equal(KeyboardKey.C, keys.KeyOf(KeyAction.Crouch, 0));
        Assert.Equal(KeyboardKey.W, keys.KeyOf(KeyAction.Forward, 0));
        Assert.Equal(KeyboardKey.Null, keys.KeyOf(KeyAction.Hide, 0));
        // One line for each of the three bad entries; the instance built in the constructor shares
        // this log and must have added none.
        Assert.Equal(3, _log.Lines.Count);
    }

    [Fact]
    public void The_legend_names_the_current_keys_and_the_pads_buttons()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        var keys = KeyBindings.Of(host);
        var legend = KeyLegend.Of(host);
        keys.FillLegend(legend);
        Assert.Equal("Esc", legend.KeysOf(ButtonAction.Pause));
        Assert.Equal("X", legend.PadOf(ButtonAction.Use));

        // The legend does not follow the bindings by itself here: this handler refills it. Bind
        // must raise Changed before returning, since no frame runs before the check.
        keys.Changed += () => keys.FillLegend(legend);
        keys.Bind(KeyAction.Use, 0, KeyboardKey.G);
        Assert.Equal("G", legend.KeysOf(ButtonAction.Use));
    }
}
