using System.Runtime.InteropServices;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public sealed class StreamedClipTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    public void Dispose() => File.Delete(_path);

    /// <summary>The same samples held in an array and read from a file (after a few bytes of something else).</summary>
    private (AudioClip Held, AudioClip Streamed) Pair(int count)
    {
        var pcm = AudioRig.Sine("s", 331f, 0.8f, count / 44100f).Pcm;
        using (var f = File.Create(_path))
        {
            f.Write(new byte[] { 1, 2, 3, 4, 5, 6, 7 });
            f.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        }
        var handle = File.OpenHandle(_path);
        return (new AudioClip("held", pcm), new AudioClip("streamed", new FilePcmStream(handle, 7, pcm.Length)));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(1f, true)]
    [InlineData(1.37f, true)]   // read between samples, across block ends and over the loop's seam
    [InlineData(0.61f, false)]
    public void A_clip_read_from_a_file_as_it_plays_sounds_the_same_as_one_held(float pitch, bool loop)
    {
        // Just over two blocks, so the reads cross block ends and wrap within the few seconds mixed.
        var (held, streamed) = Pair(FilePcmStream.BlockSamples * 2 + 1234);
        float[] Mix(AudioClip clip)
        {
            var rig = new AudioRig();
            var s = rig.Source("src", clip, loop);
            s.pitch = pitch;
            s.spatialBlend = 0f;
            s.Play();
            rig.Frames(150);
            return rig.Capture.Samples.ToArray();
        }
        Assert.True(streamed.IsStreamed);
        Assert.Equal(held.Pcm, streamed.Pcm);
        var a = Mix(held);
        Assert.Contains(a, v => MathF.Abs(v) > 0.1f);
        Assert.Equal(a, Mix(streamed));
    }

    [Fact]
    public void Hosts_on_other_threads_read_one_streamed_clip_without_disturbing_each_other()
    {
        // One library's clips serve every host of a process; tests run hosts on several threads at once.
        var (held, streamed) = Pair(FilePcmStream.BlockSamples * 9 + 17);
        var expected = held.Pcm;
        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, _ =>
        {
            for (int k = 0; k < 4; k++) Assert.Equal(expected, streamed.Pcm);
        });
    }

    [Fact]
    public void A_file_that_is_shorter_than_promised_plays_silence_where_it_ends()
    {
        var (held, _) = Pair(1000);
        var clip = new AudioClip("short", new FilePcmStream(File.OpenHandle(_path), 7, 1500));
        var pcm = clip.Pcm;
        Assert.Equal(held.Pcm, pcm[..1000]);
        Assert.All(pcm[1000..], v => Assert.Equal(0, v));
    }
}
