using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The generator: a start-up sound, then two seconds later its running sound on the source.</summary>
public sealed class generatorSound : Component
{
    public AudioClip? generatorStart;

    public void startGen() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        var source = SoundPlay.SourceOf(this);
        SoundPlay.OneShot(this, source, generatorStart);
        yield return new WaitForSeconds(2f);
        source?.Play();
    }
}
