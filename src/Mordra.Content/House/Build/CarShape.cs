using System.Numerics;

namespace Mordra.Content.House.Build;

/// <summary>
/// The old car in the garage, facing −z: wheels, a nose under the bonnet and a tail under the boot lid
/// (both lids are objects of their own), and a cabin one can sit in: floor, door panels, a dashboard with
/// its dials, a steering wheel on the left-hand side, two front seats and a bench, a gear stick, pillars,
/// a roof and glass all round. The broken driver's door and the glove box's flap are objects of their own
/// too. Sizes are in units for a box of 2.4 × 1.9 × 6.0 and scale with the box given; the box's middle is
/// 0.95 above the ground.
/// </summary>
public static class CarShape
{
    public static readonly Vector3 Reference = new(2.4f, 1.9f, 6.0f);

    private const float Ground = -0.95f;

    public static List<ModelPart> Parts(Vector3 size)
    {
        var k = size / Reference;
        var parts = new List<ModelPart>();
        // Positions as heights above the ground.
        void Part(PartShape shape, string? m, Vector3 at, Vector3 s, Quaternion turn) =>
            parts.Add(new ModelPart(shape, new Vector3(at.X, at.Y + Ground, at.Z) * k, s * k, m, turn));
        void Box(string? m, float x, float y, float z, float w, float h, float d) =>
            Part(PartShape.Box, m, new Vector3(x, y, z), new Vector3(w, h, d), Quaternion.Identity);
        // A flat piece leaning back from upright by the angle given (its top towards +z).
        void Leaning(string? m, float x, float y, float z, float w, float h, float d, float degrees) =>
            Part(PartShape.Box, m, new Vector3(x, y, z), new Vector3(w, h, d), Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180));
        var acrossX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var facingZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

