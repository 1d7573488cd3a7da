/*
 * Checks that each model named by furniture, fittings, items and door types has a recipe in
 * ModelShapes, and that the recipe's parts stay near the size asked for.
 */
using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;

namespace Mordra.Game.Tests.House;

public class ModelShapesTests
{
    [Fact]
    public void Every_model_the_tables_name_has_a_recipe_that_stays_near_its_box()
    {
        var data = HouseDataLoader.LoadEmbedded();
        // Rows without a model count as box and are skipped below. Door models are named from the
        // type's move and tried at a nominal 1 by 2 by 0.1.
        var models = data.Furniture.Concat(data.Fittings).Select(r => (r.Str("model", "box"), r.Vec3("size", Vector3.One)))
            .Concat(data.Items.Values.Select(i => (i.Str("model"), ItemTemplates.SizeOf(i.Str("model")))))
            .Concat(data.DoorTypes.Values.Select(t => ("door_" + t.Str("move"), new Vector3(1, 2, 0.1f))));
        var unknown = new List<string>();
        foreach (var (model, size) in models)
        {
            if (model == "box") continue;
            if (!ModelShapes.Knows(model)) { unknown.Add(model); continue; }
            foreach (var part in ModelShapes.Parts(model, size))
            {
                // Parts may overhang their box a little (a lamp's shade, a well's roof) but not wander off.
                var reach = Vector3.Abs(part.Center) + part.Size / 2;
                // Reach is measured from the model's middle: with a width of 1, a part centred at
                // 0.6 and 0.4 wide reaches 0.8, under the limit of 1.3.
                Assert.True(reach.X <= size.X * 1.3f && reach.Z <= size.Z * 1.3f, $"{model}: {part}");
            }
        }
        Assert.Empty(unknown.Distinct().ToList());
    }
}
