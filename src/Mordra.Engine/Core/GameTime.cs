namespace Mordra.Engine;

/// <summary>
/// The clock components read. The host advances it once per frame from the real frame time it is given
/// (capped at <see cref="MaxFrameTime"/>, then scaled by <see cref="timeScale"/>); physics-step code sees
/// <see cref="fixedDeltaTime"/> as <see cref="deltaTime"/> while it runs, as the game code expects.
/// </summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;
    public const float MaxFrameTime = 1f / 3f;

    /// <summary>Scaled time of the current frame (or the fixed step inside physics-step calls).</summary>
    public float deltaTime { get; internal set; }

    /// <summary>Real frame time after the cap, not scaled.</summary>
    public float unscaledDeltaTime { get; internal set; }

    /// <summary>Length of one physics step in game time.</summary>
    public float fixedDeltaTime => FixedStep;

    private float _timeScale = 1f;

    /// <summary>Multiplies the passing of game time; 0 pauses physics, waits and animation.</summary>
    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Game time since the host started.</summary>
    public double time { get; internal set; }

    /// <summary>Real time since the host started.</summary>
    public double realtimeSinceStartup { get; internal set; }

    public long frameCount { get; internal set; }

    /// <summary>True while physics-step calls run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Scaled time not yet consumed by physics steps.</summary>
    internal float FixedAccumulator;

    /// <summary>How far the current frame lies between the last physics step and the next (0..1); renderers
    /// use it to draw bodies between steps so motion does not judder.</summary>
    public float FixedInterpolation => Math.Clamp(FixedAccumulator / FixedStep, 0f, 1f);
}