        // Wheels, and the body between them.
        foreach (float x in new[] { -1.02f, 1.02f })
            foreach (float z in new[] { -2.1f, 2.1f })
            {
                Part(PartShape.Cylinder, "rug", new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.28f, 0.72f), acrossX);
                Part(PartShape.Cylinder, "iron", new Vector3(x * 1.02f, 0.36f, z), new Vector3(0.34f, 0.29f, 0.34f), acrossX);
            }
        // The chassis, the engine bay under the bonnet and the boot under its lid (both lids are objects of their own).
        Box(null, 0, 0.375f, 0, 2.4f, 0.15f, 6.0f);
        Box(null, 0, 0.585f, -2.25f, 2.4f, 0.27f, 1.5f);
        Box(null, 0, 0.585f, 2.45f, 2.4f, 0.27f, 1.1f);
        Box(null, 0, 0.9875f, -2.95f, 2.4f, 0.535f, 0.1f);
        Box(null, 0, 0.9875f, -1.55f, 2.4f, 0.535f, 0.1f);
        Box("iron", 0, 0.86f, -2.3f, 1.2f, 0.28f, 1.0f);
        Box(null, 0, 0.8875f, 2.95f, 2.4f, 0.335f, 0.1f);
        Box(null, 0, 0.8875f, 1.925f, 2.4f, 0.335f, 0.05f);
        foreach (float x in new[] { -1.15f, 1.15f })
        {
            Box(null, x, 0.9875f, -2.25f, 0.1f, 0.535f, 1.5f);
            Box(null, x, 0.8875f, 2.45f, 0.1f, 0.335f, 1.1f);
        }
        Box("iron", 0, 0.48f, -3.02f, 2.44f, 0.24f, 0.1f);       // bumpers
        Box("iron", 0, 0.48f, 3.02f, 2.44f, 0.24f, 0.1f);
        Box("iron", 0, 0.88f, -3.01f, 0.8f, 0.32f, 0.04f);       // the grille
        foreach (float x in new[] { -0.78f, 0.78f })
        {
            Part(PartShape.Cylinder, "lampwarm", new Vector3(x, 0.92f, -3.0f), new Vector3(0.3f, 0.05f, 0.3f), facingZ);
            Box("lampred", x, 0.85f, 3.0f, 0.3f, 0.12f, 0.04f);
        }
        // Door panels below the windows; on the driver's side the broken door fills the middle.
        Box(null, -1.16f, 0.76f, 0.2f, 0.08f, 0.78f, 3.4f);
        Box(null, 1.16f, 0.76f, -1.1f, 0.08f, 0.78f, 0.8f);
        Box(null, 1.16f, 0.76f, 1.3f, 0.08f, 0.78f, 1.2f);
        Box(null, 1.16f, 0.35f, 0, 0.08f, 0.1f, 1.4f);

        // The dashboard, hollowed on the passenger's side for the glove box (its flap is an object of its own),
        // with two dials before the wheel; the wheel on its column; the gear stick.
        foreach (var (x, y, z, w, h, d) in Dashboard) Box("darkwood", x, y, z, w, h, d);
        Box("darkwood", 0, 1.27f, -1.17f, 2.24f, 0.05f, 0.66f);
        foreach (float x in new[] { 0.42f, 0.68f })
            Part(PartShape.Cylinder, "china", new Vector3(x, 1.12f, -0.895f), new Vector3(0.12f, 0.02f, 0.12f), facingZ);
        Wheel(Part, new Vector3(0.55f, 1.2f, -0.62f));
        Part(PartShape.Cylinder, "iron", new Vector3(0, 0.62f, -0.75f), new Vector3(0.05f, 0.42f, 0.05f), Quaternion.Identity);
        Part(PartShape.Sphere, "darkwood", new Vector3(0, 0.85f, -0.75f), new Vector3(0.09f, 0.09f, 0.09f), Quaternion.Identity);

        // Two front seats and the bench behind them.
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            Box("velvet", x, 0.59f, -0.05f, 0.82f, 0.26f, 0.8f);
            Leaning("velvet", x, 1.1f, 0.42f, 0.82f, 0.82f, 0.16f, 12f);
        }
        Box("velvet", 0, 0.59f, 1.25f, 2.16f, 0.26f, 0.68f);
        Leaning("velvet", 0, 1.05f, 1.68f, 2.16f, 0.74f, 0.16f, 18f);

        // Glass, pillars and roof: the windscreen leans back from the bonnet's end to the roof.
        Leaning("glass", 0, 1.5375f, -1.1f, 2.24f, 0.98f, 0.03f, 54.8f);
        Leaning("glass", 0, 1.4375f, 1.675f, 2.24f, 0.89f, 0.03f, -30.5f);
        foreach (float x in new[] { -1.14f, 1.14f })
        {
            Leaning(null, x, 1.5375f, -1.1f, 0.08f, 0.98f, 0.08f, 54.8f);
            Leaning(null, x, 1.4375f, 1.675f, 0.08f, 0.89f, 0.08f, -30.5f);
            Box(null, x * 1.01f, 1.485f, 0.6f, 0.08f, 0.67f, 0.1f);
            Box("glass", x * 1.02f, 1.485f, 0.375f, 0.02f, 0.67f, 2.15f);
            Box("glass", x * 1.02f, 1.325f, -0.975f, 0.02f, 0.35f, 0.55f);
        }
        Box(null, 0, 1.86f, 0.375f, 2.3f, 0.08f, 2.15f);
        Box("windowpane", 0, 1.72f, -0.62f, 0.22f, 0.07f, 0.03f);   // the mirror, dark
        return parts;
    }

    /// <summary>The dashboard's blocks (middle and size): either side of the glove box's hollow, and below,
    /// above and behind it; the flap closes it towards the seats.</summary>
    private static readonly (float X, float Y, float Z, float W, float H, float D)[] Dashboard =
    {
        (0.41f, 1.05f, -1.2f, 1.42f, 0.4f, 0.6f), (-0.96f, 1.05f, -1.2f, 0.32f, 0.4f, 0.6f),
        (-0.55f, 0.9f, -1.2f, 0.5f, 0.1f, 0.6f), (-0.55f, 1.225f, -1.2f, 0.5f, 0.05f, 0.6f),
        (-0.55f, 1.075f, -1.35f, 0.5f, 0.25f, 0.3f),
    };

    /// <summary>
    /// What stops a body: the chassis, the walls of the engine bay (and the engine block the battery stands
    /// on) and of the boot, the door panels and the roof. The cabin above the panels, the engine bay under
    /// the bonnet and the boot under its lid stay open, so a ray through a window finds the glove box and an
    /// open lid shows what lies under it; no body fits through the windows. The dashboard stops rays round the
    /// glove box.
    /// </summary>
    public static List<(Vector3 Center, Vector3 Size)> Colliders(Vector3 size)
    {
        var k = size / Reference;
        var boxes = new List<(Vector3, Vector3)>();
        // Corners in units: x, height above the ground and z (from the car's middle).
        void Solid(float x0, float x1, float y0, float y1, float z0, float z1) =>
            boxes.Add((new Vector3((x0 + x1) / 2, (y0 + y1) / 2 + Ground, (z0 + z1) / 2) * k, new Vector3(x1 - x0, y1 - y0, z1 - z0) * k));
        Solid(-1.2f, 1.2f, 0, 0.45f, -3, 3);
        Solid(-1.2f, 1.2f, 0.45f, 0.72f, -3, -1.5f);
        Solid(-1.2f, 1.2f, 0.45f, 0.72f, 1.9f, 3);
        Solid(-1.2f, 1.2f, 0.72f, 1.255f, -3, -2.9f);
        Solid(-1.2f, 1.2f, 0.72f, 1.255f, -1.6f, -1.5f);
        Solid(-0.6f, 0.6f, 0.72f, 1.0f, -2.8f, -1.8f);
        Solid(-1.2f, 1.2f, 0.72f, 1.055f, 2.9f, 3);
        Solid(-1.2f, 1.2f, 0.72f, 1.055f, 1.9f, 1.95f);
        foreach (float x in new[] { -1.2f, 1.1f })
        {
            Solid(x, x + 0.1f, 0.72f, 1.255f, -3, -1.5f);
            Solid(x, x + 0.1f, 0.72f, 1.055f, 1.9f, 3);
        }
        // The driver's door panel stands a little inside the broken door, so a ray from outside meets the door.
        Solid(-1.2f, -1.12f, 0.45f, 1.15f, -1.5f, 1.9f);
        Solid(1.04f, 1.12f, 0.45f, 1.15f, -1.5f, 1.9f);
        Solid(-1.15f, 1.15f, 1.82f, 1.9f, -0.7f, 1.45f);
        // The dashboard, so that what lies in the glove box is seen only through its open flap.
        foreach (var (x, y, z, w, h, d) in Dashboard) Solid(x - w / 2, x + w / 2, y - h / 2, y + h / 2, z - d / 2, z + d / 2);
        return boxes;
    }

    // A wheel of ten short pieces round a hub, leaning back like the windscreen, with two spokes and a column.
    private static void Wheel(Action<PartShape, string?, Vector3, Vector3, Quaternion> part, Vector3 hub)
    {
        const float radius = 0.22f, lean = 25f * MathF.PI / 180;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5;
            var round = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
            var turn = tilt * round;
            var at = hub + Vector3.Transform(new Vector3(0, radius, 0), turn);
            part(PartShape.Box, "iron", at, new Vector3(0.15f, 0.035f, 0.035f), turn);
        }
        foreach (float a in new[] { MathF.PI / 2, -MathF.PI / 2 })
        {
            var turn = tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
            part(PartShape.Box, "iron", hub + Vector3.Transform(new Vector3(0, radius / 2, 0), turn), new Vector3(0.03f, radius, 0.02f), turn);
        }
        part(PartShape.Cylinder, "iron", hub + Vector3.Transform(new Vector3(0, 0, -0.15f), tilt), new Vector3(0.06f, 0.3f, 0.06f), tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
    }
}
