/*
 * Renders the one-shot sounds of handling objects, locks and doors, with no loops and no room
 * reverb. Most follow the action in time: a first contact, then a movement such as a creak or
 * scrape, then a stop placed just where the movement ends. Layers that start at the same instant
 * are meant to fuse into one event, so their start times have to be moved together. The lambdas
 * share no state; each fills its own buffer from the generator it is given.
 */
using Mordra.Content.Sounds.Synthesis;
using static Mordra.Content.Sounds.Recipes.Recipe;

namespace Mordra.Content.Sounds.Recipes;

/// <summary>Picking things up and using them on locks and mechanisms.</summary>
internal static class ItemRecipes
{
    public static IEnumerable<SoundRecipe> All()
    {
        const SoundFamily E = SoundFamily.Effect;
        yield return Shot("plockaUppObject", E, "an object is picked up", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.35f);
            // The rustle of the hand starts first and the object's knock follows 0.02 s later, so
            // the grab leads the lift.
            Kit.Rustle(b, 0, 0.2f, Shape.Fall(0.01f, 0.2f), 0.5f, ref r);
            Kit.Strike(b, 0.02f, Body.Wood, 700, 0.5f, ref r);
            Kit.Thud(b, 0.02f, 150, 0.03f, 0.3f, ref r);
            return b;
        });
        yield return Shot("plockaUppNyckel", E, "a key is picked up: a small jingle", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            // Eight small metal hits scattered over 0.3 s make the jingle; the remaining 0.4 s of
            // the buffer is for their ringing.
            Kit.Grains(b, 0, 0.3f, 8, Body.Metal, 2500, 5000, 0.6f, ref r, 0.15f);
            return b;
        });
        yield return Shot("plockaUppCrossbow", E, "the crossbow is picked up", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            Kit.Strike(b, 0, Body.HollowWood, 220, 1f, ref r);
            // The string starts 0.02 s after the knock on the stock, as if the knock had set it
            // trembling.
            Pluck.String(b, 0.02f, 98, 0.5f, 0.15f, 0.99f, ref r);
            Kit.Rustle(b, 0, 0.3f, Shape.Fall(0.02f, 0.3f), 0.3f, ref r);
            return b;
        });
        yield return Shot("pickUpTeddy", E, "the teddy is picked up: soft plush and two faint music-box notes", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(2.4f);
            Kit.Rustle(b, 0, 0.4f, Shape.Swell(0.05f, 0.1f, 0.25f), 0.6f, ref r, 900);
            Instruments.MusicBox(b, 0.1f, 81, 0.35f, ref r, 0.5f);
            // The second note is one semitone lower and softer than the first, 0.25 against 0.35,
            // so the pair sinks. The buffer is 2.4 s long for the notes' sake, as the rustle ends
            // at 0.4 s.
            Instruments.MusicBox(b, 0.4f, 80, 0.25f, ref r, 0.4f);
            return b;
        });
        yield return Shot("placeTavelbit", E, "a picture piece clicks into the frame", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.4f);
            Kit.Strike(b, 0, Body.Wood, 900, 0.8f, ref r);
            Kit.Strike(b, 0.05f, Body.Wood, 1300, 0.6f, ref r);
            // The tick shares its start with the second, higher knock, so the two make one click
            // as the piece seats.
            Kit.Tick(b, 0.05f, 3000, 0.002f, 0.2f);
            return b;
        });
        yield return Shot("klippKabel", E, "a cable or a lock is cut with the wire cutter", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            Kit.Tick(b, 0, 5000, 0.004f, 0.6f);
            Kit.Strike(b, 0, Body.Metal, 1800, 0.6f, ref r, 0.2f);
            // A burst of only 0.01 s, on top of the tick and the strike at the same instant, gives
            // the snap its sharp edge. The duller strike at 0.08 s is heard as a separate, later
            // clack.
            Kit.Noise(b, 0, 0.01f, NoiseColour.White, FilterKind.HighPass, Shape.Const(4000), 0.7f, Shape.Fall(0.0003f, 0.01f), 0.8f, ref r);
            Kit.Strike(b, 0.08f, Body.DullMetal, 600, 0.3f, ref r);
            return b;
        });
        yield return Shot("taBortPlanka", E, "a nailed plank is knocked loose with the hammer", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.1f);
            Kit.Strike(b, 0, Body.DullMetal, 800, 0.5f, ref r, 0.4f);
            Kit.Strike(b, 0, Body.HollowWood, 160, 1f, ref r);
            Kit.Noise(b, 0.01f, 0.03f, NoiseColour.White, FilterKind.HighPass, Shape.Const(2000), 0.7f, Shape.Fall(0.0005f, 0.03f), 0.6f, ref r);
            Kit.Grains(b, 0.01f, 0.15f, 8, Body.Wood, 1000, 3000, 0.3f, ref r, 0.5f);
            // The rising pitch, 900 to 1400, suggests growing strain. The creak ends at 0.6 s, and
            // the plank's last knock comes 0.05 s later, once it is free.
            Kit.Creak(b, 0.15f, 0.45f, Shape.Line(900, 1400, 0.45f), Shape.Swell(0.05f, 0.2f, 0.2f), 2600, 0.3f, ref r);
            Kit.Strike(b, 0.65f, Body.Wood, 300, 0.4f, ref r);
            return b;
        });
        yield return Shot("doorLocked", E, "the exit door does not open: its heavy handle rattles", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.8f);
            // Four rattles 0.09 s apart, with metal levels of 1, 0.8, 0.6 and 0.4. The last starts
            // at 0.27 s, well within the 0.8 s buffer.
            for (int k = 0; k < 4; k++)
            {
                float a = 1f - k * 0.2f;
                Kit.Strike(b, k * 0.09f, Body.DullMetal, r.Range(400, 600), a, ref r, 0.5f);
                // The door's wood answers 0.005 s after the handle and at 0.8 of its level, close
                // enough to be heard as the same knock.
                Kit.Strike(b, k * 0.09f + 0.005f, Body.HollowWood, 120, a * 0.8f, ref r);
            }
            return b;
        });
        yield return Shot("safeDoordoorLocked", E, "the safe or the weapon cabinet is locked: a metal handle clunks", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.2f);
            Kit.Strike(b, 0, Body.Metal, 500, 0.8f, ref r, 0.3f);
            // The second strike is slightly higher and weaker, and the tick falls with it, so the
            // handle seems to meet its stop there.
            Kit.Strike(b, 0.1f, Body.Metal, 520, 0.6f, ref r, 0.3f);
            Kit.Tick(b, 0.1f, 2500, 0.003f, 0.3f);
            return b;
        });
        yield return Shot("safeDoorOpen", E, "the safe's heavy door unlatches and swings open", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.9f);
            Kit.Strike(b, 0, Body.DullMetal, 300, 1f, ref r, 1.2f);
            Kit.Tick(b, 0, 2000, 0.005f, 0.4f);
            // The creak lasts 1.3 s from 0.2 s, so it ends at 1.5 s, exactly when the thud sounds.
            // A change to its length has to move the thud as well.
            Kit.Creak(b, 0.2f, 1.3f, Shape.Line(200, 120, 1.3f), Shape.Swell(0.1f, 0.8f, 0.4f), 700, 0.5f, ref r);
            Kit.Thud(b, 1.5f, 60, 0.08f, 0.5f, ref r);
            return b;
        });
        yield return Shot("vapenDoorOpen", E, "the weapon cabinet is unlocked and opens", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.4f);
            Kit.Tick(b, 0, 3000, 0.003f, 0.4f);
            Kit.Strike(b, 0.01f, Body.DullMetal, 1500, 0.5f, ref r, 0.5f);
            // Shorter and higher than the creak of the safe, for a lighter door. It ends at 1.0 s,
            // and the door knocks against its stop at 1.05 s.
            Kit.Creak(b, 0.15f, 0.85f, Shape.Line(350, 200, 0.85f), Shape.Swell(0.1f, 0.45f, 0.3f), 1300, 0.45f, ref r);
            Kit.Strike(b, 1.05f, Body.HollowWood, 200, 0.4f, ref r);
            return b;
        });
        yield return Shot("hitCam", E, "the hammer smashes the security camera", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.0f);
            Kit.Strike(b, 0, Body.Plastic, 700, 1f, ref r);
            Kit.Strike(b, 0, Body.Glass, 2500, 0.5f, ref r, 0.5f);
            Kit.Noise(b, 0, 0.03f, NoiseColour.White, FilterKind.HighPass, Shape.Const(3000), 0.7f, Shape.Fall(0.0005f, 0.03f), 0.7f, ref r);
            // The fragments start after the 0.03 s crack of noise, so the blow stays distinct from
            // the falling pieces, which last until 0.48 s.
            Kit.Grains(b, 0.03f, 0.45f, 14, Body.Glass, 2000, 6000, 0.35f, ref r, 0.2f, Shape.Fall(0.02f, 1f));
            Kit.Noise(b, 0.02f, 0.25f, NoiseColour.White, FilterKind.BandPass, Shape.Const(4000), 4f, Shape.Fall(0.01f, 0.25f), 0.3f, ref r);
            return b;
        });
        yield return Shot("placeBattery", E, "the battery snaps into its holder and the lock hums", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.5f);
            Kit.Strike(b, 0, Body.Plastic, 900, 1f, ref r);
            Kit.Tick(b, 0.08f, 3500, 0.003f, 0.5f);
            // The hum waits until 0.12 s, after the click at 0.08 s, so that the contact is heard
            // to switch it on. Its envelope sums to 0.19 s, just inside the 0.2 s tone, and so
            // reaches its end before the tone stops.
            Kit.Tone(b, 0.12f, 0.2f, Wave.Square, Shape.Const(120), Shape.Swell(0.01f, 0.1f, 0.08f), 0.12f);
            return b;
        });
        yield return Shot("placebrunnsvev", E, "the winch handle or a cogwheel is fitted", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.7f);
            Kit.Strike(b, 0, Body.DullMetal, 350, 1f, ref r);
            // The second strike is at twice the pitch of the first, and the tick falls with it to
            // mark the part locking in place.
            Kit.Strike(b, 0.12f, Body.DullMetal, 700, 0.6f, ref r);
            Kit.Tick(b, 0.12f, 2600, 0.003f, 0.3f);
            return b;
        });
        yield return Shot("placeMelon", E, "the melon is laid under the guillotine", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(0.6f);
            // The thud and the pink noise carry this sound; the wooden strike stays at 0.3, so the
            // soft fruit outweighs the board it lands on.
            Kit.Thud(b, 0, 120, 0.08f, 1f, ref r, 0.3f, 600);
            Kit.Strike(b, 0.005f, Body.HollowWood, 300, 0.3f, ref r);
            Kit.Noise(b, 0, 0.15f, NoiseColour.Pink, FilterKind.BandPass, Shape.Const(900), 1f, Shape.Fall(0.005f, 0.15f), 0.3f, ref r);
            return b;
        });
        yield return Shot("drarIspak", E, "the extra lock's lever is pulled down", (ref SynthRandom r) =>
        {
            var b = Dsp.Buffer(1.5f);
            Kit.Scrape(b, 0, 0.5f, Shape.Swell(0.05f, 0.35f, 0.1f), 1500, 0.8f, 0.4f, ref r);
            // The creak starts later than the scrape but ends with it at 0.5 s. The lever then
            // hits its stop at 0.55 s, with metal and thud together.
            Kit.Creak(b, 0.05f, 0.45f, Shape.Const(300), Shape.Swell(0.05f, 0.3f, 0.1f), 1600, 0.2f, ref r);
            Kit.Strike(b, 0.55f, Body.DullMetal, 250, 1f, ref r);
            Kit.Thud(b, 0.55f, 80, 0.06f, 0.5f, ref r);
            return b;
        });
    }
}
