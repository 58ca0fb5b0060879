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
            LevelGuidance.Apply(level, root, data);
            configure?.Invoke(data);
        });

    private static Transform Marker(GameObject root, string name, StartPose pose)
    {
        Transform marker = root.CreateChild(name).Transform;
        marker.SetPositionAndRotation(pose.Position, Quaternions.Euler(new Vector3(0f, pose.YawDegrees, 0f)));
        return marker;
    }
}
