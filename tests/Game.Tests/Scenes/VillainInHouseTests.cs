/*
 * Plays the real gameplay scene headlessly to check what the villain sees, where he walks and how
 * a chase ends. Each test builds its own VillainHouseFixture, which selects the level, loads the
 * scene and steps it once, so the scene is live before the test arranges anything. A test then
 * places or freezes a character, advances the clock through Host, and reads the result from the
 * villain, the HUD, the log or the navigation mesh.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Game.Core;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Engine.Platform;
using Game.Interface;

namespace Game.Tests.Scenes;

public class VillainInHouseTests
{
    /// <summary>The longest opening briefing holds the player this long while the patrol already runs.</summary>
    private const double LongestBriefingSeconds = 21;

    public static TheoryData<int> AllLevels()
    {
        var levels = new TheoryData<int>();
        // The upper bound is inclusive, so raising LastLevel adds a case to both theories that use
        // this data.
        for (int level = 1; level <= PrefsManager.LastLevel; level++) levels.Add(level);
        return levels;
    }

    [Fact]
    public void InLevelThreeAPlayerStandingOnHisRouteIsSeenChasedAndCaughtAndTheLevelFailsOnce()
    {
        using var game = new VillainHouseFixture(3);
        game.PlacePlayer(HouseSpots.CorridorMiddle + new Vector3(-5f, 0f, 0f));

        game.Host.RunUntil(() => game.Villain.isAlert, 5, "the sighting");
        Assert.Equal((int)EnemyState.Scream, game.Villain.AnimationController!.animatorController!.GetInteger("State"));
        game.Host.RunUntil(() => game.Hud.Outcome != HudOutcome.Playing, 10, "the catch");
        // Runs on past the catch so that a second failure would have time to log its message and
        // break the Assert.Single below.
        game.Host.RunSeconds(5);

        Assert.Equal(HudOutcome.OfferOpen, game.Hud.Outcome);
        Assert.Single(game.Host.Capture.Messages(LogLevel.Info), m => m == "event Is:: RevivePopUpShown:Level3");
        Assert.True(game.Hud.hitOverlay!.ActiveSelf);
        Assert.Equal((int)EnemyState.Kick, game.Villain.AnimationController!.animatorController!.GetInteger("State"));
        Assert.True(Vector3.Distance(game.VillainPosition, game.Player.Transform.Position) <= NeighbourController.CatchDistance);
    }

    [Theory]
    [InlineData(-4.5f, 5.5f, true)]
    [InlineData(-13f, 2f, false)]
    public void FromTheBedroomDoorHeSeesDownTheCorridorButNotThroughTheWallAtTheSameDistance(float x, float z, bool seen)
    {
        using var game = new VillainHouseFixture(3);
        // The patrol is stopped before the warp and the path cleared after it, so that he watches
        // from the door instead of walking off.
        game.Mover.StopEncounterCode();
        game.Mover.navAgent!.Warp(HouseSpots.BedroomDoor);
        game.Mover.navAgent.ResetPath();
        var spot = new Vector3(x, 0f, z);
        // Guards the test data: both spots must be about 5 m from the door, so distance cannot
        // explain the different results.
        Assert.Equal(5f, Vector3.Distance(spot, HouseSpots.BedroomDoor), 0.1f);

        game.PlacePlayer(spot);
        game.Host.RunSeconds(3);

        // Without a target he would see nobody, and the walled-off case would pass for the wrong
        // reason.
        Assert.NotNull(game.Villain.myLineOfSight!._target);
        Assert.Equal(seen, game.Villain.isAlert || game.Hud.Outcome != HudOutcome.Playing);
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void EveryRoutePointStandsOnTheMeshAndHisWalkFromPointToPointKeepsToItAndToTheRooms(int level)
    {
        using var game = new VillainHouseFixture(level);
        LevelData data = game.Host.World.FindObjectOfType<LevelSpawner>()!.currentLevelData!;
        NavigationWorld navigation = game.Host.World.Navigation;
        var path = new NavMeshPath();
        Vector3 from = data.ChildStartPosition!.Position;

        // Appending the first point closes the loop: points A, B, C check start to A, A to B, B to
        // C and C to A.
        foreach (WayPoint point in data.ChildlevelWayPoints.Append(data.ChildlevelWayPoints[0]))
        {
            Vector3 to = point.Transform.Position;
            Assert.True(navigation.SamplePosition(to, out NavMeshHit hit, 0.5f), $"{point.Name} at {to} is off the mesh");
            // Stricter than the 0.5 m search: a point 0.3 m off is found above but fails here,
            // with its distance reported.
            Assert.True(Vector3.Distance(hit.Position, to) < 0.05f, $"{point.Name} at {to} is {Vector3.Distance(hit.Position, to):F3} m from the mesh");
            Assert.True(navigation.CalculatePath(from, to, path) && path.Status == NavMeshPathStatus.Complete, $"no complete path from {from} to {to}");
            for (int i = 1; i < path.Corners.Count; i++)
            {
                // Raised one unit so that the ray runs above the floor.
                Vector3 a = path.Corners[i - 1] + Vector3.UnitY, b = path.Corners[i] + Vector3.UnitY;
                bool blocked = game.Host.World.Physics.Raycast(a, b - a, out RaycastHit wall, Vector3.Distance(a, b), 1 << HouseLayer.Ensure());
                // The message reads the hit only when blocked, because the string is built even if
                // the assertion passes.
                Assert.False(blocked, blocked ? $"the walk from {from} to {to} runs into '{wall.GameObject.Name}' at {wall.Point}" : "");
            }
            from = to;
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void HeCannotReachAPlayerStillHeldAtTheStartByTheOpeningBriefing(int level)
    {
        using var game = new VillainHouseFixture(level);
        game.FreezePlayer();
        Vector3 start = game.Player.Transform.Position;
        float nearest = float.MaxValue;

        // Makes 84 slices of 0.25 s; the distance is sampled only at the end of each.
        for (double t = 0; t < LongestBriefingSeconds; t += 0.25)
        {
            game.Host.RunSeconds(0.25);
            nearest = MathF.Min(nearest, Vector3.Distance(game.VillainPosition, start));
            Assert.False(game.Villain.isAlert, $"level {level}: seen at {game.Host.World.Clock.Time:F2} s from {game.VillainPosition}");
        }

        Assert.Equal(HudOutcome.Playing, game.Hud.Outcome);
        // Stricter than not being seen, since a wall could hide a player who is within range.
        Assert.True(nearest > VillainRigSightRange, $"level {level}: he came within {nearest:F1} m");
        // Rules out a pass earned by a villain who never set off.
        Assert.True(game.Mover.nextLocation >= 0, $"level {level}: the patrol never started");
    }

    private const float VillainRigSightRange = Game.Scenes.Characters.VillainRig.SightRange;
}
