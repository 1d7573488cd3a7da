using Mordra.Engine;

namespace Mordra.Content.Playground;

/// <summary>Lights its lamp while anything (the player or a crate) stands in its trigger volume.</summary>
public sealed class TriggerLamp : Component
{
    public SceneObject? lamp;
    public int inside;

    public bool Lit => inside > 0;

    public override void OnTriggerEnter(Collider other) { inside++; Show(); }

    public override void OnTriggerExit(Collider other) { inside = Math.Max(0, inside - 1); Show(); }

    public override void Start() => Show();

    private void Show() => lamp?.SetActive(Lit);
}
