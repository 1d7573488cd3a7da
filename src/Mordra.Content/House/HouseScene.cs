using System.Numerics;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Content.House;

/// <summary>
/// The house as the game scene's world: the built house and the scene's night look (fog colour, the dim
/// blue ambient of a house lit only by its lamps and the moon).
/// </summary>
public static class HouseScene
{
    public static HouseBuild Build(GameHost host, Scene scene)
    {
        var data = HouseDataLoader.LoadEmbedded();
        var rs = scene.RenderSettings;
        rs.fog = false;
        rs.fogStartDistance = 0f;
        rs.fogEndDistance = 18f;
        rs.fogColor = new Vector3(0.015f, 0.018f, 0.028f);
        rs.ambientLight = new Vector3(0.06f, 0.062f, 0.08f);
        rs.backgroundColor = new Vector3(0.025f, 0.032f, 0.06f);
        var build = HouseBuilder.Build(host, data);
        scene.Visibility = HouseRooms.Build(data, build);
        scene.Acoustics = HouseAcoustics.Build(data, scene.Visibility, build);
        AddViewCamera(host, build);
        return build;
    }

    /// <summary>
    /// A camera at the player's start, from which the house is seen until the player's own rig stands
    /// there; its depth is below any game camera's, so the player's view wins as soon as it exists.
    /// </summary>
    public static SceneObject AddViewCamera(GameHost host, HouseBuild build)
    {
        var start = build["PlayerStartPos"].transform;
        var cam = host.CreateObject("HouseCamera");
        cam.transform.position = start.position + new Vector3(0, 2.4f, 0);
        cam.transform.rotation = start.rotation;
        cam.AddComponent(new Camera { fieldOfView = 65f, farClipPlane = 35f, depth = -10f });
        return cam;
    }
}
