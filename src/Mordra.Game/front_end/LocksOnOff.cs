namespace Mordra.Game;

/// <summary>The extra-lock box: "twoLocksOnOff" 1 gives the exit door its extra locks, 0 or nothing stored does not.</summary>
public sealed class LocksOnOff : OnOffToggle
{
    public bool twoLocksOnOff;

    protected override bool IsOn => twoLocksOnOff;

    public override void Awake()
    {
        base.Awake();
        switch (StoredSettings.Get(Host, StoredSettings.TwoLocksOnOff))
        {
            case 1: twoLocksOnOff = true; ShowState(true); break;
            case 0: twoLocksOnOff = false; ShowState(false); break;
        }
    }

    protected override void Act()
    {
        base.Act();
        twoLocksOnOff = !twoLocksOnOff;
        ShowState(twoLocksOnOff);
        StoredSettings.Set(Host, StoredSettings.TwoLocksOnOff, twoLocksOnOff ? 1 : 0);
    }
}
