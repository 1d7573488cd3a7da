using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The view from under a bed. The player looks around with the look pad or the mouse (the view's own look
/// component) until Mordra bends down to look under the bed: then the view turns to her face at a fixed
/// rate and the player can no longer look away.
/// </summary>
public abstract class UnderBedView : Component
{
    /// <summary>Set by Mordra's brain when she looks under this bed.</summary>
    public bool lookAtMordra;
    /// <summary>Where the view turns to: her face.</summary>
    public SceneObject? mordra;
    /// <summary>Radians per second.</summary>
    public float speed = 2f;
    /// <summary>The bed's camera object and its look component.</summary>
    public SceneObject? playerStop;
    public CameraFollowExample? playerStopscript;

    protected abstract string CameraName { get; }

    public override void Awake()
    {
        transform.localEulerAngles = new Vector3(0, -90, 0);
        playerStop ??= Find(CameraName);
        playerStopscript ??= playerStop?.GetComponent<CameraFollowExample>();
    }

    public override void Update()
    {
        if (!lookAtMordra) return;
        faceMordraBed();
        if (playerStopscript != null) playerStopscript.enabled = false;
    }

    /// <summary>One step of the turn towards her.</summary>
    public void faceMordraBed()
    {
        if (mordra != null) Turning.TurnTowards(transform, mordra.transform.position, speed * Time.deltaTime);
    }
}
