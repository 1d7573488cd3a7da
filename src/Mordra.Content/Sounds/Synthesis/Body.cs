namespace Mordra.Content.Sounds.Synthesis;

/// <summary>A resonant body for knocks: a set of modes and how hard-edged its excitation is. Wood rings
/// briefly with close, dull modes; metal long with inharmonic ones; glass high and bright.</summary>
public sealed class Body
{
    public Body(Mode[] modes, float excitationSeconds, float excitationCutoff, float contact = 1f)
    {
        Modes = modes;
        ExcitationSeconds = excitationSeconds;
        ExcitationCutoff = excitationCutoff;
        Contact = contact;
    }

    /// <summary>How loud the contact itself is against the ring: wood and stone knock, metal and glass ring.</summary>
    public float Contact { get; }

    public IReadOnlyList<Mode> Modes { get; }
    public float ExcitationSeconds { get; }
    public float ExcitationCutoff { get; }

    public static Body Wood => new(new[]
    {
        new Mode(1f, 0.05f, 1f), new Mode(1.58f, 0.035f, 0.7f), new Mode(2.46f, 0.025f, 0.5f),
        new Mode(3.9f, 0.015f, 0.35f), new Mode(5.3f, 0.01f, 0.2f),
    }, 0.004f, 3500f, 1f);

    public static Body HollowWood => new(new[]
    {
        new Mode(1f, 0.12f, 1f), new Mode(1.42f, 0.08f, 0.6f), new Mode(2.21f, 0.05f, 0.45f),
        new Mode(3.3f, 0.03f, 0.3f), new Mode(4.7f, 0.02f, 0.2f),
    }, 0.005f, 2500f, 0.8f);

    public static Body Metal => new(new[]
    {
        new Mode(1f, 0.9f, 1f), new Mode(2.76f, 0.6f, 0.6f), new Mode(5.40f, 0.4f, 0.45f),
        new Mode(8.93f, 0.25f, 0.3f), new Mode(13.34f, 0.15f, 0.2f), new Mode(3.9f, 0.5f, 0.25f),
    }, 0.002f, 9000f, 0.3f);

    public static Body DullMetal => new(new[]
    {
        new Mode(1f, 0.18f, 1f), new Mode(2.3f, 0.12f, 0.7f), new Mode(3.7f, 0.08f, 0.5f),
        new Mode(5.9f, 0.05f, 0.35f), new Mode(8.1f, 0.03f, 0.2f),
    }, 0.003f, 5000f, 0.5f);

    public static Body Glass => new(new[]
    {
        new Mode(1f, 0.35f, 1f), new Mode(2.32f, 0.25f, 0.7f), new Mode(4.25f, 0.15f, 0.5f),
        new Mode(6.63f, 0.1f, 0.35f), new Mode(9.38f, 0.06f, 0.25f),
    }, 0.0008f, 14000f, 0.35f);

    public static Body Plastic => new(new[]
    {
        new Mode(1f, 0.03f, 1f), new Mode(1.9f, 0.02f, 0.6f), new Mode(3.1f, 0.012f, 0.4f),
    }, 0.002f, 6000f, 0.8f);

    public static Body Stone => new(new[]
    {
        new Mode(1f, 0.03f, 1f), new Mode(1.37f, 0.025f, 0.8f), new Mode(2.1f, 0.02f, 0.6f),
        new Mode(2.9f, 0.015f, 0.4f),
    }, 0.006f, 2000f, 1.2f);
}
