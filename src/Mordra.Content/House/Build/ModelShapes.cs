/*
 * Turns a model name and a box size into a list of ModelPart primitives. Parts first looks for a
 * builder in Shaped, which works from the real size; otherwise it resolves the alias, runs the
 * matching recipe and scales each fraction the recipe emits by the box. Structure is a separate
 * path for trees, stairs and roofs: it reads a SurfaceMaterial and writes its parts in real units,
 * not fractions. The static constructor completes the recipe table with the numbered portrait and
 * pip models before the first lookup, and after that the tables here are only read.
 */
using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>
/// What each model of the tables looks like, as a few primitives inside its box: a table is a top on four
/// legs, a bed a frame, a mattress, a pillow and a headboard, a lamp a foot, a stem and a glowing shade.
/// Coordinates are fractions of the box (−0.5 … 0.5 from its middle), so a model fits any size the
/// tables give it. Unknown models are drawn as their box.
/// </summary>
public static class ModelShapes
{
    /// <summary>
    /// A recipe returns nothing; it calls add once per primitive, giving the shape, centre x, y, z,
    /// then width, height, depth, then the material. Keeping the scaling in the callback lets one
    /// recipe serve any box size. A null material stands for the object's own.
    /// </summary>
    private delegate void Recipe(Action<PartShape, float, float, float, float, float, float, string?> add);

    /// <summary>
    /// Shorthand for a box with the centre first and the full size after it, so a part spans centre
    /// ± half its size: y 0.45 with height 0.1 covers 0.40 to 0.50. Leaving out m passes null,
    /// which keeps the object's own material.
    /// </summary>
    private static void Box(Action<PartShape, float, float, float, float, float, float, string?> add,
        float x, float y, float z, float w, float h, float d, string? m = null) => add(PartShape.Box, x, y, z, w, h, d, m);

