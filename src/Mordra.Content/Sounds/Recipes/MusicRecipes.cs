/*
 * Builds the music from pitches given as note numbers, with looped cues in LoopBuilder and single
 * cues in a plain buffer. The lullaby goes through PlayTheme, which reads Theme and sends each
 * note to Play for the chosen instrument; the three hunts differ only in the arguments they give
 * to Hunt. In the loops, drones go to Bed and stay dry, while notes go to Events, which get the
 * reverb before Build. Loop lengths are tied to tempo, so one can't be changed without the other.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>The score: the house music, the hunts, the teddy's music box, the title, the game-over and the
/// ending. All of it grows from one lullaby in D minor.</summary>
internal static class MusicRecipes
{
    private enum Voice { MusicBox, Piano }

    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily M = SoundFamily.Music;
        yield return Looped("houseMusic", M, "the house music: a low breathing drone, stray piano notes, the lullaby far away", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(40f, 5f);
            Drone.Pad(lb.Bed, 0, lb.RenderSeconds, new[] { Dsp.Note(38), Dsp.Note(45), Dsp.Note(51) }, Shape.Const(1f), 0.5f, ref r,
                0.004f, 450f, 0.05f, 40f);
            float[] scale = { 50, 51, 53, 55, 57, 58, 62 };
            // Stray notes begin at 1 s and stop before 37 s, so no new one starts near the loop
            // point. Gaps of 2.5 to 4.5 s give 8 to 15 notes.
            for (float t = 1f; t < 37f; t += r.Range(2.5f, 4.5f))
                Instruments.Piano(lb.Events, t, scale[r.Int(scale.Length)], 0.45f);
            // Four bars of three beats at 0.8 s take 9.6 s, so the distant tune plays from 20 to
            // 29.6 s, over the stray notes.
            PlayTheme(lb.Events, 20f, 0.8f, Voice.MusicBox, 12, 0.15f, ref r, false, false, 4);
            Reverb.Room(lb.Events, 0.85f, 0.4f, 0.5f);
            return lb.Build();
        });
        yield return Looped("huntingMusic", M, "the hunt: a driving low ostinato, a heartbeat drum, screeching strings", (ref SynthRandom r) =>
            Hunt(24f, 0.5f, 38, new float[] { 0, 0, 0, 1, 0, 0, 3, 1 }, new float[] { 74, 75, 80 }, false, ref r));
        // A beat of 60 / 144 s puts 48 beats into 20 s, as many as the first hunt has in 24 s.
        yield return Looped("fightTessalineMusic", M, "the faster hunt of the fight, with metal on the off-beats", (ref SynthRandom r) =>
            Hunt(20f, 60f / 144f, 40, new float[] { 0, 0, 6, 0, 0, 7, 6, 1 }, new float[] { 76, 77, 82 }, true, ref r));
        yield return Looped("headHuntMusic", M, "the heavier hunt of the head chase", (ref SynthRandom r) =>
            Hunt(20f, 60f / 132f, 37, new float[] { 0, 1, 0, 1, 0, 4, 3, 1 }, new float[] { 73, 74, 79, 80 }, false, ref r));
        yield return Shot("bookMusic", M, "the book's cue: a rising cluster and the lullaby slowed down (plays once)", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(12f);
            Instruments.Cluster(b, 0, 8f, new float[] { 62, 63, 68, 69 }, 0.5f, ref r, 1800);
            Kit.Noise(b, 0.5f, 7f, NoiseColour.Pink, FilterKind.BandPass, Shape.Line(800, 2500, 7f), 2f, Shape.Swell(3f, 2f, 2f), 0.2f, ref r);
            // Two bars at 0.9 s a beat end 5.4 s after the start at 1 s, so the tune is over
            // before the cluster under it ends at 8 s.
            PlayTheme(b, 1f, 0.9f, Voice.MusicBox, 12, 0.5f, ref r, false, false, 2);
            Reverb.Room(b, 0.85f, 0.4f, 0.45f);
            return b;
        });
        yield return Looped("teddyMusic", M, "the teddy's music box: the lullaby while the player holds the teddy", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(24f, 3f);
            // At 2/3 s a beat a bar lasts 2 s, so the 24 s loop holds 12 bars. Theme.Bars, the
            // beat and the loop length have to agree.
            PlayTheme(lb.Events, 0, 2f / 3f, Voice.MusicBox, 12, 0.8f, ref r, true, false, Theme.Bars);
            Reverb.Room(lb.Events, 0.5f, 0.4f, 0.3f);
            return lb.Build();
        });
        yield return Looped("titleMusic", M, "the title screen: the lullaby on a soft piano over a drone", (ref SynthRandom r) =>
        {
            var lb = new LoopBuilder(36f, 5f);
            Drone.Pad(lb.Bed, 0, lb.RenderSeconds, new[] { Dsp.Note(38), Dsp.Note(45) }, Shape.Const(1f), 0.25f, ref r, 0.004f, 400f, 0.08f, 36f);
            // A bar lasts 3 s here, so the 36 s loop holds 12 bars, as the teddy's does.
            PlayTheme(lb.Events, 0, 1f, Voice.Piano, 0, 0.8f, ref r, true, false, Theme.Bars);
            Reverb.Room(lb.Events, 0.8f, 0.4f, 0.45f);
            return lb.Build();
        });
        yield return Shot("gameOverMusic", M, "game over: the tune falls apart into a low bell", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(15f);
            (float T, float Midi)[] fall = { (0f, 74), (1.2f, 73), (2.4f, 70), (3.6f, 69), (5f, 65), (6.6f, 62) };
            foreach (var (t, m) in fall) Instruments.Piano(b, t, m, 0.7f);
            // The same low note sounds under the first and the last note of the fall, two octaves
            // below the final 62, so the tune comes to rest on it.
            Instruments.Piano(b, 0, 38, 0.6f);
            Instruments.Piano(b, 6.6f, 38, 0.6f);
            Drone.Pad(b, 0, 12f, new[] { Dsp.Note(38), Dsp.Note(41), Dsp.Note(45) }, Shape.Swell(2f, 5f, 5f), 0.3f, ref r, 0.004f, 400f);
            Partials.Ring(b, 8f, 98, Partials.Scaled(Partials.Bell, 0.45f), 0.5f);
            Reverb.Room(b, 0.85f, 0.4f, 0.45f);
            return b;
        });
        yield return Shot("endingMusic", M, "the ending: the lullaby in a major key at dawn (plays once)", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(30f);
            Drone.Pad(b, 0, 27f, new[] { Dsp.Note(50), Dsp.Note(54), Dsp.Note(57) }, Shape.Swell(4f, 16f, 7f), 0.35f, ref r, 0.004f, 600f);
            PlayTheme(b, 0.5f, 0.8f, Voice.MusicBox, 12, 0.8f, ref r, true, true, 8);
            // The tune's eight bars end at 0.5 + 19.2 = 19.7 s, and this closing chord follows 0.1
            // s later. The 12 added to each note matches the transposition given to PlayTheme
            // above.
            foreach (var m in new float[] { 62, 66, 69, 74 }) Instruments.MusicBox(b, 19.8f, m + 12, 0.5f, ref r, 1.5f);
            Reverb.Room(b, 0.85f, 0.3f, 0.45f);
            return b;
        });
    }

    /// <summary>Plays the first <paramref name="bars"/> bars of the lullaby, with its waltz accompaniment if asked.</summary>
    private static void PlayTheme(float[] b, float at, float beat, Voice voice, float transpose, float amp, ref SynthRandom r,
        bool accompany, bool major, int bars)
    {
        float t = at;
        // The 0.001 s margin absorbs rounding in the summed times, so a note due exactly at the
        // end of the last bar is left out. Only starts are checked; a note begun earlier may ring
        // on.
        float limit = at + bars * 3 * beat - 0.001f;
        foreach (var (midi, beats) in Theme.Melody())
        {
            if (t >= limit) break;
            // The major mapping is applied to the written pitch, before transposing, here and in
            // the chords.
            float m = (major ? Theme.ToMajor(midi) : midi) + transpose;
            Play(b, t, m, amp, voice, ref r);
            t += beats * beat;
        }
        if (!accompany) return;
        var chords = Theme.Chords();
        for (int bar = 0; bar < bars; bar++)
        {
            // Chords repeat from the start when bars exceeds their number, whereas the melody just
            // ends.
            var (bass, u1, u2) = chords[bar % chords.Length];
            if (major) { bass = Theme.ToMajor(bass); u1 = Theme.ToMajor(u1); u2 = Theme.ToMajor(u2); }
            float bt = at + bar * 3 * beat;
            // On the piano the accompaniment sits an octave lower than written relative to the
            // melody; on the music box both are shifted alike.
            float shift = voice == Voice.MusicBox ? transpose : transpose - 12;
            // The bass falls on beat one at 0.55 of the melody's level, and the two upper notes
            // fall together on beats two and three at 0.3. With amp 0.8 that is 0.44 and 0.24.
            Play(b, bt, bass + shift, amp * 0.55f, voice, ref r);
            Play(b, bt + beat, u1 + shift, amp * 0.3f, voice, ref r);
            Play(b, bt + beat, u2 + shift, amp * 0.3f, voice, ref r);
            Play(b, bt + 2 * beat, u1 + shift, amp * 0.3f, voice, ref r);
            Play(b, bt + 2 * beat, u2 + shift, amp * 0.3f, voice, ref r);
        }
    }

    /// <summary>
    /// Only the music box is handed r, so a change of voice can also change what later draws give.
    /// </summary>
    private static void Play(float[] b, float at, float midi, float amp, Voice voice, ref SynthRandom r)
    {
        if (voice == Voice.MusicBox) Instruments.MusicBox(b, at, midi, amp, ref r);
        else Instruments.Piano(b, at, midi, amp);
    }

    /// <summary>A hunt cue: eighth-note ostinato over a pulse, string clusters swelling every two bars.</summary>
    private static float[] Hunt(float seconds, float beat, float root, float[] pattern, float[] cluster, bool metal, ref SynthRandom r)
    {
        var lb = new LoopBuilder(seconds, 3f);
        // Rounding guards against a quotient just under a whole number, which a plain cast would
        // cut by one. The length should hold whole beats: 24 / 0.5 = 48.
        int beats = (int)MathF.Round(seconds / beat);
        // Two notes a beat, each 0.35 of a beat long, leave a gap before the next. With 48 beats
        // the eight-step pattern runs 12 times and with 44 beats 11 times, so it ends complete at
        // the loop point.
        for (int k = 0; k < beats * 2; k++)
            Instruments.Staccato(lb.Events, k * beat / 2, root + pattern[k % pattern.Length], beat * 0.35f, 0.45f, 900f);
        for (int k = 0; k < beats; k++)
        {
            Instruments.Drum(lb.Events, k * beat, 55, k % 4 == 0 ? 1f : 0.6f, ref r);
            // On every second beat a softer drum follows after 0.35 of a beat, 0.175 s at a beat
            // of 0.5 s, which makes the heartbeat's double knock.
            if (k % 2 == 1) Instruments.Drum(lb.Events, k * beat + beat * 0.35f, 50, 0.35f, ref r);
            if (metal) Kit.Strike(lb.Events, k * beat + beat / 2, Body.Metal, 800, 0.15f, ref r, 0.2f);
        }
        // Only clusters that fit in full are placed. With 44 beats there are five, and the last
        // four beats have none.
        for (int k = 0; k + 8 <= beats; k += 8)
            Instruments.Cluster(lb.Events, k * beat, 8 * beat, cluster, 0.3f, ref r);
        Drone.Pad(lb.Bed, 0, lb.RenderSeconds, new[] { Dsp.Note(root - 12), Dsp.Note(root - 5) }, Shape.Const(1f), 0.35f, ref r,
            0.005f, 300f, 0.25f, seconds);
        // Saturation comes before the reverb so that it thickens the notes and drums but leaves
        // the room's tail undistorted; the drone in Bed gets neither.
        Dsp.Saturate(lb.Events, 1.3f);
        Reverb.Room(lb.Events, 0.4f, 0.5f, 0.25f);
        return lb.Build();
    }
}
