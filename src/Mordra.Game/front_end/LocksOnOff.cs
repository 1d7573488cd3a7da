namespace Mordra.Game;

/// <summary>The extra-lock box: "twoLocksOnOff" 1 gives the exit door its extra locks, 0 or nothing stored does not.</summary>
public sealed class LocksOnOff : OnOffToggle
{
    public bool twoLocksOnOff;

    protected override bool IsOn { get => twoLocksOnOff; set => twoLocksOnOff = value; }
    protected override string Key => StoredSettings.TwoLocksOnOff;
    protected override int OnValue => 1;
    protected override int OffValue => 0;
}
