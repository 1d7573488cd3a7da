namespace Mordra.Game;

/// <summary>The fog box: "fogOnOff" 1 is fog on, 0 or nothing stored is off.</summary>
public sealed class FogOnOff : OnOffToggle
{
    public bool fogOnOff;

    protected override bool IsOn => fogOnOff;

    public override void Awake()
    {
        base.Awake();
        switch (StoredSettings.Get(Host, StoredSettings.FogOnOff))
        {
            case 1: fogOnOff = true; ShowState(true); break;
            case 0: fogOnOff = false; ShowState(false); break;
        }
    }

    protected override void Act()
    {
        base.Act();
        fogOnOff = !fogOnOff;
        ShowState(fogOnOff);
        StoredSettings.Set(Host, StoredSettings.FogOnOff, fogOnOff ? 1 : 0);
    }
}
