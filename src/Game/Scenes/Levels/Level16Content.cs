using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 16: the matchbox from the kitchen lights the playroom's toys (the house's fire prank),
/// which calls the villain in to put it out. Once he is inside, the player shuts both playroom
/// doors from the corridor: the pair swings shut, both are held, he catches fire, and the back
/// gate beyond the pool becomes the way out that wins the game.
/// </summary>
public static class Level16Content
{
    public const int Level = 16;
    public static readonly Vector3 MatchboxPickupPosition = new(4.05f, 0.92f, 8.3f);
    /// <summary>The lock's spot, in the corridor before the playroom's door.</summary>
    public static readonly Vector3 LockSpotPosition = new(12.5f, 0f, 5.9f);

    private static readonly Color s_box = new(0.85f, 0.2f, 0.15f);
    private static readonly Color s_tray = new(0.9f, 0.85f, 0.7f);
    private static readonly Color s_head = new(0.95f, 0.35f, 0.1f);
    private static readonly Color s_flame = new(1f, 0.55f, 0.1f, 0.9f);
    private static readonly Color s_bolt = new(0.3f, 0.3f, 0.32f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, Level);
        // Each step moves the hint on: the playroom, then the back gate.
        LevelPieces.Pickup(root, "MatchboxPickup", MatchboxPickupPosition, button, ToolCatalogue.Matchbox, Matchbox).hintIndexAfterAction = 1;
        BurningEffect? fire = house.InnerHouseElements.GetComponentInChildren<BurningEffect>(includeInactive: true);
        if (fire == null)
        {
            root.World.Log.Warning("Level 16: the house staged no fire in the playroom; the level has no task.");
            return;
        }
        // Called to the flames, he stays to fight them instead of going hunting.
        if (house.InnerHouseElements.GetComponentsInChildren<ToolPlacer>(includeInactive: true).FirstOrDefault(p => p.mObject == fire.GameObject) is { } match)
        {
            match.shouldStopEnemyEncounterCode = true;
            match.hintIndexAfterAction = 1;
        }
        VillainFlames(root);
        DoorManual?[] doors = [Manual(house.DoorSet.PlayroomDoor), Manual(house.DoorSet.PlayroomKitchenDoor)];
        TrapDoors(house);

        // He comes to the flames; standing in them he brings out the corridor lock.
        GameObject lockUp = root.CreateChild("PlayroomLock");
        lockUp.SetActive(false);
        fire.reactionCam = lockUp;
        Interactable lockSpot = LevelPieces.Step(LevelPieces.Spot<Interactable>(lockUp, "PlayroomLockSpot", LockSpotPosition, button), "PlayroomLocked", 2);
        lockSpot.preciseInteraction = false;

        GameObject trap = root.CreateChild("FireTrap");
        trap.SetActive(false);
        trap.AddComponent<TurnFireOn>();
        trap.AddComponent<LockFromOutside>().doors = Array.FindAll(doors, d => d != null)!;
        PrankProps.Shape(trap, "Bolt", PrimitiveType.Cube, LockSpotPosition + new Vector3(-0.45f, 1.1f, 0.95f), new Vector3(0.3f, 0.06f, 0.06f), s_bolt);
        Vector3 gate = house.Markers.EscapeZone?.Transform.Position ?? GroundsLayout.EscapeZone + new Vector3(0f, 1f, 0f);
        LevelPieces.Volume(trap, "Escape", gate, new Vector3(3f, 2f, 2f)).AddComponent<End>();
        lockSpot.targetParticle = trap;
    }

    private static DoorManual? Manual(DoorParts? door) => door?.Frame.GetComponent<DoorManual>();

    // The two playroom doors are the trap's pair of leaves: the corridor door's leaf opens at yaw
    // -90 and the kitchen door's at +90, as a two-leaf door turns them.
    private static void TrapDoors(House.House house)
    {
        if (house.Props.PlayroomTrap is not { } marker) return;
        OpenDoor pair = marker.GetComponent<OpenDoor>() ?? marker.AddComponent<OpenDoor>();
        pair.leftDoor = house.DoorSet.PlayroomDoor?.Pivot;
        pair.RightDoor = house.DoorSet.PlayroomKitchenDoor?.Pivot;
    }

    // His own flames, lit by the trap as the doors shut on him.
    private static void VillainFlames(GameObject root)
    {
        NeighbourController? villain = root.World.FindObjectOfType<NeighbourController>(includeInactive: true);
        if (villain == null)
        {
            root.World.Log.Warning("Level 16: no villain in the scene; nobody catches fire.");
            return;
        }
        EnableFire burning = villain.GetComponent<EnableFire>() ?? villain.GameObject.AddComponent<EnableFire>();
        GameObject flames = villain.GameObject.CreateChild("Flames");
        flames.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        PrankProps.Mist(flames, s_flame, rate: 50f, size: 0.35f);
        flames.SetActive(false);
        burning.Fire = flames;
    }

    private static void Matchbox(GameObject model)
    {
        PrankProps.Shape(model, "Box", PrimitiveType.Cube, new Vector3(0f, 0.03f, 0f), new Vector3(0.2f, 0.06f, 0.12f), s_box);
        PrankProps.Shape(model, "Tray", PrimitiveType.Cube, new Vector3(0.06f, 0.035f, 0f), new Vector3(0.1f, 0.05f, 0.11f), s_tray);
        for (int i = 0; i < 3; i++)
            PrankProps.Shape(model, "Match" + i, PrimitiveType.Sphere, new Vector3(0.1f, 0.06f, -0.03f + i * 0.03f), new Vector3(0.02f, 0.02f, 0.02f), s_head);
    }
}
