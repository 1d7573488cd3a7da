using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The dart as it flies: the catalogue's dart turned to point along its forward axis and centred on its
/// middle, a slim solid box (walls stop it, the look ray finds it where it lies), a wider trigger that feels
/// Mordra, a light body, and <see cref="arrowHit"/>. It carries the dart's tag, so once it lies still it is
/// picked up like any dart.
/// </summary>
public static class DartTemplates
{
    public const string FlyingName = "ArrowFlying";
    /// <summary>The dart's mass: light, so it barely pushes what it meets.</summary>
    public const float Mass = 0.1f;

    public static Template Flying(Template pickable) => new(FlyingName, root =>
    {
        var dart = ItemCatalogue.Get(pickUp.DartTag);
        root.tag = dart.Tag;
        var kit = dart.Kit(root.Host);
        // The catalogue's dart points along +x; in flight it points along +z.
        var turn = MathUtil.Euler(0, -90, 0);
        var centre = Vector3.Transform(kit.Bounds.center, turn);
        var model = root.CreateChild("Model", -centre);
        model.transform.localRotation = turn;
        kit.Emit(model, "item:" + dart.Model);
        float length = kit.Bounds.size.X;

        var solid = root.AddComponent<BoxCollider>();
        solid.size = new Vector3(0.08f, 0.08f, length);
        var feel = root.AddComponent<BoxCollider>();
        feel.isTrigger = true;
        feel.size = new Vector3(0.3f, 0.3f, length + 0.1f);
        root.AddComponent<Rigidbody>().mass = Mass;
        var hit = root.AddComponent<arrowHit>();
        hit.arrow = pickable;
        hit.depth = 0.3f;
    });
}
