namespace Mordra.Game;

/// <summary>The fog box: "fogOnOff" 1 is fog on, 0 or nothing stored is off.</summary>
public sealed class FogOnOff : OnOffToggle
{
    public bool fogOnOff;

    protected override bool IsOn { get => fogOnOff; set => fogOnOff = value; }
    protected override string Key => StoredSettings.FogOnOff;
    protected override int OnValue => 1;
    protected override int OffValue => 0;
}
