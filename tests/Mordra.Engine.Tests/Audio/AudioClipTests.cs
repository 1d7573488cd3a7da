/*
 * Checks that clip samples survive storage in sixteen bits: zero and full scale come back exact,
 * overshoot is clamped and NaN becomes 0.
 */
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
        // Within one step, and never further from zero than made.
        Assert.InRange(back[3], 0.123456f - 1f / 32767f, 0.123456f);
        Assert.InRange(back[4], -0.5f, -0.5f + 1f / 32767f);
        // 1e-6 is smaller than one step (1 / 32767), so it rounds toward zero.
        Assert.Equal(new[] { 1f, -1f, 0f, 0f }, back[5..]);
        Assert.Equal(18, clip.SizeBytes);
    }
}
