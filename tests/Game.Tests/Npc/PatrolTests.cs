/*
 * Drives the villain's waypoint movement on the headless host and checks the order of walks, what
 * an arrival changes, how an errand interrupts a patrol and how a redirect rewrites the route.
 * Tests build a VillainFixture with points, start the patrol through Mover.Init, advance frames
 * and then read nextLocation, the agent and the points' boxes. OnMoveStart and OnWayPointReached
 * supply the counts and times, so handlers are attached before the patrol starts; a walk begun
 * earlier would go unrecorded.
 */
using System.Numerics;
using Engine.Objects;
using Game.Npc;
using Game.Tests.Core;
using static Game.Tests.Npc.VillainFixture;

namespace Game.Tests.Npc;

public class PatrolTests
{
    /// <summary>
    /// Consecutive points lie about 8.5 m apart, and so does the first one from the villain's start
    /// at (0, 0, -6), so no two 1.6 m boxes overlap and each leg is a real walk.
    /// </summary>
    private static readonly Vector3[] Corners = [new(-6f, 0f, 0f), new(0f, 0f, 6f), new(6f, 0f, 0f)];
    private const int NoEncounter = 100000;

    private static (VillainFixture game, WayPoint[] route) Patrol(float wait = 1f, int points = 3)
    {
        WayPoint[] route = [];
        // The fixture's constructor runs this lambda, so route is filled before the tuple is
        // returned. ToArray matters: a lazy query would create new points in the scene at each
        // enumeration.
        var game = new VillainFixture((_, scene) => route = Corners.Take(points).Select(c => Point(scene, c, wait)).ToArray());
        game.PlaceVillain(new Vector3(0f, 0f, -6f));
        return (game, route);
    }

