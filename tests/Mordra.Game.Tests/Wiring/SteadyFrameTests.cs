using Mordra.Content;

namespace Mordra.Game.Tests.Wiring;

public class SteadyFrameTests
{
    /// <summary>
    /// Steady play allocates nothing a frame: garbage made every frame is collected every few seconds, and a
    /// collection is a hitch the player sees. Measured after the first morning, over a few windows of frames
    /// with the cleanest counting (the runtime itself allocates a little now and then).
    /// </summary>
    [Fact]
    public void A_frame_of_steady_play_in_the_house_allocates_nothing()
    {
        var host = TestHosts.Create(seed: 4);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        host.Run(25f);
        host.Input.SetAxis("Vertical", 0.7f);
        host.Input.SetAxis("Mouse X", 0.3f);
        host.Run(2f);
        long fewest = long.MaxValue;
        for (int w = 0; w < 4; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Run(1f);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(fewest == 0, $"a second of play allocated {fewest} bytes");
    }
}
