using System.Numerics;
using Mordra.Content.House;
using Mordra.Content.House.Build;

namespace Mordra.Game.Tests.House;

public class PlanSurfacesTests
{
    private static readonly HouseData Data = HouseDataLoader.LoadEmbedded();
    private static readonly List<SurfaceQuad> Quads = new PlanSurfaces(Data).Build();

    [Fact]
    public void Every_floor_cell_is_drawn_once_and_faces_point_the_way_they_are_seen()
    {
        int cells = 0;
        foreach (var plan in Data.Plans.Values)
            for (int r = 0; r < plan.Rows; r++)
                for (int c = 0; c < plan.Columns; c++)
                    if (Data.Legend[plan.At(c, r)].HasFloor) cells++;
        var levels = Data.Plans.Values.Select(p => p.Level).ToList();
        var cellQuads = new PlanSurfaces(Data).BuildCells();
        bool IsFloor(SurfaceQuad q) => q.Normal == Vector3.UnitY && levels.Any(l => MathF.Abs(q.Origin.Y - l) < 1e-3f);
        Assert.Equal(cells, cellQuads.Count(IsFloor));
        // Merging keeps every bit of every face and makes far fewer of them.
        Assert.Equal(cellQuads.Sum(q => q.Area), Quads.Sum(q => q.Area), 0);
        Assert.Equal(cellQuads.Where(IsFloor).Sum(q => q.Area), Quads.Where(IsFloor).Sum(q => q.Area), 1);
        Assert.True(Quads.Count * 4 < cellQuads.Count, $"{Quads.Count} merged of {cellQuads.Count}");
        // The winding agrees with the normal.
        Assert.All(Quads, q => Assert.True(Vector3.Dot(Vector3.Cross(q.U, q.V), q.Normal) > 0, q.ToString()));
    }

    [Fact]
    public void Rooms_see_their_own_wallpaper_and_windows_their_panes()
    {
        var living = Quads.Where(q => q.Room == "livingroom" && q.Normal.Y == 0).Select(q => q.Material).ToHashSet();
        Assert.Contains("wallpaper2", living);
        Assert.Contains("windowpane", living);
        var nursery = Quads.Where(q => q.Room == "nursery" && q.Normal.Y == 0).Select(q => q.Material).Distinct();
        Assert.Equal(new[] { "wallpaper4", "windowpane" }, nursery.OrderBy(m => m));
        // The house seen from the yard: its north wall has clapboard and the climbing window's pane.
        var outside = Quads.Where(q => q.Room == "ground:outside" && q.Normal == Vector3.UnitZ).Select(q => q.Material).ToHashSet();
        Assert.Equal(new[] { "clapboard", "windowpane" }, outside.OrderBy(m => m));
        // Stairwells have no ceiling under the hole above them (the shaft's own top, under the loft, is higher up).
        Assert.DoesNotContain(Quads, q => q.Normal == -Vector3.UnitY && q.Room == "stairwell" && MathF.Abs(q.Centre.X - 34.5f) < 1.4f && q.Centre.Z > 37 && q.Centre.Z < 44 && q.Centre.Y < 4.2f);
        // A room keeps its ceiling over the hole in its own floor (the cellar stairs' well).
        Assert.Contains(Quads, q => q.Normal == -Vector3.UnitY && q.Room == "cellarStairs" && q.Centre.X > 26.5f && q.Centre.X < 29.5f && q.Centre.Z > 37.5f && q.Centre.Z < 44.5f);
    }
}
