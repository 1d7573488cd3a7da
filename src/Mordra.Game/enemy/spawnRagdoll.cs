using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>On the body the shotgun throws: after 5 s it gives way to the limp body, which fades later.</summary>
public sealed class spawnRagdoll : Component
{
    public const float ThrownSeconds = 5f;

    public Template? mordraRagdoll;

    public override void Start() => StartCoroutine(ReplaceLater());

    private IEnumerator ReplaceLater()
    {
        yield return new WaitForSeconds(ThrownSeconds);
        if (mordraRagdoll != null) Instantiate(mordraRagdoll, transform.position, transform.rotation);
        else Host.Log.Once("spawnRagdoll-missing", $"{this}: no limp body to leave behind");
        Destroy(gameObject);
    }
}
