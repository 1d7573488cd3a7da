using System.Numerics;
using Mordra.Content.Models;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>Things put down where the drop point is blocked: they must come out whole on the player's side.</summary>
public class DropPlacementTests
{
    private static HandFixture Facing(Action<GameHost> build)
    {
        var f = new HandFixture(build);
        // The real models' colliders, so their sizes are the ones the house has.
        f.Hand.newHammare = ItemCatalogue.Get("hammer").Template;
        f.Hand.newplanka = ItemCatalogue.Get("plankawalk").Template;
        return f;
    }

    private static void Wall(GameHost h, Vector3 at, Vector3 size)
    {
        var w = h.CreateObject("Wall");
        w.transform.position = at;
        w.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>Every corner of the copy's solid boxes, in the world (its sound volume may reach into the wall).</summary>
    private static IEnumerable<Vector3> Corners(SceneObject copy)
    {
        foreach (var box in copy.GetComponentsInChildren<BoxCollider>().Where(b => !b.isTrigger))
        {
            var half = box.size * 0.5f;
            for (int i = 0; i < 8; i++)
                yield return box.transform.TransformPoint(box.center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z));
        }
    }

    private static SceneObject Drop(HandFixture f, string tag)
    {
        // Taken from just in front of his eyes, where there is room.
        f.Take(tag, 0.45f);
        f.Hand.dropObject = true;
        f.Host.Frame(1f / 60f);
        return Assert.Single(f.Copies(ItemCatalogue.Get(tag).WorldName));
    }

    /// <summary>Standing with his face to a wall, the drop point (and the plank's) lies inside it.</summary>
    [Theory]
    [InlineData("hammer")]
    [InlineData("plankawalk")]
    public void Against_a_wall_the_copy_stays_on_his_side_and_falls_to_the_floor(string tag)
    {
        // The wall's near face is 0.7 ahead of his middle: his capsule nearly touches it.
        var f = Facing(h => Wall(h, new Vector3(0, 2, 1.2f), new Vector3(8, 4, 1f)));
        var copy = Drop(f, tag);
        Assert.All(Corners(copy), c => Assert.True(c.Z <= 0.7f + 1e-3f, $"a corner at {c} is inside the wall"));
        f.Run(2f);
        // Resting bodies sink a few centimetres into what holds them; nothing more.
        Assert.All(Corners(copy), c => Assert.True(c.Z <= 0.75f && c.Y >= -0.06f, $"after falling a corner is at {c}"));
        Assert.False(copy.destroyed);
    }

    [Fact]
    public void A_plank_dropped_beside_a_wall_is_pushed_off_it_along_its_length()
    {
        // A wall on his left, 0.6 from his middle: the plank lies across his way, longer than that.
        var f = Facing(h => Wall(h, new Vector3(-1.1f, 2, 1.5f), new Vector3(1f, 4, 6)));
        var copy = Drop(f, "plankawalk");
        Assert.All(Corners(copy), c => Assert.True(c.X >= -0.6f - 1e-3f, $"a corner at {c} is inside the wall"));
    }

    [Fact]
    public void At_the_foot_of_a_raised_floor_the_copy_comes_out_on_top_of_it_not_inside()
    {
        // A platform from just ahead of him, its top above the drop point's height.
        var f = Facing(h => Wall(h, new Vector3(0, 0.85f, 2.8f), new Vector3(4, 1.7f, 4)));
        var copy = Drop(f, "hammer");
        Assert.All(Corners(copy), c => Assert.True(c.Z <= 0.8f || c.Y >= 1.7f - 1e-3f, $"a corner at {c} is inside the platform"));
        f.Run(1.5f);
        Assert.True(copy.transform.position.Y > 1.6f || copy.transform.position.Z < 0.8f, $"it ended at {copy.transform.position}");
    }
}
