/*
 * Checks the walking distance that PathFinder gives between two transforms in a small scene with
 * one bend. LCorridor builds the floors, the wall and the two end objects, wires them into a
 * finder and steps the host once. Each test then asks getWalkAbleDistance for a length, which must
 * follow the floor when a route exists and be 0 when there is none.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Tests.Core;
using Game.Tests.Player;
using PathFinder = Game.Interface.PathFinder;

namespace Game.Tests.Interface;

public class PathFinderTests
{
    // An L of corridors 3 m wide with a wall filling the inside of the bend.
    private static PathFinder LCorridor(HeadlessHost host, Vector3 from, Vector3 to)
    {
        PathFinder finder = null!;
        host.Load("Corridor", scene =>
        {
            // The two floors overlap in the square from x -1.5 to 1.5 and z 8.5 to 11.5, which
            // joins the corridors.
            PlayerFixture.Floor(scene, "North", -1.5f, -2f, 1.5f, 11.5f);
            PlayerFixture.Floor(scene, "East", -1.5f, 8.5f, 12f, 11.5f);
            PlayerFixture.Wall(scene, "Bend", new Vector3(7f, 1.5f, 3f), new Vector3(10f, 3f, 10f));
            GameObject origin = scene.CreateObject("Villain");
            origin.Transform.Position = from;
            GameObject target = scene.CreateObject("Player");
            target.Transform.Position = to;
            finder = scene.CreateObject("PathFinder").AddComponent<PathFinder>();
            finder.origin = origin.Transform;
            finder.target = target.Transform;
        });
        host.Step();
        return finder;
    }

    [Fact]
    public void The_distance_runs_round_the_bend_not_through_the_wall()
    {
        using HeadlessHost host = TestGame.Start();
        var from = new Vector3(0f, 0f, 0f);
        var to = new Vector3(10f, 0f, 10f);
        PathFinder finder = LCorridor(host, from, to);

        float walked = finder.getWalkAbleDistance();

        // The straight line is the root of 200, about 14.1 m, so the lower bound is about 17.1 m
        // and the expected 18.6 m fits below 20.
        float straight = Vector3.Distance(from, to);
        // Up the north corridor to about (1, 9.5), then along the east one: about 9.6 + 9 m.
        Assert.InRange(walked, straight + 3f, 20f);
        Assert.Equal(walked, finder.distance);
        // Start, bend and end make three corners; two would mean a straight line through the wall.
        Assert.True(finder.path!.Corners.Count >= 3);
    }

    [Fact]
    public void Fewer_than_two_corners_or_a_missing_end_give_0()
    {
        using HeadlessHost host = TestGame.Start();
        // The far end lies off every floor, so no path is found.
        PathFinder finder = LCorridor(host, Vector3.Zero, new Vector3(40f, 0f, -40f));
        Assert.Equal(0f, finder.getWalkAbleDistance());

        // The origin stays set, so this covers one missing end alone.
        finder.target = null;
        Assert.Equal(0f, finder.getWalkAbleDistance());
    }
}
