using System.Numerics;
using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Game.Tests.Scenes;

/// <summary>The game's real scenes registered on a small host, and a finger to press their buttons.</summary>
internal static class FrontScenes
{
    public static GameHost Load(string scene, Action<GameHost>? before = null)
    {
        var host = TestHosts.Create();
        GameContent.Register(host);
        before?.Invoke(host);
        host.LoadSceneNow(scene);
        return host;
    }

    /// <summary>A finger down on the picture's centre for a frame, then lifted (the release frame follows).</summary>
    public static void Click(GameHost host, string objectName, int finger = 1)
    {
        var pic = host.Find(objectName)!.GetComponent<ScreenPicture>()!;
        var r = pic.GetScreenRect();
        host.Input.Script.Down(finger, new Vector2(r.x + r.width / 2, r.y + r.height / 2));
        host.Frame(1 / 60f);
        host.Input.Script.Up(finger);
        host.Frame(1 / 60f);
    }
}
