using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 1's task after its lessons: the crowbar breaks the garden cage's lock, the ladder inside
/// is taken and set against the house wall under the ladder window, which wins the level.
/// </summary>
public static class Level01Content
{
    public const string CageLockEvent = "CageLockBroken";
    public const string LadderPlacedEvent = "LadderPlaced";

    /// <summary>The cage's doorway: the cage stands turned so its open side faces the house.</summary>
    public static readonly Vector3 CageDoor = GroundsLayout.Cage + new Vector3(1f, 0f, 0f);
    /// <summary>Where the player breaks the lock, a step in front of the doorway.</summary>
    public static readonly Vector3 CageLockSpot = CageDoor + new Vector3(1f, 0f, 0f);

    private static readonly Color s_bars = new(0.35f, 0.37f, 0.4f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, 1);
        Vector3 ladderSpot = house?.Markers.LadderSpot?.Transform.Position ?? GroundsLayout.LadderSpot;

        // The ladder leans on the back of the cage; it can be taken only once the door is open.
        GameObject caged = LevelPieces.Ladder(root, "CagedLadder", GroundsLayout.Cage + new Vector3(-0.45f, 0f, 0f), 180f, 2f, 12f);
        ToolCollection ladder = LevelPieces.Pickup(root, "LadderPickup", GroundsLayout.Cage + new Vector3(0.2f, 0f, 0f), button, ToolCatalogue.Ladder, caged, new Vector3(3.4f, 2.6f, 1.6f));
        ladder.GameObject.SetActive(false);

        GameObject closed = ClosedDoor(root);
        GameObject open = OpenedDoor(root);
        ToolPlacer breakLock = LevelPieces.Step(LevelPieces.Placer(root, "CageLockSpot", CageLockSpot, button, ToolCatalogue.Crowbar, related: closed), CageLockEvent);
        breakLock.mObject = open;
        breakLock.mObjectTime = 0.2f;
        breakLock.targetParticle = ladder.GameObject;
        breakLock.targetEnableTime = 0.5f;

        // Set against the wall, the ladder reaches the window: the way into the house, and the level's end.
        GameObject standing = LevelPieces.Ladder(root, "LadderAgainstWall", ladderSpot + new Vector3(-0.4f, 0f, 0f), 0f, 3.2f, 18f);
        standing.SetActive(false);
        ToolPlacer setLadder = LevelPieces.Wins(LevelPieces.Step(LevelPieces.Placer(root, "LadderSpot", ladderSpot, button, ToolCatalogue.Ladder), LadderPlacedEvent));
        setLadder.mObject = standing;
    }

    // Bars across the cage's doorway with a padlock, solid until the lock is broken.
    private static GameObject ClosedDoor(GameObject root)
    {
        GameObject door = root.CreateChild("CageDoor");
        door.Transform.Position = CageDoor;
        Bars(door, alongX: false);
        PrankProps.Shape(door, "Padlock", PrimitiveType.Cube, new Vector3(0.05f, 1.05f, 0f), new Vector3(0.06f, 0.14f, 0.12f), LevelPieces.Brass);
        PrankProps.Shape(door, "Shackle", PrimitiveType.Cube, new Vector3(0.05f, 1.15f, 0f), new Vector3(0.02f, 0.08f, 0.08f), LevelPieces.Steel);
        BoxCollider solid = door.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0f, 1.1f, 0f);
        solid.Size = new Vector3(0.1f, 2.2f, 1.1f);
        Kit.Movable(door);
        return door;
    }

    // The same bars swung out against the cage's side, the broken lock on the ground.
    private static GameObject OpenedDoor(GameObject root)
    {
        GameObject door = root.CreateChild("CageDoorOpen");
        door.Transform.Position = CageDoor + new Vector3(0.55f, 0f, 0.6f);
        Bars(door, alongX: true);
        PrankProps.Shape(door, "BrokenPadlock", PrimitiveType.Cube, new Vector3(-0.2f, 0.04f, -0.9f), new Vector3(0.12f, 0.06f, 0.14f), LevelPieces.Brass);
        Kit.Movable(door);
        door.SetActive(false);
        return door;
    }

    private static void Bars(GameObject door, bool alongX)
    {
        Vector3 across(float t) => alongX ? new Vector3(t, 0f, 0f) : new Vector3(0f, 0f, t);
        for (int i = -1; i <= 1; i++)
            PrankProps.Shape(door, "Bar" + (i + 1), PrimitiveType.Cube, across(i * 0.33f) + new Vector3(0f, 1.1f, 0f), new Vector3(0.04f, 2.2f, 0.04f), s_bars);
        Vector3 rail = alongX ? new Vector3(1f, 0.04f, 0.04f) : new Vector3(0.04f, 0.04f, 1f);
        PrankProps.Shape(door, "RailTop", PrimitiveType.Cube, new Vector3(0f, 2.1f, 0f), rail, s_bars);
        PrankProps.Shape(door, "RailBottom", PrimitiveType.Cube, new Vector3(0f, 0.15f, 0f), rail, s_bars);
    }
}
