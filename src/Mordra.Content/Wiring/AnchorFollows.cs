using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Keeps a text's box where its object is, for a text that moves (the hint that sinks as it fades): a text
/// label is placed by its own anchor, which is otherwise set once.
/// </summary>
public sealed class AnchorFollows : Component
{
    public TextLabel? label;

    public override void Awake() => label ??= GetComponent<TextLabel>();

    public override void Update()
    {
        if (label == null) return;
        var p = transform.position;
        label.anchor = new System.Numerics.Vector2(p.X, p.Y);
    }
}
