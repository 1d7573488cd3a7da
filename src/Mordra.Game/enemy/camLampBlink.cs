using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The cell camera's alarm lamp: grey and red every half second with a beep, until told to be silent.</summary>
public sealed class camLampBlink : Component
{
    public const float HalfPeriod = 0.5f;

    public bool startBlink;
    public bool soundOff;
    /// <summary>The lamp's two looks, as generated texture names.</summary>
    public string? red, grey;
    public AudioClip? pipljud;
    public MeshRenderer? lamp;
    public AudioSource? source;

    public override void Awake()
    {
        lamp ??= GetComponent<MeshRenderer>();
        source ??= GetComponent<AudioSource>();
    }

    public override void Update()
    {
        if (!startBlink) return;
        startBlink = false;
        StartCoroutine(Blink());
    }

    private IEnumerator Blink()
    {
        Show(grey);
        if (soundOff) yield break;
        yield return new WaitForSeconds(HalfPeriod);
        Show(red);
        if (!soundOff) SoundPlay.OneShot(this, source, pipljud);
        yield return new WaitForSeconds(HalfPeriod);
        startBlink = true;
    }

    private void Show(string? texture)
    {
        if (lamp?.material is { } m) m.texture = texture;
    }
}
