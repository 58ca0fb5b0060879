using System.Numerics;
using Engine.Audio;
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
/// Level 13: the lever in the basement gallery swings the bookcase open on the hidden room; the
/// glue found there is poured on the weapons wall, and taking the map from the table wakes the
/// weapons: glued, they stay on the wall and the level is won; loose, they fly at the player.
/// Knocking into the pots by the door wakes loose weapons too.
/// </summary>
public static class Level13Content
{
    public const int Level = 13;
    public static readonly Vector3 LeverSpotPosition = new(-7f, HouseLayout.BasementY, 10.6f);
    public static readonly Vector3 GluePickupPosition = new(-9.3f, HouseLayout.BasementY, 9.7f);
    public static readonly Vector3 PotsPosition = new(-8.9f, HouseLayout.BasementY, 14.2f);

    private static readonly Color s_pot = new(0.95f, 0.95f, 0.92f);
    private static readonly Color s_glue = new(0.55f, 0.9f, 0.35f);
    private static readonly Color s_label = new(0.9f, 0.2f, 0.15f);
    private static readonly Color s_pan = new(0.42f, 0.44f, 0.48f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, Level);
        GluePlacer? glue = house.InnerHouseElements.GetComponentInChildren<GluePlacer>(includeInactive: true);
        if (glue?.throwWeaponToPlayer is not { } thrower)
        {
            root.World.Log.Warning("Level 13: the house staged no glue prank; the weapons wall has no task.");
            return;
        }
        Lever(root, house, button);
        Glue(root, button);
        glue.hintIndexAfterAction = 1;
        ArmWeapons(root, glue, thrower, house);
        Map(root, house, thrower, button);
        Pots(root, thrower);
    }

    // The gallery's secret is out in this level: the curtain over the lever is gone and pulling it swings the bookcase.
    private static void Lever(GameObject root, House.House house, GameObject? button)
    {
        if (house.Props.SecretDoorCover is { } cover) cover.SetActive(false);
        ToolPlacerAsDoor lever = LevelPieces.Placer<ToolPlacerAsDoor>(root, "SecretLever", LeverSpotPosition, button, tool: null);
        // The bookcase swings open and the lever's handle tips down with it.
        void Swing(GameObject? part, Vector3 to)
        {
            if (part == null) return;
            lever.doors.Add(part);
            lever.doorsOpeningValue.Add(to);
            lever.doorOpeningTime.Add(1f);
        }
        Swing(house.Props.SecretDoorPivot, DoorLiver.OpenSecretDoor);
        Swing(house.Props.LeverPanel, DoorLiver.PulledPanel);
        // From here on the hint leads into the hidden room.
        LevelPieces.Step(lever, "SecretDoorOpened", 1);
        lever.mySound = PrankProps.Sound(lever.GameObject, SoundEffects.DoorCreak(), playOnAwake: false);
    }

    private static void Glue(GameObject root, GameObject? button)
    {
        ToolCollection pickup = LevelPieces.Pickup(root, "GluePickup", GluePickupPosition, button, ToolCatalogue.Glue, model =>
        {
            PrankProps.Shape(model, "Pot", PrimitiveType.Cylinder, new Vector3(0f, 0.14f, 0f), new Vector3(0.22f, 0.28f, 0.22f), s_pot);
            PrankProps.Shape(model, "Label", PrimitiveType.Cylinder, new Vector3(0f, 0.14f, 0f), new Vector3(0.23f, 0.1f, 0.23f), s_label);
            PrankProps.Shape(model, "Glue", PrimitiveType.Cylinder, new Vector3(0f, 0.29f, 0f), new Vector3(0.2f, 0.03f, 0.2f), s_glue, glows: true);
        });
        LevelPieces.Step(pickup, "GlueFound", 1);
    }

    // The thrower hurls the wall's own weapons at the player, pulled toward the map table he stands at.
    private static void ArmWeapons(GameObject root, GluePlacer glue, ThrowWeaponToPlayer thrower, House.House house)
    {
        foreach (GameObject weapon in glue.weapons)
        {
            if (weapon.GetComponent<Collider>() is null)
            {
                BoxCollider box = weapon.AddComponent<BoxCollider>();
                box.Enabled = false;
            }
            if (weapon.GetComponent<Rigidbody>() is null) weapon.AddComponent<Rigidbody>().IsKinematic = true;
        }
        thrower.weapons = glue.weapons;
        GameObject target = root.CreateChild(ThrowWeaponToPlayer.TargetName);
        target.Transform.Position = (house.Markers.MapSpot?.Transform.Position ?? HouseLayout.HiddenRoom.Spot) + new Vector3(0.8f, 0.6f, 0f);
    }

    private static void Map(GameObject root, House.House house, ThrowWeaponToPlayer thrower, GameObject? button)
    {
        Vector3 at = house.Markers.MapSpot?.Transform.Position ?? HouseLayout.HiddenRoom.Spot;
        GameObject? sheet = house.Markers.MapSpot?.Transform.Parent?.Find("Map")?.GameObject;
        // The spot is the sheet's own place on the table, its reach centred there.
        ToolCollection map = LevelPieces.Pickup(root, "MapPickup", at - LevelPieces.Lift, button, ToolCatalogue.Map, sheet, new Vector3(2.6f, 2.6f, 2.6f), eyeOffset: 0f,
            sparkAt: new Vector3(0f, 0.1f, 0f));
        // The map is the last step: what follows is the weapons' doing, not the player's.
        map.shouldUpdateHint = false;
        map.targetParticle = thrower.GameObject;
        LevelPieces.Step(map, "MapTaken");
    }

    // Pans stacked by the doorway: a player who knocks into them is heard by the weapons and by the villain.
    private static void Pots(GameObject root, ThrowWeaponToPlayer thrower)
    {
        GameObject pots = root.CreateChild("NoisyPans");
        pots.Transform.Position = PotsPosition;
        for (int i = 0; i < 3; i++)
            PrankProps.Shape(pots, "Pan" + i, PrimitiveType.Cylinder, new Vector3(0f, 0.06f + i * 0.12f, 0f), new Vector3(0.5f - i * 0.1f, 0.12f, 0.5f - i * 0.1f), s_pan);
        Kit.Movable(pots);
        BoxCollider box = pots.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.2f, 0f);
        box.Size = new Vector3(0.6f, 0.4f, 0.6f);
        PrankProps.Sound(pots, SoundEffects.Beep(), playOnAwake: false);
        PlayAudio noise = pots.AddComponent<PlayAudio>();
        noise.pos = LevelPieces.Point(root, "NoisePoint", HouseLayout.HiddenRoom.Spot);
        pots.AddComponent<WeaponsAlarm>().thrower = thrower;
    }
}
