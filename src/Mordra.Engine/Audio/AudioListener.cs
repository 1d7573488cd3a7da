namespace Mordra.Engine;

/// <summary>
/// The ears of the scene: positional sounds are panned and faded by where this object stands and which way
/// it faces. Content puts one on the active camera. When several are live, the one enabled last listens;
/// with none, the ears sit at the origin facing +Z.
/// Pausing and the listener volume belong to the host's <see cref="AudioSystem"/> (<c>pause</c>, <c>volume</c>).
/// </summary>
public sealed class AudioListener : Component
{
    public override void OnEnable() => Host.Audio.AddListener(this);

    public override void OnDisable() => Host.Audio.RemoveListener(this);

    public override void OnDestroy() => Host.Audio.RemoveListener(this);
}
