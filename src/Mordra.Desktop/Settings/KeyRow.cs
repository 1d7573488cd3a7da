using Mordra.Desktop.Input;

namespace Mordra.Desktop.Settings;

/// <summary>An action and its two keys. Left and right choose the key; activating it waits for a new key.</summary>
public sealed class KeyRow : SettingRow
{
    public KeyRow(KeyAction action) : base(action.Label()) { Action = action; }

    public KeyAction Action { get; }

    public string KeyText(SettingsPage page, int slot) => KeyNames.Of(page.Keys.KeyOf(Action, slot));

    public override string ValueText(SettingsPage page) => page.Keys.Words(Action);

    public override void Step(SettingsPage page, int direction) =>
        page.KeyColumn = Math.Clamp(page.KeyColumn + Math.Sign(direction), 0, KeyBindings.Slots - 1);

    public override void Activate(SettingsPage page) => page.BeginCapture(Action, page.KeyColumn);
}
