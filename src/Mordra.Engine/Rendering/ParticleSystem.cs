using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// An emitter simulated by the engine in game time (steam, auras, sparks) and drawn by the renderer as
/// soft camera-facing quads. <see cref="Play"/> starts emitting, <see cref="StopEmitting"/> lets the live
/// particles die out, <see cref="Stop"/> clears them at once. Particles leave in a cone around the
/// object's up direction from a sphere of <see cref="shapeRadius"/>.
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Particle> _particles = new();
    private Random? _random;
    private float _carry;

    public bool playOnAwake = true;
    public float emissionRate = 20f;
    public int maxParticles = 200;
    public float startLifetime = 2f;
    public float startSpeed = 1f;
    public float startSize = 0.2f;
    public float endSize = 0.5f;
    public Color startColor = new(1, 1, 1, 0.6f);
    public Color endColor = new(1, 1, 1, 0);
    public float gravityModifier;
    public float shapeRadius = 0.1f;

    /// <summary>Half-angle of the emission cone in degrees (0 = straight up, 90 = a half sphere, 180 = all round).</summary>
    public float coneAngle = 20f;

    /// <summary>Added rather than blended: glows (sparks, auras).</summary>
    public bool additive;

    /// <summary>Generated texture name; "softdot" by default.</summary>
    public string texture = "softdot";

    public bool isEmitting { get; private set; }
    public bool isPlaying => isEmitting || _particles.Count > 0;
    public int particleCount => _particles.Count;
    public IReadOnlyList<Particle> particles => _particles;

    public override void Awake()
    {
        _random = new Random(Host.Random.Seed * 7919 + (int)gameObject.Id);
        if (playOnAwake) Play();
    }

    public override void OnEnable() => Host.Rendering.Add(this);
    public override void OnDisable() => Host.Rendering.Remove(this);
    public override void OnDestroy() => Host.Rendering.Remove(this);

    public void Play() => isEmitting = true;

    public void StopEmitting() { isEmitting = false; _carry = 0; }

    public void Stop() { StopEmitting(); _particles.Clear(); }

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now (bursts: sparks).</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _particles.Count < maxParticles; i++) Spawn();
    }

    public override void Update() => Simulate(Time.deltaTime);

    /// <summary>Advances the particles by <paramref name="dt"/> seconds of game time.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var gravity = new Vector3(0, -9.81f * gravityModifier, 0);
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime) { _particles.RemoveAt(i); continue; }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            _particles[i] = p;
        }
        if (!isEmitting) return;
        _carry += emissionRate * dt;
        while (_carry >= 1f)
        {
            _carry -= 1f;
            if (_particles.Count < maxParticles) Spawn();
        }
    }

    private float Next() => (float)(_random ??= new Random((int)gameObject.Id)).NextDouble();

    private void Spawn()
    {
        // A direction inside the cone around local up, then a start point inside the small sphere.
        float cosMax = MathF.Cos(Math.Clamp(coneAngle, 0f, 180f) * MathUtil.Deg2Rad);
        float cz = 1f - Next() * (1f - cosMax);
        float sz = MathF.Sqrt(MathF.Max(0, 1 - cz * cz));
        float phi = Next() * MathF.Tau;
        var localDir = new Vector3(sz * MathF.Cos(phi), cz, sz * MathF.Sin(phi));
        var offset = new Vector3(Next() * 2 - 1, Next() * 2 - 1, Next() * 2 - 1) * shapeRadius;
        var rot = transform.rotation;
        _particles.Add(new Particle
        {
            position = transform.position + Vector3.Transform(offset, rot),
            velocity = Vector3.Transform(localDir, rot) * startSpeed * (0.75f + 0.5f * Next()),
            lifetime = startLifetime * (0.8f + 0.4f * Next()),
        });
    }
}
