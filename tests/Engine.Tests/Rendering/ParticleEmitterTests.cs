/*
 * Checks particle birth, motion, limits and fading at 60 frames per second. Make loads a scene
 * with one emitter at (1, 2, 3) and applies the test's settings before any frame runs; host.Step
 * or RunSeconds then advances the simulation. Burst adds particles at once, without a frame. The
 * fading test uses an emitter with no scene, since ColorAt and SizeAt depend only on its settings
 * and the particle passed in.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    /// <summary>
    /// The caller must dispose the returned host. The optional euler turns the emitter, and with it
    /// the launch direction.
    /// </summary>
    private static (HeadlessHost Host, ParticleEmitter Emitter) Make(Action<ParticleEmitter> setup, Vector3? euler = null)
    {
        var host = new HeadlessHost();
        ParticleEmitter? emitter = null;
        host.Load("Particles", scene =>
        {
            var o = scene.CreateObject("Fountain");
            o.Transform.Position = new Vector3(1f, 2f, 3f);
            o.Transform.EulerAngles = euler ?? Vector3.Zero;
            emitter = o.AddComponent<ParticleEmitter>();
            setup(emitter);
        });
        return (host, emitter!);
    }

    [Fact]
    public void RateSpawnsThatManyPerSecondAndLifetimeBoundsThePopulation()
    {
        (HeadlessHost host, ParticleEmitter fountain) = Make(e =>
        {
            e.Rate = 10f;
            e.Lifetime = 0.45f;
        });
        using var _ = host;

        // Ten a second is one every 6 frames, so five frames give none and the sixth gives the
        // first.
        host.Step(5);
        Assert.Equal(0, fountain.ParticleCount);
        host.Step(1);
        Assert.Equal(1, fountain.ParticleCount);
        // Takes off the 6 frames already run, so the count is read at frame 180. Particles born at
        // frames 156, 162, 168, 174 and 180 are alive then, and the one from frame 150 has
        // expired.
        host.RunSeconds(3.0 - 6.0 / 60.0);
        // Born every 6 frames, gone after 27: five are alive at any time.
        Assert.Equal(5, fountain.ParticleCount);
        Assert.All(fountain.Particles.ToArray(), p => Assert.InRange(p.Age, 0f, 0.45f));
    }

    [Fact]
    public void GravityPullsABurstDownOnTheSceneClock()
    {
        (HeadlessHost host, ParticleEmitter drop) = Make(e =>
        {
            e.Emitting = false;
            e.Speed = 0f;
            e.Gravity = 9.81f;
            e.Lifetime = 5f;
        });
        using var _ = host;

        // With emission off and no launch speed, this particle is the only one and gravity alone
        // moves it.
        drop.Burst(1);
        host.RunSeconds(1.0);

        Particle p = drop.Particles[0];
        Assert.Equal(-9.81f, p.Velocity.Y, 3);
        // Semi-implicit steps of 1/60 s: 9.81 * (1 + 2 + ... + 60) / 3600 metres.
        Assert.Equal(2f - 9.81f * 1830f / 3600f, p.Position.Y, 3);
    }

    [Fact]
    public void LaunchesAlongTheObjectsUpAxisWhenTheSprayHasNoSpread()
    {
        (HeadlessHost host, ParticleEmitter jet) = Make(e =>
        {
            e.Emitting = false;
            e.SpreadAngle = 0f;
            e.Speed = 5f;
        }, new Vector3(0f, 0f, 90f));
        using var _ = host;

        jet.Burst(3);

        // The object is rolled by 90 degrees, so a launch along world up would fail. No frame has
        // run, so these are still the launch velocities.
        foreach (Particle p in jet.Particles) PrimitiveMeshTests.AssertClose(jet.Transform.Up * 5f, p.Velocity);
    }

    [Fact]
    public void TheSameSeedSpraysTheSameWay()
    {
        // Builds a fresh host for each call, leaving the seed as the only difference, and copies
        // the velocities out before the host is disposed.
        Vector3[] Spray(int seed)
        {
            (HeadlessHost host, ParticleEmitter e) = Make(x =>
            {
                x.Seed = seed;
                x.Rate = 30f;
            });
            using var _ = host;
            host.RunSeconds(0.5);
            return e.Particles.ToArray().Select(p => p.Velocity).ToArray();
        }

        Assert.Equal(Spray(7), Spray(7));
        Assert.NotEqual(Spray(7), Spray(8));
    }

    [Fact]
    public void DeactivatingClearsAndTimeScaleZeroFreezes()
    {
        (HeadlessHost host, ParticleEmitter e) = Make(x =>
        {
            x.Rate = 60f;
            x.MaxParticles = 20;
        });
        using var _ = host;

        e.Burst(50);
        // MaxParticles cuts the burst of 50 down to 20.
        Assert.Equal(20, e.ParticleCount);
        host.World.Clock.TimeScale = 0f;
        float age = e.Particles[0].Age;
        host.Step(10);
        Assert.Equal(age, e.Particles[0].Age);

        e.GameObject.SetActive(false);
        Assert.Equal(0, e.ParticleCount);
        Assert.DoesNotContain(e, host.World.Rendering.ParticleEmitters);
    }

    [Fact]
    public void ColourAndSizeFadeOverLife()
    {
        var e = new ParticleEmitter { StartColor = Color.Red, EndColor = Color.Blue, StartSize = 1f, EndSize = 0f };
        var halfway = new Particle { Age = 1f, Lifetime = 2f };

        Assert.Equal(new Color(0.5f, 0f, 0.5f), e.ColorAt(halfway));
        Assert.Equal(0.5f, e.SizeAt(halfway));
    }
}
