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

    protected override bool IsOn { get => musicOnOff; set => musicOnOff = value; }
    protected override string Key => StoredSettings.MusikOnOff;
    protected override int OnValue => 0;
    protected override int OffValue => 1;

    protected override void Store(bool on)
    {
        var music = musicOnOffHolder?.GetComponent<stopMusik>();
        if (on) music?.turnOn(); else music?.turnOff();
    }
}
