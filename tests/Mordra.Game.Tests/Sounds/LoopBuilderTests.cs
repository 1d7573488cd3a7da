/*
 * Checks that LoopBuilder makes loops whose end runs on into their start. One test writes a struck
 * tone to Events and the other steady noise to Bed, and both call Build and measure the samples on
 * either side of the seam with ClipMeasure.
 */
using Mordra.Content.Sounds.Synthesis;

namespace Mordra.Game.Tests.Sounds;

public sealed class LoopBuilderTests
{
    [Fact]
    public void A_note_ringing_past_the_end_sounds_on_at_the_start_of_the_next_pass()
    {
        // A loop of 1 s gives 44100 samples; the extra 0.5 s does not lengthen it.
        var lb = new LoopBuilder(1f, 0.5f);
        // A decaying tone struck 0.2 s before the end: its last 0.3 s must land on the loop's start.
        Partials.Ring(lb.Events, 0.8f, 440f, new[] { new Mode(1f, 0.2f, 1f) }, 1f);
        var loop = lb.Build();
        Assert.Equal(44100, loop.Length);
        float startLevel = ClipMeasure.HeadRms(loop, 0.05f);
        float endLevel = ClipMeasure.TailRms(loop, 0.05f);
        Assert.True(startLevel > 0.2f * endLevel, $"start {startLevel} end {endLevel}");
        Assert.True(MathF.Abs(loop[0] - loop[^1]) < 0.1f);
    }

    [Fact]
    public void A_bed_is_cross_faded_so_the_seam_keeps_its_level()
    {
        var lb = new LoopBuilder(1f, 0.25f);
        var rng = new SynthRandom(5);
        Kit.Noise(lb.Bed, 0, lb.RenderSeconds, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(800), 0.7f, Shape.Const(1f), 1f, ref rng);
        var loop = lb.Build();
        float jump = MathF.Abs(loop[0] - loop[^1]);
        Assert.True(jump <= ClipMeasure.StepPercentile(loop, 0.999), $"seam jump {jump}");
        // 11025 samples are 0.25 s, the overlap given to the builder, so this compares the loop's
        // first quarter with the rest.
        float mid = ClipMeasure.Rms(loop.AsSpan(0, 11025)), rest = ClipMeasure.Rms(loop.AsSpan(11025));
        Assert.InRange(mid / rest, 0.7f, 1.4f);
    }
}
