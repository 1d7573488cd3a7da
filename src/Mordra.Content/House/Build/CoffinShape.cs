using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>
/// A coffin one can lie in: a plinth, a bottom, two long sides and two ends of dark boards, lined inside
/// with dark velvet, a pillow at the head end (its −z end) and iron handles along the sides. Its top is
/// open; the lid is an object of its own on a hinge along one long side. Sizes are for a box of
/// 1.6 × 1.1 × 3.0 and scale with the box given.
/// </summary>
public static class CoffinShape
{
    public static readonly Vector3 Reference = new(1.6f, 1.1f, 3.0f);

    /// <summary>Height of the sides' top above the box's middle (the lid's hinge sits there).</summary>
    public const float RimAboveMiddle = 0.33f;

    private const float Board = 0.08f;

    public static List<ModelPart> Parts(Vector3 size)
    {
        var k = size / Reference;
        var parts = new List<ModelPart>();
        void Add(string? m, float x, float y, float z, float w, float h, float d) =>
            parts.Add(new ModelPart(PartShape.Box, new Vector3(x, y, z) * k, new Vector3(w, h, d) * k, m));

        const float bottom = -0.55f, floor = -0.43f, rim = RimAboveMiddle;
        float wallH = rim - (bottom + 0.06f), wallY = (rim + bottom + 0.06f) / 2;
        Add(null, 0, bottom + 0.03f, 0, 1.64f, 0.06f, 3.04f);
        Add(null, 0, (bottom + 0.06f + floor) / 2, 0, 1.6f - 2 * Board, floor - bottom - 0.06f, 3.0f - 2 * Board);
        foreach (float side in new[] { -1f, 1f })
        {
            Add(null, side * (0.8f - Board / 2), wallY, 0, Board, wallH, 3.0f);
            Add(null, 0, wallY, side * (1.5f - Board / 2), 1.6f - 2 * Board, wallH, Board);
            // The velvet on the inside of the long sides and the ends.
            Add("velvet", side * (0.8f - Board - 0.01f), (floor + rim - 0.04f) / 2, 0, 0.02f, rim - 0.04f - floor, 3.0f - 2 * Board - 0.04f);
            Add("velvet", 0, (floor + rim - 0.04f) / 2, side * (1.5f - Board - 0.01f), 1.6f - 2 * Board - 0.04f, rim - 0.04f - floor, 0.02f);
            foreach (float z in new[] { -0.9f, 0f, 0.9f })
                Add("iron", side * 0.83f, 0.02f, z, 0.05f, 0.06f, 0.32f);
        }
        Add("velvet", 0, floor + 0.025f, 0, 1.6f - 2 * Board - 0.02f, 0.05f, 3.0f - 2 * Board - 0.02f);
        Add("linen", 0, floor + 0.11f, -1.08f, 0.9f, 0.12f, 0.46f);
        return parts;
    }
}
