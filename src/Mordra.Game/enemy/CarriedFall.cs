using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Something the player carries and drops: it sounds at every landing, and if it falls out of the house onto
/// the reset floor below, it comes back to the reset point.
/// </summary>
public abstract class CarriedFall : SoundingFall
{
    public SceneObject? objectResetPos;

    public override void Awake()
    {
        base.Awake();
        objectResetPos ??= Find(ResetPointName);
    }

    protected override void Touched(Collider other)
    {
        if (other.gameObject.CompareTag(ResetFloorTag)) LooseThing.BackToResetPoint(ParentObject, objectResetPos);
    }
}
