using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Scenes.Levels;

/// <summary>
/// Builds a level's data object: the <see cref="LevelData"/> root with the two start markers and
/// the villain's patrol points as children, so each instance gets its own markers and route. Each
/// point carries the box trigger the villain arrives through, switched off until he walks to it.
/// </summary>
public static class LevelTemplate
{
    /// <summary>Size of a point's box: wide enough for an agent that stops half a metre short.</summary>
    public static readonly Vector3 PointBoxSize = new(1.6f, 2f, 1.6f);

    /// <summary>Seconds before the patrol starts unless a level says otherwise.</summary>
    public const float DefaultWaitBeforePatrol = 3f;

    /// <summary>
    /// Encounter seconds unless a level says otherwise: past the longest opening briefing, so the
    /// first encounter walk never heads for a player the briefing still holds.
    /// </summary>
    public const int DefaultEncounterTime = 30;

    /// <summary>A level in which the villain patrols <paramref name="route"/> in a loop; <paramref name="configure"/> adjusts the rest.</summary>
    public static Template Create(int level, StartPose playerStart, StartPose childStart, RoutePoint[] route, Action<LevelData>? configure = null) =>
        Create(level, playerStart, childStart, route, configure is null ? null : (data, _) => configure(data));

    /// <summary>
    /// The same, with <paramref name="configure"/> given the built house of the scene the level is
    /// instantiated in, so the level's content takes its doors, places and props from the house's
    /// typed record; null (after a warning) where the scene has no house.
    /// </summary>
    public static Template Create(int level, StartPose playerStart, StartPose childStart, RoutePoint[] route, Action<LevelData, House.House?>? configure) =>
        new("Level" + level, root =>
        {
            LevelData data = root.AddComponent<LevelData>();
            data.PlayerStartPosition = Marker(root, "PlayerStartPosition", playerStart);
            data.ChildStartPosition = Marker(root, "ChildStartPosition", childStart);
            data.shouldChildEnableInLevel = true;
            data.ChildWaypointLoopMovement = true;
            data.WaitBeforeWaypointMovement = DefaultWaitBeforePatrol;
            data.enemyCounterTime = DefaultEncounterTime;
            data.ChildlevelWayPoints = new WayPoint[route.Length];
            for (int i = 0; i < route.Length; i++) data.ChildlevelWayPoints[i] = Point(root, "WayPoint" + (i + 1), route[i]);
            LevelGuidance.Apply(level, root, data);
            House.House? house = HouseOf(root, level, warn: configure is not null);
            if (house is not null) SharedPranks.Apply(level, house);
            if (configure is not null) configure(data, house);
        });

    public static Template Create(int level, StartPose playerStart, StartPose childStart, Vector3[] route, Action<LevelData>? configure = null) =>
        Create(level, playerStart, childStart, Array.ConvertAll(route, p => (RoutePoint)p), configure);

    private static House.House? HouseOf(GameObject root, int level, bool warn)
    {
        House.House? house = root.World.FindObjectOfType<House.BuiltHouse>()?.House;
        if (house is null && warn) root.World.Log.Warning($"Level {level}: the scene has no built house; its content finds no doors, places or props.");
        return house;
    }

    private static WayPoint Point(GameObject root, string name, RoutePoint at)
    {
        GameObject point = root.CreateChild(name);
        point.Tag = Constants.Tags.wayPoint;
        point.Transform.SetPositionAndRotation(at.Position, Quaternions.Euler(0f, at.Yaw, 0f));
        BoxCollider box = point.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = PointBoxSize;
        box.Center = new Vector3(0f, PointBoxSize.Y / 2f, 0f);
        box.Enabled = false;
        WayPoint wayPoint = point.AddComponent<WayPoint>();
        wayPoint.waitTime = at.Wait;
        wayPoint.navAgentSpeed = at.Speed;
        wayPoint.animationToReachWaypoint = at.Approach;
        wayPoint.animationToPlay = at.Arrival;
        wayPoint.playerDetection = at.Detection;
        return wayPoint;
    }

    private static Transform Marker(GameObject root, string name, StartPose pose)
    {
        Transform marker = root.CreateChild(name).Transform;
        marker.SetPositionAndRotation(pose.Position, Quaternions.Euler(new Vector3(0f, pose.YawDegrees, 0f)));
        return marker;
    }
}
