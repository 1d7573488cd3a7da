/*
 * Synthesises the house's door, drawer, lock and mechanism sounds. All yields one recipe per clip,
 * pairing its name, family and description with a delegate that renders the samples. A one-shot
 * delegate allocates a buffer of fixed length in seconds, lets the Kit routines write layers into
 * it at start times in seconds, and returns it; the sliding door alone goes through a LoopBuilder,
 * because it has to repeat. Latch, Swing and Slam are layers that several recipes share. The
 * layers of a clip take turns with one random generator passed by ref, so reordering calls can
 * change the sound even when their times stay the same.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Everything in the house that opens and shuts. Where several kinds of door share a field name
/// (every door has a <c>doorOpen</c>), the clip name adds the kind after a dot: "doorOpen.prison".</summary>
internal static class DoorRecipes
{
    /// <summary>
    /// An iterator: the body advances one yield at a time as the caller enumerates, and enumerating
    /// again builds the recipes anew. The lambdas capture no locals of this method, so rendering
    /// one clip leaves nothing behind for another except the state of the generator they are given.
    /// </summary>
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily D = SoundFamily.Door;
        yield return Shot("doorOpen", D, "an inner door opens: latch and hinge creak", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.5f);
            Latch(b, 0, ref r);
            // The pitch keys count from the start of the creak, not of the clip: 280 rising to 420
            // at half a second and back to 300 at 1.1. The three parts of the swell add up to the
            // same 1.1 s, so change the length in all three places. The creak ends at 1.18 s,
            // which leaves about 0.3 s of buffer for the tail.
            Kit.Creak(b, 0.08f, 1.1f, new Shape((0f, 280f), (0.5f, 420f), (1.1f, 300f)), Shape.Swell(0.1f, 0.6f, 0.4f), 1500, 0.5f, ref r);
            return b;
        });
        yield return Shot("doorClose", D, "an inner door swings shut", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            // The rush of air lasts 0.35 s and the slam is placed at 0.35, so the air stops as the
            // leaf hits. The latch follows 20 ms later, when the door is already in its frame.
            // Moving the slam means moving all three.
            Swing(b, 0, 0.35f, ref r);
            Slam(b, 0.35f, 100, 1f, ref r);
            Latch(b, 0.37f, ref r);
            return b;
        });
        yield return Shot("doorLockedLjud", D, "a locked inner door is tried: the handle rattles", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.75f);
            // Four shakes 0.11 s apart, the last at 0.33 s, with weights 1, 0.8, 0.6 and 0.4. The
            // weight falls in a straight line and would reach zero at a sixth shake, so a longer
            // rattle needs a gentler step.
            for (int k = 0; k < 4; k++)
            {
                float a = 1f - 0.2f * k;
                // The handle's pitch is drawn anew for each shake, between 855 and 945, so that
                // the four don't sound like one sample repeated. The wood answers 4 ms later at a
                // fixed pitch, since it is the same door every time.
                Kit.Strike(b, k * 0.11f, Body.DullMetal, 900 * r.Range(0.95f, 1.05f), a * 0.6f, ref r, 0.4f);
                Kit.Strike(b, k * 0.11f + 0.004f, Body.HollowWood, 130, a, ref r);
            }
            return b;
        });
        yield return Shot("doorUnLockedLjud", D, "a locked door is opened with its key: the lock turns, the door creaks", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.7f);
            // The order tells the story: the key scrapes until 0.12 s, the lock ticks at 0.2, the
            // bolt knocks at 0.25, and only then, at 0.35, does the hinge start. The creak ends at
            // 1.5 s in a buffer of 1.7.
            Kit.Scrape(b, 0, 0.12f, Shape.Swell(0.02f, 0.06f, 0.04f), 3000, 0.5f, 0.3f, ref r);
            Kit.Tick(b, 0.2f, 2000, 0.004f, 0.5f);
            Kit.Strike(b, 0.25f, Body.DullMetal, 700, 1f, ref r, 0.6f);
            Kit.Creak(b, 0.35f, 1.15f, new Shape((0f, 260f), (0.6f, 400f), (1.15f, 280f)), Shape.Swell(0.1f, 0.6f, 0.45f), 1450, 0.5f, ref r);
            return b;
        });
        yield return Shot("doorOpen.small", D, "a small door or hatch opens", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            Kit.Tick(b, 0, 2800, 0.003f, 0.3f);
            // A light door: the creak is shorter and higher than the inner door's, sliding from
            // 500 down to 350. The last figure of the line is the creak's own length, 0.65 s, so
            // the slide fills it exactly.
            Kit.Creak(b, 0.05f, 0.65f, Shape.Line(500, 350, 0.65f), Shape.Swell(0.05f, 0.35f, 0.25f), 2200, 0.4f, ref r);
            return b;
        });
        yield return Shot("doorClose.small", D, "a small door or hatch shuts", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.5f);
            // Wood at 420 with a short thud, where the inner door slams at 100 on hollow wood: the
            // higher pitch is what makes this one sound small.
            Kit.Strike(b, 0, Body.Wood, 420, 1f, ref r);
            Kit.Thud(b, 0, 140, 0.03f, 0.5f, ref r);
            Kit.Tick(b, 0.01f, 2600, 0.003f, 0.3f);
            return b;
        });
        yield return Shot("doorLjud.kyl", D, "the fridge door: the seal lets go, bottles clink", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            // The seal is a soft puff of filtered noise that has died away by 0.12 s. The bottles
            // wait until 0.15 and 0.22, and the second is higher and quieter than the first, so
            // they are heard as two bottles.
            Kit.Noise(b, 0, 0.12f, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(300), 1f, Shape.Fall(0.005f, 0.12f), 1f, ref r);
            Kit.Thud(b, 0, 100, 0.04f, 0.5f, ref r);
            Kit.Strike(b, 0.15f, Body.Glass, 1800, 0.3f, ref r, 0.4f);
            Kit.Strike(b, 0.22f, Body.Glass, 2300, 0.2f, ref r, 0.4f);
            return b;
        });
        yield return Shot("doorLjud.kitchen", D, "a kitchen cupboard door", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.75f);
            // The creak stops at 0.4 s and the knock comes at 0.45; the short gap keeps the two
            // apart.
            Kit.Creak(b, 0, 0.4f, Shape.Line(420, 300, 0.4f), Shape.Swell(0.05f, 0.2f, 0.15f), 1800, 0.35f, ref r);
            Kit.Strike(b, 0.45f, Body.Wood, 350, 1f, ref r);
            return b;
        });
        yield return Shot("doorLjud.garde", D, "the wardrobe door opens with a long creak", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.3f);
            Latch(b, 0, ref r);
            // Lower and rougher in pitch than the inner door, between 140 and 260, for a bigger
            // leaf. The last key at 1 s is the end of the creak.
            Kit.Creak(b, 0.05f, 1.0f, new Shape((0f, 160f), (0.5f, 260f), (1f, 140f)), Shape.Swell(0.1f, 0.5f, 0.4f), 900, 0.6f, ref r);
            return b;
        });
        yield return Shot("doorLjud2.garde", D, "the wardrobe door shuts and the hangers rattle", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            // The same swing and slam as the inner door but quicker, with both figures at 0.2 s.
            // The hangers start 20 ms after the blow that sets them moving and are scattered over
            // a quarter of a second.
            Swing(b, 0, 0.2f, ref r);
            Slam(b, 0.2f, 95, 1f, ref r);
            Kit.Grains(b, 0.22f, 0.25f, 5, Body.DullMetal, 1500, 2500, 0.25f, ref r, 0.5f);
            return b;
        });
        yield return Shot("gardeDoorsOpen", D, "both wardrobe doors are thrown open (Mordra finds the player)", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.6f);
            Kit.Strike(b, 0, Body.HollowWood, 110, 1f, ref r);
            // Two leaves, so two creaks: they start 20 ms apart and climb on different pitches,
            // 200 to 320 and 240 to 380, or they would melt into one. They end at 0.82 and 0.84 s,
            // just before the leaves strike their stops one after the other at 0.85 and 0.95.
            Kit.Creak(b, 0.02f, 0.8f, Shape.Line(200, 320, 0.8f), Shape.Swell(0.05f, 0.5f, 0.25f), 800, 0.5f, ref r);
            Kit.Creak(b, 0.04f, 0.8f, Shape.Line(240, 380, 0.8f), Shape.Swell(0.05f, 0.5f, 0.25f), 1000, 0.4f, ref r);
            Kit.Strike(b, 0.85f, Body.HollowWood, 140, 0.8f, ref r);
            Kit.Strike(b, 0.95f, Body.HollowWood, 150, 0.7f, ref r);
            return b;
        });
        yield return Shot("doorLjud.vitrin", D, "a glass cabinet door: small hinge and rattling panes", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            Kit.Creak(b, 0, 0.45f, Shape.Const(600), Shape.Swell(0.05f, 0.25f, 0.15f), 2500, 0.25f, ref r);
            // The panes rattle only while the hinge is moving: the grains are spread from 0.02 to
            // 0.32 s, and the creak ends at 0.45, where the wood knocks.
            Kit.Grains(b, 0.02f, 0.3f, 6, Body.Glass, 2500, 4000, 0.35f, ref r, 0.25f);
            Kit.Strike(b, 0.45f, Body.Wood, 600, 0.6f, ref r);
            return b;
        });
        yield return Shot("LodaUt", D, "a drawer is pulled out", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.75f);
            // The drawer slides for 0.45 s and meets its stop at 0.47. The small wooden grains
            // begin at that same moment, as things inside are jolted by the stop.
            Kit.Scrape(b, 0, 0.45f, Shape.Swell(0.03f, 0.3f, 0.12f), 600, 0.7f, 0.8f, ref r);
            Kit.Strike(b, 0.47f, Body.Wood, 300, 0.8f, ref r, 0.6f);
            Kit.Grains(b, 0.47f, 0.1f, 4, Body.Wood, 800, 1600, 0.2f, ref r);
            return b;
        });
        yield return Shot("LodaIn", D, "a drawer is pushed in", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.95f);
            // Pushing in is quicker than pulling out, 0.35 s against 0.45, and ends on hollow wood
            // with a thud below it, because the drawer front closes against the whole cabinet.
            Kit.Scrape(b, 0, 0.35f, Shape.Swell(0.03f, 0.22f, 0.1f), 550, 0.7f, 0.8f, ref r);
            Kit.Strike(b, 0.38f, Body.HollowWood, 250, 1f, ref r, 0.45f);
            Kit.Thud(b, 0.38f, 120, 0.03f, 0.5f, ref r);
            return b;
        });
        yield return Shot("doorOpen.car", D, "the car's boot or bonnet opens: latch, gas strut, metal creak", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.3f);
            Kit.Tick(b, 0, 2800, 0.004f, 0.5f);
            Kit.Strike(b, 0.005f, Body.DullMetal, 600, 1f, ref r);
            // The strut is a faint hiss, a band of white noise around 5000. It shares its start
            // and length with the creak below, 0.1 to 0.9 s, so that both belong to one movement.
            Kit.Noise(b, 0.1f, 0.8f, NoiseColour.White, FilterKind.BandPass, Shape.Const(5000), 2f, Shape.Swell(0.05f, 0.5f, 0.25f), 0.2f, ref r);
            Kit.Creak(b, 0.1f, 0.8f, Shape.Const(150), Shape.Swell(0.1f, 0.4f, 0.3f), 700, 0.25f, ref r);
            return b;
        });
        yield return Shot("doorClose.car", D, "the car's boot or bonnet is slammed", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            // Thud and sheet metal land together at zero to make a single blow; the lock clicks 10
            // ms later and the loose parts rattle from 20 ms on.
            Kit.Thud(b, 0, 65, 0.12f, 1f, ref r, 0.6f);
            Kit.Strike(b, 0, Body.DullMetal, 180, 0.7f, ref r, 1.5f);
            Kit.Tick(b, 0.01f, 2500, 0.004f, 0.4f);
            Kit.Grains(b, 0.02f, 0.2f, 5, Body.DullMetal, 800, 2000, 0.2f, ref r, 0.5f);
            return b;
        });
        yield return Shot("bakluckaLocked", D, "the locked car boot: the handle gives nothing", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.5f);
            // Two equal tugs 0.15 s apart. The thud after the loop sounds once, under the first
            // tug only.
            for (int k = 0; k < 2; k++)
            {
                Kit.Tick(b, k * 0.15f, 2400, 0.003f, 0.4f);
                Kit.Strike(b, k * 0.15f, Body.DullMetal, 800, 0.8f, ref r, 0.3f);
            }
            Kit.Thud(b, 0, 110, 0.03f, 0.3f, ref r);
            return b;
        });
        yield return Shot("brokenCarDoor", D, "the broken car door is wrenched off and falls", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            // Scrape and creak both end at 0.5 s, which leaves a tenth of a second of falling
            // before the door lands.
            Kit.Scrape(b, 0, 0.5f, Shape.Swell(0.05f, 0.3f, 0.15f), 1800, 1f, 0.6f, ref r, 2f);
            Kit.Creak(b, 0.05f, 0.45f, Shape.Line(300, 150, 0.45f), Shape.Swell(0.05f, 0.25f, 0.15f), 1200, 0.3f, ref r);
            // The landing is three layers at exactly 0.6 s: dull sheet metal, a brighter ring and
            // a low thud. Move them together, and the debris at 0.65 with them. The buffer runs on
            // to 2 s for the long ring.
            Kit.Strike(b, 0.6f, Body.DullMetal, 150, 1f, ref r, 1.5f);
            Kit.Strike(b, 0.6f, Body.Metal, 400, 0.4f, ref r, 0.5f);
            Kit.Thud(b, 0.6f, 60, 0.12f, 0.7f, ref r);
            Kit.Grains(b, 0.65f, 0.4f, 8, Body.DullMetal, 600, 2000, 0.25f, ref r, 0.5f, Shape.Fall(0.02f, 1f));
            return b;
        });
        yield return Shot("garagePortSound", D, "the garage door rolls up", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.9f);
            // The motor's rumble runs to 3.1 s, past the door's stop at 2.85, so it dies away
            // behind the final bang instead of breaking off before it.
            Kit.Noise(b, 0, 3.1f, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(300), 0.7f, Shape.Swell(0.3f, 2.3f, 0.5f), 0.8f, ref r);
            Kit.Grains(b, 0.1f, 2.7f, 60, Body.DullMetal, 300, 900, 0.35f, ref r, 0.3f);
            // Slats passing over the rollers, one each 0.13 s. Kit.Tick takes no generator, so the
            // variation in pitch has to be drawn here; without it the ticks would be identical.
            for (float t = 0.2f; t < 2.8f; t += 0.13f) Kit.Tick(b, t, 1800 + 300 * r.Next(), 0.004f, 0.15f);
            Kit.Strike(b, 2.85f, Body.DullMetal, 140, 1f, ref r, 1.2f);
            return b;
        });
        yield return Shot("microDoor", D, "the microwave door pops open", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            Kit.Tick(b, 0, 3000, 0.003f, 0.5f);
            Kit.Strike(b, 0.005f, Body.Plastic, 600, 1f, ref r);
            Kit.Tone(b, 0.01f, 0.1f, Wave.Sine, Shape.Line(900, 600, 0.1f), Shape.Fall(0.002f, 0.1f), 0.15f);
            return b;
        });
        yield return Shot("fingerFan", D, "the player's hand goes into the spinning fan", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            // The blades hit four times within 0.12 s, each blow weaker (1, 0.8, 0.6, 0.4) as the
            // fan is braked.
            for (int k = 0; k < 4; k++) Kit.Strike(b, k * 0.04f, Body.Plastic, 500, 1f - 0.2f * k, ref r);
            Kit.Thud(b, 0, 120, 0.05f, 0.6f, ref r);
            // The cry starts at 0.1 s, before the last blow has fallen, and sinks from 160 to 100
            // while the mouth goes from an open vowel to a slack one.
            FormantVoice.Speak(b, 0.1f, 0.45f, Shape.Line(160, 100, 0.45f), Shape.Swell(0.02f, 0.2f, 0.2f),
                new[] { Vowel.A, Vowel.Schwa }, 0.35f, 0.3f, 0.5f, ref r);
            return b;
        });
        yield return Shot("giljotinLjud", D, "the guillotine lever is pulled and the blade drops", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.6f);
            Kit.Strike(b, 0, Body.DullMetal, 500, 0.7f, ref r);
            // The blade gathers speed: the swell spends 0.3 of its 0.45 s rising and the band
            // climbs from 600 to 3000. Started at 0.2, it ends at 0.65, where the three layers of
            // the impact are placed.
            Kit.Noise(b, 0.2f, 0.45f, NoiseColour.White, FilterKind.BandPass, Shape.Line(600, 3000, 0.45f), 2f, Shape.Swell(0.3f, 0.1f, 0.05f), 0.5f, ref r);
            Kit.Scrape(b, 0.2f, 0.45f, Shape.Swell(0.3f, 0.1f, 0.05f), 3500, 0.3f, 0.3f, ref r, 3f);
            Kit.Strike(b, 0.65f, Body.Wood, 200, 1f, ref r, 1.5f);
            Kit.Thud(b, 0.65f, 60, 0.1f, 0.8f, ref r);
            Kit.Strike(b, 0.65f, Body.Metal, 900, 0.3f, ref r, 0.4f);
            return b;
        });
        yield return Shot("secretDoorButton", D, "the hidden button clicks and the wall grinds aside", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.9f);
            Kit.Tick(b, 0, 2000, 0.004f, 0.5f);
            Kit.Strike(b, 0, Body.Stone, 500, 0.7f, ref r);
            // The scrape and the rumble below it have the same start, length and swell, so they
            // are heard as one heavy mass moving. Change them as a pair.
            Kit.Scrape(b, 0.2f, 1.4f, Shape.Swell(0.2f, 0.9f, 0.3f), 250, 0.9f, 0.8f, ref r);
            Kit.Noise(b, 0.2f, 1.4f, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(200), 0.7f, Shape.Swell(0.2f, 0.9f, 0.3f), 0.5f, ref r);
            return b;
        });
        yield return Shot("secretDoorOpen", D, "the secret door slides open, stone on stone", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.0f);
            Kit.Scrape(b, 0, 2.4f, Shape.Swell(0.3f, 1.7f, 0.4f), 250, 1f, 0.8f, ref r);
            Kit.Noise(b, 0, 2.4f, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(180), 0.7f, Shape.Swell(0.3f, 1.7f, 0.4f), 0.6f, ref r);
            // Stone meets stone at 2.4 s, just as the scrape and the rumble end.
            Kit.Strike(b, 2.4f, Body.Stone, 120, 1f, ref r, 1.5f);
            Kit.Thud(b, 2.4f, 55, 0.12f, 0.6f, ref r);
            return b;
        });
        yield return Shot("switchOnOff", D, "the sauna's heavy switch is thrown", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.4f);
            Kit.Strike(b, 0, Body.DullMetal, 1100, 1f, ref r, 0.4f);
            Kit.Tick(b, 0, 2500, 0.003f, 0.5f);
            Kit.Thud(b, 0, 200, 0.02f, 0.3f, ref r);
            return b;
        });
        yield return Shot("bastuBomNer", D, "the wooden bar drops across the sauna door", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.9f);
            // The bar slides until 0.15 s, lands at 0.18 and bounces once at 0.26, higher and at
            // less than half the weight. The thud belongs to the landing, though it is written
            // last.
            Kit.Scrape(b, 0, 0.15f, Shape.Swell(0.02f, 0.08f, 0.05f), 700, 0.6f, 0.4f, ref r);
            Kit.Strike(b, 0.18f, Body.HollowWood, 180, 1f, ref r);
            Kit.Strike(b, 0.26f, Body.Wood, 420, 0.4f, ref r);
            Kit.Thud(b, 0.18f, 90, 0.05f, 0.6f, ref r);
            return b;
        });
        yield return Shot("doorOpen.prison", D, "the iron cell door groans open", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            Kit.Strike(b, 0, Body.Metal, 300, 0.6f, ref r, 0.6f);
            // Two hinges' worth of sound: a loud groan falling from 120 to 80, and inside it, from
            // 0.2 to 1.2 s, a thin squeal at 0.15 that gives the iron its edge.
            Kit.Creak(b, 0.1f, 1.4f, Shape.Line(120, 80, 1.4f), Shape.Swell(0.15f, 0.8f, 0.45f), 650, 0.8f, ref r);
            Kit.Creak(b, 0.2f, 1.0f, Shape.Line(300, 220, 1.0f), Shape.Swell(0.1f, 0.5f, 0.4f), 1900, 0.15f, ref r);
            return b;
        });
        yield return Shot("doorClose.prison", D, "the iron cell door clangs shut", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.2f);
            Kit.Creak(b, 0, 0.4f, Shape.Line(140, 100, 0.4f), Shape.Swell(0.05f, 0.2f, 0.15f), 650, 0.4f, ref r);
            // The clang is two metal strikes at the same instant, 180 and 420, with a thud below
            // for the weight of the door.
            Kit.Strike(b, 0.45f, Body.Metal, 180, 1f, ref r, 0.9f);
            Kit.Strike(b, 0.45f, Body.Metal, 420, 0.5f, ref r, 0.7f);
            Kit.Thud(b, 0.45f, 60, 0.1f, 0.6f, ref r);
            return b;
        });
        yield return Shot("doorLockedLjud.prison", D, "the locked cell door is shaken: iron rattles", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            for (int k = 0; k < 4; k++) Kit.Strike(b, k * 0.1f, Body.Metal, 260 * r.Range(0.95f, 1.05f), 1f - 0.2f * k, ref r, 0.3f);
            Kit.Grains(b, 0.02f, 0.4f, 8, Body.DullMetal, 1200, 2400, 0.2f, ref r, 0.4f);
            return b;
        });
        yield return Shot("exitDoorOpen", D, "the exit door finally opens onto the night", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.8f);
            Kit.Strike(b, 0, Body.DullMetal, 250, 1f, ref r, 1.2f);
            Kit.Tick(b, 0, 1800, 0.005f, 0.5f);
            // The slowest hinge of them all: it rises from 90 to 160, sinks to 70 and lasts from
            // 0.3 to 2.8 s.
            Kit.Creak(b, 0.3f, 2.5f, new Shape((0f, 90f), (1.2f, 160f), (2.5f, 70f)), Shape.Swell(0.2f, 1.7f, 0.6f), 500, 0.8f, ref r);
            Kit.Creak(b, 0.5f, 1.6f, Shape.Line(300, 220, 1.6f), Shape.Swell(0.2f, 0.8f, 0.6f), 1900, 0.15f, ref r);
            // The night air comes in while the door is still moving and outlasts the hinge,
            // swelling for a full second and fading for another. It ends at 3.6 s, shortly before
            // the buffer does.
            Kit.Noise(b, 0.8f, 2.8f, NoiseColour.Pink, FilterKind.BandPass, Shape.Line(400, 600, 2.8f), 0.8f, Shape.Swell(1f, 0.8f, 1f), 0.4f, ref r);
            return b;
        });
        yield return Looped("doorSlide", SoundFamily.Mechanism, "the sliding door grinds along its track while it moves", (ref SynthRandom r) =>
        {
            // A loop must not swell or fade as a whole, or it would pulse at every repeat. The
            // scrape and the rumble therefore hold a constant level over all of RenderSeconds,
            // while the separate stone knocks go into Events and are spread over 2 s. That 2
            // repeats the builder's first argument, so change both together.
            var lb = new LoopBuilder(2f, 0.5f);
            float s = lb.RenderSeconds;
            Kit.Scrape(lb.Bed, 0, s, Shape.Const(1f), 400, 0.8f, 0.8f, ref r);
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Brown, FilterKind.LowPass, Shape.Const(200), 0.7f, Shape.Const(1f), 0.5f, ref r);
            Kit.Grains(lb.Events, 0, 2f, 6, Body.Stone, 300, 900, 0.3f, ref r, 0.8f);
            return lb.Build();
        });
    }

    /// <summary>
    /// A click and, 3 ms later, a small metal knock, written into the caller's buffer from the
    /// given time on.
    /// </summary>
    private static void Latch(float[] b, float at, ref SynthRandom r)
    {
        Kit.Tick(b, at, 2500, 0.004f, 0.4f);
        Kit.Strike(b, at + 0.003f, Body.DullMetal, 1200, 0.4f, ref r, 0.4f);
    }

    /// <summary>
    /// Air pushed by a moving leaf. The swell takes 60, 20 and 20 per cent of the duration, so for
    /// 0.35 s it rises for 0.21 and is loudest late, as the door nears its frame. It ends at the
    /// start time plus the duration, which is where callers put the slam.
    /// </summary>
    private static void Swing(float[] b, float at, float dur, ref SynthRandom r) =>
        Kit.Noise(b, at, dur, NoiseColour.Pink, FilterKind.LowPass, Shape.Const(400), 0.7f, Shape.Swell(dur * 0.6f, dur * 0.2f, dur * 0.2f), 0.4f, ref r);

    private static void Slam(float[] b, float at, float freq, float amp, ref SynthRandom r)
    {
        // The leaf meets the frame: a broadband knock with a short hollow ring, not a boom.
        Kit.Strike(b, at, Body.HollowWood, freq, amp, ref r, 0.5f);
        // The thud follows the strike's arguments: a slam at 100 with weight 1 gets a thud at 75
        // with weight 0.7, so one call scales both layers.
        Kit.Thud(b, at, freq * 0.75f, 0.04f, amp * 0.7f, ref r, 1f, 1500);
    }
}
