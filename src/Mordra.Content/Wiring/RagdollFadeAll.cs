using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Her fallen body is many pieces, while the fade works on the dress and the hair: once it runs, every
/// other piece still shown follows the dress's alpha, so she goes as one and no arm or face is left hanging.
/// </summary>
public sealed class RagdollFadeAll : Component
{
    public RagdollFade? fade;
    private MeshRenderer[] _rest = [];

    public override void Start()
    {
        var all = gameObject.GetComponentsInChildren<MeshRenderer>();
        _rest = all.Where(r => r != fade?.rend && r != fade?.Hair).ToArray();
    }

    public override void Update()
    {
        if (fade is not { ragdollFade: true } || fade.rend?.material is not { } dress) return;
        foreach (var r in _rest)
        {
            if (r.material is not { } m) continue;
            m.mode = MaterialMode.Transparent;
            var c = m.color;
            c.a = dress.color.a;
            m.color = c;
        }
    }
}
