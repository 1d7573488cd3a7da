using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Mordra's sight, on a camera fixed to her head. She sees the player only along a clear line, inside her
/// view and within a range that shrinks when he crouches or stands in a hiding volume. A wall or closed
/// door between them ends a sighting at once; walking out of range alone does not.
/// </summary>
public sealed class EnemyEye : Component
{
    /// <summary>Layers her sight ignores before creation; inverted once then, so every other layer blocks.</summary>
    public int layerMask = 1024;
    public SceneObject? myTransform;
    public SceneObject? target;
    public Camera? cam;
    public SceneObject? mordra;
    public SceneObject? playerCrouch;
    /// <summary>Sight range as a squared distance, chosen afresh every frame.</summary>
    public float seeRange;

    public override void Awake()
    {
        layerMask = ~layerMask;
        cam = GetComponent<Camera>();
        // Her eye only measures where the player is in her view; it must never become the drawn view.
        if (cam != null) cam.enabled = false;
    }

    public override void Update()
    {
        var brain = mordra?.GetComponent<EnemyAIMordra>();
        if (brain == null || target == null || myTransform == null || cam == null) return;
        var eye = myTransform.transform.position;
        var body = target.transform.position;
        var view = cam.WorldToViewportPoint(body);
        float d2 = Vector3.DistanceSquared(eye, body);
        bool crouching = playerCrouch?.GetComponent<playerCrawl>()?.PlayerHukarSig ?? false;
        seeRange = SightRange(StoredSettings.Difficulty(Host), crouching, brain.playerHiding);

        if (!Host.Physics.Linecast(eye, body, out var hit, layerMask, ignore: mordra)) return;
        if (hit.gameObject.name != target.name)
        {
            brain.seePlayer = false;
            return;
        }
        if (d2 >= seeRange) return;
        if (InsideView(view))
        {
            if (!brain.playerInPrison && !brain.playerInHole) brain.seePlayer = true;
        }
        else brain.seePlayer = false;
    }

    /// <summary>Strictly inside the view: the edges themselves do not count.</summary>
    public static bool InsideView(Vector3 viewport) =>
        viewport.X > 0 && viewport.X < 1 && viewport.Y > 0 && viewport.Y < 1 && viewport.Z > 0;

    /// <summary>The squared sight range; a stored difficulty other than Normal, Hard or Extreme reads as Easy.</summary>
    public static float SightRange(int diffData, bool crouching, bool hiding)
    {
        var row = diffData is 0 or 2 or 3 ? DifficultyTable.For(diffData) : DifficultyTable.Easy;
        if (crouching && hiding) return row.SightSqrBoth;
        if (crouching || hiding) return row.SightSqrCrouchOrHide;
        return row.SightSqrPlain;
    }
}
