using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The sliding puzzle's board: a finger put down on a plate (seen through the player's camera, within reach)
/// slides that plate.
/// </summary>
public sealed class movePlatta : Component
{
    /// <summary>How far from the eye a plate can be tapped.</summary>
    public const float Reach = 8f;

    private Camera? _eye;

    public override void Update()
    {
        var input = Host.Input;
        for (int i = 0; i < input.touchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.phase != TouchPhase.Began) continue;
            _eye ??= Find("Main Camera")?.GetComponent<Camera>();
            if (_eye == null || !_eye.isActiveAndEnabled) return;
            var ray = _eye.ScreenPointToRay(touch.position);
            // The player's own body sits on the layer the look rays pass through.
            if (!Host.Physics.Raycast(ray, out var hit, Reach, ~(1 << pickUp.IgnoredLayer))) continue;
            if (hit.gameObject.CompareTag(plattaflyttas.PlateTag)) hit.gameObject.GetComponent<plattaflyttas>()?.MovePlatta();
        }
    }
}
