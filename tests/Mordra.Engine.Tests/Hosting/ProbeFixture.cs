/*
 * Builds a headless host with a small scripted world and runs probe commands against it. Host
 * registers a Menu and a Scene and starts in Menu, so a test must run "load Scene" before the
 * objects set up there exist. Run gives each call a new runner and writer, while scene, fields and
 * input live on in the host, so one test can spread its work over several calls. Picture records
 * touches; startNewDay offers fields, methods and a routine for paths and calls to reach.
 */
using System.Collections;
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Hosting;

/// <summary>A picture on screen at a fixed rectangle, which also notes the touch phases it sees on it.</summary>
public sealed class Picture : Component, IScreenTarget
{
    public ScreenRect rect = new(100, 50, 200, 100);
    public List<string> seen = new();

    /// <summary>
    /// An inactive picture returns false although r is still filled in, so go by the result and not
    /// by the rectangle.
    /// </summary>
    public bool TryGetScreenRect(out ScreenRect r) { r = rect; return gameObject.activeInHierarchy; }

    public override void Update()
    {
        foreach (var t in Host.Input.touches)
            if (rect.Contains(t.position)) seen.Add($"{t.phase}:{t.tapCount}");
    }
}

public sealed class startNewDay : Component
{
    public int daysCounter = 1;
    public float speed = 1.5f;
    public bool camSee;
    public string label = "day";
    public SceneObject? tavla;
    public SceneObject[] fills = Array.Empty<SceneObject>();
    public Template? newTeddy;
    public Vector3 offset = new(1, 0, 2.5f);
    public int calls;

    public void AddDays(int n) => daysCounter += n;
    public int Twice(int n) => n * 2;
    public void Boom() => throw new InvalidOperationException("boom");

    public IEnumerator newDay()
    {
        // calls goes up only after half a second of game time, which tells a routine that ran on
        // from one merely started.
        yield return new WaitForSeconds(0.5f);
        calls++;
    }
}

public sealed class MordraGoneText : Component
{
    public bool textOnOff;
}

public static class ProbeFixture
{
    public static GameHost Host()
    {
        var host = new GameHost(new HostOptions { PrefsInMemory = true, LogWriter = null });
        host.Scenes.Add("Menu", (h, _) => h.CreateObject("menuLabel"));
        host.Scenes.Add("Scene", (h, _) =>
        {
            var gc = h.CreateObject("GameController");
            var day = gc.AddComponent<startNewDay>();
            var board = h.CreateObject("tavla");
            // Inactive from the start: "exists tavla" answers false, yet a path through day.tavla
            // still reaches it.
            board.SetActive(false);
            day.tavla = board;
            day.newTeddy = new Template("Teddy", _ => { });
            day.fills = new[] { h.CreateObject("fill0"), h.CreateObject("fill1"), h.CreateObject("fill2") };
            var text = h.CreateObject("Main Camera").CreateChild("GoneText");
            text.AddComponent<MordraGoneText>();
            h.CreateObject("useButton").AddComponent<Picture>();
            h.CreateObject("Door").tag = "innerdoorClosed";
            h.CreateObject("Door2").tag = "innerdoorClosed";
        });
        host.LoadSceneNow("Menu");
        return host;
    }

    /// <summary>Runs commands and returns the outcome and the printed lines.</summary>
    public static (ProbeOutcome Outcome, string[] Lines) Run(GameHost host, string commands)
    {
        // The newline is fixed so that the split below cuts lines the same way on every platform.
        var output = new StringWriter { NewLine = "\n" };
        var runner = new ProbeRunner(host, new HeadlessDriver(host), output);
        var outcome = runner.ExecuteLine(commands);
        return (outcome, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
