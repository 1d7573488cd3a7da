/*
 * Checks lamp flicker and particle emission over simulated time. Each test makes a fresh host,
 * sets up one component and advances it with Frame, so the results depend on frame count and
 * length, not on the real clock.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Rendering;

public class LightAndParticleTests
{
    private static GameHost NewHost() => new(new HostOptions { PrefsInMemory = true, LogWriter = null });

    [Fact]
    public void Flicker_stays_between_its_depth_and_full_and_repeats_for_the_same_time()
    {
        var host = NewHost();
        var l = host.CreateObject("lamp").AddComponent<Light>();
        l.intensity = 2f;
        Assert.Equal(2f, l.currentIntensity);
        l.flicker = 0.4f;
        var seen = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            host.Frame(1 / 60f);
            seen.Add(l.currentIntensity);
            // A depth of 0.4 at intensity 2 allows values from 2 × 0.6 = 1.2 up to 2.
            Assert.InRange(l.currentIntensity, 2f * 0.6f - 1e-4f, 2f + 1e-4f);
        }
        // A constant lamp would pass the range check too, so the values must also be seen to
        // change.
        Assert.True(seen.Max() - seen.Min() > 0.2f, "a flickering lamp changes");
        var again = NewHost();
        var l2 = again.CreateObject("lamp").AddComponent<Light>();
        l2.intensity = 2f; l2.flicker = 0.4f;
        for (int i = 0; i < 300; i++) again.Frame(1 / 60f);
        Assert.Equal(seen[^1], l2.currentIntensity);
    }

    [Fact]
    public void Emitter_plays_stops_emitting_and_stops()
    {
        var host = NewHost();
        var o = host.CreateObject("steam");
        o.transform.position = new Vector3(1, 0, 2);
        var ps = o.AddComponent<ParticleSystem>();
        ps.emissionRate = 60; ps.startLifetime = 1f; ps.startSpeed = 1f; ps.coneAngle = 0;
        for (int i = 0; i < 30; i++) host.Frame(1 / 60f);
        // 60 a second for half a second makes about 30, and none has yet reached its lifetime of 1
        // s.
        Assert.InRange(ps.particleCount, 25, 31);
        Assert.All(ps.particles, p => Assert.True(p.position.Y > 0f && p.velocity.Y > 0f));

        ps.StopEmitting();
        Assert.True(ps.isPlaying);
        // 90 frames are 1.5 s, longer than the lifetime, so the last particles die and playing
        // ends by itself.
        for (int i = 0; i < 90; i++) host.Frame(1 / 60f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);

        ps.Play();
        for (int i = 0; i < 10; i++) host.Frame(1 / 60f);
        Assert.True(ps.particleCount > 0);
        ps.Stop();
        // Unlike StopEmitting, Stop clears the living particles at once.
        Assert.Equal(0, ps.particleCount);
        host.Time.timeScale = 0;
        ps.Play();
        host.Frame(1 / 60f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Emitter_never_exceeds_its_limit()
    {
        var host = NewHost();
        var ps = host.CreateObject("sparks").AddComponent<ParticleSystem>();
        ps.maxParticles = 10; ps.emissionRate = 1000;
        host.Frame(0.2f);
        // Both the rate of 1000 and this burst ask for more than 10, so the limit is tried on both
        // paths.
        ps.Emit(50);
        Assert.Equal(10, ps.particleCount);
    }
}
