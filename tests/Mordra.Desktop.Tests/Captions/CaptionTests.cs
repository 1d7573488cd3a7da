/*
 * Checks the words that place a sound relative to the listener, and the caption lines that sounds
 * played in a headless host produce. The theory calls CaptionDirection.Of directly, while the line
 * tests go through Rig, whose Play starts a clip and advances one frame so that the captions can
 * be read straight afterwards. Game time moves only through Host.Frame, so a caption's age is
 * counted in steps of 1/60 s, not in real time.
 */
using System.Numerics;
using Mordra.Desktop.Captions;
using Mordra.Engine;

namespace Mordra.Desktop.Tests.Captions;

public sealed class CaptionTests
{
    /// <summary>
    /// With x and z at 0, the x and z of a test position are also its offsets from the player.
    /// </summary>
    private static readonly Vector3 Ears = new(0, CaptionDirection.EyeHeight, 0);

    /// <summary>
    /// The last two rows turn the player: facing +X, a sound at z = 5 is on the left, though facing
    /// +Z it would be ahead. Heights of 4.2 and -4.2 add a storey word, 2.5 does not. At (0.3, 0.2)
    /// the flat distance is about 0.36, and no direction is given.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 0, 1, "left")]
    [InlineData(5, 1, 0.5, 0, 1, "right")]
    [InlineData(0, 1, -5, 0, 1, "behind")]
    [InlineData(1, 1, 6, 0, 1, "ahead")]
    [InlineData(0, 4.2, -5, 0, 1, "behind, above")]
    [InlineData(-5, -4.2, 0, 0, 1, "left, below")]
    [InlineData(0, 2.5, 5, 0, 1, "ahead")]
    [InlineData(0.3, 1, 0.2, 0, 1, "close by")]
    [InlineData(0, 1, 5, 1, 0, "left")]
    [InlineData(0, 1, -5, -1, 0, "left")]
    public void A_sound_is_placed_by_the_way_the_player_faces_and_by_storey(float x, float y, float z, float fx, float fz, string expected)
    {
        Assert.Equal(expected, CaptionDirection.Of(new Vector3(x, y, z), Ears, new Vector3(fx, 0, fz)));
    }

    [Fact]
    public void Music_has_no_place()
    {
        Assert.Equal("", CaptionDirection.Of(null, Ears, Vector3.UnitZ));
    }

    private sealed class Rig
    {
        public readonly GameHost Host = new(new HostOptions { PrefsInMemory = true, LogWriter = null });
        public readonly SoundCaptions Captions;

        public Rig()
        {
            Captions = DesktopExtras.Attach(Host).Captions;
            var ears = Host.CreateObject("ears");
            ears.transform.position = Ears;
            ears.AddComponent<AudioListener>();
            Host.Prefs.SetInt(DesktopSettings.Captions, 1);
        }

        /// <summary>
        /// Creates a new object and source per call, so repeated footsteps share a caption line
        /// even though they come from different sources.
        /// </summary>
        public void Play(string clip, Vector3 at)
        {
            var o = Host.CreateObject("source");
            o.transform.position = at;
            var s = o.AddComponent<AudioSource>();
            s.spatialBlend = 1f;
            s.maxDistance = 30f;
            s.rolloffMode = AudioRolloffMode.Linear;
            s.PlayOneShot(new AudioClip(clip, Enumerable.Repeat(0.5f, 4410).ToArray()));
            Host.Frame(1f / 60f);
        }

        public void Run(float seconds)
        {
            for (int i = 0; i < seconds * 60; i++) Host.Frame(1f / 60f);
        }
    }

    [Fact]
    public void Repeated_steps_update_one_line_that_follows_her_and_fades_after_a_few_seconds()
    {
        var rig = new Rig();
        rig.Play("footstepMordra2", new Vector3(-6, 0, 1));
        Assert.Equal("Mordra's footsteps — left", rig.Captions.LastText);

        rig.Run(1f);
        rig.Play("footstepMordra4", new Vector3(0, 0, -6));
        rig.Play("footstepMordra1", new Vector3(1, 4.2f, -6));
        Assert.Equal(1, rig.Captions.LineCount);
        Assert.Equal("Mordra's footsteps — behind, above", rig.Captions.LastText);
        Assert.Equal(3, rig.Captions.Lines[0].Times);

        rig.Play("doorClose.small", new Vector3(4, 1.6f, 4));
        // The night sound adds no line: the expected list holds just the footsteps and the door.
        rig.Play("nightSound", new Vector3(4, 1.6f, 4));
        Assert.Equal(new[] { "Mordra's footsteps — behind, above", "A door shuts — ahead" }, rig.Captions.Lines.Select(l => l.Text));

        // Half a second before the end the line is partly faded; one more second carries both
        // lines past their lifetime.
        rig.Run(SoundCaptions.Lifetime - 0.5f);
        Assert.InRange(SoundCaptions.Opacity(rig.Captions.Lines[0]), 0.3f, 0.7f);
        rig.Run(1f);
        Assert.Equal(0, rig.Captions.LineCount);
    }

    [Fact]
    public void Captions_are_off_until_the_player_turns_them_on()
    {
        var rig = new Rig();
        // Removes the value Rig stored, so the test sees the default.
        rig.Host.Prefs.DeleteKey(DesktopSettings.Captions);
        rig.Play("skratt", new Vector3(2, 1, 2));
        Assert.Equal(0, rig.Captions.LineCount);
    }
}
