/*
 * Tests the particle emitter by building one in a headless scene and advancing the game loop in
 * steps of 0.02 seconds. Emitter loads the scene and lets the test configure the component; the
 * test then either calls Emit for a known number of particles or lets the steps drive rate and
 * bursts, and reads the live particles. Expected counts and positions follow from the number of
 * steps times 0.02. The constructor must reset the loop and seed the random values before a scene
 * is loaded, so that each case starts from the same state.
 */
using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private readonly HeadlessHost host = new();

    public ParticleSystemTests()
    {
        // Both calls act on static state that outlives a test instance; without them one test's
        // objects or random sequence could leak into the next.
        GameLoop.ResetAll();
        RandomValues.Seed(7);
    }

    /// <summary>
    /// Builds the object inside the load callback and hands the component out through a captured
    /// local. The configure action also runs within that callback, which is early enough for
    /// playOnAwake = false to hold, as the sound test asserts.
    /// </summary>
    private ParticleSystem Emitter(Action<ParticleSystem> configure, Vector3 at = default, bool withSound = false)
    {
        ParticleSystem? ps = null;
        host.Load("Particles", _ =>
        {
            var go = new GameObject("emitter");
            go.transform.position = at;
            if (withSound)
            {
                var sound = go.AddComponent<AudioSource>();
                sound.clip = AudioClip.Synth("pour", "noise", 1f);
                sound.loop = true;
                // The source must not start by itself, or the sound test could not tell that the
                // emitter's Play started it.
                sound.playOnAwake = false;
            }
            ps = go.AddComponent<ParticleSystem>();
            configure(ps);
        });
        Assert.NotNull(ps);
        return ps;
    }

    [Fact]
    public void EmitsAtItsRateAndParticlesDieAtTheEndOfTheirLife()
    {
        var ps = Emitter(p =>
        {
            p.rate = 50f;
            p.lifetime = 0.5f;
        });
        // Ten steps are 0.2 seconds, and 50 per second gives 10 particles, none yet at its end of
        // life.
        host.Step(10, 0.02f);
        Assert.Equal(10, ps.particleCount);
        host.Step(40, 0.02f);
        // After one second births and deaths balance at 50 × 0.5 = 25; one either way is allowed
        // for step timing.
        Assert.InRange(ps.particleCount, 24, 26);
        ps.Stop();
        // 26 steps are 0.52 seconds, just longer than the lifetime, so even the last particle
        // emitted before Stop is gone.
        host.Step(26, 0.02f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void ParticlesFlyAlongTheForwardAxisAndFallWithGravity()
    {
        var ps = Emitter(p =>
        {
            p.rate = 0f;
            p.spread = 0f;
            p.speed = 5f;
            p.lifetime = 10f;
            p.playOnAwake = false;
            // A quarter turn about Y points the forward axis along +X, so one second at speed 5
            // ends at X = 5 with the height unchanged.
            p.transform.rotation = Rotations.FromEuler(0, 90, 0);
        }, at: new Vector3(0, 10, 0));
        ps.Emit(1);
        host.Step(50, 0.02f);
        Assert.Equal(10f, ps.particles[0].position.Y, 3);
        Assert.Equal(5f, ps.particles[0].position.X, 2);
        ps.gravity = 1f;
        host.Step(50, 0.02f);
        // One second of free fall is about half of 9.81, so the height goes from 10 to roughly 5;
        // the range leaves room for stepwise integration.
        Assert.InRange(ps.particles[0].position.Y, 4.5f, 5.5f);
    }

    // Snow over a roofed box: flakes die as they fall into it, and those that start inside it are never there at all.
    [Fact]
    public void ParticlesStayOutOfTheShelters()
    {
        // Centre 2.5 and full height 5 make the shelter span y = 0 to 5.
        var roofed = new Groundwork.Engine.Physics.Bounds(new Vector3(0f, 2.5f, 0f), new Vector3(10f, 5f, 10f));
        var ps = Emitter(p =>
        {
            p.rate = 0f;
            p.spread = 0f;
            p.speed = 5f;
            p.lifetime = 10f;
            p.playOnAwake = false;
            p.transform.rotation = Rotations.FromEuler(90, 0, 0);
            p.shelters.Add(roofed);
        }, at: new Vector3(0f, 8f, 0f));
        ps.Emit(1);
        // From y = 8 at speed 5 downwards, 0.2 seconds leads to 7, still above the roof; 30 more
        // steps would lead to 4, inside it, so the particle must have died on the way.
        host.Step(10, 0.02f);
        var above = ps.particleCount;
        host.Step(30, 0.02f);
        var fallen = ps.particleCount;
        // The emitter itself is now inside the shelter, so its new particle must be gone after a
        // single step.
        ps.transform.position = new Vector3(0f, 4f, 0f);
        ps.Emit(1);
        host.Step(1, 0.02f);

        Assert.Equal((1, 0), (above, fallen));
        Assert.Equal(0, ps.particleCount);
        Assert.DoesNotContain(ps.particles, q => roofed.Contains(q.position));
    }

    [Fact]
    public void AnEmitterWithAnAreaStartsItsParticlesAllOverItAcrossItsOwnAxes()
    {
        // Pointed down, as falling snow is: the area lies flat, across the world's X and Z.
        var ps = Emitter(p =>
        {
            p.playOnAwake = false;
            // The two numbers are reaches to either side of the centre: X from -10 to 10 and Z
            // from -4 to 4.
            p.emitArea = new Vector2(10f, 4f);
            p.transform.rotation = Rotations.FromEuler(90, 0, 0);
        }, at: new Vector3(0, 10, 0));
        // No step follows, so the positions read below are the starting ones.
        ps.Emit(300);

        Assert.All(ps.particles, p =>
        {
            Assert.InRange(p.position.X, -10.001f, 10.001f);
            Assert.InRange(p.position.Z, -4.001f, 4.001f);
            Assert.Equal(10f, p.position.Y, 3);
        });
        // The ranges alone would also pass if everything started at the centre; these two lines
        // require starts far out on both axes.
        Assert.Contains(ps.particles, p => p.position.X > 7f);
        Assert.Contains(ps.particles, p => p.position.Z < -3f);
    }

    [Fact]
    public void SpreadKeepsDirectionsInsideTheCone()
    {
        var ps = Emitter(p =>
        {
            p.playOnAwake = false;
            p.spread = 20f;
        });
        ps.Emit(200);
        // The Z part of a unit direction is the cosine of its angle to the forward axis, so spread
        // is measured from the axis to the cone's side: cos 20° is about 0.94.
        Assert.All(ps.particles, p => Assert.InRange(Vector3.Normalize(p.velocity).Z, MathF.Cos(20f * Mathf.Deg2Rad) - 1e-4f, 1.0001f));
        // 0.97 is about cos 14°, so some directions must use the outer part of the cone.
        Assert.Contains(ps.particles, p => Vector3.Normalize(p.velocity).Z < 0.97f);
    }

    [Fact]
    public void BurstsFireOncePerCycleAndAOneShotEmitterStops()
    {
        var ps = Emitter(p =>
        {
            p.rate = 0f;
            p.lifetime = 10f;
            p.loop = false;
            p.duration = 0.5f;
            p.bursts.Add(new ParticleBurst(0f, 30));
            p.bursts.Add(new ParticleBurst(0.2f, 5));
        });
        // A burst at time 0 fires within the first step.
        host.Step(1, 0.02f);
        Assert.Equal(30, ps.particleCount);
        // 31 steps are 0.62 seconds, past the duration of 0.5. The second burst has fired, the
        // first has not repeated, and a lifetime of 10 keeps all 35 alive.
        host.Step(30, 0.02f);
        Assert.Equal(35, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void PlayAndStopDriveTheObjectsSoundAndDisablingClears()
    {
        var ps = Emitter(p => p.playOnAwake = false, withSound: true);
        var sound = ps.Require<AudioSource>();
        Assert.False(ps.isPlaying);
        ps.Play();
        Assert.True(sound.isPlaying);
        host.Step(10, 0.02f);
        Assert.True(ps.particleCount > 0);
        ps.Stop();
        Assert.False(sound.isPlaying);
        // Disabling must clear the particles at once, as no step runs before the count is read.
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void TheParticleCapDropsExtraEmission()
    {
        var ps = Emitter(p =>
        {
            p.playOnAwake = false;
            p.maxParticles = 20;
        });
        // Of the 50 asked for, 20 fit under the cap and the remaining 30 are dropped.
        ps.Emit(50);
        Assert.Equal(20, ps.particleCount);
    }
}
