using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Finger look: "Mouse X" turns the player's body about the world vertical and "Mouse Y" pitches the head,
/// both scaled by the look sensitivity. At 150 the body turns 180° per second per unit of "Mouse X".
/// Pitch is held within ±80° and applies only while <see cref="playerActive"/> is active.
/// </summary>
public sealed class CameraFollowExample : Component
{
    public const float PitchLimit = 80f;

    public float PitchSpeed = 10f;
    public float YawSpeed = 10f;
    public SceneObject? player;
    public SceneObject? playerHead;
    public float rotationx;
    public SceneObject? playerActive;

    public Transform? _transformCache;
    public Transform? _parentTransformCache;

    public override void Awake()
    {
        float s = saveSensitivityData.For(Host).sliderValue;
        PitchSpeed = s * 0.5f;
        YawSpeed = s;
        _transformCache = transform;
        _parentTransformCache = transform.parent;
    }

    public override void Update()
    {
        YawSpeed = saveSensitivityData.For(Host).sliderValue;
        PitchSpeed = playerActive != null && playerActive.activeInHierarchy ? YawSpeed * 0.5f : 0f;
        float dx = Host.Input.GetAxis("Mouse X");
        float dy = Host.Input.GetAxis("Mouse Y");
        float dt = Time.deltaTime;
        rotationx += dy * PitchSpeed * 1.2f * dt;
        player?.transform.Rotate(new System.Numerics.Vector3(0, dx * YawSpeed * 1.2f * dt, 0), relativeToWorld: true);
        rotationx = Math.Clamp(rotationx, -PitchLimit, PitchLimit);
        if (playerHead != null)
        {
            var head = playerHead.transform;
            float z = head.localEulerAngles.Y;
            head.localEulerAngles = new System.Numerics.Vector3(-rotationx, 0, z);
        }
    }
}
