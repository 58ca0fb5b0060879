using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Scenes.Levels;

/// <summary>
/// Builds a level's data object: the <see cref="LevelData"/> root with the two start markers and
/// the villain's patrol points as children, so each instance gets its own markers and route.
/// </summary>
public static class LevelTemplate
{
    /// <summary>A level in which the villain patrols <paramref name="route"/> in a loop; <paramref name="configure"/> adjusts the rest.</summary>
    public static Template Create(int level, StartPose playerStart, StartPose childStart, Vector3[] route, Action<LevelData>? configure = null) =>
        Create(level, playerStart, childStart, route, configure is null ? null : (data, _) => configure(data));

    /// <summary>
    /// The same, with <paramref name="configure"/> given the built house of the scene the level is
    /// instantiated in, so the level's content takes its doors, places and props from the house's
    /// typed record; null (after a warning) where the scene has no house.
    /// </summary>
    public static Template Create(int level, StartPose playerStart, StartPose childStart, Vector3[] route, Action<LevelData, House.House?>? configure) =>
        new("Level" + level, root =>
        {
            LevelData data = root.AddComponent<LevelData>();
            data.PlayerStartPosition = Marker(root, "PlayerStartPosition", playerStart);
            data.ChildStartPosition = Marker(root, "ChildStartPosition", childStart);
            data.shouldChildEnableInLevel = true;
            data.ChildWaypointLoopMovement = true;
            data.ChildlevelWayPoints = new WayPoint[route.Length];
            for (int i = 0; i < route.Length; i++)
            {
                GameObject point = root.CreateChild("WayPoint" + (i + 1));
                point.Tag = Constants.Tags.wayPoint;
                point.Transform.Position = route[i];
                data.ChildlevelWayPoints[i] = point.AddComponent<WayPoint>();
            }
            if (configure is not null) configure(data, HouseOf(root, level));
        });

    private static House.House? HouseOf(GameObject root, int level)
    {
        House.House? house = root.World.FindObjectOfType<House.BuiltHouse>()?.House;
        if (house is null) root.World.Log.Warning($"Level {level}: the scene has no built house; its content finds no doors, places or props.");
        return house;
    }

    private static Transform Marker(GameObject root, string name, StartPose pose)
    {
        Transform marker = root.CreateChild(name).Transform;
        marker.SetPositionAndRotation(pose.Position, Quaternions.Euler(new Vector3(0f, pose.YawDegrees, 0f)));
        return marker;
    }
}
