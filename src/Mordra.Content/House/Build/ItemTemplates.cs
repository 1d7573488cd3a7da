using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// The items' world objects and their templates: both carry the item's tag and its model, so an item
/// dropped from the hand (a template copy) is picked up again exactly like the one found in the house.
/// Items found lying in the house rest still (kinematic) until taken; dropped copies fall.
/// </summary>
public static class ItemTemplates
{
    /// <summary>Each model's box: width, height, depth.</summary>
    private static readonly Dictionary<string, Vector3> Sizes = new(StringComparer.Ordinal)
    {
        ["wirecutter"] = new(0.45f, 0.08f, 0.16f), ["hammer"] = new(0.5f, 0.08f, 0.2f), ["vase"] = new(0.3f, 0.55f, 0.3f),
        ["vase2"] = new(0.25f, 0.45f, 0.25f), ["keysafe"] = new(0.22f, 0.03f, 0.08f), ["keybig"] = new(0.3f, 0.03f, 0.1f),
        ["keysmall"] = new(0.18f, 0.03f, 0.07f), ["keyiron"] = new(0.26f, 0.03f, 0.09f), ["keytoy"] = new(0.18f, 0.03f, 0.08f),
        ["keycar"] = new(0.16f, 0.03f, 0.08f), ["codenote"] = new(0.25f, 0.01f, 0.18f), ["letter"] = new(0.3f, 0.01f, 0.22f),
        ["crossbow"] = new(0.7f, 0.15f, 0.8f), ["screwdriver"] = new(0.35f, 0.05f, 0.05f), ["plankitem"] = new(2.6f, 0.08f, 0.3f),
        ["battery"] = new(0.12f, 0.3f, 0.12f), ["melon"] = new(0.45f, 0.4f, 0.45f), ["teddy"] = new(0.4f, 0.55f, 0.3f),
        ["cog1"] = new(0.45f, 0.1f, 0.45f), ["cog2"] = new(0.4f, 0.1f, 0.4f), ["winchhandle"] = new(0.5f, 0.1f, 0.2f),
        ["shotgun"] = new(1.1f, 0.12f, 0.2f), ["gunbarrel"] = new(0.8f, 0.08f, 0.1f), ["gunstock"] = new(0.5f, 0.15f, 0.12f),
        ["guntrigger"] = new(0.25f, 0.15f, 0.08f), ["dart"] = new(0.45f, 0.05f, 0.05f), ["shells"] = new(0.25f, 0.3f, 0.25f),
    };

    public static Vector3 SizeOf(string model) =>
        model.StartsWith("picturepiece", StringComparison.Ordinal) ? new Vector3(0.5f, 0.02f, 0.35f)
        : Sizes.TryGetValue(model, out var s) ? s : new Vector3(0.3f, 0.2f, 0.3f);

    /// <summary>Gives an object the look, tag, collider and body of an item.</summary>
    public static void Dress(HouseData data, string itemTag, SceneObject o, bool lying)
    {
        if (!data.Items.TryGetValue(itemTag, out var item)) return;
        var model = item.Str("model", "box");
        var size = SizeOf(model);
        o.tag = itemTag;
        o.AddComponent(new SurfaceMaterial { material = "item", surface = SurfaceMaterial.Kind.Fitting, model = model });
        o.AddComponent(new BoxCollider { size = size, center = new Vector3(0, size.Y / 2, 0) });
        o.AddComponent(new Rigidbody { isKinematic = lying, mass = 1f });
    }

    /// <summary>One template per item (named by its template field, or by templatename= where the game
    /// finds the copy by name, as "Teddy(Clone)"), and the noise marker "TempNavObjects".</summary>
    public static void Add(HouseData data, HouseBuild build)
    {
        foreach (var item in data.Items.Values)
        {
            var tag = item.Name;
            var field = item.Str("template");
            var model = item.Str("model", "box");
            // The item models of the game (world model, hand-held model, template) come from the model
            // catalogue where it has the item; the house's own primitive stands in otherwise.
            if (Models.ItemCatalogue.Find(tag) is { } catalogued && catalogued.Tag == tag)
            {
                build.Templates[field] = catalogued.Template;
                continue;
            }
            build.Templates[field] = new Template(item.Str("templatename", field), copy =>
            {
                Dress(data, tag, copy, lying: false);
                build.Dressing?.DressCopy(copy, model, SizeOf(model), "item", standsOnOrigin: true);
                Wiring.ItemFallVolume.Fit(copy, tag, model);
            });
        }
        build.Templates["Teddy"] = build.Templates["newteddy"];
        build.Templates["spawnObject"] = new Template("TempNavObjects", _ => { });
    }
}
