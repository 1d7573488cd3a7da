using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// One of the cell door's pins. Once the player has pulled it (its "sprintAnim" plays) it drops out of
/// the door a second later, its sparkle goes out, and it is cleared away after a few seconds on the floor.
/// </summary>
public sealed class sprintScript : Component
{
    public SceneObject? sprint;
    public SceneObject? sparcle1;
    public bool sprintGone;

    public override void Update()
    {
        if (sprintGone) return;
        var anim = (sprint ?? gameObject).GetComponent<Animation>();
        if (anim == null || !anim.IsPlaying("sprintAnim")) return;
        sprintGone = true;
        StartCoroutine(Drop());
    }

    private IEnumerator Drop()
    {
        yield return new WaitForSeconds(1f);
        var pin = sprint ?? gameObject;
        pin.GetComponent<Animation>()?.Stop();
        if (pin.GetComponent<Rigidbody>() is { } body) body.isKinematic = false;
        sparcle1?.SetActive(false);
        yield return new WaitForSeconds(5f);
        Destroy(pin);
    }
}
