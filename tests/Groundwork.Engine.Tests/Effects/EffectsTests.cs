/*
 * Checks the visual effects: mesh explosions, tank fire and camera shake noise. The first two run
 * as components in a loaded scene, where the host's steps carry fading, particle life and
 * destruction forward; the noise is a plain object that the test advances by hand. The constructor
 * clears the engine's static state and then seeds the shared random values, so a run can be
 * repeated.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Effects;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Effects;

public class EffectsTests
{
    private readonly HeadlessHost host = new();

    public EffectsTests()
    {
        GameLoop.ResetAll();
        RandomValues.Seed(3);
    }

    /// <summary>
    /// Makes a grey cube scaled to size; its named texture lets a test see whether the pieces
    /// inherit the look.
    /// </summary>
    private static GameObject Block(string name, Vector3 scale)
    {
        var go = new GameObject(name);
        go.transform.localScale = scale;
        var mr = go.AddComponent<MeshRenderer>();
        mr.mesh = Mesh.Primitive(PrimitiveType.Cube);
        mr.material = new Material(Color.gray, "asphalt");
        return go;
    }

    [Fact]
    public void AnExplosionHidesTheMeshAndThrowsPiecesThatFadeAndVanish()
    {
        MeshExplosion? kit = null;
        GameObject? patch = null;
        host.Load("Boom", _ =>
        {
            kit = new GameObject("kit").AddComponent<MeshExplosion>();
            patch = Block("RoadPatch", new Vector3(2, 0.2f, 1));
        });
        Assert.NotNull(kit);
        Assert.NotNull(patch);
        Assert.Same(kit, MeshExplosion.Instance);
        var pieces = kit.Explode(patch);
        Assert.NotNull(pieces);
        // Only the renderer is switched off; the patch object itself remains.
        Assert.False(patch.Require<MeshRenderer>().enabled);
        var bodies = pieces.GetComponentsInChildren<Rigidbody>();
        // The 2 by 0.2 by 1 block breaks into 4 by 1 by 2 pieces, so even the thin side yields one
        // layer.
        Assert.Equal(4 * 1 * 2, bodies.Count);
        Assert.All(bodies, b => Assert.True(b.velocity.Y > 0f));
        Assert.All(bodies, b => Assert.NotNull(b.GetComponent<BoxCollider>()));
        Assert.All(bodies, b => Assert.Equal(2, b.gameObject.layer));
        var look = pieces.RequireInChildren<MeshRenderer>().material;
        Assert.NotNull(look);
        Assert.Equal("asphalt", look.texture);
        host.StepSeconds(kit.fadeDelay + kit.fadeTime * 0.5f);
        // Halfway through the fade the alpha should be near 0.5. The material was fetched before
        // the wait, so the fade must change that same material.
        Assert.InRange(look.color.a, 0.3f, 0.7f);
        host.StepSeconds(kit.fadeTime * 0.5f + 0.1f);
        // The second half of the fade, plus a margin of 0.1 s, ends with the whole group
        // destroyed.
        Assert.False(pieces.Exists());
    }

    [Fact]
    public void TheSharedInstanceIsForgottenWhenDestroyed()
    {
        MeshExplosion? kit = null;
        host.Load("Boom", _ => kit = new GameObject("kit").AddComponent<MeshExplosion>());
        Assert.NotNull(kit);
        EngineObject.Destroy(kit.gameObject);
        // The check comes after a frame, so the destruction has been carried out by then.
        host.Step();
        Assert.Null(MeshExplosion.Instance);
    }

    [Fact]
    public void TankFireFlashesAndPlaysTheShotEachTime()
    {
        TankFire? gun = null;
        host.Load("Tank", _ =>
        {
            var tank = new GameObject("Tank1");
            var barrel = new GameObject("barrel");
            barrel.transform.SetParent(tank.transform);
            barrel.transform.localPosition = new Vector3(0, 2, 3);
            gun = tank.AddComponent<TankFire>();
            // The muzzle is set after the component is added but before the first frame.
            gun.muzzle = barrel.transform;
        });
        host.Step(3);
        Assert.NotNull(gun);
        Assert.NotNull(gun.shotSound);
        Assert.NotNull(gun.flash);
        // Three frames without a shot must leave the flash empty.
        Assert.Equal(0, gun.flash.particleCount);
        gun.Fire();
        Assert.Equal(gun.flashCount, gun.flash.particleCount);
        Assert.True(gun.shotSound.isPlaying);
        // The tank stands at the origin, so the barrel's local offset is also the world position
        // where the particles appear.
        Assert.All(gun.flash.particles, p => Assert.Equal(new Vector3(0, 2, 3), p.position));
        host.StepSeconds(1f);
        // The flash has died out after a second, so the second shot starts from an empty one.
        Assert.Equal(0, gun.flash?.particleCount);
        gun.Fire();
        Assert.Equal(2, gun.shotsFired);
    }

    [Fact]
    public void AGunThatWasNeverActiveStillFires()
    {
        TankFire? gun = null;
        host.Load("Tank", _ =>
        {
            var tank = new GameObject("Tank2");
            // Switched off before the gun is added, so Fire cannot count on setup done while the
            // object is active. No muzzle is given either.
            tank.SetActive(false);
            gun = tank.AddComponent<TankFire>();
        });
        Assert.NotNull(gun);
        gun.Fire();
        Assert.Equal(1, gun.shotsFired);
        Assert.Equal(gun.flashCount, gun.flash?.particleCount);
    }

    [Fact]
    public void ShakeNoiseIsSmoothBoundedAndMovesWithItsSpeed()
    {
        // The twin has equal arguments and must give equal values; the third has speed 0 and must
        // hold its first value however much time passes.
        var noise = new CameraShakeNoise(0.5f, new Vector2(0.3f, 0.7f));
        var twin = new CameraShakeNoise(0.5f, new Vector2(0.3f, 0.7f));
        var still = new CameraShakeNoise(0f, new Vector2(0.3f, 0.7f));
        var previous = noise.Next(0f);
        // Keeps the twin level with the first noise, which has also had one call.
        twin.Next(0f);
        var first = still.Next(0.1f);
        var distinct = new HashSet<float>();
        for (var i = 0; i < 600; i++)
        {
            var v = noise.Next(1f / 60f);
            Assert.Equal(v, twin.Next(1f / 60f));
            Assert.InRange(v, -1f, 1f);
            Assert.True(MathF.Abs(v - previous) < 0.1f, "noise jumps between frames");
            Assert.Equal(first, still.Next(0.1f));
            // Rounded to two decimals, so that tiny changes do not count as variety over these ten
            // seconds.
            distinct.Add(MathF.Round(v, 2));
            previous = v;
        }
        Assert.True(distinct.Count > 20);
    }
}
