using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>Puts the player's master, music and effects volumes into the mixer every frame, so a change on the
/// settings page is heard at once (the mixer glides to it). The slider's 0–100 is squared into a gain, as the
/// ear hears loudness: halfway is about a quarter of the amplitude, which sounds like half as loud.</summary>
public sealed class VolumeSettings : Component
{
    public override void Awake() => Apply();

    public override void Update() => Apply();

    private void Apply()
    {
        var prefs = Host.Prefs;
        var audio = Host.Audio;
        audio.MasterVolume = Gain(prefs, DesktopSettings.VolumeMaster);
        audio.Buses.Music = Gain(prefs, DesktopSettings.VolumeMusic);
        audio.Buses.Effects = Gain(prefs, DesktopSettings.VolumeEffects);
    }

    public static float Gain(Prefs prefs, string key)
    {
        float v = DesktopSettings.Read(prefs, key) / 100f;
        return v * v;
    }
}
