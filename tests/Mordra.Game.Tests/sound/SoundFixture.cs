using Mordra.Engine;

namespace Mordra.Game.Tests.sound;

/// <summary>A host with one sound object carrying a looping source and the component under test.</summary>
public static class SoundFixture
{
    public static readonly AudioClip Tone = new("tone", new float[44100]);

    public static (GameHost Host, T Component, AudioSource Source) Make<T>(float startVolume = 0f, bool playing = true)
        where T : Component, new()
    {
        var host = TestHosts.Create();
        var (c, s) = host.Build(() =>
        {
            var o = host.CreateObject("sound");
            var src = o.AddComponent<AudioSource>();
            src.clip = Tone;
            src.loop = true;
            src.playOnAwake = false;
            src.volume = startVolume;
            return (o.AddComponent<T>(), src);
        });
        if (playing) s.Play();
        return (host, c, s);
    }

    /// <summary>A collider on an object with the given tag, to hand to trigger calls.</summary>
    public static Collider Body(GameHost host, string tag) =>
        host.Build(() =>
        {
            var o = host.CreateObject("body");
            o.tag = tag;
            return (Collider)o.AddComponent<BoxCollider>();
        });
}
