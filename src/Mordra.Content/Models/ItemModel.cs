using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// One thing the player can carry: its tag, the names its three forms go by, and how to build each.
/// The world object and the template's copies carry <see cref="Tag"/> (the look ray knows an item by
/// it); the hand-held model is named <see cref="HandName"/> and has no collider, so it never gets in the
/// way of the look ray or the player's capsule.
/// </summary>
public sealed class ItemModel
{
    public ItemModel(string tag, string item, string worldName, string handField, string templateField, string model,
        Action<ShapeKit, ModelPalette> shape, float mass = 0.5f, bool round = false, HandPose? hand = null,
        Action<SceneObject, ModelPalette>? handModel = null, string? handName = null)
    {
        Tag = tag;
        Item = item;
        WorldName = worldName;
        HandField = handField;
        HandName = handName ?? handField;
        TemplateField = templateField;
        Model = model;
        Shape = shape;
        Mass = mass;
        Round = round;
        Hand = hand ?? HandPose.Default;
        CustomHandModel = handModel;
        // A dropped copy is named "<world name>(Clone)" and carries the same tag as the world object; its fall
        // is heard.
        Template = new Template(worldName, root =>
        {
            FillWorld(root);
            Wiring.ItemFallVolume.Fit(root, Tag, Model);
        });
    }

    /// <summary>The world tag ("hammer", "tb1", ...).</summary>
    public string Tag { get; }

    /// <summary>What it is, in plain words.</summary>
    public string Item { get; }

    /// <summary>The name of the object lying in the house, and of the template (so copies are "<c>WorldName</c>(Clone)").</summary>
    public string WorldName { get; }

    /// <summary>The <c>pickUp</c> field that points at the hand-held model ("hammare").</summary>
    public string HandField { get; }

    /// <summary>The hand-held model's object name: the field's name, unless a house object already goes by
    /// it (the exit door's "planka", the well's "brunnsvev").</summary>
    public string HandName { get; }

    /// <summary>The <c>pickUp</c> field that holds the template ("newHammare").</summary>
    public string TemplateField { get; }

    /// <summary>The model key the house's item table uses ("hammer", "keybig").</summary>
    public string Model { get; }

    public float Mass { get; }

    /// <summary>Rolls: a sphere collider instead of a box.</summary>
    public bool Round { get; }

    public HandPose Hand { get; }

    public Template Template { get; }

    private Action<ShapeKit, ModelPalette> Shape { get; }
    private Action<SceneObject, ModelPalette>? CustomHandModel { get; }

    /// <summary>The shape alone, for sets and displays that show the thing without physics.</summary>
    public ShapeKit Kit(GameHost host)
    {
        var kit = new ShapeKit();
        Shape(kit, ModelPalette.Of(host));
        return kit;
    }

    /// <summary>Builds the world object: named <see cref="WorldName"/> unless another name is given.</summary>
    public SceneObject BuildWorld(GameHost host, Vector3 position, Quaternion rotation, SceneObject? parent = null,
        string? name = null, bool kinematic = false) =>
        host.Build(() =>
        {
            var o = parent != null ? parent.CreateChild(name ?? WorldName) : host.CreateObject(name ?? WorldName);
            o.transform.position = position;
            o.transform.rotation = rotation;
            FillWorld(o, kinematic);
            return o;
        });

    /// <summary>
    /// Makes <paramref name="root"/> this item lying in the world: its tag, meshes, a collider round the
    /// meshes and a rigid body, so that it falls and can be knocked about. Items kept in drawers or on
    /// moving parts may start <paramref name="kinematic"/>.
    /// </summary>
    public void FillWorld(SceneObject root, bool kinematic = false)
    {
        root.tag = Tag;
        var kit = Kit(root.Host);
        kit.Emit(root, "item:" + Model);
        var b = kit.Bounds;
        if (Round)
        {
            var s = root.AddComponent<SphereCollider>();
            s.center = b.center;
            // The ball fits the body: the middle of its three half sizes, so a stalk sticking out does not make
            // a ball that reaches through the wall of whatever the thing is kept in.
            var e = b.extents;
            s.radius = MathF.Max(MathF.Min(e.X, e.Y), MathF.Min(MathF.Max(e.X, e.Y), e.Z));
        }
        else
        {
            var box = root.AddComponent<BoxCollider>();
            box.center = b.center;
            // Paper-thin things still get a collider a body can rest on without falling through.
            box.size = Vector3.Max(b.size, new Vector3(MinThickness));
        }
        var body = root.AddComponent<Rigidbody>();
        body.mass = Mass;
        body.isKinematic = kinematic;
    }

    /// <summary>Thinnest collider side: below this a falling thing can pass through a floor in one step.</summary>
    public const float MinThickness = 0.05f;

    /// <summary>
    /// Builds the hand-held model: a hand (sleeve, palm, fingers) holding the item, to be hung under the
    /// player's camera at <see cref="HandPose.ViewOffset"/>. It starts inactive; <c>pickUp</c> shows it.
    /// </summary>
    public SceneObject BuildHand(GameHost host, SceneObject? parent = null, bool active = false) =>
        host.Build(() =>
        {
            var root = parent != null ? parent.CreateChild(HandName) : host.CreateObject(HandName);
            root.transform.localPosition = HandPose.ViewOffset;
            HandRig.Build(root, ModelPalette.Of(host));
            var model = root.CreateChild("Model", Hand.Position);
            model.transform.localRotation = MathUtil.Euler(Hand.Euler);
            model.transform.localScale = new Vector3(Hand.Scale);
            if (CustomHandModel != null) CustomHandModel(model, ModelPalette.Of(host));
            else Kit(host).Emit(model, "item:" + Model);
            root.SetActive(active);
            return root;
        });

    public override string ToString() => $"{Tag} ({WorldName})";
}
