/*
 * Renders the machinery of the house as one-shots in a plain buffer and as loops through
 * LoopBuilder. A loop puts continuous sound in Bed, mostly filled for RenderSeconds, and separate
 * hits in Events, timed within the loop length; Build then gives the finished samples. Rhythms and
 * hums are chosen to fit a whole number of times into the loop, so that its end leads back to its
 * start. The generator and the fan also write samples directly, with filters that keep state from
 * one sample to the next.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Traps, the alarm, the bell, the well, the plates, the creaking floorboard, the fan, the sauna
/// and the other machinery of the house.</summary>
internal static class MechanismRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily E = SoundFamily.Effect;
        // The loops here use this family, as does the alarm beep; the remaining one-shots are
        // effects.
        const SoundFamily M = SoundFamily.Mechanism;
        yield return Shot("ObjectLjud.beartrap", E, "the bear trap snaps shut", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            Kit.Strike(b, 0, Body.Metal, 900, 1f, ref r, 0.4f);
            Kit.Strike(b, 0, Body.DullMetal, 300, 0.8f, ref r);
            Kit.Tick(b, 0, 4000, 0.003f, 0.5f);
            Kit.Noise(b, 0, 0.02f, NoiseColour.White, FilterKind.HighPass, Shape.Const(2000), 0.7f, Shape.Fall(0.0005f, 0.02f), 0.6f, ref r);
            // The spring's twang starts 0.005 s after the jaws meet, so the snap itself comes
            // first.
            Pluck.String(b, 0.005f, 82, 0.7f, 0.35f, 0.993f, ref r);
            return b;
        });
        yield return Shot("BeartrapOnFloor", E, "Mordra's bear trap lands on the floor", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.8f);
            Kit.Strike(b, 0, Body.DullMetal, 220, 1f, ref r);
            Kit.Thud(b, 0, 90, 0.05f, 0.6f, ref r);
            Kit.Grains(b, 0.05f, 0.35f, 8, Body.DullMetal, 1500, 3000, 0.3f, ref r, 0.3f);
            return b;
        });
        yield return Shot("removeBeartrapSound", E, "the player forces the trap's jaws open", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.7f);
            // The pitch climbs from 60 to 200 as the jaws are forced apart. The creak ends at 0.7
            // s, and the metal and the spring let go together at 0.75 s.
            Kit.Creak(b, 0, 0.7f, Shape.Line(60, 200, 0.7f), Shape.Swell(0.1f, 0.45f, 0.15f), 1400, 0.5f, ref r);
            Kit.Strike(b, 0.75f, Body.DullMetal, 400, 1f, ref r);
            Pluck.String(b, 0.75f, 110, 0.4f, 0.2f, 0.99f, ref r);
            return b;
        });
        yield return Shot("pipljud", M, "the security camera's alarm beep", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.3f);
            Kit.Tone(b, 0.01f, 0.2f, Wave.Square, Shape.Const(2000), Shape.Swell(0.004f, 0.15f, 0.02f), 0.5f);
            Kit.Tone(b, 0.01f, 0.2f, Wave.Sine, Shape.Const(4000), Shape.Swell(0.004f, 0.15f, 0.02f), 0.15f);
            // Runs after both tones, because it works on the mixed buffer. A square wave at 2000
            // has odd harmonics at 6000, 10000 and so on, and the filter softens those while
            // keeping the beep and the sine at 4000.
            Dsp.Filter(b, FilterKind.LowPass, 6000);
            return b;
        });
        yield return Shot("klockljud", E, "the bell swings and rings (ding, dong)", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(5.5f);
            Partials.Ring(b, 0, 660, Partials.Scaled(Partials.Bell, 0.45f), 1f);
            Kit.Strike(b, 0, Body.Metal, 1320, 0.2f, ref r, 0.1f);
            // The second stroke is lower, 660 * 0.94 = 620.4, and weaker, and it starts while the
            // first still rings.
            Partials.Ring(b, 0.65f, 660 * 0.94f, Partials.Scaled(Partials.Bell, 0.4f), 0.7f);
            Reverb.Room(b, 0.6f, 0.4f, 0.3f);
            return b;
        });
        yield return Looped("vevLjud", M, "the well's winch being cranked: ratchet, creaking axle, rope", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(2f, 0.4f);
            // Eight clicks 0.25 s apart fill the 2 s loop: the last is at 1.75 s, and the next
            // would fall at 2 s, where the loop starts again. The count, the spacing and the loop
            // length must change together to keep the ratchet even.
            for (int k = 0; k < 8; k++)
            {
                Kit.Strike(lb.Events, k * 0.25f, Body.DullMetal, 1500 * r.Range(0.97f, 1.03f), 0.6f, ref r, 0.3f);
                Kit.Tick(lb.Events, k * 0.25f, 3000, 0.002f, 0.3f);
            }
            float s = lb.RenderSeconds;
            // The creak is back at 40 at 2 s, the pitch it started with, and then moves on to 48
            // at s. The points need s to be later than 2.
            Kit.Creak(lb.Bed, 0, s, new Shape((0f, 40f), (1f, 55f), (2f, 40f), (s, 48f)), Shape.Const(1f), 420, 0.6f, ref r);
            Kit.Scrape(lb.Bed, 0, s, Shape.Const(1f), 1200, 0.5f, 0.15f, ref r);
            return lb.Build();
        });
        yield return Shot("tryckplattaLjud", E, "a pressure plate sinks under a foot", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.8f);
            Kit.Strike(b, 0, Body.Stone, 180, 1f, ref r);
            Kit.Thud(b, 0, 60, 0.06f, 0.6f, ref r);
            Kit.Scrape(b, 0.05f, 0.3f, Shape.Swell(0.03f, 0.2f, 0.07f), 300, 0.9f, 0.4f, ref r);
            // The tick and the strike follow the scrape, which ends at 0.35 s, so the plate is
            // heard to sink first and trigger afterwards.
            Kit.Tick(b, 0.4f, 1500, 0.004f, 0.4f);
            Kit.Strike(b, 0.42f, Body.DullMetal, 500, 0.5f, ref r);
            return b;
        });
        yield return Shot("flyttaPlatta", E, "a sliding plate of the puzzle moves one place", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.65f);
            Kit.Scrape(b, 0, 0.4f, Shape.Swell(0.02f, 0.3f, 0.08f), 350, 0.9f, 0.8f, ref r);
            // The stone knock comes 0.02 s after the scrape ends, as the plate reaches its new
            // place.
            Kit.Strike(b, 0.42f, Body.Stone, 220, 1f, ref r);
            return b;
        });
        yield return Shot("PlayerLjud", E, "a floorboard creaks under the player (Mordra hears it)", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            // The pitch rises from 45 to 70 at 0.4 s and falls to 35, as weight comes onto the
            // board and leaves it. The second, higher creak lies wholly inside this one, from 0.1
            // to 0.7 s.
            Kit.Creak(b, 0, 0.9f, new Shape((0f, 45f), (0.4f, 70f), (0.9f, 35f)), Shape.Swell(0.08f, 0.45f, 0.35f), 420, 1f, ref r, 0.4f);
            Kit.Creak(b, 0.1f, 0.6f, Shape.Const(90), Shape.Swell(0.1f, 0.3f, 0.2f), 900, 0.3f, ref r);
            Reverb.Room(b, 0.3f, 0.5f, 0.2f);
            return b;
        });
        yield return Shot("ObjectLjud.giljotin", E, "the guillotine blade cuts the melon", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            Kit.Strike(b, 0, Body.Wood, 180, 1f, ref r, 1.5f);
            Kit.Thud(b, 0, 70, 0.08f, 0.7f, ref r);
            Kit.Noise(b, 0, 0.2f, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(700), 0.8f, Shape.Fall(0.002f, 0.2f), 0.6f, ref r);
            Kit.Strike(b, 0, Body.Metal, 1100, 0.3f, ref r, 0.3f);
            return b;
        });
        yield return Shot("ObjectLjud.tunnelLock", E, "the tunnel's lock bolt slides back", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            Kit.Scrape(b, 0, 0.4f, Shape.Swell(0.03f, 0.3f, 0.07f), 2000, 0.5f, 0.4f, ref r, 2f);
            Kit.Strike(b, 0.45f, Body.DullMetal, 400, 1f, ref r);
            Kit.Tick(b, 0.45f, 2200, 0.003f, 0.3f);
            return b;
        });
        yield return Shot("generatorStart", E, "a generator's cord is pulled; the engine sputters and catches", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.4f);
            Kit.Scrape(b, 0, 0.45f, Shape.Swell(0.05f, 0.3f, 0.1f), 1800, 0.5f, 0.5f, ref r, 2f);
            float[] pops = { 0.6f, 0.78f, 1.05f, 1.2f, 1.45f };
            // The pops are unevenly spaced, 0.15 to 0.27 s apart, so the engine seems to miss. The
            // last is at 1.45 s, and the steady running starts at 1.6 s.
            foreach (var t in pops)
            {
                Kit.Thud(b, t, 60, 0.04f, 0.8f, ref r, 1f, 900);
                Kit.Noise(b, t, 0.05f, NoiseColour.White, FilterKind.BandPass, Shape.Const(1200), 1f, Shape.Fall(0.001f, 0.05f), 0.3f, ref r);
            }
            int start = Dsp.Samples(1.6f);
            var lp = Biquad.LowPass(500f);
            // Times count from start, not from the buffer's beginning. The engine fades in from
            // zero, so there is no click at 1.6 s, and it is silent again at 3.3 s, 0.1 s before
            // the buffer ends.
            var env = new Shape((0f, 0f), (0.2f, 1f), (1.2f, 0.9f), (1.7f, 0f));
            for (int i = start; i < b.Length; i++)
            {
                float t = (i - start) / (float)Dsp.SampleRate;
                float rate = 25f + 3f * MathF.Min(1f, t);
                // The cosine is moved into the range 0 to 1, and the sixth power narrows it to
                // short thumps: 1 stays 1, but 0.5 becomes about 0.016.
                float pulse = MathF.Pow(0.5f + 0.5f * MathF.Cos(Dsp.Tau * rate * t), 6f);
                // The low-pass keeps its state between samples, so one instance must process them
                // all in order. Noise is added before the filter and is dulled along with the
                // thumps.
                b[i] += env.At(t) * lp.Process(pulse + 0.3f * r.Signed()) * 0.8f;
            }
            return b;
        });
        yield return Looped("fanHum", M, "the attic fan spinning: motor hum and blade whoosh", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(2f, 0.3f);
            // 100, 200 and 300 cycles a second all complete whole cycles in 2 s, so the hum meets
            // itself at the loop point. The last argument matches the loop length.
            Drone.Hum(lb.Bed, new[] { 100f, 200f, 300f }, new[] { 0.5f, 0.25f, 0.1f }, 0.4f, 2f);
            // The noise gets a forked generator of its own, while the grains below go on drawing
            // from r.
            var noise = new Noise(NoiseColour.Pink, r.Fork());
            var bp = Biquad.BandPass(900f, 0.8f);
            for (int i = 0; i < lb.Bed.Length; i++)
            {
                float t = i / (float)Dsp.SampleRate;
                // The blades' chop swings between 0.1 and 1, so the air never falls silent. At 12
                // cycles a second it completes 24 in the 2 s loop; a rate without a whole count
                // would jump at the loop point.
                float chop = 0.55f + 0.45f * MathF.Sin(Dsp.Tau * 12f * t);
                lb.Bed[i] += chop * bp.Process(noise.Next()) * 1.2f;
            }
            Kit.Grains(lb.Events, 0, 2f, 4, Body.Plastic, 400, 700, 0.1f, ref r);
            return lb.Build();
        });
        yield return Looped("bastuSteam", M, "the sauna heater: hissing steam, ticking stones, a low electric hum", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(8f, 1f);
            float s = lb.RenderSeconds;
            // The hiss drifts between 0.4 and 0.8 across the whole rendered length, and its level
            // points need s to be later than 5.
            Kit.Noise(lb.Bed, 0, s, NoiseColour.White, FilterKind.HighPass, Shape.Const(3000), 0.7f,
                new Shape((0f, 0.5f), (3f, 0.8f), (5f, 0.4f), (s, 0.6f)), 0.5f, ref r);
            Drone.Hum(lb.Bed, new[] { 50f, 100f }, new[] { 0.3f, 0.15f }, 0.6f, 8f);
            Kit.Grains(lb.Events, 0, 8f, 40, Body.Stone, 2000, 6000, 0.25f, ref r, 0.1f);
            // The two steam bursts run from 2 to 3.2 s and from 5.5 to 6.5 s, which keeps both
            // away from the loop point at 8 s.
            Kit.Noise(lb.Events, 2f, 1.2f, NoiseColour.White, FilterKind.BandPass, Shape.Const(5000), 1.5f, Shape.Swell(0.05f, 0.4f, 0.7f), 0.8f, ref r);
            Kit.Noise(lb.Events, 5.5f, 1.0f, NoiseColour.White, FilterKind.BandPass, Shape.Const(4500), 1.5f, Shape.Swell(0.05f, 0.3f, 0.6f), 0.6f, ref r);
            return lb.Build();
        });
        yield return Shot("scarySound", E, "the old record player: crackle, a slowed whisper and a screech", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(4.0f);
            Kit.Grains(b, 0, 3.0f, 40, Body.Plastic, 3000, 8000, 0.1f, ref r, 0.2f);
            FormantVoice.Speak(b, 0.3f, 2.2f, new Shape((0f, 90f), (1.2f, 70f), (2.2f, 55f)), Shape.Swell(0.3f, 1.4f, 0.5f),
                new[] { Vowel.O, Vowel.A, Vowel.U, Vowel.Growl }, 0.8f, 0.5f, 0.8f, ref r);
            // The screech starts at 2.0 s, while the voice lasts until 2.5 s, so it cuts into the
            // whisper. It ends at 3.3 s, which leaves 0.7 s for the reverb.
            Instruments.Cluster(b, 2.0f, 1.3f, new float[] { 84, 85, 90 }, 0.35f, ref r, 5000);
            Reverb.Room(b, 0.75f, 0.4f, 0.4f);
            return b;
        });
    }
}
