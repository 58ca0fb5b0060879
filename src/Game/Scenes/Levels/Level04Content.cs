using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 4's task: both garage doors are locked; the crowbar from level 1 forces the padlock of
/// the side door, which opens 2.5 seconds later, and taking the distractor from the workbench
/// wins the level.
/// </summary>
public static class Level04Content
{
    public const string LockBrokenEvent = "GarageLockBroken";
    public const string DistractorEvent = "DistractorTaken";

    /// <summary>Outside the garage's side door, where the crowbar is set to the padlock.</summary>
    public static readonly Vector3 LockSpot = new(19f, GroundsLayout.GroundY, -1f);
    /// <summary>In front of the workbench, where the distractor lies.</summary>
    public static readonly Vector3 BenchFront = new(24.6f, GroundsLayout.GroundY, 2.2f);

    private static readonly Color s_noiseBox = new(0.85f, 0.15f, 0.12f);
    private static readonly Color s_door = new(0.22f, 0.14f, 0.09f);
    private static readonly Color s_doorPanel = new(0.17f, 0.11f, 0.07f);
    private static readonly Color s_grille = new(0.12f, 0.12f, 0.14f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        data.toolsForLevel = [ToolCatalogue.Crowbar];
        GameObject? button = LevelPieces.Button(root, 4);
        if (house is null) return;
        LockGarage(house);

        GameObject forcing = root.CreateChild("ForceGarageLock");
        ApplyObject apply = forcing.AddComponent<ApplyObject>();
        apply.Object = PryingCrowbar(forcing, house);
        apply.Doorlock = house.Props.Doorlock;
        apply.Door1 = house.Props.GarrageDoor;
        apply.Door2 = house.Props.MainGarrageDoor;
        forcing.SetActive(false);

        ToolPlacer breakLock = LevelPieces.Step(LevelPieces.Placer(root, "GarageLockSpot", LockSpot, button, ToolCatalogue.Crowbar), LockBrokenEvent, 1);
        breakLock.mObject = forcing;
        // The forced door goes from its frame as the lock gives; it lies fallen just inside.
        breakLock.targetParticle = FallenDoor(root);
        breakLock.targetEnableTime = ApplyObject.OpenDelay;

        Vector3 spot = house.Markers.DistractorSpot?.Transform.Position ?? BenchFront + new Vector3(0f, 0.97f, 1.2f);
        ToolCollection distractor = LevelPieces.Pickup(root, "DistractorPickup", spot, button, ToolCatalogue.Distractor, Distractor(root, spot), new Vector3(2.4f, 2.6f, 3.6f), eyeOffset: -0.3f);
        LevelPieces.Wins(LevelPieces.Step(distractor, DistractorEvent));
    }

    // Both doors are shut to the player until the lock is forced; the side door's two-leaf swing
    // is what forcing it turns.
    private static void LockGarage(House.House house)
    {
        foreach (DoorParts? door in new[] { house.DoorSet.GarageSideDoor, house.DoorSet.MainGarageDoor })
        {
            if (door?.Frame.GetComponent<DoorManual>() is { } manual) manual.isClosedDoor = true;
        }
        // The padlock hangs on the door's outer face, where the player coming from the yard sees it.
        if (house.Props.Doorlock is { } padlock && padlock.Transform.LocalPosition.Z > 0f)
            padlock.Transform.LocalPosition = padlock.Transform.LocalPosition with { Z = -padlock.Transform.LocalPosition.Z };
        GameObject? side = house.Props.GarrageDoor;
        if (side != null && side.GetComponent<OpenDoor>() == null && house.DoorSet.GarageSideDoor is { } parts)
        {
            OpenDoor swing = side.AddComponent<OpenDoor>();
            swing.leftDoor = parts.Pivot;
            swing.RightDoor = parts.Pivot2;
        }
    }

    private static GameObject FallenDoor(GameObject root)
    {
        GameObject leaf = root.CreateChild("FallenSideDoor");
        leaf.Transform.Position = new Vector3(21.2f, GroundsLayout.GroundY + 0.06f, -1.1f);
        leaf.Transform.LocalRotation = Quaternions.Euler(0f, 8f, 0f);
        PrankProps.Shape(leaf, "Leaf", PrimitiveType.Cube, Vector3.Zero, new Vector3(2.05f, 0.05f, 0.9f), s_door);
        PrankProps.Shape(leaf, "PanelNear", PrimitiveType.Cube, new Vector3(-0.5f, 0.03f, 0f), new Vector3(0.8f, 0.01f, 0.6f), s_doorPanel);
        PrankProps.Shape(leaf, "PanelFar", PrimitiveType.Cube, new Vector3(0.5f, 0.03f, 0f), new Vector3(0.8f, 0.01f, 0.6f), s_doorPanel);
        Kit.Movable(leaf);
        leaf.SetActive(false);
        return leaf;
    }

    // The crowbar wedged behind the padlock while it is forced.
    private static GameObject PryingCrowbar(GameObject parent, House.House house)
    {
        GameObject bar = parent.CreateChild("PryingCrowbar");
        Vector3 at = house.Props.Doorlock?.Transform.Position ?? LockSpot + new Vector3(1f, 1.5f, 0f);
        bar.Transform.Position = at + new Vector3(-0.12f, 0f, 0f);
        bar.Transform.LocalRotation = Quaternions.Euler(0f, 0f, 35f);
        PrankProps.Shape(bar, "Bar", PrimitiveType.Cube, new Vector3(0f, -0.3f, 0f), new Vector3(0.05f, 0.8f, 0.05f), LevelPieces.Steel);
        PrankProps.Shape(bar, "Claw", PrimitiveType.Cube, new Vector3(0.05f, 0.1f, 0f), new Vector3(0.14f, 0.05f, 0.05f), LevelPieces.Steel);
        Kit.Movable(bar);
        bar.SetActive(false);
        return bar;
    }

    // A red noise box with a speaker grille and an aerial: what the villain will chase later.
    private static GameObject Distractor(GameObject root, Vector3 at)
    {
        GameObject box = root.CreateChild("Distractor");
        box.Transform.Position = at;
        PrankProps.Shape(box, "Case", PrimitiveType.Cube, new Vector3(0f, 0.09f, 0f), new Vector3(0.3f, 0.18f, 0.14f), s_noiseBox);
        PrankProps.Shape(box, "Grille", PrimitiveType.Cylinder, new Vector3(-0.05f, 0.09f, -0.071f), new Vector3(0.12f, 0.01f, 0.12f), s_grille).Transform.LocalRotation = Quaternions.Euler(90f, 0f, 0f);
        PrankProps.Shape(box, "Button", PrimitiveType.Cube, new Vector3(0.09f, 0.12f, -0.071f), new Vector3(0.05f, 0.05f, 0.01f), LevelPieces.Spark with { A = 1f }, glows: true);
        PrankProps.Shape(box, "Aerial", PrimitiveType.Cylinder, new Vector3(0.11f, 0.3f, 0.04f), new Vector3(0.015f, 0.26f, 0.015f), LevelPieces.Steel);
        return box;
    }
}
