using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The broken car door, once wrenched off, lies in the grass for a while and is then cleared away.</summary>
public sealed class destroyCarDoor : Component
{
    public float brokenCardoorTimer = 20f;
    public bool destroyBrokenCardorr;

    public override void Update()
    {
        if (!destroyBrokenCardorr) return;
        brokenCardoorTimer -= Time.deltaTime;
        if (brokenCardoorTimer <= 0f) Destroy(gameObject);
    }
}
