using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Samples_keep_sixteen_bits_and_anything_past_full_scale_or_not_a_number_is_bounded()
    {
        var clip = new AudioClip("c", new[] { 0f, 1f, -1f, 0.123456f, -0.5f, 3f, -7f, float.NaN, 1e-6f });
        var back = clip.Samples;
        Assert.Equal(new[] { 0f, 1f, -1f }, back[..3]);
        Assert.Equal(0.123456f, back[3], 1f / 65534f);   // within half a step
        Assert.Equal(-0.5f, back[4], 1f / 65534f);
        Assert.Equal(new[] { 1f, -1f, 0f, 0f }, back[5..]);
        Assert.Equal(18, clip.SizeBytes);
    }
}
