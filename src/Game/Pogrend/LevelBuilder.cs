using System.Numerics;
using Engine.Objects;
using Game.Assets.Minigame;

namespace Pogrend;

/// <summary>
/// The endless shaft: two walls, the background and a flock, sized from the view and kept endless
/// by moving the piece that left the bottom of the view to the top of its column. Nothing is made
/// or destroyed after <see cref="ConstructLevel"/>; the level manager calls every step.
/// </summary>
public sealed class LevelBuilder : Component
{
    public float chickensStartHeight = 12f;
    public float wallSegmentHeight = 1.4f;
    public float backgroundHeight = 12.8f;
    public GameObject lowestRightSegment = null!;
    public GameObject lowestBackground = null!;
    public GameObject backgroundChickens = null!;
    public Transform bottomLeft = null!, bottomRight = null!, topLeft = null!, topRight = null!;

    // Lowest first. The right wall's and the background's lowest piece is held apart in its field.
    public Queue<GameObject> rightWallSegments = new(), leftWallSegments = new(), backgroundTiles = new();
    public ScreenView mainCamera = null!;

    public void ConstructLevel(ScreenView camera)
    {
        mainCamera = camera;
        CreateCorners();
        Template segment = MiniGameContent.LoadTemplate("Level/SideGears");
        Template background = MiniGameContent.LoadTemplate("Level/Background");
        Transform leftWall = CreateWall("LeftWall", bottomLeft);
        Transform rightWall = CreateWall("RightWall", bottomRight);
        // The right wall is the left one's mirror image.
        rightWall.LocalScale = new Vector3(-1f, 1f, 1f);
        leftWallSegments = new Queue<GameObject>(FillColumn(leftWall, segment, wallSegmentHeight, false));
        rightWallSegments = new Queue<GameObject>(FillColumn(rightWall, segment, wallSegmentHeight, false));
        backgroundTiles = new Queue<GameObject>(FillColumn(Transform, background, backgroundHeight, true));
        lowestRightSegment = rightWallSegments.Dequeue();
        lowestBackground = backgroundTiles.Dequeue();
        backgroundChickens = World.Instantiate(MiniGameContent.LoadTemplate("Level/BGChickens"));
        backgroundChickens.Transform.SetParent(Transform, true);
        backgroundChickens.Transform.Position = new Vector3(0f, chickensStartHeight, 0f);
    }

    /// <summary>The recycling step: every frame while the camera follows, before it moves.</summary>
    public void FollowPlayer()
    {
        if (lowestRightSegment.Transform.Position.Y < BottomOfView() - wallSegmentHeight / 2f) RecycleWalls();
        if (lowestBackground.Transform.Position.Y < BottomOfView() - backgroundHeight / 2f * lowestBackground.Transform.LocalScale.X) RecycleBackground();
        if (backgroundChickens.Transform.Position.Y < BottomOfView() - 1f) MoveChickensUp();
    }

    /// <summary>Puts flock, walls and background back at their built heights; at every restart.</summary>
    public void ResetBG()
    {
        backgroundChickens.Transform.Position = new Vector3(0f, chickensStartHeight, 0f);
        ResetWalls();
        ResetBackgroundTiles();
    }

    public Transform GetBottomLeftPoz() => bottomLeft;

    public Transform GetBottomRightPoz() => bottomRight;

    private void CreateCorners()
    {
        bottomLeft = CreateCorner("BottomLeft", ScreenCorner.BottomLeft);
        bottomRight = CreateCorner("BottomRight", ScreenCorner.BottomRight);
        topLeft = CreateCorner("TopLeft", ScreenCorner.TopLeft);
        topRight = CreateCorner("TopRight", ScreenCorner.TopRight);
    }

    private Transform CreateCorner(string name, ScreenCorner corner)
    {
        Transform t = World.CreateObject(name).Transform;
        t.SetParent(Transform, true);
        Alignment.Align(t, corner, mainCamera);
        return t;
    }

    private Transform CreateWall(string name, Transform corner)
    {
        Transform wall = World.CreateObject(name).Transform;
        wall.SetParent(corner, false);
        wall.LocalPosition = Vector3.Zero;
        return wall;
    }

    private List<GameObject> FillColumn(Transform parent, Template template, float spacing, bool screenScaling)
    {
        var pieces = new List<GameObject>();
        float last = 0f;
        for (int i = 0; last < topRight.Position.Y + spacing; i++)
        {
            // The background grows on views wider than 9:16 and never shrinks.
            float factor = screenScaling ? MathF.Max(1f, mainCamera.ScreenWidth * 16f / (mainCamera.ScreenHeight * 9f)) : 1f;
            GameObject piece = World.Instantiate(template);
            piece.Transform.SetParent(parent, true);
            piece.Transform.LocalPosition = new Vector3(0f, i * spacing * factor, 0f);
            piece.Transform.LocalScale = new Vector3(factor, factor, piece.Transform.LocalScale.Z);
            pieces.Add(piece);
            last = piece.Transform.Position.Y;
        }
        return pieces;
    }

    private float BottomOfView() => mainCamera.ScreenToWorldPoint(new Vector3(mainCamera.ScreenWidth, 0f, -mainCamera.Transform.Position.Z)).Y;

    // Both walls move together, decided by the right one; each rises by its whole column's height.
    private void RecycleWalls()
    {
        Raise(lowestRightSegment, wallSegmentHeight * (rightWallSegments.Count + 1));
        rightWallSegments.Enqueue(lowestRightSegment);
        lowestRightSegment = rightWallSegments.Dequeue();
        GameObject left = leftWallSegments.Dequeue();
        Raise(left, wallSegmentHeight * (leftWallSegments.Count + 1));
        leftWallSegments.Enqueue(left);
    }

    private void RecycleBackground()
    {
        Raise(lowestBackground, TileStep(lowestBackground) * (backgroundTiles.Count + 1));
        backgroundTiles.Enqueue(lowestBackground);
        lowestBackground = backgroundTiles.Dequeue();
    }

    // The flock faces the other way each time it comes round again.
    private void MoveChickensUp()
    {
        Transform flock = backgroundChickens.Transform;
        flock.Position += new Vector3(0f, 20f, 0f);
        flock.LocalScale = new Vector3(-flock.LocalScale.X, 1f, 1f);
    }

    private void ResetWalls()
    {
        int count = rightWallSegments.Count;
        for (int i = 0; i <= count; i++)
        {
            SetLocalY(lowestRightSegment, wallSegmentHeight * i);
            rightWallSegments.Enqueue(lowestRightSegment);
            lowestRightSegment = rightWallSegments.Dequeue();
            GameObject left = leftWallSegments.Dequeue();
            SetLocalY(left, wallSegmentHeight * i);
            leftWallSegments.Enqueue(left);
        }
    }

    private void ResetBackgroundTiles()
    {
        int count = backgroundTiles.Count;
        for (int i = 0; i <= count; i++)
        {
            SetLocalY(lowestBackground, TileStep(lowestBackground) * i);
            backgroundTiles.Enqueue(lowestBackground);
            lowestBackground = backgroundTiles.Dequeue();
        }
    }

    private float TileStep(GameObject tile) => backgroundHeight * tile.Transform.LocalScale.X;

    private static void Raise(GameObject piece, float metres) => SetLocalY(piece, piece.Transform.LocalPosition.Y + metres);

    private static void SetLocalY(GameObject piece, float y)
    {
        Vector3 p = piece.Transform.LocalPosition;
        piece.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
