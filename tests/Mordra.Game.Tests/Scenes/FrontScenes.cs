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

    /// <summary>The title after the consent question was answered on an earlier start.</summary>
    public static GameHost Title(Action<GameHost>? before = null) => Load("Menu", h =>
    {
        h.Prefs.SetInt(StoredSettings.GDPRoption, 1);
        before?.Invoke(h);
    });

    /// <summary>The centre of what an object shows on screen now (its picture, widget or slider).</summary>
    public static Vector2 Centre(GameHost host, string objectName)
    {
        var o = host.FindIncludingInactive(objectName) ?? throw new InvalidOperationException("no object " + objectName);
        Assert.True(ScreenTargets.TryGetRect(o, null, out var r), objectName + " is not on screen");
        return r.center;
    }

    /// <summary>A finger down on the object's centre for a frame, then lifted (the release frame follows, and
    /// one frame without fingers, in which the title's press-and-release buttons act).</summary>
    public static void Click(GameHost host, string objectName, int finger = 1)
    {
        Tap(host, Centre(host, objectName), finger);
        host.Frame(1 / 60f);
    }

    public static void Tap(GameHost host, Vector2 at, int finger = 1)
    {
        host.Input.Script.Down(finger, at);
        host.Frame(1 / 60f);
        host.Input.Script.Up(finger);
        host.Frame(1 / 60f);
    }

    /// <summary>Runs frames until the play button has faded in and takes a touch.</summary>
    public static void UntilPlayReady(GameHost host)
    {
        var fade = host.FindIncludingInactive("playButton")!.GetComponent<fadeText>()!;
        for (int i = 0; i < 10 * 60 && !fade.buttonReady; i++) host.Frame(1 / 60f);
        Assert.True(fade.buttonReady, "the play button never became ready");
    }

    /// <summary>Whether the object ("Name" or "Parent/Child") is shown now.</summary>
    public static bool Shown(GameHost host, string path)
    {
        var parts = path.Split('/', 2);
        var o = host.FindIncludingInactive(parts[0]) ?? throw new InvalidOperationException("no object " + parts[0]);
        if (parts.Length == 2) o = o.transform.Find(parts[1])?.gameObject ?? throw new InvalidOperationException("no child " + path);
        return o.activeInHierarchy;
    }
}
