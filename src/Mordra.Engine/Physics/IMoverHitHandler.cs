namespace Mordra.Engine;

/// <summary>A component on a character mover's object that wants to hear about every collider the mover's
/// moves touch (to push loose objects, for instance). Called once per collider per move, after the move.</summary>
public interface IMoverHitHandler
{
    void OnMoverHit(MoverHit hit);
}
