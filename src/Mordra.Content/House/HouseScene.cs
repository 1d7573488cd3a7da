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
        rs.ambientLight = new Vector3(0.045f, 0.047f, 0.06f);
        rs.backgroundColor = new Vector3(0.01f, 0.012f, 0.022f);
        return HouseBuilder.Build(host, data);
    }
}