    private static List<int> RecordWalks(VillainFixture game)
    {
        var walks = new List<int>();
        // The index is read at the moment a walk starts, so the returned list holds the targets in
        // order and keeps growing while the test runs frames.
        game.Mover.OnMoveStart += () => walks.Add(game.Mover.nextLocation);
        return walks;
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2 })]
    [InlineData(true, new[] { 0, 1, 2, 0, 1 })]
    public void AnOrderedRouteWalksItsPointsInTurnAndEndsAtTheLastUnlessItLoops(bool loop, int[] expected)
    {
        (VillainFixture game, WayPoint[] route) = Patrol();
        using var _ = game;
        List<int> walks = RecordWalks(game);

        game.Mover.Init(route, 0f, loop, false, true, NoEncounter);
        game.Host.RunUntil(() => walks.Count >= expected.Length, 60);
        // A route that wrongly went on would start a fourth walk in these extra 20 seconds, which
        // the count of 3 below would catch.
        if (!loop) game.Host.RunSeconds(20);

        // A looping patrol may go on past the expected walks, so only the first ones are compared.
        Assert.Equal(expected, walks.Take(expected.Length));
        if (!loop)
        {
            Assert.Equal(3, walks.Count);
            Assert.True((game.Villain.Transform.Position - Corners[2]).Length() < 0.1f);
        }
    }

    [Fact]
    public void ARandomRouteDrawsAnyPointAndAnArrivalFollowsARepeatedPoint()
    {
        (VillainFixture game, WayPoint[] route) = Patrol(wait: 0.5f);
        using var _ = game;
        // The fixed seed makes the draws repeatable, so the repeat and the full coverage asserted
        // below do not depend on luck.
        game.Host.World.Random.Reseed(3);
        List<int> walks = RecordWalks(game);
        int arrivals = 0;
        game.Mover.OnWayPointReached += () => arrivals++;

        game.Mover.Init(route, 0f, false, true, true, NoEncounter);
        game.Host.RunUntil(() => walks.Count >= 12, 120, "twelve random walks");

        // Pairs each walk with its successor: 0, 2, 2 gives (0, 2) and (2, 2), and the second pair
        // is the repeat looked for.
        Assert.Contains(walks.Zip(walks.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(new[] { 0, 1, 2 }, walks.Distinct().Order());
        // The run stops as the twelfth walk starts, so only eleven arrivals can be demanded. A
        // repeated point that gave no arrival would lower the count.
        Assert.True(arrivals >= 11, $"{arrivals} arrivals for {walks.Count} walks");
    }

    [Theory]
    [InlineData(false, WayPointMovement.SimpleSpeed)]
    [InlineData(true, WayPointMovement.GhostSpeed)]
    public void AnArrivalSetsTheLookAndSpeedAndTheNextWalkComesAfterThePointsWait(bool ghost, float speed)
    {
        (VillainFixture game, WayPoint[] route) = Patrol(wait: 2.5f);
        using var _ = game;
        route[0].IsGhostMode = ghost;
        double arrived = -1, walked = -1;
        game.Mover.OnWayPointReached += () => arrived = game.Time;
        // The walk to point 0 starts while arrived is still -1 and is passed over; only the first
        // start after an arrival is timed.
        game.Mover.OnMoveStart += () => { if (arrived >= 0 && walked < 0) walked = game.Time; };

        game.Mover.Init(route, 0f, false, false, true, NoEncounter);
        game.Host.RunUntil(() => arrived >= 0, 30);

        Assert.Equal(speed, game.Agent.Speed);
        Assert.Equal(ghost, game.Mover.GhostMode!.ActiveSelf);
        Assert.Equal(!ghost, game.Mover.SimpleMode!.ActiveSelf);
        Assert.False(route[0].Box!.Enabled);
        game.Host.RunUntil(() => walked >= 0, 10);
        // The tolerance is just under two frames of 1/64 s.
        Assert.Equal(2.5, walked - arrived, 0.03);
    }

    [Fact]
    public void OnHisRouteAnotherCharactersPointOnTheWayNeitherEndsHisWalkNorIsSwitchedOff()
    {
        WayPoint foreign = null!;
        WayPoint[] route = [];
        using var game = new VillainFixture((_, scene) =>
        {
            route = [Point(scene, new Vector3(0f, 0f, 8f))];
            foreign = Point(scene, new Vector3(0f, 0f, 2f));
            // Switched on as a current target would be, and placed on the straight line from z -4
            // to z 8, so the villain has to walk through it.
            foreign.Box!.Enabled = true;
        });
        game.PlaceVillain(new Vector3(0f, 0f, -4f));
        var arrivedAt = new List<float>();
        game.Mover.OnWayPointReached += () => arrivedAt.Add(game.Villain.Transform.Position.Z);

        game.Mover.Init(route, 0f, false, false, true, NoEncounter);
        game.Host.RunSeconds(16);

        Assert.Single(arrivedAt);
        // The foreign box ends at z 2.8 and the route's own begins at 7.2, so a z above 6 can only
        // belong to the right point.
        Assert.True(arrivedAt[0] > 6f, $"arrived at z {arrivedAt[0]}");
        Assert.True(foreign.Box!.Enabled);
    }

    [Fact]
    public void OnAnErrandAnyEnabledPointEndsItWithoutTheArrivalEventAndThePatrolWalksOn()
    {
        WayPoint spot = null!;
        WayPoint[] route = [];
        using var game = new VillainFixture((_, scene) =>
        {
            route = [Point(scene, new Vector3(-6f, 0f, 0f), wait: 1f), Point(scene, new Vector3(6f, 0f, 0f))];
            spot = Point(scene, new Vector3(0f, 0f, 6f));
        });
        game.PlaceVillain(new Vector3(0f, 0f, 0f));
        int reached = 0, walks = 0;
        game.Mover.OnWayPointReached += () => reached++;
        game.Mover.OnMoveStart += () => walks++;
        // The 100 keeps the patrol from starting a walk of its own before the errand; the count of
        // walks further down relies on that.
        game.Mover.Init(route, 100f, false, false, true, NoEncounter);
        spot.Box!.Enabled = true;
        // Distract steps this back to 0, which makes point 0 the one whose wait follows the
        // errand.
        game.Mover.nextLocation = 1;

        game.Mover.Distract(spot.Transform.Position, EnemyState.Run, 2f);
        Assert.True(game.Mover.isDistracted);
        // With the route's boxes off, only the spot's box is left to end the errand.
        Assert.All(route, p => Assert.False(p.Box!.Enabled));
        game.Host.RunUntil(() => !game.Mover.isDistracted, 10, "the errand's end");

        Assert.Equal(0, reached);
        Assert.Equal(2f, game.Agent.Speed);
        Assert.Equal((int)EnemyState.Run, game.State);
        Assert.False(spot.Box.Enabled);
        // The errand stepped the index back to 0; the arrival starts point 0's wait, then the walk to point 1.
        double ended = game.Time;
        game.Host.RunUntil(() => walks == 1, 5);
        Assert.Equal(1.0, game.Time - ended, 0.03);
        Assert.Equal(1, game.Mover.nextLocation);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, -1)]
    public void ADistractionStepsTheIndexBackOnceAboveZero(int index, int expected)
    {
        (VillainFixture game, WayPoint[] route) = Patrol();
        using var _ = game;
        // Route and index are set directly, without Init and without running a frame, so nothing
        // but Distract can change the index.
        game.Mover.wayPointsData = route;
        game.Mover.nextLocation = index;

        game.Mover.Distract(Vector3.Zero, EnemyState.Walk, 1f);

        Assert.Equal(expected, game.Mover.nextLocation);
    }

    [Fact]
    public void RedirectingWritesThePointIntoEverySlotOfTheCallersRouteAndASecondRedirectOverwritesIt()
    {
        WayPoint a = null!, b = null!;
        WayPoint[] route = [];
        using var game = new VillainFixture((_, scene) =>
        {
            route = Corners.Select(c => Point(scene, c)).ToArray();
            a = Point(scene, new Vector3(0f, 0f, 10f));
            b = Point(scene, new Vector3(0f, 0f, -10f));
        });
        game.Mover.Init(route, 100f, true, false, true, NoEncounter);

        game.Mover.RedirectPath(a);
        // The test's own array is inspected, not a copy held by the mover: Init keeps the caller's
        // array and the redirect writes into it.
        Assert.All(route, p => Assert.Same(a, p));
        game.Mover.RedirectPath(b);

        Assert.All(route, p => Assert.Same(b, p));
        Assert.Equal(new Vector3(0f, 0f, -10f), game.Agent.Destination);
        Assert.True(b.Box!.Enabled);
    }

    [Fact]
    public void AnArrivalWithoutTheAlertComponentOrTheLooksStillWalksOn()
    {
        (VillainFixture game, WayPoint[] route) = Patrol(wait: 0.5f);
        using var _ = game;
        // This setting makes the arrival at point 0 turn to the alert component, which is null
        // here; the walk must go on with a warning instead of an exception.
        route[0].playerDetection = PlayerDetectionMode.notDetect;
        game.States.alerComp = null;
        game.Mover.SimpleMode = null;
        game.Mover.GhostMode = null;
        List<int> walks = RecordWalks(game);

        game.Mover.Init(route, 0f, false, false, true, NoEncounter);
        game.Host.RunUntil(() => walks.Count == 2, 30, "the walk after the first point");

        Assert.Equal(1, game.Mover.nextLocation);
        Assert.Contains(game.Host.Warnings(), w => w.Contains("no alert component"));
    }

    [Fact]
    public void ASecondInitWithAShorterRouteKeepsTheIndexInsideIt()
    {
        (VillainFixture game, WayPoint[] route) = Patrol();
        using var _ = game;
        // Index 2 fits the three points but lies outside the one-point route given next, so it has
        // to come back to 0.
        game.Mover.nextLocation = 2;

        game.Mover.Init(route.Take(1).ToArray(), 0f, true, false, false, NoEncounter);
        game.Host.RunSeconds(0.1);

        Assert.Equal(0, game.Mover.nextLocation);
    }
}
