using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The player walks in physics steps of 0.02 s, but frames come at 60 or 144 a second, so some frames see
/// no step and others two: drawn as it is, the view judders. This shifts <see cref="view"/> (the child that
/// carries the head) every frame to where the body was between its last two steps, by how far the frame
/// lies between steps. Each physics step puts it back first, so step code always sees the true body.
/// Put it on the player before the movement controller, so its step call runs first.
/// </summary>
public sealed class ViewSmoothing : Component
{
    /// <summary>A move longer than this between two steps is a jump of place (bed, reset), not walking.</summary>
    public const float SnapDistance = 1f;

    public SceneObject? view;

    private Vector3 _from, _to;
    private bool _stepped;

    public override void OnEnable() => Snap();

    public override void FixedUpdate()
    {
        if (view != null) view.transform.localPosition = Vector3.Zero;
        _from = transform.position;
        _stepped = true;
    }

    public override void Update()
    {
        var now = transform.position;
        if (_stepped) _to = now;
        else if (now != _to) { Snap(); return; }
        _stepped = false;
        if (Vector3.DistanceSquared(_from, _to) > SnapDistance * SnapDistance) { Snap(); return; }
        if (view == null) return;
        var shown = Vector3.Lerp(_from, _to, Time.FixedInterpolation);
        view.transform.localPosition = transform.InverseTransformDirection(shown - _to);
    }

    private void Snap()
    {
        _from = _to = transform.position;
        _stepped = false;
        if (view != null) view.transform.localPosition = Vector3.Zero;
    }
}
