using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 8: the dye lies on the porch where the door mat was (the mat is gone in this level).
/// Put in his shower, it runs through the head once with the player's test of the water; his own
/// shower then comes out dyed, he comes out of it with his skin changed, the dyed water stops as
/// he leaves the bathroom, and he runs to hide under his blanket: the level is won five seconds
/// after he reaches his bed.
/// </summary>
public static class Level08Content
{
    public const string DyePickupName = "DyePickup";
    public const string DyeSpotName = "DyeSpot";
    public const string ShowerTapName = "ShowerTap";
    public const string DyedName = "Dyed";
    public const string BlanketName = "Blanket";

    private static readonly Color s_bottle = new(0.2f, 0.75f, 0.3f);
    private static readonly Color s_cap = new(0.95f, 0.95f, 0.95f);
    private static readonly Color s_dye = new(0.15f, 0.85f, 0.25f, 0.85f);
    private static readonly Color s_clear = new(0.6f, 0.8f, 1f, 0.5f);

    /// <summary>Where the dye lies: under the door mat of the porch.</summary>
    public static Vector3 DyeAt => GroundsLayout.DoorMat;

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? shower = house.Props.Shower;
        GameObject? stand = house.Markers.ShowerStandPoint;
        if (shower == null || stand == null || house.Props.WaterShower == null)
        {
            root.World.Log.Warning("Level 8: the bathroom has no shower; the dye cannot be used.");
            return;
        }
        GameObject? button = LevelPieces.Button(root, 8);
        DyePickup(root, button);
        Vector3 standAt = stand.Transform.Position;

        // The dyed look of the shower once the dye has run: green drops and the win under his blanket.
        GameObject dyed = root.CreateChild(DyedName);
        GameObject drops = dyed.CreateChild("DyeDrops");
        drops.Transform.Position = standAt + new Vector3(0f, 2f, 0.2f);
        drops.Transform.LocalRotation = Engine.Maths.Quaternions.Euler(180f, 0f, 0f);
        PrankProps.Drops(drops, s_dye, 40f, 1.2f);
        LevelPieces.Trigger(dyed, BlanketName, HouseSpots.BedroomMiddle + new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f)).AddComponent<BlanketTrigger>();
        dyed.SetActive(false);

        GameObject clear = PrankProps.Shape(root, "ShowerTray", PrimitiveType.Cylinder, standAt + new Vector3(0f, 0.02f, 0f), new Vector3(0.7f, 0.01f, 0.7f), s_clear);
        GameObject dyedWater = root.CreateChild("DyedShower");
        PrankProps.Shape(dyedWater, "DyedStream", PrimitiveType.Cube, house.Props.WaterShower.Transform.Position, new Vector3(0.19f, 1.9f, 0.19f), s_dye);
        PrankProps.Shape(dyedWater, "DyedTray", PrimitiveType.Cylinder, standAt + new Vector3(0f, 0.025f, 0f), new Vector3(0.9f, 0.01f, 0.9f), s_dye);
        Kit.Movable(dyedWater).SetActive(false);

        GameObject tap = root.CreateChild(ShowerTapName);
        tap.Transform.Position = standAt;
        ApplyDie apply = tap.AddComponent<ApplyDie>();
        apply.Die = dyed;
        apply.PrevWater = clear;
        apply.WaterColor = dyedWater;
        apply.WaterShower = house.Props.WaterShower;
        GameObject step = LevelPieces.Trigger(tap, "StepIn", standAt + new Vector3(0f, 1f, 0f), new Vector3(1.4f, 2f, 1.4f));
        step.AddComponent<ShowerTap>().shower = apply;
        step.AddComponent<ChangeChildBodyColor>();
        tap.SetActive(false);

        DyeSpot(root, standAt, tap);
        ShowerOffAtDoor(root, dyedWater);
    }

    private static void DyePickup(GameObject root, GameObject? button)
    {
        ToolCollection pickup = LevelPieces.Pickup(root, DyePickupName, DyeAt + new Vector3(0.3f, 0f, 0f), button, ToolCatalogue.Dye, model =>
        {
            PrankProps.Shape(model, "Bottle", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.12f, 0.24f, 0.12f), s_bottle);
            PrankProps.Shape(model, "Neck", PrimitiveType.Cylinder, new Vector3(0f, 0.27f, 0f), new Vector3(0.05f, 0.06f, 0.05f), s_bottle);
            PrankProps.Shape(model, "Cap", PrimitiveType.Cylinder, new Vector3(0f, 0.31f, 0f), new Vector3(0.055f, 0.03f, 0.055f), s_cap);
            PrankProps.Shape(model, "Label", PrimitiveType.Cube, new Vector3(0f, 0.12f, -0.061f), new Vector3(0.08f, 0.08f, 0.004f), s_cap);
        });
        pickup.hintIndexAfterAction = 1;
    }

    // The dye goes into the shower head: the placer turns the water on for its test run.
    private static void DyeSpot(GameObject root, Vector3 standAt, GameObject tap)
    {
        // The sparks glow at the shower head, where the dye goes.
        ToolPlacer placer = LevelPieces.Placer(root, DyeSpotName, standAt + new Vector3(0f, 0f, -0.9f), button: null, ToolCatalogue.Dye, new Vector3(2f, 2.6f, 2f), sparkAt: new Vector3(0f, 1.6f, 0.9f));
        // Behind the cubicle's glass from most of the room: the ray would be cut by it.
        placer.preciseInteraction = false;
        placer.mObject = tap;
        LevelPieces.Step(placer, "DyeInShower");
    }

    // His way out of the bathroom: stepping through the door stops the dyed shower behind him.
    private static void ShowerOffAtDoor(GameObject root, GameObject dyedWater)
    {
        Opening door = HouseLayout.Bathroom.Opening("BathroomDoor");
        LevelPieces.Trigger(root, "BathroomDoorShowerOff", door.At + new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f)).AddComponent<DisableShower>().Shower = dyedWater;
    }
}

/// <summary>
/// The shower's tap: switched on when the dye is put in, it runs the water once; every time he
/// steps into the shower it runs again.
/// </summary>
public class ShowerTap : Component
{
    public ApplyDie? shower;

    protected override void OnEnable() => shower?.EnableShower();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy) && shower != null && shower.GameObject.ActiveSelf) shower.EnableShower();
    }
}
