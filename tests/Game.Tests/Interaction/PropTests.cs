/*
 * Checks breakable props, burning barrels and noise makers with real physics bodies in an
 * InteractionFixture. The factories Breakable, Barrel and NoiseMaker build each prop with its
 * pieces switched off, so an active first chunk means the prop has burst. Throw, Shoot and Bump
 * then send a moving body into it and switch that body off afterwards. Delays are measured with
 * RunTo from a time recorded when the hit took effect. The noise makers share one static counter,
 * PlayAudio.noiseHitCount.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class PropTests
{
    /// <summary>
    /// Breakable and Throw both use this point, so a shot starting 1.5 units nearer on z, at 6.5,
    /// flies straight into the prop without aiming.
    /// </summary>
    private static readonly Vector3 PropPosition = new(0f, 0.5f, 8f);

    /// <summary>
    /// The two speeds bracket the strength the prop has by default, as the test sets none. Damage 0
    /// means the shot carries no BulletsDamage, so the speed of impact alone decides.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(9f, true)]
    public void ABreakableBurstsOnlyWhenHitHarderThanItsStrength(float speed, bool bursts)
    {
        using var f = new InteractionFixture();
        destruction prop = Breakable(f);

        Throw(f, speed, damage: 0);

        Assert.Equal(bursts, prop.Chunks[0].ActiveSelf);
    }

    [Fact]
    public void ThreeBulletsOfFortyBurstABreakableOfAHundredAndItsPiecesFlyAndTheWholeGoes()
    {
        using var f = new InteractionFixture();
        destruction prop = Breakable(f);
        GameObject cover = f.Thing("Cover", PropPosition);
        prop.HidingObjs = [cover];

        // Speed 2 is below the 3 that leaves a prop whole in the test above, so the damage has to
        // do the work: 40 and 40 make 80 and it holds, and the third hit makes 120 and it bursts.
        Throw(f, 2f, damage: 40);
        Throw(f, 2f, damage: 40);
        Assert.False(prop.Chunks[0].ActiveSelf);
        // The third throw stops as soon as the piece appears, so the time read next is the moment
        // of the burst rather than the end of a fixed run.
        Throw(f, 2f, damage: 40, until: () => prop.Chunks[0].ActiveSelf);
        double burst = f.Time;

        Assert.True(prop.Chunks[0].ActiveSelf);
        Assert.False(cover.ActiveSelf);
        // The prop's object outlives the burst, so it has to stop colliding, drawing and moving at
        // once. Destruction itself is bracketed below between 14.9 and 15.1 seconds.
        Assert.False(prop.GetComponent<Collider>()!.Enabled);
        Assert.False(prop.GetComponent<Renderer>()!.Enabled);
        Assert.True(prop.GetComponent<Rigidbody>()!.IsKinematic);
        f.Host.Step(3);
        Assert.True(prop.Chunks[0].GetComponent<Rigidbody>()!.Velocity.Z < 0f, "pushed backward along its forward axis");
        f.RunTo(burst, 14.9);
        Assert.False(prop.IsDestroyed);
        f.RunTo(burst, 15.1);
        Assert.True(prop.IsDestroyed);
    }

    [Fact]
    public void AShotBarrelBurnsBurstsAfterThreeSecondsAndSetsItsNeighbourOff()
    {
        using var f = new InteractionFixture();
        MetalBarrel first = Barrel(f, PropPosition);
        MetalBarrel second = Barrel(f, PropPosition + new Vector3(0f, 0f, -1.2f));
        // The first barrel's piece flies straight at the second.
        first.ExplosionForce = 4000f;
        first.ChunksRotation = 0f;
        f.Host.Step();

        // Shoot returns the time the barrel caught fire, and the three seconds run from there, not
        // from when the bullet was launched.
        double lit = Shoot(f, first, damage: 100);
        Assert.True(first.Burning);
        f.RunTo(lit, 2.99);
        Assert.False(first.Chunks[0].ActiveSelf);
        f.RunTo(lit, 3.0);
        Assert.True(first.Chunks[0].ActiveSelf);
        Assert.False(first.FireFX!.ActiveSelf);

        // Nobody shoots the second barrel. Its piece-sized gap is what matters: the barrels stand
        // at z 8 and 6.8, and the first one's piece starts between them at 7.5.
        f.Host.RunUntil(() => second.Burning, 2, "the neighbour catching fire");
        double caught = f.Time;
        // Barrel sets the flash to intensity 3, so any lower value shows that it has begun to fade
        // since the burst.
        Light flash = first.ExpLight!.GetComponent<Light>()!;
        Assert.True(flash.Intensity < 3f);
        f.RunTo(caught, second.BurningTime);
        Assert.True(second.Chunks[0].ActiveSelf);
    }

    [Fact]
    public void EverySecondBumpOverAllNoiseMakersSendsTheVillainToTheNoise()
    {
        using var f = new InteractionFixture();
        (PlayAudio a, WayPoint pointA) = NoiseMaker(f, new Vector3(-3f, 0.5f, 8f));
        (PlayAudio b, WayPoint pointB) = NoiseMaker(f, new Vector3(3f, 0.5f, 8f));
        f.Host.Step();

        // The count belongs to the class, not to one maker: bump a makes it 1, bump b is the
        // second and sends the villain, and the next bump on a reads 1 again, so the count starts
        // over after each pair.
        Bump(f, a);
        Assert.Equal(1, PlayAudio.noiseHitCount);
        Assert.False(f.Mover.isDistracted);
        Bump(f, b);
        Assert.True(f.Mover.isDistracted);
        Assert.Equal(EnemyState.Run, f.VillainState);
        // NoiseMaker leaves this collider disabled, so finding it enabled shows that the villain
        // was sent to the point of the maker bumped second.
        Assert.True(pointB.GetComponent<BoxCollider>()!.Enabled);
        // The flag is cleared by hand; otherwise the third bump could not be told apart from the
        // distraction already under way.
        f.Mover.isDistracted = false;
        Bump(f, a);
        Assert.False(f.Mover.isDistracted);
        Assert.Equal(1, PlayAudio.noiseHitCount);
        Assert.NotNull(pointA);
    }

    private static destruction Breakable(InteractionFixture f)
    {
        GameObject o = f.Thing("Vase", PropPosition, new Vector3(0.6f, 1f, 0.6f));
        o.AddComponent<MeshRenderer>();
        // A kinematic body keeps the prop where it was put until it is hit.
        o.AddComponent<Rigidbody>().IsKinematic = true;
        destruction prop = o.AddComponent<destruction>();
        GameObject chunk = f.Thing("Shard", PropPosition + new Vector3(0f, 0.6f, 0f));
        chunk.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.2f, 0.2f);
        chunk.AddComponent<Rigidbody>().UseGravity = false;
        chunk.SetActive(false);
        prop.Chunks = [chunk];
        return prop;
    }

    private static MetalBarrel Barrel(InteractionFixture f, Vector3 at)
    {
        GameObject o = f.Thing("Barrel", at, new Vector3(0.6f, 1f, 0.6f));
        o.AddComponent<MeshRenderer>();
        o.AddComponent<Rigidbody>().IsKinematic = true;
        MetalBarrel barrel = o.AddComponent<MetalBarrel>();
        barrel.FireFX = f.Thing("Fire", at);
        barrel.ExpLight = f.Thing("Flash", at);
        barrel.ExpLight.AddComponent<Light>().Intensity = 3f;
        // The piece sits on the side away from Shoot's bullet, which comes in from positive z, so
        // the two don't meet before the burst.
        GameObject chunk = f.Thing("BarrelPiece", at + new Vector3(0f, 0f, -0.5f));
        // The tag marks the body as a barrel's piece, as opposed to any other thing that touches a
        // barrel.
        chunk.Tag = MetalBarrel.ChunkTag;
        chunk.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.2f, 0.2f);
        chunk.AddComponent<Rigidbody>().UseGravity = false;
        chunk.SetActive(false);
        barrel.Chunks = [chunk];
        return barrel;
    }

    private static (PlayAudio, WayPoint) NoiseMaker(InteractionFixture f, Vector3 at)
    {
        GameObject o = f.Thing("Pans", at, new Vector3(0.8f, 1f, 0.8f));
        AudioSource clang = o.AddComponent<AudioSource>();
        clang.Clip = SoundEffects.Beep();
        clang.PlayOnAwake = false;
        PlayAudio noise = o.AddComponent<PlayAudio>();
        // The point lies on the floor two units behind the maker: one at (3, 0.5, 8) gets its
        // point at (3, 0, 10).
        GameObject point = f.Thing("NoisePoint", at + new Vector3(0f, -0.5f, 2f));
        BoxCollider area = point.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Enabled = false;
        noise.pos = point.AddComponent<WayPoint>();
        return (noise, noise.pos);
    }

    // A bullet flies into the barrel from its far side; returns the time it hit.
    private static double Shoot(InteractionFixture f, MetalBarrel barrel, int damage)
    {
        GameObject shot = f.Thing("Bullet", barrel.Transform.Position + new Vector3(0f, 0f, 1.2f));
        shot.AddComponent<SphereCollider>().Radius = 0.1f;
        Rigidbody body = shot.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(0f, 0f, -6f);
        shot.AddComponent<BulletsDamage>().Damage = damage;
        // From 1.2 units away at speed 6 the bullet needs at most 0.2 seconds. The run stops once
        // the barrel burns, so the returned time is that of the ignition.
        f.Host.RunUntil(() => barrel.Burning, 2, "the barrel catching fire");
        shot.SetActive(false);
        return f.Time;
    }

    // A body flies into the prop from the player's side.
    private static void Throw(InteractionFixture f, float speed, int damage, Func<bool>? until = null)
    {
        GameObject shot = f.Thing("Shot", PropPosition + new Vector3(0f, 0f, -1.5f));
        shot.AddComponent<SphereCollider>().Radius = 0.1f;
        Rigidbody body = shot.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(0f, 0f, speed);
        if (damage > 0) shot.AddComponent<BulletsDamage>().Damage = damage;
        // Without a condition the run lasts for the flight plus 0.3 seconds: 1.5 / 2 + 0.3 = 1.05
        // seconds at speed 2, so slow shots get longer to arrive.
        if (until != null) f.Host.RunUntil(until, 3, "the hit");
        else f.Host.RunSeconds(1.5 / speed + 0.3);
        shot.SetActive(false);
    }

    private static void Bump(InteractionFixture f, PlayAudio maker)
    {
        GameObject body = f.Thing("Bumper", maker.Transform.Position + new Vector3(0f, 0f, -1.2f));
        body.Tag = Constants.Tags.player;
        body.AddComponent<SphereCollider>().Radius = 0.2f;
        Rigidbody rb = body.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        rb.Velocity = new Vector3(0f, 0f, 3f);
        // At speed 3 the body covers 1.8 units in this time, more than the 1.2 to the maker's
        // centre, so it is sure to reach it.
        f.Host.RunSeconds(0.6);
        // The body is taken out and a frame is run so that the next bump begins with nothing
        // touching the maker and counts as a new one.
        body.SetActive(false);
        f.Host.Step();
    }
}
