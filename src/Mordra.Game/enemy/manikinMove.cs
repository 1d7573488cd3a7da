using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The mannequin: when the player comes near it creaks once and, for five seconds after, turns to face him,
/// but only while he is not looking; 35 seconds after he first came near, it is gone. It never moves under
/// his eyes, and it stays as it lies once knocked over.
/// </summary>
public sealed class manikinMove : Component
{
    public const float TurnSeconds = 5f, GoneSeconds = 30f;

    /// <summary>The mannequin is turning towards the player.</summary>
    public bool startStopMoving;
    /// <summary>Its creak has played (once per game).</summary>
    public bool soundPlayed;
    public SceneObject? player;
    /// <summary>Turn rate factor.</summary>
    public int damping = 2;
    /// <summary>The object with the shared <see cref="soundEffects"/>.</summary>
    public SceneObject? soundHolder;
    /// <summary>Turns only while the player's view does not reach it.</summary>
    public bool onlyUnseen = true;
    /// <summary>The view that must not catch it moving (the player's camera unless set).</summary>
    public Camera? watcher;

    public override void Awake()
    {
        player ??= Find("Player");
        soundHolder ??= Find("SoundEffects");
        watcher ??= Find("Main Camera")?.GetComponent<Camera>();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(FallNoise.PlayerTag)) return;
        startStopMoving = true;
        if (!soundPlayed)
        {
            soundPlayed = true;
            soundHolder?.GetComponent<soundEffects>()?.manakinLook();
        }
        StartCoroutine(Timer());
    }

    private IEnumerator Timer()
    {
        yield return new WaitForSeconds(TurnSeconds);
        startStopMoving = false;
        yield return new WaitForSeconds(GoneSeconds);
        Destroy(gameObject);
    }

    public override void Update()
    {
        if (!startStopMoving || player == null || !Standing || (onlyUnseen && Seen())) return;
        var d = player.transform.position - transform.position;
        d.Y = 0;
        if (d.LengthSquared() < 1e-6f) return;
        transform.rotation = Quaternion.Slerp(transform.rotation, MathUtil.LookRotation(d), Math.Clamp(Time.deltaTime * damping, 0f, 1f));
    }

    // Knocked over, it lies as it fell: turning it about the vertical would stand it up again.
    private bool Standing => Vector3.Dot(Vector3.Transform(Vector3.UnitY, transform.rotation), Vector3.UnitY) > 0.9f;

    /// <summary>Whether the player's view reaches its middle or its head now.</summary>
    public bool Seen()
    {
        if (watcher == null || !watcher.isActiveAndEnabled) return false;
        var eye = watcher.transform.position;
        var up = Vector3.Transform(Vector3.UnitY, transform.rotation);
        foreach (var point in new[] { transform.position, transform.position + up * 1.0f })
        {
            var v = watcher.WorldToViewportPoint(point);
            if (v.Z <= 0 || v.X <= 0 || v.X >= 1 || v.Y <= 0 || v.Y >= 1 || v.Z > watcher.farClipPlane) continue;
            if (!Host.Physics.Linecast(eye, point, out var hit, ignore: player) || IsMine(hit.collider.gameObject)) return true;
        }
        return false;
    }

    private bool IsMine(SceneObject o)
    {
        for (var t = o.transform; t != null; t = t.parent) if (t == transform) return true;
        return false;
    }
}
