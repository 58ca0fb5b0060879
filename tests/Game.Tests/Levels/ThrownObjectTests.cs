/*
 * Checks objects that are hurled, shot down, bobbed or spun: the flying-object trap, the thrown
 * weapons, the fruit and stones, and the floating and rotating props. Each test builds a small
 * scene, through InteractionFixture where the player and HUD matter and through LevelScene or a
 * bare host elsewhere. It then steps the host to set moments and reads the state there. Timed
 * checks usually bracket a deadline by a few frames on either side. The helpers at the end build
 * the props in the state from which the components must change them. Fruits keeps its shooting
 * permission and shot count in static members, so tests set or check them explicitly.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Tests.Interaction;

namespace Game.Tests.Levels;

public class ThrownObjectTests
{
    /// <summary>
    /// The player is later placed at this same point, which is the centre of the trap's 3 m trigger
    /// box, so entering it is certain.
    /// </summary>
    private static readonly Vector3 TrapPosition = new(0f, 0f, 6f);
    private static readonly Vector3 TargetPosition = new(0f, 1.5f, 12f);
    private const double Frame = InteractionFixture.Frame;

    [Fact]
    public void The_fruit_cut_scene_lets_taps_shoot()
    {
        using HeadlessHost host = Game.Tests.Core.TestGame.Start();
        // The flag is static, so it is cleared first; a value left by an earlier test would
        // otherwise let this one pass without the cut scene.
        Fruits.shouldShoot = false;
        host.Load("Fruit", scene => scene.CreateObject("FruitCinematic").AddComponent<startFruitCinematic>());
        host.Step();
        Assert.True(Fruits.shouldShoot);
    }

    [Fact]
    public void The_trap_fails_the_level_at_once_turns_the_view_to_it_and_hurls_the_objects_a_second_later()
    {
        FlyingObjectsHandler trap = null!;
        using var f = new InteractionFixture(build: scene =>
        {
            scene.CreateObject(FlyingObjectsHandler.TargetName).Transform.Position = TargetPosition;
            GameObject room = scene.CreateObject("Trap");
            room.Transform.Position = TrapPosition;
            BoxCollider box = room.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(3f, 3f, 3f);
            trap = room.AddComponent<FlyingObjectsHandler>();
            trap.flyingObjects = [Plate(room, new Vector3(-1f, 1.5f, 8f)), Plate(room, new Vector3(1f, 1.5f, 8f))];
        });
        GameObject view = f.Host.World.FindWithTag(Constants.Tags.playerCam)!;
        // The test never assigns pointToThrow, so the trap must have found the target by its name
        // during start-up.
        Assert.Same(f.Host.World.Find(FlyingObjectsHandler.TargetName)!.Transform, trap.pointToThrow);

        f.Rig.Place(TrapPosition);
        // The pending HUD call marks the moment the trap was sprung. The offsets below are counted
        // from the time read right after it.
        f.Host.RunUntil(() => f.Hud.IsInvoking(nameof(Game.Interface.HUD.ShowNeedChanceScreen)), 1, "the trap's fail");
        double entered = f.Time;

        Assert.True(f.Hud.IsInvoking(nameof(Game.Interface.HUD.ShowNeedChanceScreen)), "the fail comes first");
        Assert.Equal(0f, f.Rig.Walk.movementSpeed);
        f.RunTo(entered, 0.5);
        Vector3 toTrap = Vector3.Normalize(TrapPosition - view.Transform.Position);
        // Both vectors have unit length, so the dot product is the cosine of the angle between
        // them; above 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(view.Transform.Forward, toTrap) > 0.99f, "the view faces the trap");
        // Two frames before the full second the plates must still hang under the trap, which
        // proves that the throw waits.
        f.RunTo(entered, 1.0 - 2 * Frame);
        Assert.All(trap.flyingObjects, o => Assert.Same(trap.Transform, o.Transform.Parent));

        f.RunTo(entered, 1.0);
        foreach (GameObject o in trap.flyingObjects)
        {
            Assert.Null(o.Transform.Parent);
            // Plate adds no Rigidbody, so the one found here was added by the throw.
            Rigidbody body = o.GetComponent<Rigidbody>()!;
            Assert.False(body.UseGravity);
            Assert.False(o.GetComponent<Collider>()!.IsTrigger);
            FlyingObject flying = o.GetComponent<FlyingObject>()!;
            // With zero speed and movement off, FlyingObject no longer spins or bobs the plate,
            // leaving its motion to the physics body.
            Assert.Equal(0f, flying.speed);
            Assert.False(flying.moveThisObject);
        }
        f.Host.Step(3);
        GameObject plate = trap.flyingObjects[0];
        // A positive dot product only asks that the velocity has a part pointing at the target,
        // not that the plate flies straight at it.
        Assert.True(Vector3.Dot(plate.GetComponent<Rigidbody>()!.Velocity, TargetPosition - plate.Transform.Position) > 0f, "the pull draws them toward the target");
        Quaternion still = plate.Transform.Rotation;

        // The bat throws them again: the bodies they already have are reused.
        trap.ThrowObjects();
        f.Host.Step(3);
        // A second throw that added bodies again would leave two here. The unchanged rotation also
        // shows that the spin stays off after the repeated call.
        Assert.Single(plate.GetComponents<Rigidbody>());
        Assert.Equal(still, plate.Transform.Rotation);
        // One frame short of four seconds the delayed call must still be pending, so a shorter
        // delay would fail here.
        f.RunTo(entered, 4.0 - Frame);
        Assert.True(f.Hud.IsInvoking(nameof(Game.Interface.HUD.ShowNeedChanceScreen)), "the offer comes four seconds after the fail");
    }

    /// <summary>
    /// The glued flag drives both outcomes: it is passed inverted as shouldAttackOnPlayer, and the
    /// later assertions compare against it instead of branching.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_weapons_are_hurled_and_the_level_lost_unless_the_glue_holds_them_and_wins(bool glued)
    {
        using var f = new InteractionFixture(build: scene => scene.CreateObject(ThrowWeaponToPlayer.TargetName).Transform.Position = TargetPosition);
        f.Hud.hitOverlay = f.Thing("HitOverlay", default);
        f.Hud.hitOverlay.SetActive(false);
        GameObject wall = f.Thing("Weapons", new Vector3(4f, 1.5f, 10f));
        GameObject[] weapons = [Weapon(wall, new Vector3(4f, 1.5f, 10f)), Weapon(wall, new Vector3(5f, 1.5f, 10f))];
        GameObject holder = f.Thing("Thrower", default);
        // The holder is inactive while the component and its fields are set, so the sequence
        // begins only when the holder is switched on, and that moment is time zero.
        holder.SetActive(false);
        ThrowWeaponToPlayer thrower = holder.AddComponent<ThrowWeaponToPlayer>();
        thrower.weapons = weapons;
        thrower.shouldAttackOnPlayer = !glued;
        GameObject view = f.Host.World.FindWithTag(Constants.Tags.playerCam)!;
        f.Host.Step();

        holder.SetActive(true);
        double enabled = f.Time;
        // The HUD's delayed steps do not depend on the thrower staying active.
        holder.SetActive(false);
        holder.SetActive(true);
        f.RunTo(enabled, 0.5);
        // The turn towards the first weapon is checked for the attack alone; the glued case makes
        // no claim about the view.
        if (!glued)
        {
            Vector3 toWeapon = Vector3.Normalize(weapons[0].Transform.Position - view.Transform.Position);
            Assert.True(Vector3.Dot(view.Transform.Forward, toWeapon) > 0.99f, "the view faces the first weapon");
        }
        // One frame before two seconds neither outcome may have happened, whichever case runs.
        f.RunTo(enabled, 2.0 - Frame);
        Assert.All(weapons, w => Assert.Same(wall.Transform, w.Transform.Parent));
        Assert.False(f.Hud.isLevelWon);

        f.RunTo(enabled, 2.0);
        Assert.Equal(glued, f.Hud.isLevelWon);
        foreach (GameObject w in weapons)
        {
            // Weapon starts parented, kinematic and with its collider off. Glue must keep all
            // three as they were, while an attack must reverse all three.
            Assert.Equal(glued, w.Transform.Parent == wall.Transform);
            Assert.Equal(glued, w.GetComponent<Rigidbody>()!.IsKinematic);
            Assert.Equal(glued, !w.GetComponent<Collider>()!.Enabled);
        }
        Assert.Equal(!glued, f.Hud.IsInvoking(nameof(Game.Interface.HUD.ShowNeedChanceScreen)));
        f.RunTo(enabled, 3.0 - Frame);
        // The overlay belongs to the attack and comes at three seconds, one second after the
        // weapons are released; with glue it must still be hidden then.
        Assert.False(f.Hud.hitOverlay.ActiveSelf);
        f.RunTo(enabled, 3.0);
        Assert.Equal(!glued, f.Hud.hitOverlay.ActiveSelf);
    }

    [Fact]
    public void Fruits_are_shot_only_after_the_cut_scene_and_the_fourth_stone_of_a_play_wins_even_on_a_replay()
    {
        // FruitTree fills this array while LevelScene is being constructed, so its length also
        // decides how many fruits are made.
        GameObject[] hands = new GameObject[5];
        using var s = new LevelScene(scene => FruitTree(scene, hands));

        // Before the cut scene a tap does nothing.
        s.Host.TapObject("Fruit0");
        s.Host.Step();
        Assert.True(hands[0].ActiveSelf);
        Assert.Null(s.Host.World.Find(ThrowStoneToObject.StoneName));

        for (int round = 0; round < 2; round++)
        {
            // Permission has to be granted in each round, because the reload at the end of the
            // round takes it away.
            Fruits.shouldShoot = true;
            for (int i = 0; i < 3; i++)
            {
                s.Host.TapObject("Fruit" + i);
                s.Host.Step();
                // A hand that Find does not return counts as hidden, just like one that is
                // returned inactive.
                Assert.False(s.Host.World.Find("Hand" + i)?.ActiveSelf ?? false);
            }
            // Null means that no win came within the three seconds waited, so three shots are not
            // enough. The fourth fruit below has to bring the win.
            Assert.Null(s.SecondsToWin(3));
            s.Host.TapObject("Fruit3");
            double? won = s.SecondsToWin(3);
            // The tap lands in the frame before the count starts.
            Assert.InRange(won!.Value, 1.5 - 2 * LevelScene.Step, 1.5 + LevelScene.Step);

            // Retry reloads the level: its count and permission start afresh.
            s.Host.Load("LevelContent", _ => { });
            s.Host.Step();
            Assert.False(Fruits.shouldShoot);
            // If the count of four survived the reload, the first tap of the next round would no
            // longer be the first shot, and the three-shot check would stop being meaningful.
            Assert.Equal(0, Fruits.shotCount);
            hands = s.Host.World.FindObjectsOfType<Fruits>().Select(fruit => fruit.hand!).ToArray();
        }
    }

    [Fact]
    public void A_stone_knocks_down_the_fruit_it_hits_with_its_sound_and_is_gone_three_seconds_after_its_throw()
    {
        GameObject[] hands = new GameObject[5];
        using var s = new LevelScene(scene => FruitTree(scene, hands));
        Fruits.shouldShoot = true;
        GameObject fruit = s.Host.World.Find("Fruit0")!;
        Rigidbody fruitBody = fruit.GetComponent<Rigidbody>()!;

        s.Host.TapObject("Fruit0");
        s.Host.Step();
        // The time is read after the step that handles the tap, so it can lag the real throw
        // slightly; the checks around three seconds leave room for that.
        double thrown = s.Now;
        GameObject stone = s.Host.World.Find(ThrowStoneToObject.StoneName)!;
        Assert.NotNull(stone);
        // The knock is played by the stone's own source, so the reference is taken now, while the
        // stone still exists.
        AudioSource knock = stone.GetComponent<AudioSource>()!;

        // FruitTree creates the fruit with gravity off, so gravity coming on is the sign that the
        // stone has hit it.
        s.Host.RunUntil(() => fruitBody.UseGravity, 1, "the fruit falls");
        Assert.Single(s.Device.VoicesOf(knock));
        // The stone must still exist at 2.9 s and be gone two steps after 3 s, which pins its
        // lifetime from both sides.
        s.Host.RunUntil(() => s.Now >= thrown + 2.9, 3);
        Assert.NotNull(s.Host.World.Find(ThrowStoneToObject.StoneName));
        s.Host.RunUntil(() => s.Now >= thrown + 3.0 + 2 * LevelScene.Step, 1);
        Assert.Null(s.Host.World.Find(ThrowStoneToObject.StoneName));
        Assert.False(fruitBody.IsKinematic);
    }

    [Fact]
    public void A_floating_object_bobs_between_its_ends_and_turns_round_at_each()
    {
        FlyingObject cup = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject o = scene.Object("Cup");
            o.Transform.Position = new Vector3(0f, 1f, 0f);
            cup = o.AddComponent<FlyingObject>();
            cup.moveThisObject = true;
            cup.move_Y_Offset = 0.25f;
            cup.moveSpeed = 0.3f;
            cup.rotateAngle = new Vector3(0f, 90f, 0f);
            cup.speed = 1f;
        });
        // The ends lie one offset above and below the authored height: 1 + 0.25 = 1.25 and 1 -
        // 0.25 = 0.75. They must be worked out before the first step taken here.
        Assert.Equal(new Vector3(0f, 1.25f, 0f), cup.pointA);
        Assert.Equal(new Vector3(0f, 0.75f, 0f), cup.pointB);

        var turns = new List<(double At, float Y)>();
        bool reverse = cup.reverseMove;
        float lowest = float.MaxValue, highest = float.MinValue;
        double start = s.Now;
        // Six legs of 5/3 s take 10 s and a seventh would end near 11.7 s, so 10.5 s leaves
        // exactly six turns to be seen.
        while (s.Now - start < 10.5)
        {
            s.Host.Step();
            float y = cup.Transform.Position.Y;
            lowest = MathF.Min(lowest, y);
            highest = MathF.Max(highest, y);
            // A turn is noticed by comparing the flag with its value after the previous step, and
            // the height is recorded in that same frame.
            if (cup.reverseMove != reverse) turns.Add((s.Now - start, y));
            reverse = cup.reverseMove;
        }

        // Each leg is 0.5 m at 0.3 m/s: the ends are reached every 5/3 s, landing exactly on them.
        Assert.Equal(6, turns.Count);
        for (int i = 0; i < turns.Count; i++)
        {
            // The upper limit grows by one step per turn, since stopping exactly on an end can use
            // up part of a frame on every leg. For the first turn it is 5/3 s plus two steps.
            Assert.InRange(turns[i].At, (i + 1) * 5.0 / 3.0 - 0.03, (i + 1) * 5.0 / 3.0 + (i + 2) * LevelScene.Step);
            // Even indexes are arrivals at the lower end, so the first leg runs downwards for its
            // full length, starting from pointA and not from the authored height.
            Assert.Equal(i % 2 == 0 ? 0.75f : 1.25f, turns[i].Y);
        }
        Assert.InRange(lowest, 0.75f, 0.7501f);
        Assert.InRange(highest, 1.2499f, 1.25f);
        // At 90 degrees a second the cup has turned about 945 degrees, which leaves roughly 225
        // after two full turns, well clear of the threshold.
        Assert.True(cup.Transform.EulerAngles.Y > 1f, "it spins while it bobs");
    }

    /// <summary>
    /// Two separate reasons for staying put are covered: movement switched off despite an offset,
    /// and movement switched on with a zero offset, where both ends coincide.
    /// </summary>
    [Fact]
    public void An_object_that_does_not_move_or_has_no_offset_only_spins()
    {
        FlyingObject still = null!, flat = null!;
        using var s = new LevelScene(scene =>
        {
            still = Floater(scene, "Still", moves: false, offset: 0.3f);
            flat = Floater(scene, "Flat", moves: true, offset: 0f);
        });

        s.Host.RunSeconds(1);

        foreach (FlyingObject o in new[] { still, flat })
        {
            Assert.Equal(1f, o.Transform.Position.Y);
            // Floater spins at 45 degrees a second, so one second gives about 45 degrees, with 5
            // to spare for frame rounding.
            Assert.InRange(o.Transform.EulerAngles.Y, 40f, 50f);
        }
    }

    [Fact]
    public void A_wandering_spin_takes_a_new_speed_up_to_its_first_every_two_seconds()
    {
        Rotate fan = null!;
        using var s = new LevelScene(scene =>
        {
            fan = scene.Object("Fans").AddComponent<Rotate>();
            fan.isRandomizeSpeed = true;
            fan.speed = 6f;
            fan.rotateAngle = new Vector3(0f, 0f, 30f);
        });
        double start = s.Now;

        var speeds = new List<float>();
        for (int k = 1; k <= 4; k++)
        {
            // Each pass stops two steps before and two steps after a multiple of two seconds, so
            // the speed read second is the newly drawn one. For k = 1 these are just under and
            // just over 2 s.
            s.Host.RunUntil(() => s.Now >= start + 2.0 * k - 2 * LevelScene.Step, 3);
            float before = fan.speed;
            s.Host.RunUntil(() => s.Now >= start + 2.0 * k + 2 * LevelScene.Step, 1);
            if (k == 1) Assert.Equal(6f, before);
            speeds.Add(fan.speed);
        }

        // The authored speed of 6 must be kept as the ceiling, otherwise later draws would be
        // limited by the previous random value.
        Assert.Equal(6f, fan.maxSpeed);
        Assert.All(speeds, v => Assert.InRange(v, 0f, 6f));
        // The draws are random, so the test only asks that the four are not all equal.
        Assert.True(speeds.Distinct().Count() > 1);
    }

    /// <summary>
    /// Returns a floater at height 1 m whose movement switch and offset vary, while its spin is
    /// fixed so that both cases can share one expected angle.
    /// </summary>
    private static FlyingObject Floater(LevelScene scene, string name, bool moves, float offset)
    {
        GameObject o = scene.Object(name);
        o.Transform.Position = new Vector3(0f, 1f, 0f);
        FlyingObject flying = o.AddComponent<FlyingObject>();
        flying.moveThisObject = moves;
        flying.move_Y_Offset = offset;
        flying.moveSpeed = 1f;
        flying.rotateAngle = new Vector3(0f, 45f, 0f);
        flying.speed = 1f;
        return flying;
    }

    /// <summary>
    /// Builds a plate that bobs and spins as a trigger without a body, the state from which the
    /// throw must make it solid and physical. The position is set in world space after parenting,
    /// so the trap's own position is not added to it.
    /// </summary>
    private static GameObject Plate(GameObject parent, Vector3 at)
    {
        GameObject plate = parent.CreateChild("Plate");
        plate.Transform.Position = at;
        SphereCollider c = plate.AddComponent<SphereCollider>();
        c.Radius = 0.15f;
        c.IsTrigger = true;
        FlyingObject flying = plate.AddComponent<FlyingObject>();
        flying.moveThisObject = true;
        flying.move_Y_Offset = 0.2f;
        flying.moveSpeed = 0.4f;
        flying.rotateAngle = new Vector3(0f, 60f, 0f);
        flying.speed = 1f;
        return plate;
    }

    /// <summary>
    /// Builds a weapon fixed to its wall: kinematic and with its collider disabled. The glue test
    /// relies on exactly these starting values.
    /// </summary>
    private static GameObject Weapon(GameObject wall, Vector3 at)
    {
        GameObject weapon = wall.CreateChild("Weapon");
        weapon.Transform.Position = at;
        BoxCollider c = weapon.AddComponent<BoxCollider>();
        c.Size = new Vector3(0.1f, 0.8f, 0.05f);
        c.Enabled = false;
        weapon.AddComponent<Rigidbody>().IsKinematic = true;
        return weapon;
    }

    // Five fruits in a row in front of a camera, each with its hand marker; one stone thrower with one stone.
    private static void FruitTree(LevelScene scene, GameObject[] hands)
    {
        GameObject eye = scene.Object("Eye");
        eye.Tag = Engine.Objects.Tags.MainCamera;
        eye.Transform.Position = new Vector3(0f, 2f, -6f);
        eye.AddComponent<Camera>();
        GameObject thrower = scene.Object("Thrower");
        ThrowStoneToObject throwStone = thrower.AddComponent<ThrowStoneToObject>();
        // The template's callback furnishes each stone made from it, so the collider, body, sound
        // and Stone component are defined here and not on a scene object.
        throwStone.stonesPrefab = [new Template("Pebble", stone =>
        {
            stone.AddComponent<SphereCollider>().Radius = 0.08f;
            stone.AddComponent<Rigidbody>().UseGravity = false;
            AudioSource knock = stone.AddComponent<AudioSource>();
            knock.PlayOnAwake = false;
            knock.Clip = SoundEffects.Scream();
            stone.AddComponent<Stone>();
        })];
        for (int i = 0; i < hands.Length; i++)
        {
            // With five fruits the x positions run -2.4, -1.2, 0, 1.2 and 2.4, centred on the
            // camera, and the gaps keep one fruit's collider away from the next.
            var at = new Vector3(i * 1.2f - 2.4f, 2.5f, 0f);
            GameObject fruit = scene.Object("Fruit" + i);
            fruit.Tag = Constants.Tags.fruit;
            fruit.Transform.Position = at;
            fruit.AddComponent<SphereCollider>().Radius = 0.2f;
            fruit.AddComponent<Rigidbody>().UseGravity = false;
            Fruits f = fruit.AddComponent<Fruits>();
            hands[i] = scene.Object("Hand" + i);
            f.hand = hands[i];
            f.startPoint = scene.Object("From" + i).Transform;
            // Stones start 1.2 m below the fruit and 0.5 m nearer the camera, so they have a
            // distance to fly before they hit.
            f.startPoint.Position = at + new Vector3(0f, -1.2f, -0.5f);
            f.target = fruit.Transform;
        }
    }
}
