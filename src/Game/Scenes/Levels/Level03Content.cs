using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 3's task: through the main door, open since level 2 found its code, to the key room,
/// the ladder from level 1 set under its high shelf, and the Master Key taken from the shelf,
/// which wins the level.
/// </summary>
public static class Level03Content
{
    public const string LadderPlacedEvent = "LadderPlaced";
    public const string MasterKeyEvent = "MasterKeyTaken";

    private static readonly Vector3 s_keyRoomSpot = new(-0.3f, 2.6f, 11f);
    private static readonly Vector3 s_ladderSpot = new(-0.9f, HouseLayout.Ground, 11f);
    private static readonly Color s_gold = new(1f, 0.78f, 0.2f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        data.toolsForLevel = [ToolCatalogue.Ladder];
        GameObject? button = LevelPieces.Button(root, 3);
        Vector3 keyAt = house?.Markers.MasterKeySpot?.Transform.Position ?? s_keyRoomSpot;
        Vector3 ladderAt = house?.Markers.LadderSpotKeyRoom?.Transform.Position ?? s_ladderSpot;
        if (house is not null) MainDoorOpen(house);

        // Stepping into the key room moves the bar on to the ladder.
        RoomPlan keyRoom = HouseLayout.KeyRoom;
        LevelPieces.Trigger(root, "KeyRoomInstruction", keyRoom.Area.Center(keyRoom.FloorY + 1.6f), new Vector3(keyRoom.Area.Width - 0.4f, 3f, keyRoom.Area.Depth - 0.4f))
            .AddComponent<Update_Hint>();

        // The key lies out of reach on the shelf; it can be taken once the ladder stands below it.
        GameObject key = MasterKey(root, keyAt);
        Interactable take = LevelPieces.Wins(LevelPieces.Step(LevelPieces.Spot<Interactable>(root, "MasterKeyPickup", ladderAt, button), MasterKeyEvent));
        take.mObject = key;
        take.preciseInteraction = false;
        take.GameObject.SetActive(false);

        // The ladder leans on the wall under the shelf.
        GameObject standing = LevelPieces.Ladder(root, "LadderUnderShelf", ladderAt + new Vector3(-0.2f, 0f, 0f), 0f, 2.6f, 14f);
        standing.SetActive(false);
        ToolPlacer setLadder = LevelPieces.Step(LevelPieces.Placer(root, "LadderSpotKeyRoom", ladderAt, button, ToolCatalogue.Ladder), LadderPlacedEvent);
        setLadder.mObject = standing;
        setLadder.targetParticle = take.GameObject;
        setLadder.targetEnableTime = 1f;
        ManageLevel3Tutorials? lessons = root.GetComponentInChildren<ManageLevel3Tutorials>(includeInactive: true);
        if (lessons != null) lessons.ladderPacerTutorial = setLadder;
        else root.World.Log.Warning("Level 3: no key-room lessons; the ladder spot's inventory lesson is not armed.");
    }

    // The door stands open and its keypad has nothing more to do: every way in then leads
    // through the corridor to the key room, and the bar counts the same steps whichever is taken.
    private static void MainDoorOpen(House.House house)
    {
        if (house.Props.Blocker is { } blocker) blocker.SetActive(false);
        if (house.DoorSet.MainDoor?.Frame.GetComponent<OpenDoor>() is { } door) door.DoorTriggerNeighbour();
        else house.Root.World.Log.Warning("Level 3: the main door has no two-leaf door; it stays shut.");
        Transform? use = house.Props.PassMachine?.Transform.Find("Use");
        if (use != null) use.GameObject.SetActive(false);
    }

    // A large gold key on the shelf, glowing so it is seen from the floor.
    private static GameObject MasterKey(GameObject root, Vector3 at)
    {
        GameObject key = root.CreateChild("MasterKey");
        key.Transform.Position = at + new Vector3(0f, 0.04f, 0f);
        PrankProps.Shape(key, "Bow", PrimitiveType.Cylinder, new Vector3(0f, 0f, -0.14f), new Vector3(0.12f, 0.03f, 0.12f), s_gold, glows: true);
        PrankProps.Shape(key, "Shank", PrimitiveType.Cube, new Vector3(0f, 0f, 0.03f), new Vector3(0.03f, 0.03f, 0.26f), s_gold, glows: true);
        PrankProps.Shape(key, "Bit", PrimitiveType.Cube, new Vector3(0f, -0.03f, 0.13f), new Vector3(0.03f, 0.06f, 0.06f), s_gold, glows: true);
        PrankProps.Sparkle(key, "Sparkle", Vector3.Zero, LevelPieces.Spark);
        Kit.Movable(key);
        return key;
    }
}
