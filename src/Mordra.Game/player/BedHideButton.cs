using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A hide button of a bed: the player slides under it.</summary>
public abstract class BedHideButton : HideButton
{
    /// <summary>The under-bed view.</summary>
    public SceneObject? underBed;

    protected override SceneObject? View => underBed;
}
