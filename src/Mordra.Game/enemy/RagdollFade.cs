using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// On Mordra's limp body. After a while (longer on Extreme) it fades out over five seconds and tells
/// the game controller she may come back; a fall death of the player starts the fade at once.
/// </summary>
public sealed class RagdollFade : Component
{
    public const string TransparentShader = "Transparent/VertexLit";
    public const float ExtremeLieSeconds = 15f;
    public const float AlphaPerSecond = 0.2f;

    public SceneObject? gameController;
    /// <summary>The fade runs. Raised by the wait after creation (or by a fall death); a body that is
    /// fading from the start would be gone before anyone saw it lie there.</summary>
    public bool ragdollFade;
    public string? shader2;
    public MeshRenderer? rend;
    public MeshRenderer? ragdollTexture;
    public SceneObject? leg1Texture, leg2Texture;
    public MeshRenderer? Hair;
    public SceneObject? Eyes, Tand, Bat;
    public float fadeStartTime = 10f;
    public float timerCount = 5f;

    private mordraRestart? Restart => gameController?.GetComponent<mordraRestart>();

    public override void Awake()
    {
        gameController = Find("GameController");
        shader2 = TransparentShader;
    }

    public override void Start() => StartCoroutine(LieStill());

    private IEnumerator LieStill()
    {
        yield return new WaitForSeconds(StoredSettings.Difficulty(Host) == (int)Difficulty.Extreme ? ExtremeLieSeconds : fadeStartTime);
        ragdollFade = true;
    }

    public override void Update()
    {
        if (Restart is { playerFallDead: true }) ragdollFade = true;
        if (!ragdollFade) return;
        float dt = Time.deltaTime;
        timerCount -= dt;
        Bat?.SetActive(false);
        Eyes?.SetActive(false);
        Tand?.SetActive(false);
        leg1Texture?.SetActive(false);
        leg2Texture?.SetActive(false);
        if (rend?.material is { } m && shader2 != null)
        {
            m.shader = shader2;
            m.mode = MaterialMode.Transparent;
        }
        FadeOut(ragdollTexture, dt);
        FadeOut(Hair, dt);
        if (timerCount < 0)
        {
            ragdollFade = false;
            if (Restart is { } r) r.startTimer = true;
            Destroy(gameObject);
        }
    }

    private static void FadeOut(MeshRenderer? r, float dt)
    {
        if (r?.material is not { } m) return;
        var c = m.color;
        c.a -= AlphaPerSecond * dt;
        m.color = c;
    }
}
