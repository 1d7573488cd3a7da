/*
 * Turns player actions into recipes: a clip name, a family and a function that mixes layers into a
 * buffer of samples. Enumerating the list renders nothing; SoundLibrary calls each build function
 * later, in parallel, with a random stream made from its seed and the clip's name. The functions
 * therefore share no state and touch only their own buffer and that stream. The stream is passed
 * by ref from layer to layer, so adding, removing or reordering a call that draws from it alters
 * the later layers too. SoundLibrary then levels the finished buffer, so gains here mainly set the
 * balance between layers.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>The player's body: crouching, hiding, falling and landing, being caught and hit.</summary>
internal static class PlayerRecipes
{
    /// <summary>
    /// Runs as an iterator, so a recipe is made only when the caller asks for the next one. The
    /// names must stay unique across the whole catalogue, because SoundLibrary throws on a
    /// duplicate. Renaming a clip also changes its random stream, and so its sound.
    /// </summary>
    public static IEnumerable<SoundRecipe> All()
    {
        // SoundFamilies.Peak has no case of its own for Effect, so these clips take the default
        // peak of 0.9, the loudest of the levels.
        const SoundFamily E = SoundFamily.Effect;
        yield return Shot("hukaSig", E, "the player crouches: clothes and a knee on the boards", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            Kit.Rustle(b, 0, 0.45f, Shape.Fall(0.03f, 0.45f), 0.8f, ref r);
            Kit.Thud(b, 0.22f, 95, 0.05f, 0.5f, ref r);
            // Shape times count from the start of the layer, not of the buffer: this creak begins
            // at 0.18 s and its curves cover the 0.3 s it lasts (0.05 + 0.1 + 0.15).
            Kit.Creak(b, 0.18f, 0.3f, Shape.Line(60, 40, 0.3f), Shape.Swell(0.05f, 0.1f, 0.15f), 450, 0.2f, ref r);
            return b;
        });
        yield return Shot("stand", E, "the player stands up", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            Kit.Rustle(b, 0, 0.5f, Shape.Swell(0.12f, 0.1f, 0.25f), 0.8f, ref r);
            Kit.Creak(b, 0.05f, 0.35f, Shape.Line(50, 90, 0.35f), Shape.Swell(0.05f, 0.15f, 0.15f), 480, 0.2f, ref r);
            return b;
        });
        // The scrape lasts from 0 to 1.0 s and the thud falls exactly where it ends, so the body
        // is heard to settle once the sliding stops. Move the two together.
        yield return Shot("bedNer", E, "the player slides under a bed", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            Kit.Scrape(b, 0, 1.0f, Shape.Swell(0.1f, 0.6f, 0.3f), 700, 0.6f, 0.5f, ref r);
            Kit.Rustle(b, 0, 1.1f, Shape.Swell(0.1f, 0.7f, 0.3f), 0.6f, ref r);
            Kit.Creak(b, 0.2f, 0.7f, Shape.Line(30, 60, 0.7f), Shape.Swell(0.1f, 0.3f, 0.3f), 1800, 0.15f, ref r);
            Kit.Thud(b, 1.0f, 80, 0.06f, 0.5f, ref r);
            return b;
        });
        // Reverses the order of bedNer: the thud comes first and the scrape follows at 0.1 s, with
        // the creak falling from 60 to 35 instead of rising.
        yield return Shot("bedUpp", E, "the player crawls out from under a bed", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            Kit.Thud(b, 0.02f, 90, 0.05f, 0.4f, ref r);
            Kit.Scrape(b, 0.1f, 1.0f, Shape.Swell(0.2f, 0.5f, 0.3f), 650, 0.6f, 0.5f, ref r);
            Kit.Rustle(b, 0.05f, 1.1f, Shape.Swell(0.2f, 0.6f, 0.3f), 0.6f, ref r);
            Kit.Creak(b, 0.5f, 0.6f, Shape.Line(60, 35, 0.6f), Shape.Swell(0.1f, 0.2f, 0.3f), 1700, 0.15f, ref r);
            return b;
        });
        yield return Shot("inCoffin", E, "the player hides in a coffin: the lid creaks down and shuts", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.0f);
            Kit.Rustle(b, 0, 0.5f, Shape.Fall(0.05f, 0.5f), 0.3f, ref r);
            // The creak slows from 380 to 200 and ends at 0.1 + 0.9 = 1.0 s, the moment the lid
            // strikes below. Changing its start or length opens a gap or an overlap there.
            Kit.Creak(b, 0.1f, 0.9f, new Shape((0f, 380f), (0.5f, 260f), (0.9f, 200f)), Shape.Swell(0.1f, 0.5f, 0.3f), 1100, 0.5f, ref r);
            Kit.Strike(b, 1.0f, Body.HollowWood, 110, 1f, ref r, 1.2f);
            Kit.Thud(b, 1.0f, 70, 0.12f, 0.8f, ref r);
            // The room goes on after the other layers so that it covers the whole mix. The lid
            // shuts at 1.0 s in a 2.0 s buffer, which leaves a second for the tail.
            Reverb.Room(b, 0.4f, 0.6f, 0.2f);
            return b;
        });
        yield return Shot("OutCoffin", E, "the player pushes a coffin lid open and climbs out", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.8f);
            // A softer knock than the closing lid starts the clip, the creak follows from 0.1 to
            // 1.2 s, and the thud at 1.35 s comes only after the lid has stopped moving.
            Kit.Strike(b, 0, Body.HollowWood, 140, 0.6f, ref r);
            Kit.Creak(b, 0.1f, 1.1f, new Shape((0f, 220f), (0.6f, 420f), (1.1f, 300f)), Shape.Swell(0.1f, 0.6f, 0.4f), 1150, 0.5f, ref r);
            Kit.Rustle(b, 0.3f, 1.0f, Shape.Swell(0.2f, 0.4f, 0.4f), 0.4f, ref r);
            Kit.Thud(b, 1.35f, 90, 0.06f, 0.5f, ref r);
            return b;
        });
        yield return Shot("landSound", E, "the player hits the ground after a deadly fall", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.6f);
            // Deeper and longer than the thud of landBRSound (52 against 70, 0.25 against 0.12),
            // which is what sets the deadly fall apart from the one survived.
            Kit.Thud(b, 0, 52, 0.25f, 1f, ref r, 1f, 800);
            Kit.Strike(b, 0, Body.HollowWood, 90, 0.6f, ref r, 1.3f);
            Kit.Grains(b, 0, 0.12f, 25, Body.Wood, 1500, 5000, 0.25f, ref r, 0.3f);
            // Sparse stone grains follow the dense wooden burst: 12 over 0.7 s after 25 over 0.12
            // s, so debris seems to keep dropping after the impact.
            Kit.Grains(b, 0.1f, 0.7f, 12, Body.Stone, 800, 3000, 0.15f, ref r, 0.5f, Shape.Fall(0.01f, 1f));
            Reverb.Room(b, 0.4f, 0.5f, 0.25f);
            return b;
        });
        yield return Shot("landBRSound", E, "the player lands after a drop he survives", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            Kit.Thud(b, 0, 70, 0.12f, 1f, ref r, 0.8f, 700);
            Kit.Rustle(b, 0, 0.4f, Shape.Fall(0.005f, 0.4f), 0.5f, ref r, 1800);
            Kit.Grains(b, 0, 0.3f, 14, Body.Stone, 1500, 5000, 0.2f, ref r, 0.3f, Shape.Fall(0.01f, 1f));
            return b;
        });
        yield return Shot("fallFloor", E, "the weak floor breaks under the player", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.6f);
            for (int k = 0; k < 6; k++)
            {
                // Cracks are 0.06 s apart with at most 0.03 s of jitter, so they sound uneven yet
                // can't change places. The last one (k = 5) starts between 0.30 and 0.33 s, well
                // before the heavy pieces land from 0.65 s on.
                float t = k * 0.06f + r.Range(0, 0.03f);
                Kit.Strike(b, t, Body.Wood, r.Range(600, 1500), 0.8f, ref r, 0.7f);
                Kit.Noise(b, t, 0.02f, NoiseColour.White, FilterKind.HighPass, Shape.Const(2000), 0.7f, Shape.Fall(0.0005f, 0.02f), 0.8f, ref r);
            }
            Kit.Thud(b, 0.7f, 60, 0.2f, 1f, ref r, 0.8f);
            Kit.Strike(b, 0.65f, Body.HollowWood, 120, 0.8f, ref r);
            Kit.Strike(b, 0.85f, Body.HollowWood, 150, 0.6f, ref r);
            Kit.Strike(b, 1.1f, Body.HollowWood, 135, 0.4f, ref r);
            // Splinters run from 0.5 to 1.8 s, bridging the cracks and the landing and leaving 0.8
            // s of the buffer for the room's tail.
            Kit.Grains(b, 0.5f, 1.3f, 30, Body.Wood, 500, 2500, 0.3f, ref r, 0.6f, Shape.Fall(0.05f, 1f));
            Reverb.Room(b, 0.5f, 0.5f, 0.3f);
            return b;
        });
        yield return Shot("inCar", E, "the player gets into the car and pulls the door shut", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.5f);
            Kit.Rustle(b, 0, 0.5f, Shape.Swell(0.1f, 0.2f, 0.2f), 0.4f, ref r);
            Kit.Creak(b, 0.05f, 0.45f, Shape.Line(70, 50, 0.45f), Shape.Swell(0.1f, 0.2f, 0.15f), 600, 0.25f, ref r);
            // The door shuts at 0.55 s, just after the hinge creak ends at 0.5 s. Thud and metal
            // strike share that time to be heard as one slam, and the tick 0.02 s later is the
            // latch.
            Kit.Thud(b, 0.55f, 80, 0.15f, 1f, ref r, 0.6f, 600);
            Kit.Strike(b, 0.55f, Body.DullMetal, 220, 0.5f, ref r, 2f);
            Kit.Tick(b, 0.57f, 2500, 0.004f, 0.3f);
            Reverb.Room(b, 0.2f, 0.7f, 0.15f);
            return b;
        });
        yield return Shot("outCar", E, "the car door is opened and the player climbs out", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            // The latch opens the clip here, where inCar ends with it. The hinge then creaks until
            // 0.65 s, and the grains and thud at 0.85 s together make the step onto the ground.
            Kit.Tick(b, 0, 3000, 0.004f, 0.4f);
            Kit.Strike(b, 0.01f, Body.DullMetal, 900, 0.4f, ref r, 0.5f);
            Kit.Creak(b, 0.1f, 0.55f, Shape.Line(180, 120, 0.55f), Shape.Swell(0.05f, 0.3f, 0.2f), 900, 0.35f, ref r);
            Kit.Rustle(b, 0.3f, 0.6f, Shape.Swell(0.1f, 0.3f, 0.2f), 0.4f, ref r);
            Kit.Grains(b, 0.85f, 0.2f, 12, Body.Stone, 1500, 5000, 0.2f, ref r, 0.3f);
            Kit.Thud(b, 0.85f, 80, 0.04f, 0.4f, ref r);
            return b;
        });
        yield return Shot("playerHit", E, "Mordra's blow lands on the player", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.8f);
            Kit.Thud(b, 0, 75, 0.12f, 1f, ref r, 1f, 1500);
            Kit.Noise(b, 0, 0.1f, NoiseColour.White, FilterKind.BandPass, Shape.Const(1800), 0.8f, Shape.Fall(0.001f, 0.1f), 0.8f, ref r);
            // The grunt starts 0.05 s after the blow so that it answers the hit rather than being
            // masked by it.
            FormantVoice.Speak(b, 0.05f, 0.35f, Shape.Line(130, 90, 0.35f), Shape.Swell(0.02f, 0.12f, 0.2f),
                new[] { Vowel.U, Vowel.Schwa }, 0.4f, 0.4f, 0.35f, ref r);
            return b;
        });
        yield return Shot("PCaught", E, "the stinger when Mordra catches the player", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.2f);
            // Note numbers in two pairs of neighbours, 74 with 75 and 80 with 81. The close steps
            // inside a pair make the chord harsh.
            float[] cluster = { 74, 75, 80, 81 };
            foreach (var m in cluster)
            {
                float f = Dsp.Note(m);
                // Every note glides up by 6 % over 2.6 s, about a semitone, so the chord keeps its
                // intervals while it rises.
                Kit.Tone(b, 0, 2.6f, Wave.Saw, new Shape((0f, f), (2.6f, f * 1.06f)), Shape.Fall(0.005f, 2.6f), 0.25f, 6f, 0.01f);
            }
            // Filters what is in the buffer so far, which is only the saw chord. The thud and
            // noise are added afterwards and miss this filter, so the order matters.
            Dsp.Filter(b, FilterKind.LowPass, 4500);
            Kit.Thud(b, 0, 40, 0.6f, 1.2f, ref r, 0.8f, 300);
            Kit.Noise(b, 0, 0.5f, NoiseColour.White, FilterKind.LowPass, Shape.Const(3000), 0.7f, Shape.Fall(0.001f, 0.5f), 0.5f, ref r);
            // Saturation takes in all the layers at once and comes before the room, so the reverb
            // tail itself isn't distorted.
            Dsp.Saturate(b, 1.5f);
            Reverb.Room(b, 0.8f, 0.3f, 0.45f);
            return b;
        });
        yield return Shot("manakin", E, "the mannequin turns its head to the player", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(3.4f);
            Kit.Creak(b, 0.1f, 2.0f, new Shape((0f, 25f), (1f, 60f), (2f, 30f)), Shape.Swell(0.2f, 1.2f, 0.6f), 380, 0.8f, ref r, 0.5f);
            // The two sine tones start close together, 1661 and 1760, and drift apart to 1568 and
            // 1865, so the gap widens from 99 to 297 Hz during the turn.
            Kit.Tone(b, 0.3f, 2.4f, Wave.Sine, Shape.Line(1661, 1568, 2.4f), Shape.Swell(0.8f, 0.6f, 1.0f), 0.12f, 5f, 0.004f);
            Kit.Tone(b, 0.3f, 2.4f, Wave.Sine, Shape.Line(1760, 1865, 2.4f), Shape.Swell(0.9f, 0.5f, 1.0f), 0.1f, 4f, 0.004f);
            // Breath is at its full 1 here, in the argument that Mutter in VoiceRecipes calls
            // breath, which makes this a whisper under the tones.
            FormantVoice.Speak(b, 0.6f, 1.6f, Shape.Const(200), Shape.Swell(0.4f, 0.6f, 0.6f), new[] { Vowel.I, Vowel.A, Vowel.U }, 0f, 1f, 0.5f, ref r);
            Reverb.Room(b, 0.8f, 0.4f, 0.45f);
            return b;
        });
        yield return Shot("kliverUrBedLjud", E, "the player climbs out of bed in the morning", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.4f);
            Kit.Creak(b, 0, 1.2f, new Shape((0f, 40f), (0.6f, 25f), (1.2f, 45f)), Shape.Swell(0.15f, 0.6f, 0.45f), 320, 0.6f, ref r);
            Kit.Creak(b, 0.2f, 0.9f, Shape.Line(40, 70, 0.9f), Shape.Swell(0.1f, 0.4f, 0.4f), 1900, 0.12f, ref r);
            Kit.Rustle(b, 0, 1.4f, Shape.Swell(0.2f, 0.8f, 0.4f), 0.5f, ref r);
            // Two thuds for two feet, both placed after the rustle of the bedclothes ends at 1.4
            // s.
            Kit.Thud(b, 1.45f, 95, 0.05f, 0.6f, ref r);
            Kit.Thud(b, 1.85f, 100, 0.05f, 0.5f, ref r);
            return b;
        });
        yield return Looped("fallWindSound", E, "air rushing past the falling player (faded in and out by the fall)", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(4f, 1f);
            // The curves below end at s, so they span the whole length the builder wants rendered.
            // Their inner points, up to 3 s, have to stay below s.
            float s = lb.RenderSeconds;
            Kit.Noise(lb.Bed, 0, s, NoiseColour.Pink, FilterKind.BandPass, new Shape((0f, 500f), (1.5f, 800f), (3f, 600f), (s, 700f)), 0.7f,
                new Shape((0f, 0.8f), (1f, 1f), (2.5f, 0.75f), (s, 0.9f)), 1f, ref r);
            Kit.Noise(lb.Bed, 0, s, NoiseColour.White, FilterKind.HighPass, Shape.Const(3000), 0.7f, new Shape((0f, 0.2f), (2f, 0.3f), (s, 0.2f)), 0.6f, ref r);
            // The builder has to deliver a seamless join: for loops SoundLibrary only removes the
            // mean and sets the peak, without the edge fades that one-shots get.
            return lb.Build();
        });
    }
}
