using System.Collections;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Core;

/// <summary>A component that writes every call it gets into a shared journal as "name:Call".</summary>
public sealed class Recorder : Component
{
    public List<string> Journal = new();
    public string Label = "";

    private void Note(string call) => Journal.Add($"{(Label == "" ? name : Label)}:{call}");

    public override void Awake() => Note("Awake");
    public override void Start() => Note("Start");
    public override void Update() => Note("Update");
    public override void FixedUpdate() => Note("FixedUpdate");
    public override void OnEnable() => Note("OnEnable");
    public override void OnDisable() => Note("OnDisable");
    public override void OnDestroy() => Note("OnDestroy");

    /// <summary>A routine that notes each step, waiting <paramref name="seconds"/> of game time between.</summary>
    public IEnumerator Ticks(float seconds)
    {
        for (int i = 0; ; i++)
        {
            Note("tick" + i);
            yield return new WaitForSeconds(seconds);
        }
    }

    public IEnumerator EveryFrame()
    {
        for (int i = 0; ; i++)
        {
            Note("frame" + i);
            yield return null;
        }
    }
}
