using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The dart in flight. Within two seconds of leaving the crossbow it knocks out Mordra if it reaches her,
/// once; stuck in her, it rides along and two seconds later becomes a pickable dart. It is fast enough to
/// pass through a wall between two physics steps, so each step it looks ahead along its flight: a wall it
/// is about to reach holds it there (stuck, and pickable like any dart), Mordra's body counts as reaching her.
/// </summary>
public sealed class arrowHit : Component
{
    public const string MordraName = "MordraParent";
    /// <summary>Half the dart's length: how far its tip is ahead of its middle.</summary>
    public const float HalfLength = 0.22f;
    /// <summary>How deep a dart sinks into a wall or door it flies into.</summary>
    public const float StickDepth = 0.1f;
    /// <summary>Below this speed a dart no longer sticks in what it meets; it falls and rolls.</summary>
    public const float StickSpeed = 6f;
    /// <summary>Seconds after which the dart can no longer knock her out.</summary>
    public const float HitSeconds = 2f;

    /// <summary>Two seconds have passed since the dart was loosed: from now on it hits nothing.</summary>
    public bool timer;
    /// <summary>The dart has already hit her.</summary>
    public bool noMoreHit;
    /// <summary>How far the dart sinks into her along its own forward axis.</summary>
    public float depth = 0.3f;
    public SceneObject? Mordra;
    /// <summary>The pickable dart left where this one stuck in her.</summary>
    public Template? arrow;

    /// <summary>The player who loosed it: the dart flies out of him, never into him.</summary>
    public SceneObject? shooter;
    /// <summary>It has stopped in a wall.</summary>
    public bool stuck;

    private Rigidbody? _body;

    public override void Awake() => _body = GetComponent<Rigidbody>();

    public override void Start() => StartCoroutine(Arm());

    private IEnumerator Arm()
    {
        yield return new WaitForSeconds(HitSeconds);
        timer = true;
    }

    /// <summary>Told by the crossbow who loosed it, so the dart passes out through him.</summary>
    public void Launched(SceneObject? by)
    {
        shooter = by;
        var his = by?.GetComponent<Collider>();
        if (his == null) return;
        foreach (var mine in gameObject.GetComponentsInChildren<Collider>()) Host.Physics.IgnoreCollision(mine, his);
    }

    public override void Update() => Mordra = Find(MordraName);

    public override void FixedUpdate()
    {
        if (stuck || noMoreHit || _body == null || _body.isKinematic) return;
        var v = _body.velocity;
        float speed = v.Length();
        if (speed < StickSpeed) return;
        var dir = v / speed;
        // A thrown dart points where it flies.
        transform.rotation = MathUtil.LookRotation(dir);
        var from = transform.position;
        float ahead = speed * Time.fixedDeltaTime + HalfLength;
        if (!Host.Physics.Raycast(from, dir, out var hit, ahead, ~(1 << pickUp.IgnoredLayer), ignore: gameObject)) return;
        if (shooter != null && hit.gameObject == shooter) return;
        if (hit.gameObject.CompareTag("mordra"))
        {
            Reach(hit.collider);
            return;
        }
        // Only what stands still holds a dart; a chair or a box it meets is simply knocked, and a painting is
        // knocked off its nail.
        if (hit.collider.attachedRigidbody is { } loose)
        {
            loose.GetComponent<HangingOnWall>()?.Struck();
            return;
        }
        Stick(hit.point, dir);
    }

    public override void OnTriggerEnter(Collider other) => Reach(other);

    /// <summary>A body reached the dart: within its two seconds, and only her, and only once.</summary>
    private void Reach(Collider other)
    {
        if (timer || noMoreHit || !other.gameObject.CompareTag("mordra")) return;
        noMoreHit = true;
        if (Mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.hitByArrow = true;
        else Host.Log.Once("arrowHit-no-mordra", $"{this}: there is no \"{MordraName}\" to knock out");
        if (_body != null) _body.isKinematic = true;
        transform.position += transform.forward * depth;
        transform.rotation = MathUtil.LookRotation(Vector3.UnitX);
        foreach (var c in gameObject.GetComponents<Collider>()) Destroy(c);
        var rider = other.attachedRigidbody?.gameObject ?? other.gameObject;
        transform.SetParent(rider.transform, worldPositionStays: true);
        StartCoroutine(BecomePickable());
        enabled = false;
    }

    private IEnumerator BecomePickable()
    {
        yield return new WaitForSeconds(HitSeconds);
        if (arrow != null) Instantiate(arrow, transform.position, transform.rotation);
        Destroy(gameObject);
    }

    private void Stick(Vector3 point, Vector3 dir)
    {
        stuck = true;
        if (_body != null)
        {
            _body.velocity = Vector3.Zero;
            _body.isKinematic = true;
        }
        transform.position = point - dir * (HalfLength - StickDepth);
        transform.rotation = MathUtil.LookRotation(dir);
    }
}
