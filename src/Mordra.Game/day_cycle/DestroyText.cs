using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A text shown once: three seconds after it first appears, it is gone for good.</summary>
public sealed class DestroyText : Component
{
    public const float Seconds = 3f;

    public override void Start() => StartCoroutine(Gone());

    private IEnumerator Gone()
    {
        yield return new WaitForSeconds(Seconds);
        Destroy(gameObject);
    }
}