    /// <summary>
    /// Keys are compared ordinally, so case matters. Nothing clamps a part to the box: values past
    /// ±0.5 are used on purpose for details that stand proud. The safe's dial, for instance, is
    /// centred at z 0.52 with depth 0.04, so its back touches the front face at 0.50. The static
    /// constructor adds the portrait and pips entries to this same table.
    /// </summary>
    private static readonly Dictionary<string, Recipe> Recipes = new(StringComparer.Ordinal)
    {
        ["table"] = a => { Box(a, 0, 0.45f, 0, 1, 0.1f, 1); Legs(a, 0.44f, 0.9f); },
        ["smalltable"] = a => { Box(a, 0, 0.45f, 0, 1, 0.1f, 1); Legs(a, 0.4f, 0.9f); },
        ["tablegun"] = a => { Box(a, 0, 0.45f, 0, 1, 0.1f, 1); Legs(a, 0.44f, 0.9f); Box(a, 0, 0.52f, 0, 0.8f, 0.04f, 0.7f, "canvas2"); },
        ["chair"] = a => { Box(a, 0, -0.05f, 0, 0.9f, 0.06f, 0.9f); Legs(a, 0.4f, 0.45f, -0.27f); Box(a, 0, 0.25f, -0.43f, 0.9f, 0.55f, 0.08f); },
        ["bed"] = a =>
        {
            // A frame on legs with room beneath it: the player hides under the bed.
            Box(a, 0, -0.09f, 0, 1, 0.1f, 1); Legs(a, 0.46f, 0.36f, -0.14f, "darkwood"); Box(a, 0, 0.1f, 0, 0.96f, 0.28f, 0.94f, "linen");
            // The bed's length runs along x with the head at −x. The pillow spans y 0.23 to 0.33,
            // sunk 0.01 into the mattress top at 0.24 so no gap shows. The headboard is 1.0 tall
            // around 0.2, so it reaches 0.7, above the box, while the footboard stops at 0.3.
            Box(a, -0.38f, 0.28f, 0, 0.18f, 0.1f, 0.7f, "cloth"); Box(a, -0.49f, 0.2f, 0, 0.04f, 1.0f, 1); Box(a, 0.49f, 0.1f, 0, 0.04f, 0.4f, 1);
            // The blanket lies directly on the mattress, from y 0.24 to 0.28. It starts at x
            // −0.21, clear of the pillow's end at −0.29, and its depth of 0.98 hangs a little past
            // the mattress's 0.94 on both sides.
            Box(a, 0.1f, 0.26f, 0, 0.62f, 0.04f, 0.98f, "rug");
        },
        ["cot"] = a => { Box(a, 0, 0.1f, 0, 1, 0.2f, 1, "linen"); Legs(a, 0.45f, 0.8f, -0.1f); },
        ["cradle"] = a => { Box(a, 0, -0.1f, 0, 1, 0.5f, 1); Box(a, 0, 0.2f, -0.45f, 1, 0.5f, 0.1f); Box(a, 0, 0.2f, 0.45f, 1, 0.5f, 0.1f); Box(a, 0, -0.1f, 0, 0.8f, 0.52f, 0.8f, "linen"); Box(a, 0, -0.45f, 0, 1.1f, 0.1f, 0.2f); },
        ["sofa"] = a => { Box(a, 0, -0.2f, 0.05f, 1, 0.4f, 0.9f); Box(a, 0, 0.1f, -0.4f, 1, 0.8f, 0.2f); Box(a, -0.47f, -0.05f, 0, 0.06f, 0.6f, 1); Box(a, 0.47f, -0.05f, 0, 0.06f, 0.6f, 1); },
        ["armchair"] = a => { Box(a, 0, -0.2f, 0.05f, 1, 0.3f, 0.9f); Box(a, 0, 0.15f, -0.42f, 1, 0.7f, 0.16f); Box(a, -0.44f, -0.05f, 0, 0.12f, 0.5f, 1); Box(a, 0.44f, -0.05f, 0, 0.12f, 0.5f, 1); Legs(a, 0.4f, 0.15f, -0.43f, "darkwood"); },
        ["bureau"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0, 0.5f, 0, 1.04f, 0.04f, 1.04f); Box(a, 0, 0.1f, 0.51f, 0.1f, 0.03f, 0.02f, "brass"); Box(a, 0, -0.2f, 0.51f, 0.1f, 0.03f, 0.02f, "brass"); },
        ["cabinet"] = a => { Box(a, 0, 0, 0, 1, 1, 1); },
        ["counter"] = a => { Box(a, 0, -0.05f, 0, 1, 0.9f, 1); Box(a, 0, 0.46f, 0, 1.01f, 0.08f, 1.05f, "stone"); },
        ["vitrine"] = a => { Box(a, 0, -0.4f, 0, 1, 0.2f, 1); Box(a, 0, 0.47f, 0, 1, 0.06f, 1); Box(a, -0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0, 0, -0.47f, 1, 1, 0.06f); Box(a, 0, 0.1f, 0, 0.94f, 0.02f, 0.9f, "glass"); Box(a, 0, -0.1f, 0, 0.3f, 0.12f, 0.3f, "china"); },
        ["wardrobe"] = a => { Box(a, 0, 0.47f, 0, 1, 0.06f, 1); Box(a, 0, -0.49f, 0, 1, 0.02f, 1); Box(a, -0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0, 0, -0.48f, 1, 1, 0.04f); },
        ["shelf"] = a => { Box(a, -0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0.48f, 0, 0, 0.04f, 1, 1); for (int i = 0; i < 4; i++) Box(a, 0, -0.45f + i * 0.3f, 0, 1, 0.04f, 1); Box(a, -0.2f, -0.3f, 0, 0.2f, 0.2f, 0.6f, "planks"); Box(a, 0.25f, 0.02f, 0, 0.15f, 0.22f, 0.5f, "tin"); },
        ["bookcase"] = a => { Box(a, 0, 0, -0.45f, 1, 1, 0.1f); Box(a, -0.48f, 0, 0, 0.04f, 1, 1); Box(a, 0.48f, 0, 0, 0.04f, 1, 1); for (int i = 0; i < 5; i++) { Box(a, 0, -0.48f + i * 0.24f, 0, 1, 0.03f, 1); if (i < 4) Box(a, (i % 2) * 0.1f - 0.05f, -0.38f + i * 0.24f, 0.05f, 0.8f, 0.17f, 0.8f, i % 2 == 0 ? "velvet" : "canvas2"); } },
        ["fridge"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0.42f, 0.15f, 0.51f, 0.04f, 0.25f, 0.03f, "iron"); },
        ["stove"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, -0.2f, 0.51f, -0.2f, 0.3f, 0.02f, 0.3f, "iron"); Box(a, 0.2f, 0.51f, 0.2f, 0.3f, 0.02f, 0.3f, "iron"); Box(a, 0, 0.1f, 0.51f, 0.8f, 0.5f, 0.02f, "iron"); },
        ["microwave"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, -0.15f, 0, 0.51f, 0.6f, 0.7f, 0.02f, "windowpane"); },
        ["safe"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0.2f, 0.1f, 0.52f, 0.12f, 0.12f, 0.04f, "brass"); },
        ["lamp"] = a => { Box(a, 0, -0.45f, 0, 0.6f, 0.1f, 0.6f); a(PartShape.Cylinder, 0, -0.1f, 0, 0.12f, 0.6f, 0.12f, null); a(PartShape.Cylinder, 0, 0.3f, 0, 1, 0.4f, 1, "lampwarm"); },
        ["standinglamp"] = a => { a(PartShape.Cylinder, 0, -0.48f, 0, 0.8f, 0.04f, 0.8f, null); a(PartShape.Cylinder, 0, 0, 0, 0.08f, 0.96f, 0.08f, null); a(PartShape.Cylinder, 0, 0.4f, 0, 1, 0.2f, 1, "lampwarm"); },
        ["candlestick"] = a => { a(PartShape.Cylinder, 0, -0.45f, 0, 1, 0.1f, 1, null); a(PartShape.Cylinder, 0, -0.05f, 0, 0.3f, 0.7f, 0.3f, null); a(PartShape.Cylinder, 0, 0.38f, 0, 0.25f, 0.25f, 0.25f, "china"); a(PartShape.Sphere, 0, 0.52f, 0, 0.15f, 0.1f, 0.15f, "lampwarm"); },
        ["painting"] = a => { Box(a, 0, 0, 0, 1, 1, 0.6f, "darkwood"); Box(a, 0, 0, 0.3f, 0.86f, 0.82f, 0.4f); },
        ["smallpainting"] = a => { Box(a, 0, 0, 0, 1, 1, 0.6f, "brass"); Box(a, 0, 0, 0.3f, 0.84f, 0.8f, 0.4f); },
        ["bigpainting"] = a => { Box(a, 0, 0, 0, 1, 1, 0.5f, "darkwood"); Box(a, 0, 0, 0.3f, 0.9f, 0.9f, 0.2f); Box(a, -0.22f, 0.22f, 0.41f, 0.44f, 0.42f, 0.02f, "windowpane"); Box(a, 0.22f, 0.22f, 0.41f, 0.44f, 0.42f, 0.02f, "windowpane"); Box(a, -0.22f, -0.22f, 0.41f, 0.44f, 0.42f, 0.02f, "windowpane"); Box(a, 0.22f, -0.22f, 0.41f, 0.44f, 0.42f, 0.02f, "windowpane"); },
        ["plate"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); },
        ["crate"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0, 0, 0.5f, 1.0f, 0.12f, 0.02f, "darkwood"); Box(a, 0, 0.3f, 0.5f, 1.0f, 0.12f, 0.02f, "darkwood"); Box(a, 0, -0.3f, 0.5f, 1.0f, 0.12f, 0.02f, "darkwood"); },
        ["barrel"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); a(PartShape.Cylinder, 0, 0.3f, 0, 1.03f, 0.06f, 1.03f, "iron"); a(PartShape.Cylinder, 0, -0.3f, 0, 1.03f, 0.06f, 1.03f, "iron"); },
        ["canister"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); a(PartShape.Cylinder, 0, 0.52f, 0, 0.3f, 0.08f, 0.3f, null); },
        ["bathtub"] = a => { Box(a, 0, -0.2f, 0, 1, 0.6f, 1); Box(a, -0.48f, 0.2f, 0, 0.04f, 0.4f, 1); Box(a, 0.48f, 0.2f, 0, 0.04f, 0.4f, 1); Box(a, 0, 0.2f, -0.46f, 1, 0.4f, 0.08f); Box(a, 0, 0.2f, 0.46f, 1, 0.4f, 0.08f); Box(a, 0, 0.05f, 0, 0.9f, 0.02f, 0.8f, "windowpane"); },
        ["sink"] = a => { Box(a, 0, 0.35f, 0, 1, 0.3f, 1); a(PartShape.Cylinder, 0, -0.15f, 0, 0.3f, 0.7f, 0.3f, null); Box(a, 0, 0.55f, -0.4f, 0.1f, 0.15f, 0.1f, "iron"); },
        ["toilet"] = a => { Box(a, 0, -0.2f, 0.1f, 0.8f, 0.6f, 0.8f); Box(a, 0, 0.25f, -0.4f, 1, 0.5f, 0.2f); },
        ["bench"] = a => { Box(a, 0, 0.1f, 0, 1, 0.1f, 0.5f); Box(a, 0, 0.45f, -0.25f, 1, 0.1f, 0.5f); Box(a, 0, -0.2f, 0, 1, 0.6f, 0.05f); },
        ["sauna_stove"] = a => { Box(a, 0, -0.1f, 0, 1, 0.8f, 1, "iron"); Box(a, 0, 0.4f, 0, 0.9f, 0.2f, 0.9f, "stone"); },
        ["workbench"] = a => { Box(a, 0, 0.45f, 0, 1, 0.1f, 1); Legs(a, 0.45f, 0.9f); Box(a, 0, -0.3f, 0, 0.95f, 0.05f, 0.9f); Box(a, -0.3f, 0.55f, 0.1f, 0.1f, 0.1f, 0.1f, "iron"); },
        ["gallows"] = a => { Box(a, -0.45f, 0, 0, 0.1f, 1, 0.3f); Box(a, 0, 0.45f, 0, 1, 0.1f, 0.3f); Box(a, 0.2f, 0.25f, 0, 0.02f, 0.3f, 0.05f, "rope"); Box(a, 0, -0.48f, 0, 1, 0.04f, 1); },
        ["pedestal"] = a => { Box(a, 0, -0.45f, 0, 1, 0.1f, 1); a(PartShape.Cylinder, 0, 0, 0, 0.6f, 0.8f, 0.6f, null); Box(a, 0, 0.45f, 0, 1, 0.1f, 1); },
        ["mannequin"] = a => { a(PartShape.Cylinder, 0, -0.48f, 0, 0.8f, 0.04f, 0.8f, "darkwood"); a(PartShape.Cylinder, 0, -0.25f, 0, 0.06f, 0.45f, 0.06f, "darkwood"); Box(a, 0, 0.15f, 0, 0.8f, 0.4f, 0.6f); a(PartShape.Sphere, 0, 0.42f, 0, 0.35f, 0.16f, 0.45f, "china"); },
        ["gate"] = a => { Box(a, 0, 0.48f, 0, 1, 0.04f, 1); Box(a, 0, -0.48f, 0, 1, 0.04f, 1); for (int i = 0; i < 7; i++) Box(a, -0.45f + i * 0.15f, 0, 0, 0.03f, 1, 1); },
        ["bars"] = a => { Box(a, 0, 0.48f, 0, 1, 0.04f, 1); Box(a, 0, -0.48f, 0, 1, 0.04f, 1); for (int i = 0; i < 9; i++) a(PartShape.Cylinder, -0.44f + i * 0.11f, 0, 0, 0.025f, 1, 0.5f, null); },
        ["guillotine"] = a => { Box(a, -0.4f, 0, 0, 0.1f, 1, 0.15f); Box(a, 0.4f, 0, 0, 0.1f, 1, 0.15f); Box(a, 0, 0.47f, 0, 1, 0.06f, 0.2f); Box(a, 0, -0.2f, 0, 1, 0.06f, 1); Legs(a, 0.45f, 0.3f, -0.38f); },
        ["weight"] = a => { Box(a, 0, -0.1f, 0, 1, 0.8f, 1); Box(a, 0, 0.4f, 0, 0.4f, 0.2f, 0.15f); },
        ["rug"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        // Dressing: the small things that make the rooms lived in (and the attic full of the family's past).
        ["rockinghorse"] = a =>
        {
            // The horse faces +x: the tall neck block stands at x 0.38 and rises to y 0.56, just
            // over the box, and the small tail block sits at x −0.4. The body's underside is at
            // about y 0, which is where the legs below begin.
            Box(a, 0, 0.12f, 0, 0.7f, 0.25f, 0.45f); Box(a, 0.38f, 0.36f, 0, 0.18f, 0.4f, 0.35f); Box(a, -0.4f, 0.16f, 0, 0.12f, 0.12f, 0.15f);
            // The legs run from y 0 down to −0.42, ending within the height of the rockers, which
            // span −0.48 to −0.40. Moving either one alone would leave the legs hanging short or
            // poking through.
            Legs(a, 0.25f, 0.42f, 0.0f); Box(a, 0, -0.44f, -0.35f, 1, 0.08f, 0.12f, "darkwood"); Box(a, 0, -0.44f, 0.35f, 1, 0.08f, 0.12f, "darkwood");
        },
        ["toyblocks"] = a => { Box(a, -0.3f, -0.3f, -0.2f, 0.35f, 0.4f, 0.35f, "rugblue"); Box(a, 0.15f, -0.3f, 0.15f, 0.35f, 0.4f, 0.35f); Box(a, -0.05f, 0.2f, 0.0f, 0.35f, 0.4f, 0.35f, "rugblue"); Box(a, 0.32f, -0.3f, -0.3f, 0.3f, 0.4f, 0.3f); },
        ["jars"] = a => { for (int i = 0; i < 5; i++) { float x = -0.4f + i * 0.2f, h = i % 2 == 0 ? 1.0f : 0.7f; Box(a, x, h / 2 - 0.5f, 0, 0.15f, h, 0.7f); } },
        ["bottles"] = a => { for (int i = 0; i < 7; i++) { float x = -0.42f + i * 0.14f; Box(a, x, -0.2f, 0, 0.09f, 0.6f, 0.6f); Box(a, x, 0.3f, 0, 0.04f, 0.4f, 0.25f); } },
        ["sack"] = a => { a(PartShape.Sphere, 0, -0.1f, 0, 1, 0.8f, 1, null); a(PartShape.Cylinder, 0, 0.35f, 0, 0.3f, 0.3f, 0.3f, null); },
        ["sheeted"] = a => { Box(a, 0, -0.05f, 0, 1, 0.9f, 1); Box(a, 0.05f, 0.42f, -0.1f, 0.85f, 0.14f, 0.75f); Box(a, 0, -0.47f, 0, 1.05f, 0.06f, 1.05f); },
        ["clock"] = a =>
        {
            // The three blocks stack without gaps: the base covers y −0.5 to −0.1, the waist −0.1
            // to 0.2 and the head 0.2 to 0.5. A change to one height has to be carried into its
            // neighbours' centres. The cap is wider than the head and overlaps its top.
            Box(a, 0, -0.3f, 0, 1, 0.4f, 1); Box(a, 0, 0.05f, 0, 0.8f, 0.3f, 0.85f); Box(a, 0, 0.35f, 0, 1, 0.3f, 1); Box(a, 0, 0.49f, 0, 1.08f, 0.03f, 1.08f);
            // The dial spans z 0.495 to 0.525: its back is buried in the head, whose front is at
            // 0.5, and its face stands proud of it, so the two surfaces never share a plane.
            Box(a, 0, 0.36f, 0.51f, 0.62f, 0.18f, 0.03f, "china");
        },
        ["toolboard"] = a =>
        {
            // The board takes the back of the depth, z −0.5 to −0.1, and each tool is centred at z
            // 0.2 so that it shows in front. Tools are built from overlapping pieces: the first
            // handle ends at y 0.325, inside its head, which spans 0.29 to 0.39.
            Box(a, 0, 0, -0.3f, 1, 1, 0.4f, "planks");
            Box(a, -0.35f, 0.05f, 0.2f, 0.05f, 0.55f, 0.4f, "iron"); Box(a, -0.35f, 0.34f, 0.2f, 0.18f, 0.1f, 0.5f, "iron");
            Box(a, -0.05f, -0.05f, 0.2f, 0.3f, 0.5f, 0.15f, "iron"); Box(a, -0.05f, 0.28f, 0.2f, 0.1f, 0.16f, 0.4f, "iron");
            Box(a, 0.25f, 0.05f, 0.2f, 0.04f, 0.5f, 0.3f, "iron"); Box(a, 0.4f, -0.1f, 0.2f, 0.16f, 0.45f, 0.6f);
        },
        ["firewood"] = a => { for (int i = 0; i < 4; i++) for (int j = 0; j < 3; j++) Box(a, -0.375f + i * 0.25f, -0.34f + j * 0.33f, (i + j) % 2 * 0.04f, 0.23f, 0.3f, 0.96f); },
        ["bulb"] = a => { Box(a, 0, 0.2f, 0, 0.06f, 0.6f, 0.06f); a(PartShape.Sphere, 0, -0.3f, 0, 0.7f, 0.4f, 0.7f, null); },
        ["fireplace"] = a => { Box(a, -0.4f, 0, 0, 0.2f, 1, 1); Box(a, 0.4f, 0, 0, 0.2f, 1, 1); Box(a, 0, 0.3f, 0, 0.6f, 0.4f, 1); Box(a, 0, 0.52f, 0.1f, 1.1f, 0.06f, 1.2f, "darkwood"); Box(a, 0, -0.35f, 0.1f, 0.5f, 0.1f, 0.6f, "lampred"); },
        ["well"] = a =>
        {
            // Four walls 0.16 thick, centred at ±0.42, keep their outer faces on the box and leave
            // an open shaft 0.68 wide. There is no lid or floor part, so the shaft can be seen
            // into.
            Box(a, 0, 0, -0.42f, 1, 1, 0.16f); Box(a, 0, 0, 0.42f, 1, 1, 0.16f); Box(a, -0.42f, 0, 0, 0.16f, 1, 1); Box(a, 0.42f, 0, 0, 0.16f, 1, 1);
            // The posts begin at the rim, y 0.5, and the roof reaches y 2.05, so the drawn well
            // stands 1.55 box heights above its box. The size given to this model is therefore
            // that of the stone ring, not of the whole well.
            Box(a, -0.45f, 1.2f, 0, 0.08f, 1.4f, 0.08f, "darkwood"); Box(a, 0.45f, 1.2f, 0, 0.08f, 1.4f, 0.08f, "darkwood"); Box(a, 0, 2.0f, 0, 1.2f, 0.1f, 1.1f, "roof");
        },
        ["cable"] = a => a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null),
        ["cablecut"] = a => { a(PartShape.Cylinder, 0, 0.3f, 0, 1, 0.4f, 1, null); a(PartShape.Cylinder, 0.5f, -0.35f, 0, 1, 0.3f, 1, null); },
        ["doorlamp"] = a => { Box(a, 0, 0.4f, -0.3f, 0.3f, 0.2f, 0.4f, "iron"); a(PartShape.Sphere, 0, -0.05f, 0.1f, 0.8f, 0.7f, 0.8f, null); },
        ["plank"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["bar"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, -0.45f, -0.6f, 0.3f, 0.04f, 0.6f, 0.8f, "iron"); Box(a, 0.45f, -0.6f, 0.3f, 0.04f, 0.6f, 0.8f, "iron"); },
        ["padlock"] = a => { Box(a, 0, -0.15f, 0, 1, 0.65f, 1); a(PartShape.Cylinder, 0, 0.32f, 0, 0.7f, 0.35f, 0.3f, "iron"); },
        ["lockbox"] = a => { Box(a, 0, 0, 0, 1, 1, 1); a(PartShape.Cylinder, 0, 0.1f, 0.55f, 0.2f, 0.1f, 0.2f, "brass"); },
        ["battery_box"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0, 0.1f, 0.52f, 0.4f, 0.6f, 0.04f, "windowpane"); },
        ["lever"] = a => { Box(a, 0, -0.4f, 0, 1, 0.2f, 1, "iron"); a(PartShape.Cylinder, 0, 0.05f, 0, 0.4f, 0.9f, 0.4f, null); a(PartShape.Sphere, 0, 0.5f, 0, 0.8f, 0.15f, 0.8f, "lampred"); },
        ["motor"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); Box(a, 0, -0.45f, 0, 1.1f, 0.1f, 1.1f, "iron"); },
        ["fan"] = a => { a(PartShape.Cylinder, 0, 0, 0, 0.3f, 0.2f, 0.3f, "iron"); for (int i = 0; i < 4; i++) a(PartShape.Box, 0, 0, 0, 0.6f, 0.9f, 0.12f, null); Box(a, 0, 0, 0, 1, 1, 0.02f, "bars"); },
        ["window"] = a => { Box(a, 0, 0, 0, 1, 1, 0.3f, "glass"); Box(a, 0, 0, 0, 0.04f, 1, 1, "paintedwood"); Box(a, 0, 0, 0, 1, 0.04f, 1, "paintedwood"); },
        ["floorpiece"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["camera"] = a => { Box(a, 0, 0, 0, 0.8f, 0.8f, 1); a(PartShape.Cylinder, 0, 0, 0.55f, 0.5f, 0.15f, 0.5f, "windowpane"); },
        ["camerabroken"] = a => { Box(a, 0, -0.2f, 0, 0.8f, 0.5f, 1); Box(a, 0.3f, 0.2f, 0.2f, 0.3f, 0.2f, 0.3f); },
        ["alarmlamp"] = a => a(PartShape.Sphere, 0, 0, 0, 1, 1, 1, "lampred"),
        ["pin"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); a(PartShape.Sphere, 0, 0.5f, 0, 1.5f, 0.3f, 1.5f, null); },
        ["switch"] = a => { Box(a, 0, 0, 0, 1, 1, 0.5f); Box(a, 0, 0.1f, 0.4f, 0.2f, 0.4f, 0.5f, "darkwood"); },
        ["button"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["plate_screwed"] = a => { Box(a, 0, 0, 0, 1, 1, 1); for (int i = 0; i < 5; i++) Box(a, 0, -0.4f + i * 0.2f, 0.6f, 0.9f, 0.04f, 0.5f, "plasterdark"); },
        ["screw"] = a => a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null),
        ["frame_piece"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        // The well's drum, lying along its own y: flanges at the ends and a batten that shows it turning.
        ["winch"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); a(PartShape.Cylinder, 0, -0.47f, 0, 1.6f, 0.03f, 1.6f, null); a(PartShape.Cylinder, 0, 0.47f, 0, 1.6f, 0.03f, 1.6f, null); Box(a, 0.5f, 0, 0, 0.2f, 0.9f, 0.25f); },
        // The handle fitted to the drum's axle (its own z): a hub, an arm up and a grip sticking out.
        ["crank"] = a => { Box(a, 0, 0, -0.3f, 0.22f, 0.22f, 0.4f); Box(a, 0, 0.25f, -0.25f, 0.16f, 0.64f, 0.2f); Box(a, 0, 0.52f, 0.15f, 0.14f, 0.14f, 0.8f); },
        ["rope"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        // An open wooden pail on a bail, so what it brings up lies on its bottom in view.
        ["bucket"] = a =>
        {
            // A floor from y −0.5 to −0.4 and four walls 0.08 thick, with no top piece, keep the
            // inside visible from above.
            Box(a, 0, -0.45f, 0, 1, 0.1f, 1); Box(a, 0, 0, -0.46f, 1, 1, 0.08f); Box(a, 0, 0, 0.46f, 1, 1, 0.08f); Box(a, -0.46f, 0, 0, 0.08f, 1, 1); Box(a, 0.46f, 0, 0, 0.08f, 1, 1);
            // The bail stands above the box: two uprights from y 0.45, just inside the rim, to
            // 0.95, and a grip along z at 0.93 that overlaps their upper ends.
            Box(a, 0, 0.7f, -0.46f, 0.06f, 0.5f, 0.06f); Box(a, 0, 0.7f, 0.46f, 0.06f, 0.5f, 0.06f); Box(a, 0, 0.93f, 0, 0.06f, 0.06f, 0.98f);
        },
        // The sliding puzzle: a plate, its pips (added below) and the board's frame with its base.
        ["plate"] = a => { Box(a, 0, 0, 0, 1, 1, 1); },
        ["plateframe"] = a =>
        {
            // Rim width as a fraction of the box. Each rim is centred half a ring in from the
            // edge, here at ±0.4, so its outer face stays at ±0.5 and an opening 0.6 wide is left.
            // The base spans y −0.2 to 0.05 and the rims −0.2 to 0.8, so they share an underside.
            const float ring = 0.2f;
            // A thin base under the plates, and a rim standing a little above them.
            Box(a, 0, -0.075f, 0, 1, 0.25f, 1, "darkwood"); Box(a, 0, 0.3f, -0.5f + ring / 2, 1, 1, ring); Box(a, 0, 0.3f, 0.5f - ring / 2, 1, 1, ring);
            Box(a, -0.5f + ring / 2, 0.3f, 0, ring, 1, 1); Box(a, 0.5f - ring / 2, 0.3f, 0, ring, 1, 1);
        },
        ["hatch"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0.3f, 0, 0.6f, 0.1f, 0.2f, 0.5f, "iron"); },
        ["gear"] = a => { Box(a, 0, 0, 0, 0.75f, 0.75f, 1); Box(a, 0, 0, 0, 1, 0.22f, 0.8f); Box(a, 0, 0, 0, 0.22f, 1, 0.8f); Box(a, 0, 0, 0.1f, 0.2f, 0.2f, 1.1f, "brass"); },
        ["bell"] = a => { a(PartShape.Cylinder, 0, 0.3f, 0, 0.1f, 0.4f, 0.1f, "iron"); a(PartShape.Sphere, 0, -0.1f, 0, 1, 0.8f, 1, null); },
        ["blade"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["melon"] = a => a(PartShape.Sphere, 0, 0, 0, 1, 1, 1, null),
        ["melon_half"] = a => { a(PartShape.Sphere, -0.3f, 0, 0, 0.5f, 1, 1, null); a(PartShape.Sphere, 0.3f, 0, 0, 0.5f, 1, 1, null); },
        ["tessaline"] = a =>
        {
            // The lower body stands on the box floor, y −0.5 to 0.2, and the upper body overlaps
            // it from 0.05 to 0.35, so the joint is hidden inside.
            a(PartShape.Cylinder, 0, -0.15f, 0, 0.7f, 0.7f, 0.7f, null); Box(a, 0, 0.2f, 0, 0.6f, 0.3f, 0.5f);
            // The dark block covers the head's rear half, z −0.30 to 0, and rises to y 0.54,
            // slightly over the head's 0.50. That leaves the front half bare and makes +z the way
            // the figure faces.
            a(PartShape.Sphere, 0, 0.42f, 0, 0.45f, 0.16f, 0.55f, null); Box(a, 0, 0.44f, -0.15f, 0.5f, 0.2f, 0.3f, "darkwood");
        },
        ["battery"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); a(PartShape.Cylinder, 0, 0.52f, 0, 0.4f, 0.06f, 0.4f, "iron"); },
        ["key"] = a => { a(PartShape.Cylinder, -0.35f, 0, 0, 0.3f, 1, 0.9f, null); Box(a, 0.15f, 0, 0, 0.7f, 1, 0.25f); Box(a, 0.4f, 0, 0.25f, 0.1f, 1, 0.4f); },
        ["wirecutter"] = a => { Box(a, -0.25f, 0, -0.2f, 0.5f, 1, 0.2f, "rug"); Box(a, -0.25f, 0, 0.2f, 0.5f, 1, 0.2f, "rug"); Box(a, 0.25f, 0, 0, 0.5f, 1, 0.3f, "iron"); },
        ["hammer"] = a => { Box(a, -0.1f, 0, 0, 0.8f, 0.6f, 0.25f, "wood"); Box(a, 0.4f, 0, 0, 0.2f, 1, 1, "iron"); },
        ["screwdriver"] = a => { a(PartShape.Cylinder, -0.25f, 0, 0, 0.5f, 1, 1, "rug"); Box(a, 0.25f, 0, 0, 0.5f, 0.3f, 0.3f, "iron"); },
        ["vase"] = a => { a(PartShape.Sphere, 0, -0.15f, 0, 1, 0.7f, 1, null); a(PartShape.Cylinder, 0, 0.3f, 0, 0.5f, 0.4f, 0.5f, null); },
        ["teddy"] = a => { a(PartShape.Sphere, 0, -0.2f, 0, 1, 0.6f, 1, null); a(PartShape.Sphere, 0, 0.28f, 0, 0.75f, 0.45f, 0.75f, null); a(PartShape.Sphere, -0.3f, 0.48f, 0, 0.25f, 0.15f, 0.25f, null); a(PartShape.Sphere, 0.3f, 0.48f, 0, 0.25f, 0.15f, 0.25f, null); },
        ["crossbow"] = a => { Box(a, 0, 0, 0, 0.15f, 1, 1, "wood"); Box(a, 0, 0, 0.35f, 1, 0.5f, 0.1f, "iron"); },
        ["shotgun"] = a => { Box(a, -0.3f, 0, 0, 0.4f, 1, 1, "wood"); a(PartShape.Cylinder, 0.2f, 0, 0, 0.6f, 0.5f, 0.4f, "iron"); },
        ["shells"] = a => { Box(a, 0, 0, 0, 1, 1, 1, "tin"); },
        ["note"] = a => Box(a, 0, 0, 0, 1, 1, 1, "linen"),
        ["cog"] = a => { a(PartShape.Cylinder, 0, 0, 0, 1, 1, 1, null); for (int i = 0; i < 4; i++) Box(a, 0, 0, 0, 1.15f, 1, 0.2f); },
        ["piece"] = a => Box(a, 0, 0, 0, 1, 1, 1, "canvas4"),
        ["stick"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["sparkle"] = a => { },
        ["steam"] = a => { },
        ["none"] = a => { },
        ["door_swing"] = a => { Box(a, 0, 0, 0, 1, 1, 1); Box(a, 0, 0.2f, 0, 0.8f, 0.3f, 1.15f); Box(a, 0, -0.25f, 0, 0.8f, 0.35f, 1.15f); Box(a, 0.4f, -0.02f, 0.7f, 0.06f, 0.02f, 0.5f, "brass"); },
        // A drawer is a tray: its front, a bottom (its top at Compartments.DrawerBottomTop), a back and two
        // sides lower than the front, and a knob.
        ["door_drawer"] = a =>
        {
            // The front takes z 0.42 to 0.50 at full height, and the bottom ends exactly at its
            // back, at z 0.42. The bottom's upper surface is −0.465 + 0.035 = −0.43, the level on
            // which contents rest, so changing its y or height moves that level. The back reaches
            // only y 0.3, against the front's 0.5.
            Box(a, 0, 0, 0.46f, 1, 1, 0.08f); Box(a, 0, -0.465f, -0.04f, 1, 0.07f, 0.92f); Box(a, 0, -0.1f, -0.46f, 1, 0.8f, 0.08f);
            // The sides share the back's height, y −0.5 to 0.3, and their outer faces stay on the
            // box at x ±0.5, so the tray is no wider than its front.
            Box(a, -0.475f, -0.1f, -0.04f, 0.05f, 0.8f, 0.84f); Box(a, 0.475f, -0.1f, -0.04f, 0.05f, 0.8f, 0.84f);
            // The knob spans z 0.45 to 0.65: rooted in the front panel and standing 0.15 of the
            // depth out of it.
            Box(a, 0, 0, 0.55f, 0.15f, 0.2f, 0.2f, "brass");
        },
        ["door_lid"] = a => Box(a, 0, 0, 0, 1, 1, 1),
        ["door_none"] = a => Box(a, 0, 0, 0, 1, 1, 1),
    };

    /// <summary>Where the pips of a plate numbered 1 … 8 sit on its top (as on a die; 7 and 8 fill the grid round the middle).</summary>
    public static readonly (int Col, int Row)[][] PipPattern =
    {
        new[] { (1, 1) },
        new[] { (0, 0), (2, 2) },
        new[] { (0, 0), (1, 1), (2, 2) },
        new[] { (0, 0), (2, 0), (0, 2), (2, 2) },
        new[] { (0, 0), (2, 0), (1, 1), (0, 2), (2, 2) },
        new[] { (0, 0), (2, 0), (0, 1), (2, 1), (0, 2), (2, 2) },
        new[] { (0, 0), (2, 0), (0, 1), (1, 1), (2, 1), (0, 2), (2, 2) },
        new[] { (0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2) },
    };

    /// <summary>
    /// Draws the pips alone, in the object's own material; the plate is a separate model. n must be
    /// 1 to PipPattern.Length, since n − 1 is used as an index and anything else throws. Column 0
    /// gives x 0.28 and column 2 gives −0.28, while row 0 gives z −0.28. Each pip spans y 0.475 to
    /// 0.725, so it is sunk slightly into a plate top at 0.5.
    /// </summary>
    private static void Pips(Action<PartShape, float, float, float, float, float, float, string?> a, int n)
    {
        // Columns run from the player's left (+x) to his right, rows from the far side (−z) to the near one.
        foreach (var (col, row) in PipPattern[n - 1])
            a(PartShape.Cylinder, 0.28f - col * 0.28f, 0.6f, -0.28f + row * 0.28f, 0.17f, 0.25f, 0.17f, null);
    }

    /// <summary>
    /// A quarter of the big painting's portrait of a pale girl (1 and 2 the top, 1 and 3 the viewer's left), as
    /// it hangs facing the room: its front is +z and the viewer's right is −x. Each quarter holds its part of the
    /// face, hair and dress against the dark canvas of its own box, so the four together make her.
    /// </summary>
    private static void Portrait(Action<PartShape, float, float, float, float, float, float, string?> a, int quarter)
    {
        // Quarter 1 is top left, 2 top right, 3 bottom left and 4 bottom right. Because the
        // viewer's left is +x, a left quarter meets its neighbour at its own −x side, hence edge
        // −0.5 and inward +1; the right quarters mirror this.
        bool left = quarter is 1 or 3, top = quarter <= 2;
        // The painting's middle is the piece's inner edge; parts reach in from there.
        float edge = left ? -0.5f : 0.5f, inward = -MathF.Sign(edge);
        // Places a part by its distance from the painting's centre line, so the same numbers serve
        // both halves. With width 0.07 and gap 0.1, the left quarter gets its centre at −0.5 +
        // 0.135 = −0.365 and the right one at 0.365. With no gap the part touches the inner edge
        // and joins its mirror image across the seam.
        void From(float width, float y, float height, float z, string material, float gap = 0f) =>
            Box(a, edge + inward * (gap + width / 2), y, z, width, height, 0.1f, material);
        // The canvas comes first, in the piece's own material, with its front at z 0.5. The layers
        // that follow are 0.1 deep and overlap in depth, and the larger z is the one seen.
        Box(a, 0, 0, 0, 1, 1, 1);
        if (top)
        {
            // Front faces step outwards from the hair at z 0.60 to the face at 0.67 and the eye at
            // 0.73, so each shows over the one before. Hair and face both run down to y −0.5, the
            // quarter's lower edge, where the lower quarter takes over.
            From(0.4f, 0f, 1f, 0.55f, "bark");
            From(0.26f, -0.12f, 0.76f, 0.62f, "china");
            From(0.07f, 0.02f, 0.09f, 0.68f, "windowpane", gap: 0.1f);
        }
        else
        {
            // The chin starts at the top edge, y 0.5, to carry on the face from the quarter above,
            // narrowing from 0.26 to 0.2. The neck spans y 0.02 to 0.32, so it overlaps both the
            // chin and the dress, whose top is at 0.06, and no canvas shows between them.
            From(0.2f, 0.4f, 0.2f, 0.62f, "china");
            From(0.09f, 0.17f, 0.3f, 0.6f, "china");
            From(0.46f, -0.22f, 0.56f, 0.55f, "velvet");
        }
    }

    /// <summary>
    /// Adds four posts at ±inset in x and z. The top argument is the height of their upper end, not
    /// their middle, and their feet are at top − height: the table's 0.4 − 0.9 = −0.5 is the box
    /// floor. The default of 0.4 meets the underside of a slab 0.1 thick centred at 0.45. Thickness
    /// is 0.08 of the width and of the depth, so legs are only square in a square box.
    /// </summary>
    private static void Legs(Action<PartShape, float, float, float, float, float, float, string?> a, float inset, float height, float top = 0.4f, string? m = null)
    {
        // A part is placed by its middle, so half the height is taken off the top: the bed's −0.14
        // − 0.18 gives −0.32, a leg from −0.5 to −0.14.
        float y = top - height / 2;
        foreach (var (x, z) in new[] { (-inset, -inset), (inset, -inset), (-inset, inset), (inset, inset) })
            Box(a, x, y, z, 0.08f, height, 0.08f, m);
    }

    /// <summary>Models one hides inside, built from leaning and turned parts of their own.</summary>
    private static readonly Dictionary<string, Func<Vector3, List<ModelPart>>> Shaped = new(StringComparer.Ordinal)
    {
        ["car"] = CarShape.Parts,
        ["coffin"] = CoffinShape.Parts,
    };

    /// <summary>The boxes that stop a body, for models that give their own (null: the piece's whole box).</summary>
    public static List<(Vector3 Center, Vector3 Size)>? Colliders(string model, Vector3 size) =>
        model == "car" ? CarShape.Colliders(size) : null;

    /// <summary>Item models that share a recipe.</summary>
    private static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal)
    {
        ["keybig"] = "key", ["keysmall"] = "key", ["keysafe"] = "key", ["keyiron"] = "key", ["keytoy"] = "key", ["keycar"] = "key",
        ["vase2"] = "vase", ["codenote"] = "note", ["letter"] = "note", ["cog1"] = "cog", ["cog2"] = "cog",
        ["picturepiece1"] = "piece", ["picturepiece2"] = "piece", ["picturepiece3"] = "piece", ["picturepiece4"] = "piece",
        ["plankitem"] = "plank", ["winchhandle"] = "stick", ["gunbarrel"] = "stick", ["gunstock"] = "stick", ["guntrigger"] = "stick", ["dart"] = "stick",
    };

    /// <summary>
    /// Field initialisers run before this body, so Recipes and PipPattern are already filled here.
    /// The numbered models are added in loops because each one differs only by the number passed to
    /// a shared method.
    /// </summary>
    static ModelShapes()
    {
        for (int q = 1; q <= 4; q++)
        {
            // A for loop has a single variable for all its rounds, and the lambdas run long after
            // the loop ends. Without this copy every portrait would be drawn with q at its final
            // value, 5.
            int quarter = q;
            Recipes["portrait" + q] = a => Portrait(a, quarter);
        }
        // The count comes from PipPattern, so a pattern added there gets its own pips model
        // without a change here.
        for (int n = 1; n <= PipPattern.Length; n++)
        {
            // Copied for the same reason as the quarter above: captured directly, n would be 9
            // when a recipe ran, and Pips would index past the eight patterns.
            int pips = n;
            Recipes["pips" + n] = a => Pips(a, pips);
        }
    }

    /// <summary>
    /// Follows one alias only, so an alias must name a recipe and not another alias. A name without
    /// an alias comes back unchanged: keycar gives key, table gives table.
    /// </summary>
    private static string Resolve(string model) => Aliases.TryGetValue(model, out var a) ? a : model;

    /// <summary>
    /// False means Parts would fall back to a plain box. True does not promise anything visible, as
    /// the recipes none, steam and sparkle are known but add no parts. Shaped is asked with the raw
    /// name, just as in Parts, so aliases do not lead to shaped models.
    /// </summary>
    public static bool Knows(string model) => Shaped.ContainsKey(model) || Recipes.ContainsKey(Resolve(model));

    /// <summary>The parts of a structural piece: a tree (trunk and crown above its collider), a pitched roof
    /// over its box, or stair treads on a ramp (level in the world, so drawn un-pitched in the ramp's space).</summary>
    public static List<ModelPart> Structure(SurfaceMaterial s, Vector3 size, Quaternion rotation)
    {
        // Stays empty when the surface has no case of its own and the model is not a readable
        // roof, so a caller can get a list with no parts.
        var parts = new List<ModelPart>();
        switch (s.surface)
        {
            // Only the heights follow the collider; the crown's widths are fixed, so a thin trunk
            // still carries a broad crown.
            case SurfaceMaterial.Kind.Tree:
                // A spruce: a dark trunk under two stacked cones.
                parts.Add(new ModelPart(PartShape.Box, new Vector3(0, -size.Y * 0.25f, 0), new Vector3(size.X, size.Y * 0.5f, size.Z), s.material));
                // The cones overlap to leave no bare trunk between them. For a height of 10 the
                // trunk fills −5 to 0, this cone −2 to 3 and the next 1.25 to 5.75, which ends
                // above the collider's top at 5.
                parts.Add(new ModelPart(PartShape.Cone, new Vector3(0, size.Y * 0.05f, 0), new Vector3(4.2f, size.Y * 0.5f, 4.2f), "leaves"));
                parts.Add(new ModelPart(PartShape.Cone, new Vector3(0, size.Y * 0.35f, 0), new Vector3(3.0f, size.Y * 0.45f, 3.0f), "leaves"));
                break;
            // The guard keeps the divisions by steps below from meeting zero. Stairs without steps
            // go on to the default case instead.
            case SurfaceMaterial.Kind.Stairs when s.steps > 0:
            {
                // Ramp space: z runs up the slope; each tread is a level slab seen from the world.
                var level = Quaternion.Inverse(rotation);
                float length = size.Z;
                for (int i = 0; i < s.steps; i++)
                {
                    // The middle of tread i when the slope is cut into equal shares: a length of 4
                    // with 4 steps gives −1.5, −0.5, 0.5 and 1.5.
                    float z = -length / 2 + (i + 0.5f) * length / s.steps;
                    // The tread is centred on the ramp's upper surface and takes 0.9 of its share
                    // of the slope. Its own rotation is the inverse of the ramp's, so the two
                    // cancel out once the ramp's is applied; this relies on the caller passing the
                    // rotation the ramp really has.
                    parts.Add(new ModelPart(PartShape.Box, new Vector3(0, size.Y / 2, z), new Vector3(size.X, 0.32f, length / s.steps * 0.9f), s.material, level));
                }
                // One handrail, on the −x side only, just outside the ramp and 0.5 off its
                // surface. It has no rotation of its own, so unlike the treads it keeps the ramp's
                // pitch.
                parts.Add(new ModelPart(PartShape.Box, new Vector3(-size.X / 2 - 0.05f, size.Y / 2 + 0.5f, 0), new Vector3(0.08f, 0.08f, length), "darkwood"));
                break;
            }
            default:
                // The number after roof: is the ridge height above the object's centre. It is read
                // with the invariant culture, so roof:2.5 means the same on any machine, and text
                // that does not parse adds no roof rather than throwing.
                if (s.model.StartsWith("roof:", StringComparison.Ordinal) &&
                    float.TryParse(s.model[5..], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var ridge))
                {
                    // Two slopes meeting over the middle, running east-west, with a little overhang.
                    float half = size.Z / 2 + 0.4f;
                    // The slab's length is the hypotenuse of half the span, overhang included, and
                    // the ridge height. With a depth of 5.2, half is 3, and a ridge of 4 gives a
                    // slope of 5 and a tilt of about 53 degrees.
                    float slope = MathF.Sqrt(half * half + ridge * ridge);
                    float tilt = MathF.Atan2(ridge, half);
                    // The centre lies midway between the eave at y 0, z −half and the ridge at y
                    // ridge, z 0. A negative turn about x raises the slab's +z end, so this side
                    // climbs towards the middle. The extra 0.8 in x gives 0.4 of overhang at each
                    // end.
                    parts.Add(new ModelPart(PartShape.Box, new Vector3(0, ridge / 2, -half / 2), new Vector3(size.X + 0.8f, 0.15f, slope), s.material,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -tilt)));
                    // The mirror image: a positive turn lowers the +z end, so the slab falls from
                    // the ridge to the eave at z +half. Swapping the two signs would turn the roof
                    // into a valley.
                    parts.Add(new ModelPart(PartShape.Box, new Vector3(0, ridge / 2, half / 2), new Vector3(size.X + 0.8f, 0.15f, slope), s.material,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt)));
                    // Stepped gables closing the ends under the slopes, narrowing as they climb to the ridge.
                    const int steps = 5;
                    for (int k = 0; k < steps; k++)
                    {
                        // The width is taken at the strip's mid-height, hence k + 0.5. A depth of
                        // 10 and a ridge of 5 give widths 9, 7, 5, 3 and 1 at heights 0.5, 1.5,
                        // 2.5, 3.5 and 4.5. It uses the box's depth without the overhang, so the
                        // eaves extend beyond the gable.
                        float width = size.Z * (1f - (k + 0.5f) / steps);
                        float y = ridge * (k + 0.5f) / steps;
                        // Each strip is placed twice, centred on the box's two x ends, to close
                        // both gables.
                        foreach (float end in new[] { -size.X / 2, size.X / 2 })
                            parts.Add(new ModelPart(PartShape.Box, new Vector3(end, y, 0), new Vector3(0.2f, ridge / steps, width), "clapboard"));
                    }
                }
                break;
        }
        return parts;
    }

    /// <summary>The parts of a model filling a box of <paramref name="size"/> centred on the object.</summary>
    public static List<ModelPart> Parts(string model, Vector3 size)
    {
        // Shaped builders take the real size and return finished parts, some of them rotated, so
        // they bypass the scaling below. They are tried first, so a name in both tables would use
        // the shaped version.
        if (Shaped.TryGetValue(model, out var shaped)) return shaped(size);
        var parts = new List<ModelPart>();
        // Scales centre and size axis by axis and leaves the part unrotated. In a box of 0.4 by
        // 0.6 by 0.4, the lamp's shade at y 0.3 with height 0.4 lands at 0.18 and is 0.24 tall.
        void Add(PartShape shape, float x, float y, float z, float w, float h, float d, string? m) =>
            parts.Add(new ModelPart(shape, new Vector3(x, y, z) * size, new Vector3(w, h, d) * size, m));
        // An unknown name gives one box of the full size in the object's own material, so a
        // missing recipe still shows. A recipe that adds nothing is different: it is found, and
        // the list stays empty.
        if (Recipes.TryGetValue(Resolve(model), out var recipe)) recipe(Add);
        else parts.Add(new ModelPart(PartShape.Box, Vector3.Zero, size, null));
        return parts;
    }
}
