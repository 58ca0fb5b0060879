/*
 * Checks what pulls the villain off his patrol and how he returns to it: distraction spots, a
 * scare, a rewritten route, music, and a box belonging to another walker. A test builds a
 * VillainFixture, whose callback may add objects to the scene and hand them out through captured
 * locals, then starts the mover with Init or Distract, or switches on a component. After that it
 * steps the host to moments on the game clock, often one frame either side of a deadline, and
 * reads the mover, agent, animation state and colliders.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class DistractionTests
{
    /// <summary>
    /// The centre is raised by half the height, so the box spans y 0 to 2 above the object's origin
    /// and reaches 0.8 m to each side. As a trigger it reports a walker without blocking him.
    /// </summary>
    private static BoxCollider Trigger(GameObject o)
    {
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.6f, 2f, 1.6f);
        box.Center = new Vector3(0f, 1f, 0f);
        return box;
    }

    [Fact]
    public void ADistractionPointHoldsHimForItsWaitThenHeWalksOnAndThePointComesBackTenSecondsLater()
    {
        WayPoint[] route = [];
        DistractWayPoint spot = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            route = [Point(scene, new Vector3(-8f, 0f, 8f)), Point(scene, new Vector3(8f, 0f, 8f))];
            GameObject o = scene.CreateObject("DistractSpot");
            o.Transform.SetPositionAndRotation(new Vector3(0f, 0f, 5f), Quaternions.Euler(0f, 90f, 0f));
            Trigger(o);
            spot = o.AddComponent<DistractWayPoint>();
            spot.waitTime = 6f;
            spot.animationToPlay = EnemyState.Dancing;
        });
        // The last argument is the encounter delay in seconds; 100000 keeps that timer from firing
        // during the roughly 20 seconds tested.
        game.Mover.Init(route, 100f, true, false, true, 100000);
        game.Mover.nextLocation = 1;
        int walks = 0;
        game.Mover.OnMoveStart += () => walks++;

        game.Mover.Distract(new Vector3(0f, 0f, 5f), EnemyState.Run, 2f);
        // Stops at the first frame where the agent stands still. That moment is the zero point for
        // the deadlines below, so the length of the walk doesn't matter.
        game.Host.RunUntil(() => game.Agent.Speed == 0f, 10, "the spot's hold");
        double held = game.Time;

        Assert.Equal((int)EnemyState.Dancing, game.State);
        Assert.Equal(90f, game.Villain.Transform.EulerAngles.Y, 0.5f);
        // The spot was built at (0, 0, 5), so a zero position shows that reaching it moved it to
        // the origin, besides switching its box off.
        Assert.Equal(Vector3.Zero, spot.Transform.Position);
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.Contains(game.Villain.Name, game.Host.InfoLines());
        // Two separate deadlines are bracketed by one frame each: isDistracted drops after 5 s,
        // but the next walk starts only when the spot's waitTime of 6 s is over.
        game.RunTo(held + 5 - Dt);
        Assert.True(game.Mover.isDistracted);
        game.RunTo(held + 5 + Dt);
        Assert.False(game.Mover.isDistracted);
        game.RunTo(held + 6 - Dt);
        Assert.Equal(0, walks);
        game.RunTo(held + 6 + Dt);
        Assert.Equal(1, walks);
        // 6 s of waiting plus 10 s of absence gives 16 s, counted from the hold and not from the
        // walk's start.
        game.RunTo(held + 16 - Dt);
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
        game.RunTo(held + 16 + Dt);
        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void TheScareSpotPlaysItsSoundsTwoSecondsApartAndSendsHimRunningBackAtThreeSecondsOnce()
    {
        WayPoint[] route = [];
        PlayWoopheeSound scare = null!;
        var sources = new List<AudioSource>();
        using var game = new VillainFixture((_, scene) =>
        {
            route = [Point(scene, new Vector3(-10f, 0f, -10f)), Point(scene, new Vector3(10f, 0f, 10f))];
            GameObject o = scene.CreateObject("ScareSpot");
            o.Transform.Position = new Vector3(0f, 0f, 4f);
            SphereCollider sphere = o.AddComponent<SphereCollider>();
            sphere.IsTrigger = true;
            sphere.Radius = 1f;
            for (int i = 0; i < 3; i++)
            {
                AudioSource source = o.CreateChild("Sound" + i).AddComponent<AudioSource>();
                source.Clip = Game.Assets.GameSounds.Click;
                // With PlayOnAwake off, IsPlaying turns true only when the scare itself starts the
                // source, which the timing loop relies on.
                source.PlayOnAwake = false;
                sources.Add(source);
            }
            scare = o.AddComponent<PlayWoopheeSound>();
        });
        // The encounter is due after 50 s, while the run lasts at most about 15 s. The timer
        // therefore can't have fired by the end, and finding no pending StartEncounter means that
        // the scare cancelled it.
        game.Mover.Init(route, 100f, true, false, true, 50);
        game.Mover.Distract(new Vector3(0f, 0f, 4f), EnemyState.Walk, 1f);
        var played = new double[3];
        game.Host.RunUntil(() => scare.enemy != null, 10, "the scare");
        double entered = game.Time;
        while (game.Time < entered + 5)
        {
            // Zero doubles as "not heard yet". The first sound starts at offset 0, so its slot is
            // written again one frame later with that frame's small offset and then stays;
            // rounding to one decimal below brings it back to 0.0.
            for (int i = 0; i < 3; i++) if (played[i] == 0 && sources[i].IsPlaying) played[i] = game.Time - entered;
            if (game.Time < entered + 3 - Dt)
            {
                Assert.Equal((int)EnemyState.Scared, game.State);
                Assert.Equal(0f, game.Agent.Speed);
            }
            game.Host.Step();
        }

        Assert.Equal(new[] { 0.0, 2.0, 4.0 }, played.Select(t => Math.Round(t, 1)));
        Assert.False(game.Mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        Assert.Equal((int)EnemyState.Run, game.State);
        Assert.Equal(2f, game.Agent.Speed);
        Assert.Equal(route[0].Transform.Position, game.Agent.Destination);
        Assert.False(scare.GetComponent<SphereCollider>()!.Enabled);
    }

    [Fact]
    public void RedirectionGivesOnePointEveryFifteenSecondsOnceThrough()
    {
        WayPoint[] route = [], targets = [];
        RedirectNeighbor redirect = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            route = [Point(scene, new Vector3(-10f, 0f, -10f)), Point(scene, new Vector3(10f, 0f, 10f))];
            targets = [Point(scene, new Vector3(-5f, 0f, 5f)), Point(scene, new Vector3(5f, 0f, 5f)), Point(scene, new Vector3(0f, 0f, -5f))];
            GameObject o = scene.CreateObject("Redirect");
            // Built inactive so that the component's clock doesn't start before its targets and
            // delay are set and the start time has been read.
            o.SetActive(false);
            redirect = o.AddComponent<RedirectNeighbor>();
            redirect.RedirectPositions = targets;
            redirect.StartRedirectTime = 2f;
        });
        // A static flag, set here so that sight of the player doesn't steer the villain during the
        // 50 s run.
        AlertComponent.hidePlayer = true;
        game.Mover.Init(route, 100f, true, false, true, 100000);
        double start = game.Time;
        redirect.GameObject.SetActive(true);

        // The first redirect comes at StartRedirectTime, 2 s, and the others 15 s apart: 2, 17,
        // 32.
        foreach ((double at, int index) in new[] { (2.0, 0), (17.0, 1), (32.0, 2) })
        {
            game.RunTo(start + at - Dt);
            Assert.NotEqual(targets[index].Transform.Position, game.Agent.Destination);
            game.RunTo(start + at + Dt);
            Assert.Equal(targets[index].Transform.Position, game.Agent.Destination);
            // The route array passed to Init is itself overwritten: both of its entries become the
            // current target, so whichever index the mover takes next leads to the same point.
            Assert.All(route, p => Assert.Same(targets[index], p));
        }
        // A fourth redirect would be due at 32 + 15 = 47 s; at 50 s the index still stands at 3,
        // the number of targets.
        game.RunTo(start + 50);
        Assert.Equal(3, redirect.redirectIndex);

        redirect.GameObject.SetActive(false);
        redirect.GameObject.SetActive(true);
        // 3 s outlasts the 2 s start delay. A second pass would have put targets[0] into the
        // route, but the last target is still there.
        game.Host.RunSeconds(3);
        Assert.Same(targets[2], route[0]);
    }

    [Fact]
    public void ADistractionWithoutAPositionOnlyShowsTheTargetAndMovesTheHint()
    {
        using var game = new VillainFixture();
        GameObject holder = game.Host.World.CreateObject("Distract");
        holder.SetActive(false);
        GameObject target = game.Host.World.CreateObject("Target");
        target.SetActive(false);
        // Only a target and its delay are given, no place to go, so the mover must stay
        // undistracted while the target appears and the hint index rises from 0 to 1.
        DistractChild distract = holder.AddComponent<DistractChild>();
        distract.target = target;
        distract.targetEnableTime = 1f;
        game.Hud.hintmanager = game.Hints;
        game.Hints.hintIndex = 0;

        holder.SetActive(true);
        game.Host.RunSeconds(1.1);

        Assert.True(target.ActiveSelf);
        Assert.Equal(1, game.Hints.hintIndex);
        Assert.False(game.Mover.isDistracted);
    }

    [Fact]
    public void MusicSendsHimRunningToItsSpotAndPlays()
    {
        WayPoint spot = null!;
        PlayMusicAndDistract music = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            spot = Point(scene, new Vector3(6f, 0f, 6f));
            GameObject o = scene.CreateObject("Music");
            o.SetActive(false);
            AudioSource source = o.AddComponent<AudioSource>();
            source.Clip = Game.Assets.GameSounds.Click;
            source.PlayOnAwake = false;
            music = o.AddComponent<PlayMusicAndDistract>();
            music.distractedWayPoints = spot;
        });

        // No frame is stepped between this call and the asserts, so the errand, the run and the
        // sound must all begin within the activation itself.
        music.GameObject.SetActive(true);

        Assert.True(game.Mover.isDistracted);
        Assert.Equal((int)EnemyState.Run, game.State);
        Assert.Equal(2f, game.Agent.Speed);
        Assert.Equal(spot.Transform.Position, game.Agent.Destination);
        Assert.True(music.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void AnotherWalkersRouteBoxOnHisWayLeavesHisErrandRunningAndHisOwnKindOfPointEndsIt()
    {
        WayPoint reaction = null!;
        BoxCollider householdBox = null!;
        using var game = new VillainFixture((_, scene) =>
        {
            reaction = Point(scene, new Vector3(8f, 0f, 0f));
            reaction.GetComponent<BoxCollider>()!.Enabled = true;
            GameObject household = scene.CreateObject("HouseholdPoint");
            // The box has the way point tag but carries a WayPointNPC. Ending an errand on the tag
            // alone would stop him here.
            household.Tag = Constants.Tags.wayPoint;
            household.Transform.Position = new Vector3(3f, 0f, 0f);
            household.AddComponent<WayPointNPC>();
            householdBox = Trigger(household);
        });
        game.Mover.Init([], 100f, true, false, true, 100000);
        game.PlaceVillain(new Vector3(-4f, 0f, 0f));

        game.Mover.Distract(reaction.Transform.Position, EnemyState.Run, 2f);
        // The box is centred on x = 3 and ends at 3.8, so at x > 4 his centre has crossed it on
        // the straight way from -4 to 8.
        game.Host.RunUntil(() => game.Villain.Transform.Position.X > 4f, 15, "him passing the household's box");
        Assert.True(game.Mover.isDistracted);
        Assert.True(householdBox.Enabled);

        game.Host.RunUntil(() => !game.Mover.isDistracted, 15, "the errand's end at his own kind of point");
    }
}
