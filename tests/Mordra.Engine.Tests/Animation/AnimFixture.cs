using System.Collections;
using System.Numerics;

namespace Mordra.Engine.Tests.Animation;

/// <summary>A bare host, objects with an animation on them, and a component that notes event calls.</summary>
internal sealed class AnimFixture
{
    public const float Dt = 1f / 60f;
    public readonly GameHost Host = new(new HostOptions { PrefsInMemory = true, LogWriter = null });

    public (SceneObject Obj, Engine.Animation Anim, EventRecorder Rec) Make(string name, params AnimationClip[] clips)
    {
        var o = Host.CreateObject(name);
        var rec = o.AddComponent<EventRecorder>();
        var anim = o.AddComponent<Engine.Animation>();
        foreach (var c in clips) anim.AddClip(c);
        return (o, anim, rec);
    }

    /// <summary>Runs frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float dt = Dt)
    {
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++) Host.Frame(dt);
    }

    public int LogCount(string part) => Host.Log.Lines.Count(l => l.Contains(part));

    /// <summary>A one-second clip moving the object's x from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static AnimationClip MoveX(string name, float from, float to, float length = 1f, WrapMode wrap = WrapMode.Once)
    {
        var c = new AnimationClip(name, length, wrap);
        c.Position().Key(0, new Vector3(from, 0, 0)).Key(length, new Vector3(to, 0, 0));
        return c;
    }
}

/// <summary>Notes every event call it gets, with the clip time at that moment when it knows the clip.</summary>
public sealed class EventRecorder : Component
{
    public readonly List<string> Calls = new();
    public Action? OnStep;

    public void step() { Calls.Add("step"); OnStep?.Invoke(); }
    public void mark(string what) => Calls.Add(what);
    public void count(int n) => Calls.Add("count" + n);
    public void scale(float f) => Calls.Add("scale" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public IEnumerator later()
    {
        yield return new WaitForSeconds(0.1f);
        Calls.Add("later");
    }

    public int CountOf(string what) => Calls.Count(c => c == what);
}
