using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// Electric obstacles on both walls, placed at random vertical gaps at the height of a marker that
/// climbs with the camera. A fixed set per side is reused in turn; nothing moves by itself.
/// </summary>
public sealed class LevelObstacles : Component
{
    public GameObject? currentRight, currentLeft;
    public Transform leftObstacles = null!, rightObstacles = null!;
    public Transform obstacleMarker = null!;
    public float rightGap, leftGap;
    public int leftIndex, rightIndex;
    public float minGap = 4f;
    public float maxGap = 6f;
    public int obstaclesPerSide = 10;

    public void LoadObstacles(Transform bottomLeftCorner, Transform bottomRightCorner, ScreenView camera)
    {
        obstacleMarker = World.CreateObject("YPozObstacle").Transform;
        obstacleMarker.SetParent(camera.Transform, true);
        obstacleMarker.LocalPosition = new Vector3(0f, 7.32f, 0f);
        leftObstacles = CreateGroup("LeftSideObstacles", bottomLeftCorner, 0.52f);
        // The right group is built as a copy of the left one: the same ten obstacles at its origin,
        // turned round so that they face the shaft from the other wall.
        rightObstacles = CreateGroup("RightSideObstacles", bottomRightCorner, -0.52f);
        rightObstacles.LocalEulerAngles = new Vector3(0f, 180f, 0f);
    }

    /// <summary>The first obstacle of each side; when a run starts. The left one is 1 or 2 metres higher.</summary>
    public void AddObstacles()
    {
        InstantiateObstacleRight();
        InstantiateObstacleLeft(World.Random.Range(1, 3));
    }

    /// <summary>Every frame of a run, after <see cref="AddObstacles"/>: at most one new obstacle per side.</summary>
    public void UpdateObstacles()
    {
        float marker = obstacleMarker.Position.Y;
        if (marker > 50f && minGap != 3f) minGap = 3f;
        if (marker - currentRight!.Transform.Position.Y > rightGap) InstantiateObstacleRight();
        if (currentLeft != null && marker - currentLeft.Transform.Position.Y > leftGap) InstantiateObstacleLeft(0f);
    }

    /// <summary>Hides every obstacle at its group's origin; at every restart. The rotation of indices goes on.</summary>
    public void ResetObstacles()
    {
        currentLeft = null;
        currentRight = null;
        minGap = 4f;
        Park(rightObstacles);
        Park(leftObstacles);
    }

    public Transform GetYPozObstacle() => obstacleMarker;

    public void InstantiateObstacleRight()
    {
        rightIndex = Next(rightIndex);
        currentRight = Place(rightObstacles, rightIndex, 0f);
        rightGap = World.Random.Range(minGap, maxGap);
    }

    public void InstantiateObstacleLeft(float offset)
    {
        leftIndex = Next(leftIndex);
        currentLeft = Place(leftObstacles, leftIndex, offset);
        leftGap = World.Random.Range(minGap, maxGap);
    }

    private int Next(int index) => index + 1 >= obstaclesPerSide ? 0 : index + 1;

    private GameObject Place(Transform group, int index, float offset)
    {
        Transform obstacle = group.GetChild(index);
        obstacle.Position = obstacle.Position.WithY(obstacleMarker.Position.Y + offset);
        return obstacle.GameObject;
    }

    private Transform CreateGroup(string name, Transform corner, float inset)
    {
        Transform group = World.CreateObject(name).Transform;
        group.SetParent(corner, true);
        group.LocalPosition = new Vector3(inset, -2.5f, 0f);
        Template electricity = MiniGameContent.LoadTemplate("Level/Electricity");
        for (int i = 0; i < obstaclesPerSide; i++)
        {
            Transform obstacle = World.Instantiate(electricity).Transform;
            obstacle.SetParent(group, true);
            obstacle.LocalPosition = Vector3.Zero;
        }
        return group;
    }

    private static void Park(Transform group)
    {
        for (int i = 0; i < group.ChildCount; i++)
        {
            Transform obstacle = group.GetChild(i);
            obstacle.GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            obstacle.LocalPosition = Vector3.Zero;
        }
    }
}
