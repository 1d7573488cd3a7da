/*
 * Builds the looping background sounds as recipes, each pairing a clip name and description with a
 * lambda that renders the samples. A lambda creates a LoopBuilder, writes continuous layers into
 * its Bed across RenderSeconds, places separate sounds in its Events at times in seconds, and
 * returns Build(). Reverb.Room comes after the last event and is given Events alone, so the bed
 * stays dry. The random generator travels by ref through the calls that take it, so adding,
 * removing or reordering a call that draws from it changes what later calls in that recipe
 * receive.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>The looping beds of the night: outside, the forest, the crickets, and two rooms of the house.</summary>
internal static class AmbienceRecipes
{
    /// <summary>
    /// This is an iterator, so a recipe object is made when the caller's enumeration reaches it,
    /// and enumerating again makes new ones. No samples are rendered here; that waits until a
    /// recipe's lambda is run.
    /// </summary>
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily A = SoundFamily.Ambience;
        yield return Looped("nightSound", A, "the night outside: low wind and a distant owl", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(30f, 3f);
            float s = lb.RenderSeconds;
            // The cutoff turns at 12 and 22 seconds but the loudness at 8, 15 and 24, so the
            // wind's tone and strength drift apart and do not pulse together. Both curves end at s
            // to cover the full render.
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Brown, FilterKind.LowPass, new Shape((0f, 400f), (12f, 650f), (22f, 350f), (s, 450f)), 0.7f,
                new Shape((0f, 0.7f), (8f, 1f), (15f, 0.6f), (24f, 0.9f), (s, 0.7f)), 1f, ref r);
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(900), 0.8f,
                new Shape((0f, 0.1f), (9f, 0.25f), (18f, 0.08f), (s, 0.12f)), 0.5f, ref r);
            // One call lasts 1.3 seconds, so these two end at about 7.3 and 20.8, well inside the
            // 30 second loop.
            Owl(lb.Events, 6f, ref r);
            Owl(lb.Events, 19.5f, ref r);
            Reverb.Room(lb.Events, 0.9f, 0.5f, 0.6f);
            return lb.Build();
        });
        yield return Looped("crickets", A, "crickets in the grass around the house", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(20f, 0.5f);
            float[] carriers = { 4300, 4750, 5150 };
            for (int c = 0; c < carriers.Length; c++)
            {
                // Start time and base period are drawn once per carrier, so the three insects run
                // at their own pace and do not chirp in step.
                float t = r.Range(0, 0.5f);
                float period = r.Range(0.45f, 0.7f);
                while (t < 20f)
                {
                    // The level moves between 0.2 and 1 over roughly 21 seconds (2π / 0.3). Adding
                    // c shifts each carrier by one radian, so they swell at different moments.
                    float amp = 0.6f + 0.4f * MathF.Sin(t * 0.3f + c);
                    // Three 25 ms pulses start 35 ms apart, leaving 10 ms gaps; a whole chirp
                    // takes 95 ms.
                    for (int p = 0; p < 3; p++)
                        Kit.Tone(lb.Events, t + p * 0.035f, 0.025f, Wave.Sine, Shape.Const(carriers[c]), Shape.Swell(0.004f, 0.015f, 0.006f), 0.3f * amp);
                    // The shortest step is 0.45 * 0.9 = 0.405 seconds, longer than a chirp, so one
                    // carrier never overlaps itself.
                    t += period * r.Range(0.9f, 1.1f);
                }
            }
            Kit.Noise(lb.Bed, 0, lb.RenderSeconds, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(500), 0.7f, Shape.Const(1f), 0.08f, ref r);
            Reverb.Room(lb.Events, 0.6f, 0.5f, 0.3f);
            return lb.Build();
        });
        yield return Looped("forestSound", A, "wind through the forest's trees, leaves and a creaking branch", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(30f, 3f);
            float s = lb.RenderSeconds;
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Pink, FilterKind.BandPass, new Shape((0f, 700f), (10f, 1100f), (20f, 800f), (s, 900f)), 0.5f,
                new Shape((0f, 0.6f), (5f, 1f), (11f, 0.5f), (17f, 0.9f), (25f, 0.55f), (s, 0.6f)), 1f, ref r);
            Kit.Rustle(lb.Bed, 0, s, new Shape((0f, 0.3f), (5f, 0.7f), (11f, 0.2f), (17f, 0.6f), (s, 0.3f)), 0.4f, ref r, 3500);
            // The three Swell times add up to the creak's length, 0.3 + 0.7 + 0.5 = 1.5; change
            // them together.
            Kit.Creak(lb.Events, 8f, 1.5f, Shape.Line(30, 45, 1.5f), Shape.Swell(0.3f, 0.7f, 0.5f), 300, 0.5f, ref r);
            Kit.Creak(lb.Events, 21f, 1.2f, Shape.Line(40, 28, 1.2f), Shape.Swell(0.3f, 0.5f, 0.4f), 260, 0.4f, ref r);
            Kit.Strike(lb.Events, 14f, Body.Wood, 1300, 0.2f, ref r);
            Reverb.Room(lb.Events, 0.7f, 0.5f, 0.4f);
            return lb.Build();
        });
        yield return Looped("roomAmbience1", A, "a room of the house at night: room tone, a ticking clock, the house settling", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(24f, 2f);
            float s = lb.RenderSeconds;
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(150), 0.7f, Shape.Const(1f), 0.5f, ref r);
            Drone.Hum(lb.Bed, new[] { 55f, 110f }, new[] { 0.05f, 0.03f }, 1f, 24f);
            // One tick per second for k = 0 to 23 fills the 24 second loop. The even count keeps
            // the high and low ticks alternating when tick 23 is followed by tick 0 again.
            for (int k = 0; k < 24; k++)
            {
                Kit.Tick(lb.Events, k, k % 2 == 0 ? 2800 : 2400, 0.008f, 0.12f);
                Kit.Strike(lb.Events, k + 0.002f, Body.Wood, k % 2 == 0 ? 1800 : 1600, 0.08f, ref r, 0.5f);
            }
            Kit.Creak(lb.Events, 7f, 0.8f, Shape.Line(40, 60, 0.8f), Shape.Swell(0.1f, 0.4f, 0.3f), 400, 0.25f, ref r);
            Kit.Creak(lb.Events, 16.5f, 1f, Shape.Line(55, 35, 1f), Shape.Swell(0.15f, 0.5f, 0.35f), 350, 0.2f, ref r);
            Reverb.Room(lb.Events, 0.4f, 0.5f, 0.3f);
            return lb.Build();
        });
        yield return Looped("roomAmbience2", A, "the cellar: a deep rumble, drips and a pipe knocking far off", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(24f, 3f);
            float s = lb.RenderSeconds;
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Brown, FilterKind.LowPass, new Shape((0f, 110f), (12f, 140f), (s, 115f)), 0.7f, Shape.Const(1f), 0.7f, ref r);
            float t = 0.7f;
            // Drips fall 1.2 to 3.5 seconds apart. Stopping before 23 lets the last 0.06 second
            // drip finish inside the 24 second loop.
            while (t < 23f)
            {
                float f = r.Range(900, 1500);
                // The pitch rises to 1.8 times its start, for example from 1000 to 1800 within 60
                // ms.
                Kit.Tone(lb.Events, t, 0.06f, Wave.Sine, Shape.Line(f, f * 1.8f, 0.06f), Shape.Fall(0.002f, 0.06f), 0.25f);
                t += r.Range(1.2f, 3.5f);
            }
            Kit.Strike(lb.Events, 11f, Body.Metal, 150, 0.15f, ref r, 0.5f);
            Kit.Strike(lb.Events, 11.4f, Body.Metal, 155, 0.1f, ref r, 0.5f);
            Reverb.Room(lb.Events, 0.85f, 0.3f, 0.6f);
            return lb.Build();
        });
    }

    /// <summary>A tawny owl's two soft hoots.</summary>
    private static void Owl(float[] b, float at, ref SynthRandom r)
    {
        Kit.Tone(b, at, 0.35f, Wave.Sine, Shape.Line(400, 370, 0.35f), Shape.Swell(0.05f, 0.15f, 0.15f), 0.2f, 6f, 0.01f);
        // The first hoot ends at 0.35, so a quarter second of silence comes before this longer
        // one.
        Kit.Tone(b, at + 0.6f, 0.7f, Wave.Sine, new Shape((0f, 380f), (0.2f, 410f), (0.7f, 350f)), Shape.Swell(0.06f, 0.3f, 0.3f), 0.18f, 6f, 0.015f);
    }
}
