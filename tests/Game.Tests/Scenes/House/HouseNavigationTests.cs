/*
 * Checks that the house can be walked, both as planned paths and by a body pushed through its
 * colliders. Path tests plan from the yard to a room's Spot and judge the status, the end point
 * and the place of entry. The walking test follows such a path corner by corner with the door
 * leaves disabled. The house is shared by the class, so each test sets InnerHouseElements before
 * planning, and one that switches it off, disables leaves or adds a body undoes that in a finally
 * block.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Scenes.House;

namespace Game.Tests.Scenes.House;

public class HouseNavigationTests : IClassFixture<HouseFixture>
{
    private readonly HouseFixture _house;

    public HouseNavigationTests(HouseFixture house) => _house = house;

    /// <summary>Rooms one walks into through a wall opening (the stair shaft and landing are passed on the way to the basement).</summary>
    public static TheoryData<string> RoomsEnteredThroughAWall()
    {
        var rooms = new TheoryData<string>();
        foreach (RoomPlan room in HouseLayout.Rooms)
        {
            // The cellar is entered through the kitchen floor, so it has tests of its own.
            if (room != HouseLayout.StairShaft && room != HouseLayout.BasementLanding && room != HouseLayout.Cellar) rooms.Add(room.Name);
        }
        // The garage is not among HouseLayout.Rooms, so it is added by hand.
        rooms.Add(GroundsLayout.Garage.Name);
        return rooms;
    }

    public static TheoryData<string> InnerRooms()
    {
        var rooms = new TheoryData<string>();
        foreach (RoomPlan room in HouseLayout.Rooms)
        {
            // The hall is left out because it stays reachable while the inner house is off.
            if (room != HouseLayout.Hall) rooms.Add(room.Name);
        }
        return rooms;
    }

    [Theory]
    [MemberData(nameof(RoomsEnteredThroughAWall))]
    public void FromTheYardAPathTurnsCornersAndEntersEachRoomThroughADoorway(string name)
    {
        _house.Built.InnerHouseElements.SetActive(true);
        RoomPlan room = Plan(name);

        NavMeshPath path = _house.Path(HouseFixture.Yard, room.Spot);

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        // Only the distance on the floor plan counts here; height is ignored.
        Assert.True(Plan2D(path.Corners[^1] - room.Spot) < 0.2f, $"the path ends at {path.Corners[^1]}, not at {room.Spot}");
        // The hall lies straight ahead of the gate; every other room needs turns.
        if (room != HouseLayout.Hall) Assert.True(path.Corners.Count >= 3, $"{path.Corners.Count} corners");
        Assert.True(EntersThroughAnOpening(path, room, out string where), where);
    }

    /// <summary>
    /// The cellar is added to the shared list because a body must be able to get down there too.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomsEnteredThroughAWall))]
    [InlineData("Cellar")]
    public void ABodyThePlayersSizeWalksThatPathWithTheDoorsOpen(string name)
    {
        _house.Built.InnerHouseElements.SetActive(true);
        RoomPlan room = Plan(name);
        NavMeshPath path = _house.Path(HouseFixture.Yard, room.Spot);
        List<BoxCollider> leaves = OpenEveryDoor();
        GameObject body = _house.World.CreateObject("Walker");
        try
        {
            body.Transform.Position = path.Corners[0];
            CharacterController feet = body.AddComponent<CharacterController>();
            feet.Height = 1.8f;
            feet.Radius = 0.3f;
            // Half of the height 1.8 is 0.9, so the capsule's bottom sits at the object's position
            // and path corners can be used as foot positions.
            feet.Center = new Vector3(0f, 0.9f, 0f);
            // WalkTo gives up without an error when the body is stuck, so the distance check below
            // is what catches a blocked way.
            foreach (Vector3 corner in path.Corners) WalkTo(body, feet, corner);

            Vector3 end = body.Transform.Position;
            Assert.True(Plan2D(end - room.Spot) < 0.3f && MathF.Abs(end.Y - room.Spot.Y) < 0.3f, $"the walker stopped at {end} on the way to {room.Spot}");
        }
        finally
        {
            _house.World.Destroy(body);
            foreach (BoxCollider leaf in leaves) leaf.Enabled = true;
        }
    }

    [Fact]
    public void TheCellarIsReachedDownTheStepsUnderTheTrapDoor()
    {
        _house.Built.InnerHouseElements.SetActive(true);
        Area hatch = HouseLayout.Kitchen.FloorHole!.Value;

        NavMeshPath path = _house.Path(HouseFixture.Yard, HouseLayout.Cellar.Spot);

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        // Some corner must lie within the hatch, give or take 0.05, and above -0.3, so a corner
        // far down the steps is not enough.
        Assert.Contains(path.Corners, c => hatch.Grow(0.05f).Contains(c.X, c.Z) && c.Y > -0.3f);
        Assert.Equal(HouseLayout.CellarY, path.Corners[^1].Y, 2);
    }

    [Theory]
    [MemberData(nameof(InnerRooms))]
    public void WithTheInnerHouseOffNoInnerRoomCanBeReached(string name)
    {
        _house.Built.InnerHouseElements.SetActive(false);
        try
        {
            NavMeshPath path = _house.Path(HouseFixture.Yard, Plan(name).Spot);

            // A partial path is accepted as a failure to arrive, and so is no path at all.
            Assert.NotEqual(NavMeshPathStatus.Complete, path.Status);
        }
        finally
        {
            _house.Built.InnerHouseElements.SetActive(true);
        }
    }

    [Fact]
    public void WithTheInnerHouseOffTheHallAndTheGroundsStayReachable()
    {
        _house.Built.InnerHouseElements.SetActive(false);
        try
        {
            // The offsets move a target off the object itself onto the ground beside it, for
            // example 1.5 units outside the pool's edge.
            Vector3[] targets =
            [
                HouseLayout.Hall.Spot, GroundsLayout.Garage.Spot, GroundsLayout.EscapeZone,
                GroundsLayout.Kennel + new Vector3(0f, 0f, -2f), GroundsLayout.CrowbarBox + new Vector3(2f, 0f, 0f),
                new(GroundsLayout.PoolBasin.MinX - 1.5f, GroundsLayout.GroundY, GroundsLayout.PoolBasin.CenterZ),
            ];
            foreach (Vector3 target in targets)
            {
                Assert.Equal(NavMeshPathStatus.Complete, _house.Path(HouseFixture.Yard, target).Status);
            }
        }
        finally
        {
            _house.Built.InnerHouseElements.SetActive(true);
        }
    }

    // Walks in small steps with a little gravity, as the player's controller moves each frame.
    private static void WalkTo(GameObject body, CharacterController feet, Vector3 corner)
    {
        // The limit ends the walk of a blocked body: 2000 steps of at most 0.08 cover 160 units
        // per corner.
        for (int i = 0; i < 2000; i++)
        {
            Vector3 to = corner - body.Transform.Position;
            float distance = Plan2D(to);
            // Returning here also keeps the division below away from zero.
            if (distance < 0.05f) return;
            // For an offset of 3 in X and 4 in Z the distance is 5 and the step is (0.048, 0,
            // 0.064), 0.08 long. The last step is shortened so that it does not overshoot.
            Vector3 step = new Vector3(to.X, 0f, to.Z) / distance * MathF.Min(0.08f, distance);
            feet.Move(step + new Vector3(0f, -0.1f, 0f));
        }
    }

    /// <summary>
    /// Opens doors by disabling the colliders on their pivots, without turning the leaves. The
    /// caller must enable the returned colliders again, since later tests use the same house.
    /// </summary>
    private List<BoxCollider> OpenEveryDoor()
    {
        var leaves = new List<BoxCollider>();
        foreach (DoorParts door in _house.Built.Doors)
        {
            foreach (GameObject? pivot in new[] { door.Pivot, door.Pivot2 })
            {
                if (pivot is null) continue;
                foreach (BoxCollider c in pivot.GetComponents<BoxCollider>()) leaves.Add(c);
            }
        }
        // The Blocker is not in the door list, so its colliders are added by name.
        leaves.AddRange(_house.Named("Blocker").GetComponents<BoxCollider>());
        foreach (BoxCollider leaf in leaves) leaf.Enabled = false;
        return leaves;
    }

    private static RoomPlan Plan(string name) =>
        name == GroundsLayout.Garage.Name ? GroundsLayout.Garage : Array.Find(HouseLayout.Rooms, r => r.Name == name)!;

    // The first time the path comes into the room's rectangle at the room's floor, the point where
    // it crosses the rectangle's edge must lie inside an opening on that edge.
    private static bool EntersThroughAnOpening(NavMeshPath path, RoomPlan room, out string where)
    {
        IReadOnlyList<Vector3> c = path.Corners;
        for (int i = 1; i < c.Count; i++)
        {
            Vector3 a = c[i - 1], b = c[i];
            // Skips a segment that ends on another floor or that starts inside the room already;
            // neither is an entry.
            if (!AtFloor(room, b) || room.Area.Contains(a.X, a.Z) && AtFloor(room, a)) continue;
            // Only a segment that ends inside the room counts, so one that merely cuts across it
            // is passed over.
            if (!room.Area.Contains(b.X, b.Z)) continue;
            Vector3 crossing = Crossing(room.Area, a, b, out WallAxis along, out float across);
            foreach (Opening o in HouseFixture.AllOpenings())
            {
                // The opening must lie in the wall that was crossed: same direction and same line,
                // to within 0.01.
                bool onLine = o.Along == along && MathF.Abs(o.Across - across) < 0.01f;
                float at = along == WallAxis.X ? crossing.X : crossing.Z;
                // An opening of width 1 centred at 4 accepts crossings from 3.5 to 4.5. The floor
                // check rules out openings of another storey on the same line.
                if (onLine && MathF.Abs(at - o.AlongPosition) <= o.Width * 0.5f && AtFloor(room, o.At)) 
                {
                    where = o.Name;
                    return true;
                }
            }
            where = $"the path enters {room.Name} at {crossing}, where no opening is";
            // The first entry decides; later segments are not looked at.
            return false;
        }
        where = $"the path never enters {room.Name}";
        return false;
    }

    /// <summary>
    /// A band of half a unit either side of the floor tells storeys apart, with both limits
    /// excluded.
    /// </summary>
    private static bool AtFloor(RoomPlan room, Vector3 p) => p.Y > room.FloorY - 0.5f && p.Y < room.FloorY + 0.5f;

    // Where the segment from outside a to inside b crosses the rectangle's boundary.
    private static Vector3 Crossing(Area area, Vector3 a, Vector3 b, out WallAxis along, out float across)
    {
        float best = float.PositiveInfinity;
        along = WallAxis.X;
        across = 0f;
        // The edges at MinZ and MaxZ run along X, those at MinX and MaxX along Z.
        foreach ((WallAxis axis, float line) in new[] { (WallAxis.X, area.MinZ), (WallAxis.X, area.MaxZ), (WallAxis.Z, area.MinX), (WallAxis.Z, area.MaxX) })
        {
            float from = axis == WallAxis.X ? a.Z : a.X, to = axis == WallAxis.X ? b.Z : b.X;
            // A segment parallel to the edge would divide by zero.
            if (MathF.Abs(to - from) < 1e-6f) continue;
            // t is the share of the segment covered at the line: from -2 to 2 with the line at -1
            // gives 0.25. Outside 0 to 1 the segment does not reach it.
            float t = (line - from) / (to - from);
            if (t < 0f || t > 1f) continue;
            Vector3 p = Vector3.Lerp(a, b, t);
            // The line goes on past the rectangle's corners, so the point must also lie on the
            // rectangle, with 0.01 for rounding. Of several crossings the one nearest to a wins.
            if (!area.Grow(0.01f).Contains(p.X, p.Z) || t >= best) continue;
            best = t;
            along = axis;
            across = line;
        }
        return Vector3.Lerp(a, b, best);
    }

    /// <summary>
    /// Length on the floor plan, with Y left out: (3, 10, 4) gives 5.
    /// </summary>
    private static float Plan2D(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
