using System.Numerics;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game.Scenes.House;

namespace Desktop.Tests;

/// <summary>The built house with its room graph, once for the class: sight rays are the ground truth.</summary>
public sealed class BuiltHouse : IDisposable
{
    public BuiltHouse()
    {
        Host = new HeadlessHost();
        Host.Load("House", scene => HouseBuilder.Build(scene));
        Host.Step();
        Graph = Host.World.FindObjectOfType<HouseRooms>()!.Graph;
        Sight = LayerMask.GetMask(HouseLayer.Name);
        foreach (MeshRenderer r in Host.World.Rendering.MeshRenderers)
        {
            if (r.Mesh is null || !r.GameObject.ActiveInHierarchy) continue;
            RoomVisibility.BoxOf(r.Mesh, RaylibSpace.EngineWorld(r.Transform), out Vector3 min, out Vector3 max);
            Boxes.Add((r.GameObject.Name, min, max));
        }
    }

    public HeadlessHost Host { get; }

    public RoomGraph Graph { get; }

    public int Sight { get; }

    /// <summary>Every mesh renderer's world box, as the renderer computes it.</summary>
    public List<(string Name, Vector3 Min, Vector3 Max)> Boxes { get; } = new();

    public void Dispose() => Host.Dispose();
}

public class RoomVisibilityTests : IClassFixture<BuiltHouse>
{
    private const float TanY = 0.57735f; // a 60 degree field of view
    private const float TanX = TanY * 16f / 9f;
    private const float Near = 0.1f;

    private readonly BuiltHouse _house;
    private readonly RoomVisibility _visibility;

    public RoomVisibilityTests(BuiltHouse house)
    {
        _house = house;
        _visibility = new RoomVisibility(house.Graph);
    }

    public static TheoryData<string> RoomNames()
    {
        var names = new TheoryData<string>();
        foreach (RoomPlan r in HouseLayout.Rooms) names.Add(r.Name);
        return names;
    }

