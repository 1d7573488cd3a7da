using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A wire stretched low across the way to a bell: the player who walks into it rings the bell and Mordra
/// comes to listen where he tripped it.
/// </summary>
public sealed class klockaTrigger : PlayerTrigger
{
    /// <summary>The enemy, carrying <see cref="EnemyAIMordra"/>.</summary>
    public SceneObject? Mordra;
    /// <summary>The noise marker's template.</summary>
    public Template? spawnObject;
    /// <summary>Carries <see cref="klockaRinger"/> (the bell).</summary>
    public SceneObject? ljudHolder;

    protected override void PlayerEntered(Collider player)
    {
        // She goes to listen even when no new marker is made (a retired one standing is only cleared away).
        NoiseMarker.Alert(Mordra, restartSearch: false);
        if (ljudHolder?.GetComponent<klockaRinger>() is { } bell) bell.startKlock = true;
        NoiseMarker.Hear(this, spawnObject);
    }
}
