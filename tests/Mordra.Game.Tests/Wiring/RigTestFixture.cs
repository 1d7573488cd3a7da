using System.Numerics;
using Mordra.Content;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The "RigTest" scene from a fresh store, run until the first morning has handed over to the walking player.</summary>
public sealed class RigTestFixture
{
    public GameHost Host = null!;
    public SceneObject Player = null!;
    public FPSControllerNEW Controller = null!;

    public static RigTestFixture Awake(float fps = 60f)
    {
        var host = TestHosts.Create();
        GameContent.Register(host);
        host.LoadSceneNow(RigTestScene.Name);
        var f = new RigTestFixture { Host = host };
        for (int i = 0; i < 18 * 60; i++) host.Frame(1f / 60f);
        f.Player = host.Find("Player")!;
        f.Controller = f.Player.GetComponent<FPSControllerNEW>()!;
        Assert.True(f.Player.activeInHierarchy);
        return f;
    }

    public void Run(float seconds, float fps = 60f)
    {
        int n = (int)MathF.Round(seconds * fps);
        for (int i = 0; i < n; i++) Host.Frame(1f / fps);
    }

    /// <summary>Puts the player at a height above his standing place and lets him fall until he lands.</summary>
    public void DropFrom(float height)
    {
        var p = Player.transform.position;
        Player.transform.position = new Vector3(p.X, PlayerRig.Height / 2 + height, p.Z);
        Run(0.1f);
        for (int i = 0; i < 300 && !Controller.PlayerIsGrounded; i++) Host.Frame(1f / 60f);
        Run(0.1f);
    }
}
