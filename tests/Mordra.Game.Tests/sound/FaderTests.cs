/*
 * Checks the components that fade, start and stop sounds. A test builds a host with the component
 * and its AudioSource, sets request flags such as fadeUp or startFade, runs frames and compares
 * volume and isPlaying. The faders clear many of these flags themselves, so a flag is both the
 * request and the sign that it is still open. The music switch and the forest trigger are instead
 * driven by direct method calls.
 */
using Mordra.Engine;

namespace Mordra.Game.Tests.sound;

public class FaderTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Ambience_up_and_down_in_one_frame_cancel_and_up_wins()
    {
        var (host, bg, src) = SoundFixture.Make<backgroundSound>(0.05f);
        host.Frame(Frame);
        // With both flags set, the steps up and down cancel and the volume stays at 0.05. Only the
        // down request is dropped in that frame, so the fade then runs up to Top.
        bg.fadeUp = bg.fadeDown = true;
        host.Frame(Frame);
        Assert.Equal(0.05f, src.volume, 5);
        Assert.False(bg.fadeDown);
        Assert.True(bg.fadeUp);
        host.Run(1f);
        // Compared without a tolerance, so the fade has to land exactly on Top and not merely near
        // it.
        Assert.Equal(backgroundSound.Top, src.volume);
        Assert.False(bg.fadeUp);
    }

    [Fact]
    public void A_faded_out_ambience_keeps_playing_silently_and_comes_back_without_restarting()
    {
        var (host, bg, src) = SoundFixture.Make<backgroundSound>(0.1f);
        bg.fadeDown = true;
        host.Run(1f);
        Assert.Equal(0f, src.volume);
        Assert.False(bg.fadeDown);
        Assert.True(src.isPlaying);
        // Taken once the volume is 0; a later, larger time shows that playback ran on through the
        // silence.
        float before = src.time;
        bg.fadeUp = true;
        host.Run(0.5f);
        Assert.True(src.volume > 0f);
        Assert.True(src.time > before, "the source carried on rather than starting over");
    }

    [Fact]
    public void Night_sound_low_request_wins_and_a_high_request_at_the_top_stays_pending()
    {
        var (host, night, src) = SoundFixture.Make<FadeNightSound>(0.4f);
        host.Frame(Frame);
        // Cleared after one frame, so that the requests below are tested outside the game start
        // state.
        night.gameStart = false;
        night.soundHigh = true;
        host.Frame(Frame);
        Assert.True(night.soundHigh);
        Assert.Equal(0.4f, src.volume, 5);
        // The high request is still open at this point. One frame with both set must drop it,
        // after which the fade runs down to Low and clears soundLow too.
        night.soundLow = true;
        host.Frame(Frame);
        Assert.False(night.soundHigh);
        host.Run(1f);
        Assert.Equal(FadeNightSound.Low, src.volume);
        Assert.False(night.soundLow);
    }

    [Fact]
    public void Teddy_music_after_a_catch_takes_fourteen_seconds_and_restarts_from_the_beginning()
    {
        // The source is left stopped, so isPlaying below proves that the fader itself started it.
        var (host, teddy, src) = SoundFixture.Make<fadeUpDownTeddyMusic>(0f, playing: false);
        teddy.startFade = true;
        host.Run(4f);
        Assert.Equal(fadeUpDownTeddyMusic.Top, src.volume);
        Assert.True(src.isPlaying);
        teddy.playerCaught = true;
        teddy.startFade = true; // asked again meanwhile: the catch fade goes on regardless
        // The two runs bracket the fade's length: still audible at 13.9 s, silent and stopped at
        // 14.1 s.
        host.Run(13.9f);
        Assert.True(src.volume > 0f);
        host.Run(0.2f);
        Assert.Equal(0f, src.volume);
        Assert.False(src.isPlaying);
        // The request made during the catch fade is discarded with it, so the music needs a new
        // startFade to return. It then begins at the start of the clip: after one frame the time
        // is below 0.05 s.
        Assert.False(teddy.startFade);
        teddy.startFade = true;
        host.Frame(Frame);
        Assert.True(src.isPlaying);
        Assert.True(src.time < 0.05f);
    }

    [Fact]
    public void Hunt_music_rises_while_the_house_music_falls_and_both_return()
    {
        var host = TestHosts.Create();
        var (hunt, huntSrc, houseSrc) = host.Build(() =>
        {
            var houseObj = host.CreateObject("house");
            var hs = houseObj.AddComponent<AudioSource>();
            hs.clip = SoundFixture.Tone; hs.loop = true; hs.playOnAwake = false; hs.volume = 0.3f;
            var house = houseObj.AddComponent<fadeMusic>();
            house.playMusic = true;
            var huntObj = host.CreateObject("hunt");
            var s = huntObj.AddComponent<AudioSource>();
            s.loop = true; s.playOnAwake = false; s.volume = 0f;
            var h = huntObj.AddComponent<FadeHuntMusic>();
            // The hunt source gets no clip of its own here; the tone is handed to the component,
            // which has to put it to use.
            h.huntingMusic = SoundFixture.Tone;
            h.musicHolder = houseObj;
            return (h, s, hs);
        });
        host.Frame(Frame);
        Assert.True(houseSrc.isPlaying);
        // Only the hunt component is told of the hunt. The house music falls because that
        // component reaches it through musicHolder.
        hunt.momHunt = true;
        host.Run(3f);
        Assert.Equal(FadeHuntMusic.Top, huntSrc.volume);
        Assert.Equal(0f, houseSrc.volume);
        Assert.False(houseSrc.isPlaying);
        hunt.momHunt = false;
        host.Run(6f);
        Assert.Equal(0f, huntSrc.volume);
        Assert.False(huntSrc.isPlaying);
        Assert.Equal(fadeMusic.Top, houseSrc.volume);
        Assert.True(houseSrc.isPlaying);
    }

    [Fact]
    public void The_music_switch_plays_when_nothing_is_stored_and_stops_at_once_when_switched_off()
    {
        // Neither playOnAwake nor Make starts the source, so its playing comes from the component
        // finding no stored choice.
        var (host, music, src) = SoundFixture.Make<stopMusik>(1f, playing: false);
        Assert.True(src.isPlaying);
        music.turnOff();
        Assert.False(src.isPlaying);
        // The stored value is inverted from what one might expect: 1 means off and 0 means on.
        Assert.Equal(1, host.Prefs.GetInt("musikOnOff"));
        music.turnOn();
        Assert.True(src.isPlaying);
        Assert.Equal(0, host.Prefs.GetInt("musikOnOff"));
    }

    [Fact]
    public void Forest_sound_entered_twice_ends_thirty_seconds_after_the_first_entry()
    {
        var host = TestHosts.Create();
        var (forest, sound) = host.Build(() =>
        {
            var s = host.CreateObject("forestSound");
            s.SetActive(false);
            var t = host.CreateObject("forestTrigger").AddComponent<triggerForestSound>();
            t.soundHolder = s;
            return (t, s);
        });
        var player = SoundFixture.Body(host, "Player");
        forest.OnTriggerEnter(player);
        Assert.True(sound.activeSelf);
        host.Run(10f);
        forest.OnTriggerEnter(player);
        // 10 s + 19.9 s = 29.9 s after the first entry, so the sound is still on, and 0.2 s later
        // it is off. Had the second entry restarted the count, it would last until 40 s.
        host.Run(19.9f);
        Assert.True(sound.activeSelf);
        host.Run(0.2f);
        Assert.False(sound.activeSelf);
        // A body without the Player tag must not switch the sound back on.
        forest.OnTriggerEnter(SoundFixture.Body(host, "Untagged"));
        Assert.False(sound.activeSelf);
    }
}
