using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The cradle in the nursery. A teddy dropped into it (while Mordra is not holding the player) is hers no
/// longer: she is sent back to where she starts, the teddy fades away, and the girl it belonged to shows
/// herself. From then on the teddy stays gone every morning, and the game remembers it for the ending.
/// </summary>
public sealed class teddyInVagga : Component
{
    public const string TeddyTag = "teddy", DoneTag = "Untagged";
    /// <summary>How fast the teddy fades: alpha per second.</summary>
    public const float FadePerSecond = 0.3f;

    /// <summary>The enemy, carrying <see cref="EnemyAIMordra"/>.</summary>
    public SceneObject? mordra;
    public SceneObject? MordraStartPos;
    /// <summary>Carries <see cref="startNewDay"/>.</summary>
    public SceneObject? gameController;
    /// <summary>The apparition, hidden until the teddy has faded.</summary>
    public SceneObject? tessaline;
    /// <summary>The teddy in the cradle is fading.</summary>
    public bool fadeDown;
    /// <summary>The see-through shader the teddy is drawn with while it fades.</summary>
    public string? shader1;
    /// <summary>The teddy being faded, and its main renderer (whose alpha says how far the fade is).</summary>
    public SceneObject? teddyTexture;
    public MeshRenderer? rend;

    private readonly List<Material> _fading = new();

    public override void Awake() => shader1 = RagdollFade.TransparentShader;

    private bool PlayerHeld => mordra?.GetComponent<EnemyAIMordra>() is not { } brain || brain.playerGetCaught;

    public override void OnTriggerEnter(Collider other)
    {
        var body = other.gameObject;
        if (PlayerHeld || !body.CompareTag(TeddyTag)) return;
        body.tag = DoneTag;
        fadeDown = true;
        if (mordra != null)
        {
            mordra.SetActive(false);
            if (MordraStartPos != null) mordra.transform.position = MordraStartPos.transform.position;
            mordra.SetActive(true);
        }
        if (gameController?.GetComponent<startNewDay>() is { } days) days.tessalineAppeard = true;
    }

    public override void Update()
    {
        if (!fadeDown || PlayerHeld) return;
        // A dropped teddy is always a copy of the teddy template, so it goes by the copy's name.
        if (Find(startNewDay.TeddyCopyName) is not { } teddy) return;
        if (teddy != teddyTexture) Take(teddy);
        float step = Time.deltaTime * FadePerSecond;
        foreach (var m in _fading)
        {
            var c = m.color;
            c.a -= step;
            m.color = c;
        }
        if (_fading.Count > 0 && _fading[0].color.a > 0f) return;
        fadeDown = false;
        tessaline?.SetActive(true);
        Destroy(teddy);
        StoredSettings.Set(Host, StoredSettings.TeddyInPlace, 1);
    }

    /// <summary>Every material of the teddy is drawn see-through from now on, so lowering its alpha fades it.</summary>
    private void Take(SceneObject teddy)
    {
        teddyTexture = teddy;
        _fading.Clear();
        rend = null;
        foreach (var r in teddy.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.material is not { } m) continue;
            rend ??= r;
            if (shader1 != null) m.shader = shader1;
            m.mode = MaterialMode.Transparent;
            _fading.Add(m);
        }
    }
}