    private static (Vector3 Right, Vector3 Up, Vector3 Forward) Basis(float yaw, float pitch)
    {
        float y = yaw * MathF.PI / 180f, p = pitch * MathF.PI / 180f;
        var forward = new Vector3(MathF.Sin(y) * MathF.Cos(p), -MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p));
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        return (right, Vector3.Cross(forward, right), forward);
    }

    private static Vector3 EyeIn(RoomPlan room) =>
        new(room.Spot.X, MathF.Min(room.Spot.Y + 1.6f, room.CeilingY - 0.3f), room.Spot.Z);

    private ulong Visible(Vector3 eye, float yaw, float pitch)
    {
        (Vector3 right, Vector3 up, Vector3 forward) = Basis(yaw, pitch);
        return _visibility.VisibleFrom(eye, right, up, forward, TanX, TanY, Near);
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void EverythingASightLineReachesFromARoomIsDrawn(string roomName)
    {
        RoomPlan room = Array.Find(HouseLayout.Rooms, r => r.Name == roomName)!;
        Vector3 eye = EyeIn(room);
        Assert.Equal(_house.Graph.IndexOf(roomName), _house.Graph.RoomAt(eye));
        var failures = new List<string>();
        var poses = new List<(float Yaw, float Pitch)>();
        for (int yaw = 0; yaw < 360; yaw += 45) poses.Add((yaw, 0f));
        for (int yaw = 0; yaw < 360; yaw += 90) poses.Add((yaw, 40f));
        for (int yaw = 0; yaw < 360; yaw += 90) poses.Add((yaw, -40f));
        foreach ((float yaw, float pitch) in poses)
        {
            ulong visible = Visible(eye, yaw, pitch);
            (Vector3 right, Vector3 up, Vector3 forward) = Basis(yaw, pitch);
            for (int i = 0; i <= 12; i++)
            {
                for (int j = 0; j <= 6; j++)
                {
                    Vector3 ray = Vector3.Normalize(forward + right * ((i / 6f - 1f) * TanX) + up * ((j / 3f - 1f) * TanY));
                    CheckRay(eye, ray, visible, $"{roomName} yaw {yaw} pitch {pitch}", failures);
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures.Distinct().Take(20)));
    }

    // Every region the sight line passes through before it meets a wall, and every drawable at the
    // point it meets, must be drawn.
    private void CheckRay(Vector3 eye, Vector3 ray, ulong visible, string pose, List<string> failures)
    {
        const float far = 60f;
        bool hit = _house.Host.World.Physics.Raycast(eye, ray, out RaycastHit h, far, _house.Sight, QueryTriggerInteraction.Ignore);
        float length = hit ? h.Distance : far;
        int room = _house.Graph.RoomAt(eye);
        for (float t = Near; t < length; t += 0.05f)
        {
            Vector3 p = eye + ray * t;
            // Ceilings are drawn but hold no collider: a sight line rising through one ends there.
            if (ThroughCeiling(room, p)) return;
            int now = _house.Graph.RoomAt(p);
            if (now != RoomGraph.Outside) room = now;
            if ((visible & Regions(p)) == 0)
            {
                failures.Add($"{pose}: {RegionName(_house.Graph.RoomAt(p))} is seen at {p} but not drawn");
                return;
            }
        }
        if (!hit) return;
        // A box within this of the point counts as met; it must then be in view by the same margin.
        var near = new Vector3(0.02f);
        foreach ((string name, Vector3 min, Vector3 max) in _house.Boxes)
        {
            Vector3 p = h.Point;
            if (p.X < min.X - near.X || p.Y < min.Y - near.Y || p.Z < min.Z - near.Z || p.X > max.X + near.X || p.Y > max.Y + near.Y || p.Z > max.Z + near.Z) continue;
            ulong mask = _visibility.MaskOf(min, max);
            // Drawn when one of its regions is in view and, seen through that region's doors and windows, it shows.
            if ((mask & visible) == 0 || !_visibility.InWindow(mask & visible, min - near, max + near)) failures.Add($"{pose}: '{name}' is seen at {p} but not drawn");
        }
    }

    // The regions a point may belong to: a room's box reaches over its floor and ceiling slabs, where a
    // sight line grazing a slab's face runs; outside when no room holds it.
    private ulong Regions(Vector3 p)
    {
        ulong mask = 0;
        for (int i = 0; i < _house.Graph.Rooms.Count; i++)
        {
            RoomGraph.RoomBox r = _house.Graph.Rooms[i];
            if (p.X >= r.Min.X && p.X <= r.Max.X && p.Z >= r.Min.Z && p.Z <= r.Max.Z && p.Y >= r.Min.Y - 0.25f && p.Y <= r.Max.Y + 0.25f) mask |= RoomVisibility.Bit(i);
        }
        return mask == 0 ? RoomVisibility.Bit(RoomGraph.Outside) : mask;
    }

    private static bool ThroughCeiling(int room, Vector3 p)
    {
        if (room == RoomGraph.Outside) return false;
        RoomPlan plan = HouseLayout.Rooms[room];
        if (!plan.HasCeiling || p.Y < plan.CeilingY - 0.02f || !plan.Area.Contains(p.X, p.Z)) return false;
        return plan.CeilingHole is not Area hole || !hole.Contains(p.X, p.Z);
    }

    private string RegionName(int region) => region == RoomGraph.Outside ? "outside" : _house.Graph.Rooms[region].Name;

    // From each room, facing a room with another space between them, so at least two walls or a wall
    // and a floor stand in the way.
    [Theory]
    [InlineData("Hall", 0f, "Kitchen")]
    [InlineData("TvRoom", 90f, "DiningRoom")]
    [InlineData("DiningRoom", 0f, "Kitchen")]
    [InlineData("Corridor", 0f, "Closet")]
    [InlineData("Bedroom", 90f, "KeyRoom")]
    [InlineData("Closet", 90f, "Stairwell")]
    [InlineData("Bathroom", 90f, "Stairwell")]
    [InlineData("KeyRoom", 90f, "Kitchen")]
    [InlineData("Stairwell", 270f, "Bedroom")]
    [InlineData("Kitchen", 270f, "KeyRoom")]
    [InlineData("Playroom", 270f, "Stairwell")]
    [InlineData("Basement", 90f, "Cellar")]
    [InlineData("StairShaft", 270f, "HiddenRoom")]
    [InlineData("BasementLanding", 270f, "Closet")]
    [InlineData("HiddenRoom", 90f, "Cellar")]
    [InlineData("Cellar", 270f, "Basement")]
    public void ARoomBehindTwoWallsIsNotDrawn(string from, float yaw, string hidden)
    {
        RoomPlan room = Array.Find(HouseLayout.Rooms, r => r.Name == from)!;
        Vector3 eye = EyeIn(room);
        RoomGraph.RoomBox own = _house.Graph.Rooms[_house.Graph.IndexOf(from)], behind = _house.Graph.Rooms[_house.Graph.IndexOf(hidden)];
        // The case holds only when the rooms do not touch and the view would take in the hidden one but for the walls.
        Assert.True(Apart(own, behind), $"{from} and {hidden} share a wall");
        Assert.True(InView(behind, eye, yaw), $"{hidden} is out of view from {from} at yaw {yaw}");

        ulong visible = Visible(eye, yaw, 0f);

        Assert.NotEqual(0UL, visible & RoomVisibility.Bit(_house.Graph.IndexOf(from)));
        Assert.Equal(0UL, visible & RoomVisibility.Bit(_house.Graph.IndexOf(hidden)));
    }

    private static bool Apart(RoomGraph.RoomBox a, RoomGraph.RoomBox b)
    {
        const float gap = 0.1f;
        return b.Min.X > a.Max.X + gap || a.Min.X > b.Max.X + gap || b.Min.Y > a.Max.Y + gap || a.Min.Y > b.Max.Y + gap
            || b.Min.Z > a.Max.Z + gap || a.Min.Z > b.Max.Z + gap;
    }

    // Whether a point of a 5 x 5 x 5 grid over the box lies inside the view pyramid.
    private static bool InView(RoomGraph.RoomBox box, Vector3 eye, float yaw)
    {
        (Vector3 right, Vector3 up, Vector3 forward) = Basis(yaw, 0f);
        for (int i = 0; i <= 4; i++)
        {
            for (int j = 0; j <= 4; j++)
            {
                for (int k = 0; k <= 4; k++)
                {
                    Vector3 p = box.Min + (box.Max - box.Min) * new Vector3(i, j, k) / 4f - eye;
                    float depth = Vector3.Dot(p, forward);
                    if (depth > Near && MathF.Abs(Vector3.Dot(p, right)) <= depth * TanX && MathF.Abs(Vector3.Dot(p, up)) <= depth * TanY) return true;
                }
            }
        }
        return false;
    }

    [Fact]
    public void AnOpenDoorShowsTheRoomBehindItAndTheRoomsBeyondItsOwnDoors()
    {
        // From the hall, looking north through the double door into the corridor and on into the stairwell's mouth.
        ulong visible = Visible(new Vector3(0.5f, 1.6f, 1.5f), 0f, 0f);

        foreach (string room in new[] { "Hall", "Corridor", "Stairwell" }) Assert.NotEqual(0UL, visible & RoomVisibility.Bit(_house.Graph.IndexOf(room)));
        Assert.Equal(0UL, visible & RoomVisibility.Bit(_house.Graph.IndexOf("Bedroom")));
    }

    public static TheoryData<string, Vector3, Vector3, string[]> Boxes() => new()
    {
        // A wall slab inside the hall's edge by the TV room: the hall's alone.
        { "wall", new Vector3(-5f, 0f, -5f), new Vector3(-4.9f, 3f, 3f), ["Hall"] },
        // A door casing across the wall line: both rooms, and outside as no one room holds it.
        { "casing", new Vector3(-5.15f, 0f, -1.7f), new Vector3(-4.85f, 2.3f, -0.3f), ["Hall", "TvRoom", "outside"] },
        // The key room's floor slab, over the basement's ceiling: either room may show it.
        { "slab", new Vector3(-4f, -0.2f, 7f), new Vector3(0f, 0f, 15f), ["KeyRoom", "Basement"] },
        // A rug lying on the hall floor: flat, but held by the hall.
        { "rug", new Vector3(-1f, 0f, -2f), new Vector3(1f, 0.01f, 2f), ["Hall"] },
        // A tree in the yard.
        { "tree", new Vector3(4f, 0f, -20f), new Vector3(6f, 5f, -18f), ["outside"] },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ADrawableBelongsToTheRegionsItsBoxReaches(string what, Vector3 min, Vector3 max, string[] regions)
    {
        ulong expected = 0;
        foreach (string r in regions) expected |= RoomVisibility.Bit(r == "outside" ? RoomGraph.Outside : _house.Graph.IndexOf(r));

        Assert.True(expected == _visibility.MaskOf(min, max), what);
    }
}
