using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A hide button of a coffin or the car: the player climbs in and the lid (a coffin's) comes down.</summary>
public abstract class CoffinHideButton : HideButton
{
    /// <summary>The view from inside.</summary>
    public SceneObject? inCoffin;
    /// <summary>The coffin's lid.</summary>
    public SceneObject? coffinLock;
    /// <summary>The lid's local x angle shut over the player and open.</summary>
    public float lockRotXNer, lockRotXUpp;

    protected override SceneObject? View => inCoffin;

    protected virtual bool HasLid => true;

    protected override void Lid(bool overPlayer)
    {
        if (HasLid && coffinLock != null) coffinLock.transform.localEulerAngles = new Vector3(overPlayer ? lockRotXNer : lockRotXUpp, 0, 0);
    }
}
