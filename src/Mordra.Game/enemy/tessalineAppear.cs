using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Tessaline's one appearance: from the moment she is first shown she fades in, almost away, in again and
/// out for good over 21 seconds, her aura dying before she does, and then she is gone.
/// </summary>
public sealed class tessalineAppear : Component
{
    /// <summary>The fading runs.</summary>
    public bool TessalineAppear;
    /// <summary>False: fading in; true: fading out.</summary>
    public bool fadeUpDown;
    /// <summary>Fade rate factor: the alpha moves by 0.01 × this per second.</summary>
    public float fadeSpeed = 16f;
    /// <summary>Her body and her hair; every material under them fades.</summary>
    public SceneObject? tessalineTexture, tessalineHairTexture;
    /// <summary>The aura of motes about her.</summary>
    public SceneObject? particleSys;

    private readonly List<Material> _faded = new();
    private readonly List<(Light Light, float Intensity)> _glow = new();

    public override void Awake()
    {
        foreach (var part in new[] { tessalineTexture, tessalineHairTexture })
        {
            if (part == null) continue;
            foreach (var r in part.GetComponentsInChildren<MeshRenderer>(true))
                if (r.material is { } m && !_faded.Contains(m)) _faded.Add(m);
        }
        if (tessalineTexture != null)
            foreach (var l in tessalineTexture.GetComponentsInChildren<Light>(true)) _glow.Add((l, l.intensity));
    }

    public override void Start() => StartCoroutine(Appear());

    private IEnumerator Appear()
    {
        TessalineAppear = true;
        yield return new WaitForSeconds(5f);
        fadeUpDown = true;
        yield return new WaitForSeconds(4f);
        fadeUpDown = false;
        yield return new WaitForSeconds(5f);
        fadeUpDown = true;
        yield return new WaitForSeconds(3f);
        if (particleSys?.GetComponent<ParticleSystem>() is { } aura)
        {
            aura.StopEmitting();
            aura.Stop();
        }
        yield return new WaitForSeconds(4f);
        Destroy(gameObject);
    }

    public override void Update()
    {
        if (!TessalineAppear) return;
        float step = 0.01f * Time.deltaTime * fadeSpeed * (fadeUpDown ? -1f : 1f);
        foreach (var m in _faded)
        {
            var c = m.color;
            c.a += step;
            m.color = c;
        }
        // Her cold light is as strong as she is visible.
        float seen = _faded.Count == 0 ? 1f : Math.Clamp(_faded[0].color.a, 0f, 1f);
        foreach (var (l, intensity) in _glow) l.intensity = intensity * seen;
    }
}
