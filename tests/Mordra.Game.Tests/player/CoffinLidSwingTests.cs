using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.player;

public class CoffinLidSwingTests
{
    private static float Pitch(Quaternion q) => 2f * MathF.Atan2(q.X, q.W) * MathUtil.Rad2Deg;

    /// <summary>
    /// The lid takes the angle the hide button gives it at once; its board is seen where the lid was and comes
    /// down (or up) to it over the swing, and ends exactly on it. A change while it swings starts from where
    /// the board is seen.
    /// </summary>
    [Fact]
    public void The_board_follows_the_lid_from_where_it_was_seen_and_ends_on_it()
    {
        var host = TestHosts.Create();
        var lid = host.CreateObject("lid");
        var board = lid.CreateChild("board");
        lid.transform.localEulerAngles = new Vector3(-100, 0, 0);
        var swing = board.AddComponent<CoffinLidSwing>();
        host.Frame(1 / 60f);
        Assert.Equal(-100f, Pitch(board.transform.rotation), 0.5f);

        lid.transform.localEulerAngles = new Vector3(-7, 0, 0);
        host.Frame(1 / 60f);
        Assert.InRange(Pitch(board.transform.rotation), -100f, -98f);
        host.Run(swing.seconds / 2);
        float halfway = Pitch(board.transform.rotation);
        Assert.InRange(halfway, -70f, -37f);

        // Thrown open again halfway: it goes back up from where it is, without a jump.
        lid.transform.localEulerAngles = new Vector3(-100, 0, 0);
        host.Frame(1 / 60f);
        Assert.Equal(halfway, Pitch(board.transform.rotation), 3f);
        host.Run(swing.seconds + 0.1f);
        Assert.Equal(-100f, Pitch(board.transform.rotation), 0.5f);
        Assert.Equal(0f, Pitch(board.transform.localRotation), 0.01f);
    }
}
