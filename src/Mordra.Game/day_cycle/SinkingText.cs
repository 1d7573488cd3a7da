using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A hint text that shows for three seconds, sinking slowly as it fades from mind, and then puts itself away
/// ready for the next time. It starts at its resting height when first shown; raising <see cref="travelDown"/>
/// starts the three seconds.
/// </summary>
public abstract class SinkingText : Component
{
    public const float ShowSeconds = 3f;
    /// <summary>How far the text sinks each frame (a frame, not a second: it sinks further at a higher frame rate).</summary>
    public const float SinkPerFrame = 0.001f;

    public bool travelDown;
    public float timer = ShowSeconds;

    /// <summary>The local height the text rests at.</summary>
    protected abstract float RestHeight { get; }

    public override void Awake()
    {
        SetHeight(RestHeight);
        travelDown = true;
    }

    public override void Update()
    {
        if (!travelDown) return;
        timer -= Time.deltaTime;
        SetHeight(transform.localPosition.Y - SinkPerFrame);
        if (timer >= 0) return;
        travelDown = false;
        timer = ShowSeconds;
        SetHeight(RestHeight);
        gameObject.SetActive(false);
    }

    private void SetHeight(float y)
    {
        var p = transform.localPosition;
        transform.localPosition = new System.Numerics.Vector3(p.X, y, p.Z);
    }
}
