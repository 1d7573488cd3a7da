using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The music box. Its stored sense is the other way round ("musikOnOff" 0 or nothing stored is music on);
/// the music switch on <see cref="musicOnOffHolder"/> starts or stops the title music and stores the choice.
/// </summary>
public sealed class ClickOnOffMusic : OnOffToggle
{
    public bool musicOnOff = true;
    public SceneObject? musicOnOffHolder;

    protected override bool IsOn => musicOnOff;

    public override void Awake()
    {
        base.Awake();
        switch (StoredSettings.Get(Host, StoredSettings.MusikOnOff))
        {
            case 0: musicOnOff = true; ShowState(true); break;
            case 1: musicOnOff = false; ShowState(false); break;
        }
    }

    protected override void Act()
    {
        base.Act();
        musicOnOff = !musicOnOff;
        ShowState(musicOnOff);
        var music = musicOnOffHolder?.GetComponent<stopMusik>();
        if (musicOnOff) music?.turnOn(); else music?.turnOff();
    }
}
