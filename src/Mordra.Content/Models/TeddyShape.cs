using System.Numerics;

namespace Mordra.Content.Models;

/// <summary>
/// The nursery's teddy bear, sitting: worn brown fur, a pale muzzle, black button eyes and a red bow.
/// The fur comes first, so the teddy's own material (which the apparition fades) is its fur.
/// </summary>
public static class TeddyShape
{
    public static void Build(ShapeKit k, ModelPalette p)
    {
        k.Sphere(p.Fur, 0.1f, new Vector3(0, 0.1f, 0), new Vector3(1, 1.15f, 0.9f));
        k.Sphere(p.Fur, 0.075f, new Vector3(0, 0.26f, 0.01f));
        foreach (float x in new[] { -0.055f, 0.055f })
        {
            k.Sphere(p.Fur, 0.028f, new Vector3(x, 0.32f, 0), new Vector3(1, 1, 0.6f));
            k.Sphere(p.FurLight, 0.017f, new Vector3(x, 0.32f, 0.01f), new Vector3(1, 1, 0.5f));
            k.Sphere(p.Fur, 0.035f, new Vector3(x * 1.7f, 0.14f, 0.03f), new Vector3(0.9f, 1.6f, 0.9f), new Vector3(-30, 0, x > 0 ? 30 : -30));
            k.Sphere(p.Fur, 0.04f, new Vector3(x * 1.2f, 0.035f, 0.08f), new Vector3(0.9f, 0.9f, 1.5f));
            k.Sphere(p.FurLight, 0.025f, new Vector3(x * 1.2f, 0.035f, 0.135f), new Vector3(1, 1, 0.4f));
            k.Sphere(p.Button, 0.011f, new Vector3(x * 0.45f, 0.28f, 0.07f));
        }
        k.Sphere(p.FurLight, 0.035f, new Vector3(0, 0.245f, 0.065f), new Vector3(1, 0.8f, 0.8f));
        k.Sphere(p.Button, 0.012f, new Vector3(0, 0.26f, 0.095f));
        k.Box(p.Ribbon, new Vector3(0.05f, 0.03f, 0.012f), new Vector3(0, 0.19f, 0.075f));
        k.Sphere(p.Ribbon, 0.012f, new Vector3(0, 0.19f, 0.082f));
    }
}
