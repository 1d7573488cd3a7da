using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One plate of the sliding puzzle. Its four side volumes keep a flag per side telling whether the plate may
/// go that way (nothing lies there); tapped, it slides half a unit to the first free side, trying up, right,
/// down, left in that order.
/// </summary>
public sealed class plattaflyttas : Component
{
    public const string PlateTag = "platta";
    /// <summary>How far a plate moves: one cell of the board.</summary>
    public const float Step = 0.5f;

    /// <summary>The plate may move up (−z), right (−x), down (+z), left (+x): nothing lies on that side.</summary>
    public bool Upp = true, H = true, Ner = true, V = true;
    public AudioClip? flyttaPlatta;

    public void MovePlatta()
    {
        System.Numerics.Vector3 by;
        if (Upp) by = new(0, 0, -Step);
        else if (H) by = new(-Step, 0, 0);
        else if (Ner) by = new(0, 0, Step);
        else if (V) by = new(Step, 0, 0);
        else return;
        transform.localPosition += by;
        if (flyttaPlatta != null) Host.Audio.PlayClipAtPoint(flyttaPlatta, transform.position, 1f);
    }
}
