using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Scenes;

/// <summary>
/// Mordra as the second ending shows her: only a black head-and-shoulders shape against a lit upstairs
/// window, her hair up in a bun. Flat, just in front of the glass and behind the window bars.
/// </summary>
public static class WindowSilhouette
{
    /// <summary>The house front's lit upstairs window the second ending uses, in the set's space.</summary>
    public static readonly Vector3 PaneFront = new(2.5f, 5.6f, 14f - 4.5f - 0.132f);

    public static SceneObject Build(SceneObject parent)
    {
        var shade = new Material("WindowSilhouette") { color = new Color(0.03f, 0.02f, 0.02f) };
        // A little left of the middle bar, so the bar runs beside her face and not through it.
        var root = parent.CreateChild("MordraSilhouette", PaneFront + new Vector3(-0.17f, 0, 0));
        var b = new ModelBuilder(root);
        const float flat = 0.008f;
        var sphere = Primitives.Sphere(0.5f, 16, 10);
        b.Box("Chest", new Vector3(0.62f, 0.34f, flat), shade, new Vector3(0, -0.68f, 0));
        b.Part("Shoulders", sphere, shade, new Vector3(0, -0.52f, 0), null, new Vector3(0.78f, 0.32f, flat));
        b.Box("Neck", new Vector3(0.12f, 0.16f, flat), shade, new Vector3(0, -0.33f, 0));
        b.Part("Head", sphere, shade, new Vector3(0, -0.1f, 0), null, new Vector3(0.28f, 0.37f, flat));
        b.Part("Bun", sphere, shade, new Vector3(0.04f, 0.12f, 0), null, new Vector3(0.16f, 0.14f, flat));
        return root;
    }
}
