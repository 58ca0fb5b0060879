/*
 * Checks that the levels, once spawned in the gameplay scene, agree with the navigation of the
 * house. AtLevel starts a host at a chosen level of episode one and runs a frame. The tests then
 * sample the navigation mesh at the level's own points or plan paths from the yard. Each case has
 * its own host, so levels cannot affect one another.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes.House;
using Game.Tests.Core;

namespace Game.Tests.Scenes.House;

public class HouseInGameTests
{
    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        for (int level = 1; level <= PrefsManager.LastLevel; level++) levels.Add(level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelStartsItsCharactersAndRoutesOnTheNavigationMesh(int level)
    {
        using HeadlessHost host = AtLevel(level);
        LevelData data = host.World.FindObjectOfType<LevelSpawner>()!.currentLevelData!;

        // Each point carries a label, so a failure tells which start or way point is off the mesh.
        var points = new List<(string What, Vector3 Where)>
        {
            ("player start", data.PlayerStartPosition!.Position),
            ("villain start", data.ChildStartPosition!.Position),
        };
        foreach (WayPoint p in data.ChildlevelWayPoints) points.Add((p.Name, p.Transform.Position));
        foreach ((string what, Vector3 where) in points)
        {
            // The last argument is the search distance: a point up to one unit from the mesh still
            // passes.
            Assert.True(host.World.Navigation.SamplePosition(where, out _, 1f), $"level {level}: the {what} at {where} is off the navigation mesh");
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheSpawnerOpensTheInnerRoomsToPathsFromLevelThree(int level, bool reachable)
    {
        using HeadlessHost host = AtLevel(level);
        var path = new NavMeshPath();

        host.World.Navigation.CalculatePath(HouseFixture.Yard, HouseLayout.Kitchen.Spot, path);

        // A partial path counts as unreachable too, since only Complete is accepted.
        Assert.Equal(reachable, path.Status == NavMeshPathStatus.Complete);
        // The hall must be reachable at both levels, which shows that a blocked kitchen is not due
        // to a broken way in from the yard.
        Assert.Equal(NavMeshPathStatus.Complete, Path(host, HouseLayout.Hall.Spot).Status);
    }

    private static NavMeshPath Path(HeadlessHost host, Vector3 to)
    {
        var path = new NavMeshPath();
        host.World.Navigation.CalculatePath(HouseFixture.Yard, to, path);
        return path;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The level is set before the load, and
    /// one frame runs before anything is read.
    /// </summary>
    private static HeadlessHost AtLevel(int level)
    {
        HeadlessHost host = TestGame.Start();
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        return host;
    }
}
