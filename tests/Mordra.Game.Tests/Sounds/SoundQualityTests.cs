using Mordra.Content.Sounds;

namespace Mordra.Game.Tests.Sounds;

/// <summary>Every clip of the catalogue is checked for what would be heard as a fault: clipping, silence,
/// DC, clicks at the edges of short sounds, jumps at loop seams, and levels out of line with its family.</summary>
public sealed class SoundQualityTests : IClassFixture<LibraryFixture>
{
    private readonly SoundLibrary _lib;

    public SoundQualityTests(LibraryFixture fixture) { _lib = fixture.Library; }

    public static IEnumerable<object[]> AllNames() => LibraryFixture.AllNames();

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Clip_is_finite_unclipped_and_centred(string name)
    {
        var s = _lib.Get(name).Samples;
        Assert.All(s, x => Assert.True(float.IsFinite(x)));
        float peak = ClipMeasure.Peak(s);
        Assert.InRange(peak, 0.3f, 0.95f);
        Assert.InRange(ClipMeasure.Mean(s), -0.01, 0.01);
    }

    /// <summary>Loudness and length by family: the loudest 50 ms, and for beds the whole-clip RMS.</summary>
    [Theory]
    [MemberData(nameof(AllNames))]
    public void Level_and_length_fit_the_family(string name)
    {
        var recipe = _lib.Recipe(name);
        var s = _lib.Get(name).Samples;
        float seconds = s.Length / 44100f;
        float loud = ClipMeasure.LoudestWindowRms(s);
        float rms = ClipMeasure.Rms(s);
        switch (recipe.Family)
        {
            case SoundFamily.Interface:
                Assert.InRange(seconds, 0.05f, 0.8f);
                Assert.InRange(loud, 0.05f, 0.4f);
                break;
            case SoundFamily.Footstep:
                Assert.InRange(seconds, 0.1f, 0.7f);
                Assert.InRange(loud, 0.05f, 0.3f);
                break;
            case SoundFamily.Music:
            case SoundFamily.Ambience:
                Assert.InRange(seconds, recipe.Loop ? 20f : 8f, 60f);
                Assert.InRange(rms, 0.04f, 0.35f);
                break;
            default:
                Assert.InRange(seconds, 0.2f, 8.5f);
                Assert.InRange(loud, 0.08f, 0.7f);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void One_shots_start_from_silence_and_die_away(string name)
    {
        if (_lib.Recipe(name).Loop) return;
        var s = _lib.Get(name).Samples;
        Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f, $"edges {s[0]} {s[^1]}");
        // The first millisecond rises from nothing instead of jumping in.
        float peak = ClipMeasure.Peak(s);
        for (int i = 0; i < 44; i++) Assert.True(MathF.Abs(s[i]) <= peak * (i + 1) / 44f, $"click at the start (sample {i})");
        float loud = ClipMeasure.LoudestWindowRms(s);
        float tail = ClipMeasure.TailRms(s, 0.03f);
        Assert.True(tail < 0.06f * loud, $"cut off while still sounding: tail {tail:F4} vs loudest {loud:F4}");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Loops_join_without_a_jump(string name)
    {
        if (!_lib.Recipe(name).Loop) return;
        var s = _lib.Get(name).Samples;
        float jump = MathF.Abs(s[0] - s[^1]);
        float usual = ClipMeasure.StepPercentile(s, 0.999);
        Assert.True(jump <= MathF.Max(usual, 0.005f), $"seam jump {jump:F4}, usual step {usual:F4}");
        // No swell or drop across the seam either (half-second windows, so a downbeat does not count).
        float before = ClipMeasure.TailRms(s, 0.5f), after = ClipMeasure.HeadRms(s, 0.5f);
        float ratio = (after + 1e-4f) / (before + 1e-4f);
        Assert.InRange(ratio, 0.33f, 3f);
    }
}
