using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;
using Mordra.Engine;

namespace Mordra.Bench.Audio;

/// <summary>The built house with its rooms and acoustics, for timing the mixer where the game plays:
/// spots in its rooms for the sources, a walk along the upper corridor and the upper doors swinging.</summary>
internal sealed class BenchHouse
{
    private static readonly string[] Doors = { "doorSR1", "doorRoom1", "doorRoom2", "doorNursery", "doorBath" };
    private readonly List<Vector3> _spots = new();
    private readonly List<(Transform Leaf, Quaternion Shut)> _doors = new();

    public HouseBuild Build { get; private set; } = null!;
    public RoomAcoustics Acoustics { get; private set; } = null!;

    public static BenchHouse Load(GameHost host)
    {
        var bench = new BenchHouse();
        host.Scenes.Add("BenchHouse", (h, scene) =>
        {
            var data = HouseDataLoader.LoadEmbedded();
            var build = HouseBuilder.Build(h, data);
            scene.Visibility = HouseRooms.Build(data, build);
            scene.Acoustics = HouseAcoustics.Build(data, scene.Visibility, build);
            bench.Build = build;
            bench.Acoustics = scene.Acoustics;
            foreach (var area in data.Areas)
            {
                if (data.Plan(area) is not { } plan || HouseData.UnderSky(area)) continue;
                var (x0, z0, x1, z1) = HouseDataLoader.AreaRects(area)[0];
                bench._spots.Add(new Vector3((x0 + x1) / 2, plan.Level + 1.2f, (z0 + z1) / 2));
            }
            foreach (var d in Doors) bench._doors.Add((build[d].transform, build[d].transform.localRotation));
        });
        host.LoadSceneNow("BenchHouse");
        host.Frame(1 / 60f);
        return bench;
    }

    public Vector3 Centre => new(28f, 4.2f + 1.6f, 34.2f);

    public Vector3 Spot(int i) => _spots[i % _spots.Count];

    /// <summary>Up and down the upper corridor, past the bedroom doors.</summary>
    public Vector3 Walk(float t) => new(16f + 10f * (1f - MathF.Cos(t * 0.4f)), 4.2f + 1.6f, 34.2f);

    public void SwingDoors(float t)
    {
        for (int i = 0; i < _doors.Count; i++)
        {
            float open = MathF.Max(0f, MathF.Sin(t * 0.7f + i));
            _doors[i].Leaf.localRotation = _doors[i].Shut * MathUtil.Euler(0, -100f * open, 0);
        }
    }
}
