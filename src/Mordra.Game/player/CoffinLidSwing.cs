using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The board of a coffin's lid, under the lid object. The hide button sets the lid's angle at once; the
/// board follows it over a moment, so from inside the lid is seen coming down over the player (and from
/// outside it is seen thrown open), while the lid's own angle is what the game reads.
/// </summary>
public sealed class CoffinLidSwing : Component
{
    /// <summary>How long the board takes to follow a change of the lid.</summary>
    public float seconds = 0.7f;

    private float _lidAngle;
    private float _lag;
    private float _lagAtStart;
    private float _time;

    public override void Awake() => _lidAngle = LidAngle();

    public override void Update()
    {
        float now = LidAngle();
        float moved = MathUtil.DeltaAngle(_lidAngle, now);
        if (MathF.Abs(moved) > 0.01f)
        {
            // The board stays where it was seen and starts from there.
            _lag -= moved;
            _lagAtStart = _lag;
            _time = 0;
            _lidAngle = now;
        }
        if (_lag != 0)
        {
            _time += Time.deltaTime;
            float t = Math.Clamp(_time / seconds, 0f, 1f);
            float eased = t * t * (3 - 2 * t);
            _lag = t >= 1f ? 0 : _lagAtStart * (1 - eased);
        }
        transform.localRotation = MathUtil.Euler(_lag, 0, 0);
    }

    // The lid turns about its own x only (its hinge runs along the coffin).
    private float LidAngle()
    {
        if (transform.parent is not { } lid) return 0f;
        var q = lid.localRotation;
        return 2f * MathF.Atan2(q.X, q.W) * MathUtil.Rad2Deg;
    }
}
