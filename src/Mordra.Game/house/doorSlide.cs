using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The sliding door of the cellar vault: while the pressure plate is pressed it runs open along its track
/// (towards lower x), otherwise it runs shut, three units a second, grinding as it goes and falling silent at
/// either end.
/// </summary>
public sealed class doorSlide : Component
{
    public const float ShutX = 20.6073f, OpenX = 16.31f, Speed = 3f;

    /// <summary>Someone (or the iron weight) presses the plate.</summary>
    public bool plattaTryck;
    /// <summary>The door stands fully open / fully shut.</summary>
    public bool maxH, maxV;
    /// <summary>The door that slides (this object unless set).</summary>
    public SceneObject? slidingDoor;
    /// <summary>The grinding was stopped at an end / was started.</summary>
    public bool stopsound, startsound;
    public AudioSource? source;

    private Transform Door => (slidingDoor ?? gameObject).transform;

    public override void Awake()
    {
        source ??= GetComponent<AudioSource>();
        var p = Door.position;
        p.X = ShutX;
        Door.position = p;
    }

    public override void Update()
    {
        var p = Door.position;
        if (plattaTryck && !maxH) p.X -= Speed * Time.deltaTime;
        else if (!plattaTryck && !maxV) p.X += Speed * Time.deltaTime;
        else return;
        if (p.X <= OpenX)
        {
            p.X = OpenX;
            maxH = true;
            StopSound();
        }
        else if (p.X >= ShutX)
        {
            p.X = ShutX;
            maxV = true;
            StopSound();
        }
        else maxH = maxV = stopsound = false;
        Door.position = p;
    }

    /// <summary>The door starts to grind along its track.</summary>
    public void StartSound()
    {
        source?.Play();
        startsound = true;
    }

    /// <summary>The grinding stops (once per stop).</summary>
    public void StopSound()
    {
        if (stopsound) return;
        stopsound = true;
        source?.Stop();
    }
}
