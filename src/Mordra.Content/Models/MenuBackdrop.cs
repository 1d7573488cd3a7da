using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The title scene's backdrop: the house seen from the road at night under a full moon, two windows lit
/// and the attic's glowing red, dark trees round it, and the camera the menu is drawn over.
/// </summary>
public static class MenuBackdrop
{
    public const string CameraName = "MenuCamera";

    public static Camera Build(SceneObject root)
    {
        var n = SetPieces.Night.Of(root.Host);
        EndingSets.Surroundings(root, n, i => i switch { 0 => n.WindowLit, 5 => n.WindowLit, 6 => n.WindowRed, _ => null });
        SetPieces.Lamp(root, "PorchLamp", new Vector3(2.5f, 3f, 7.8f), 6f, 0.8f, new Color(1f, 0.7f, 0.4f), 0.3f);
        // Slightly below eye level and looking up: the house looms.
        return SetPieces.Camera(root, CameraName, new Vector3(-1.5f, 1.6f, -10f), new Vector3(0.5f, 5.5f, 14f), 58f, active: true);
    }

    /// <summary>Night settings for the backdrop: thin fog, cold ambient, a dark blue sky.</summary>
    public static void ApplySettings(Scene scene)
    {
        var s = scene.RenderSettings;
        s.fog = true;
        s.fogStartDistance = 15f;
        s.fogEndDistance = 110f;
        s.fogColor = new Vector3(0.04f, 0.05f, 0.08f);
        s.ambientLight = new Vector3(0.07f, 0.075f, 0.1f);
        s.backgroundColor = new Vector3(0.02f, 0.03f, 0.06f);
    }
}
