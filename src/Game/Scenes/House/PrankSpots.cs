using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Interaction;

namespace Game.Scenes.House;

/// <summary>The prank spots the scene built, for the levels and scripts that use them.</summary>
public sealed record Pranks(ToolCollection BucketPickup, ToolPlacer BasketSpot, BasketWithWater Basket, ToolPlacer ChilliSpot, ChilliBowl Chilli, ToolCollection MouseTrapPickup, ToolPlacer MouseTrapSpot, OnMouseTrap MouseTrap);

/// <summary>
/// The pranks staged in the house. In the hall a bucket of water waits by the front wall and a
/// basket hangs over the villain's way: the bucket placed at the basket's rope fills it, he is
/// called over and it tips onto him. In the kitchen a bowl of hot chilli is served on the table.
/// A mouse trap found in the bedroom is set in the corridor outside. Each prank's reaction waits
/// switched off until its spot is used.
/// </summary>
public static partial class PrankSpots
{
    public const string RootName = "Pranks";

    // Each prank is built under a group of its own, so a level can keep only the pranks it stages.
    public const string BasketOfWaterGroup = "BasketOfWater";
    public const string HotChilliGroup = "HotChilli";
    public const string MouseTrapGroup = "MouseTrap";
    public const string CoffinGroup = "Coffin";
    public const string GluedWeaponsGroup = "GluedWeapons";
    public const string SwordGroup = "Sword";
    public const string FlyingBatGroup = "FlyingBat";
    public const string CushionGroup = "Cushion";
    public const string FreezerLidGroup = "FreezerLid";
    public const string FireGroup = "Fire";
    public const string ThroneGroup = "Throne";
    /// <summary>The closet's lock and key: a door of every level, not a prank.</summary>
    public const string ClosetLockGroup = "ClosetLockAndKey";

    /// <summary>The groups a level keeps or switches off.</summary>
    public static readonly string[] PrankGroups =
    [
        BasketOfWaterGroup, HotChilliGroup, MouseTrapGroup, CoffinGroup, GluedWeaponsGroup, SwordGroup,
        FlyingBatGroup, CushionGroup, FreezerLidGroup, FireGroup, ThroneGroup,
    ];

    private static readonly Color s_bucket = new(0.55f, 0.6f, 0.66f);
    private static readonly Color s_water = new(0.3f, 0.6f, 0.95f, 0.65f);
    private static readonly Color s_basket = new(0.62f, 0.42f, 0.2f);
    private static readonly Color s_rope = new(0.85f, 0.78f, 0.6f);
    private static readonly Color s_spark = new(1f, 0.9f, 0.35f, 0.9f);
    private static readonly Color s_bowl = new(0.95f, 0.95f, 0.9f);
    private static readonly Color s_chilli = new(0.85f, 0.12f, 0.08f);
    private static readonly Color s_steam = new(1f, 0.55f, 0.3f, 0.6f);
    private static readonly Color s_trap = new(0.72f, 0.5f, 0.26f);
    private static readonly Color s_steel = new(0.8f, 0.82f, 0.85f);
    private static readonly Color s_stars = new(1f, 1f, 0.5f, 1f);

    // The hall's basket hangs over the line the villain walks between the hall's two sides.
    public static readonly Vector3 BucketPosition = new(-3.6f, 0f, -4.6f);
    public static readonly Vector3 BasketSpotPosition = new(2.6f, 0f, -0.6f);
    public static readonly Vector3 BasketPoint = new(2.6f, 0f, 2f);
    // Inside the house (level 3 on): the kitchen table and the corridor by the bedroom.
    public static readonly Vector3 ChilliSpotPosition = new(7.1f, 0f, 10.6f);
    // South of the breakfast table, where he stands to eat from the bowl set on it.
    public static readonly Vector3 ChilliPoint = new(8.7f, 0f, 11.5f);
    public static readonly Vector3 MouseTrapPickupPosition = new(-13.4f, 0f, 13.6f);
    public static readonly Vector3 MouseTrapSpotPosition = new(-9f, 0f, 5.5f);
    public static readonly Vector3 MouseTrapPoint = new(-9f, 0f, 5.5f);

    /// <summary>Builds every prank; the player's rig carries the sword and the cushion.</summary>
    public static Pranks Build(House house, InteractionControls controls, GameObject player, GameObject playerCam)
    {
        GameObject hall = house.Shell.CreateChild(RootName);
        GameObject inside = house.InnerHouseElements.CreateChild(RootName);
        (ToolCollection bucket, ToolPlacer basketSpot, BasketWithWater basket) = BasketOfWater(Group(hall, BasketOfWaterGroup), controls);
        (ToolPlacer chilliSpot, ChilliBowl chilli) = HotChilli(Group(inside, HotChilliGroup), controls);
        (ToolCollection trapPickup, ToolPlacer trapSpot, OnMouseTrap trap) = MouseTrap(Group(inside, MouseTrapGroup), controls);
        Coffin(house.InnerHouseElements, Group(inside, CoffinGroup), controls);
        GluedWeapons(house.InnerHouseElements, Group(inside, GluedWeaponsGroup), controls);
        Sword(Group(inside, SwordGroup), controls, playerCam);
        FlyingBat(Group(inside, FlyingBatGroup), controls);
        Cushion(Group(inside, CushionGroup), controls, house, player);
        FreezerLid(house.InnerHouseElements, Group(inside, FreezerLidGroup), controls);
        Fire(Group(inside, FireGroup), controls);
        Throne(Group(inside, ThroneGroup), controls);
        return new Pranks(bucket, basketSpot, basket, chilliSpot, chilli, trapPickup, trapSpot, trap);
    }

    /// <summary>The prank groups of a built house (see <see cref="PrankGroups"/>), under its two prank roots.</summary>
    public static IEnumerable<GameObject> Groups(House house)
    {
        foreach (GameObject owner in new[] { house.Shell, house.InnerHouseElements })
        {
            Transform? root = owner.Transform.Find(RootName);
            if (root is null) continue;
            foreach (Transform group in root.Children)
                if (Array.IndexOf(PrankGroups, group.GameObject.Name) >= 0) yield return group.GameObject;
        }
    }

    private static GameObject Group(GameObject root, string name) => root.CreateChild(name);

    private static (ToolCollection, ToolPlacer, BasketWithWater) BasketOfWater(GameObject parent, InteractionControls controls)
    {
        ToolCollection pickup = Pickup(parent, "BucketPickup", BucketPosition, ToolCatalogue.Bucket, controls, model =>
        {
            PrankProps.Shape(model, "Pail", PrimitiveType.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(0.4f, 0.44f, 0.4f), s_bucket);
            PrankProps.Shape(model, "Water", PrimitiveType.Cylinder, new Vector3(0f, 0.42f, 0f), new Vector3(0.36f, 0.04f, 0.36f), s_water with { A = 1f });
            PrankProps.Shape(model, "Handle", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(0.42f, 0.03f, 0.03f), s_steel);
        });

        GameObject reactionPoint = PrankProps.ReactionPoint(parent, "BasketOfWaterPoint", BasketPoint);
        // The basket hangs from its rope under the ceiling; its pivot is the rope's end, so it tips about it.
        GameObject rope = PrankProps.Shape(parent, "BasketRope", PrimitiveType.Cube, BasketPoint + new Vector3(0f, 2.85f, 0f), new Vector3(0.04f, 0.3f, 0.04f), s_rope);
        GameObject basket = parent.CreateChild("Basket");
        basket.Transform.LocalPosition = BasketPoint + new Vector3(0f, 2.7f, 0f);
        PrankProps.Shape(basket, "Tub", PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.7f, 0.4f, 0.7f), s_basket);
        GameObject filling = PrankProps.Shape(basket, "Filling", PrimitiveType.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(0.62f, 0.04f, 0.62f), s_water with { A = 1f });
        filling.SetActive(false);
        GameObject water = PrankProps.Shape(parent, "WaterFall", PrimitiveType.Cylinder, BasketPoint + new Vector3(0f, 1.25f, 0f), new Vector3(0.55f, 2.5f, 0.55f), s_water);
        GameObject splash = water.CreateChild("Splash");
        splash.Transform.Position = BasketPoint + new Vector3(0f, 2.4f, 0f);
        splash.Transform.LocalRotation = Quaternions.Euler(180f, 0f, 0f);
        PrankProps.Drops(splash, s_water with { A = 0.9f }, 60f, 1.5f);
        PrankProps.Sound(water, SoundEffects.Splash(), playOnAwake: true);
        water.SetActive(false);
        GameObject drips = parent.CreateChild("BasketDrips");
        drips.Transform.LocalPosition = BasketPoint + new Vector3(0f, 2.3f, 0f);
        drips.Transform.LocalRotation = Quaternions.Euler(180f, 0f, 0f);
        PrankProps.Drops(drips, s_water with { A = 0.8f }, 3f, 0.2f);
        drips.SetActive(false);
        Kit.Movable(rope);
        Kit.Movable(basket);

        BasketWithWater reaction = reactionPoint.AddComponent<BasketWithWater>();
        reaction.Water = water;
        reaction.barrel = basket;
        reaction.particleEffect = drips;

        // The bucket is poured into the basket at the foot of its rope; the basket then drips until it tips.
        ToolPlacer spot = Placer<ToolPlacer>(parent, "BasketSpot", BasketSpotPosition, controls, ToolCatalogue.Bucket);
        spot.mObject = reactionPoint;
        spot.mObjectTime = 1f;
        spot.targetParticle = drips;
        spot.targetEnableTime = 0.2f;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.2f, 0f), s_spark);
        spot.logEvent = "BasketFilled";
        spot.shouldSendLog = true;
        spot.mySound = PrankProps.Sound(spot.GameObject, SoundEffects.Splash(7), playOnAwake: false);
        spot.shouldStopEnemyEncounterCode = true;
        PrankProps.Shape(spot.GameObject, "FunnelMark", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.9f, 0.02f, 0.9f), s_spark with { A = 0.5f }, glows: true);
        return (pickup, spot, reaction);
    }

    private static (ToolPlacer, ChilliBowl) HotChilli(GameObject parent, InteractionControls controls)
    {
        GameObject reactionPoint = PrankProps.ReactionPoint(parent, "ChilliPoint", ChilliPoint);
        GameObject cup = parent.CreateChild("ChilliCup");
        cup.Transform.LocalPosition = ChilliPoint + new Vector3(0f, 0.8f, 0.75f);
        PrankProps.Shape(cup, "Bowl", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.34f, 0.14f, 0.34f), s_bowl);
        PrankProps.Shape(cup, "Chilli", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.3f, 0.03f, 0.3f), s_chilli, glows: true);
        GameObject steam = PrankProps.Sparkle(cup, "Steam", new Vector3(0f, 0.1f, 0f), s_steam);
        steam.GetComponent<ParticleEmitter>()!.Rate = 20f;
        Kit.Movable(cup);
        cup.SetActive(false);

        ChilliBowl reaction = reactionPoint.AddComponent<ChilliBowl>();
        reaction.Cup = cup;
        reaction.dialogue = PrankProps.Sound(reactionPoint, SoundEffects.Scream(), playOnAwake: false);

        // Served by hand: the button sets the bowl out and calls him to the table.
        ToolPlacer spot = Placer<ToolPlacer>(parent, "ChilliSpot", ChilliSpotPosition, controls, dependency: null);
        spot.mObject = reactionPoint;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.9f, 0f), s_spark);
        spot.targetParticle = cup;
        spot.logEvent = "ChilliServed";
        spot.shouldSendLog = true;
        return (spot, reaction);
    }

    private static (ToolCollection, ToolPlacer, OnMouseTrap) MouseTrap(GameObject parent, InteractionControls controls)
    {
        ToolCollection pickup = Pickup(parent, "MouseTrapPickup", MouseTrapPickupPosition, ToolCatalogue.MouseTrap, controls, model => TrapModel(model, sprung: false));

        GameObject reactionPoint = PrankProps.ReactionPoint(parent, "MouseTrapPoint", MouseTrapPoint);
        GameObject set = reactionPoint.CreateChild("SetTrap");
        TrapModel(set, sprung: false);
        GameObject stars = PrankProps.Sparkle(reactionPoint, "Stars", new Vector3(0f, 1.9f, 0f), s_stars);
        stars.GetComponent<ParticleEmitter>()!.Rate = 30f;
        Kit.Movable(reactionPoint);
        OnMouseTrap reaction = reactionPoint.AddComponent<OnMouseTrap>();

        ToolPlacer spot = Placer<ToolPlacer>(parent, "MouseTrapSpot", MouseTrapSpotPosition, controls, ToolCatalogue.MouseTrap);
        spot.mObject = reactionPoint;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.1f, 0f), s_spark);
        spot.logEvent = "MouseTrapSet";
        spot.shouldSendLog = true;
        return (pickup, spot, reaction);
    }

    private static void TrapModel(GameObject model, bool sprung)
    {
        PrankProps.Shape(model, "Board", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(0.22f, 0.04f, 0.4f), s_trap);
        PrankProps.Shape(model, "Bar", PrimitiveType.Cube, new Vector3(0f, sprung ? 0.06f : 0.08f, sprung ? 0.1f : -0.1f), new Vector3(0.2f, 0.02f, 0.02f), s_steel);
        PrankProps.Shape(model, "Cheese", PrimitiveType.Cube, new Vector3(0f, 0.06f, 0.08f), new Vector3(0.06f, 0.04f, 0.06f), new Color(1f, 0.85f, 0.2f));
    }

    private static ToolCollection Pickup(GameObject parent, string name, Vector3 position, int tool, InteractionControls controls, Action<GameObject> model)
    {
        GameObject spot = parent.CreateChild(name);
        spot.Transform.LocalPosition = position + new Vector3(0f, 0.3f, 0f);
        GameObject shape = spot.CreateChild("Model");
        shape.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        model(shape);
        Kit.Movable(shape);
        PrankProps.Sparkle(spot, "Sparkle", Vector3.Zero, s_spark);
        ToolCollection pickup = spot.AddComponent<ToolCollection>();
        pickup.toolId = tool;
        pickup.interactionBtn = controls.InteractionButton;
        pickup.mObject = shape;
        pickup.objCol = PrankProps.Volume(spot, new Vector3(0f, 0.7f, 0f), new Vector3(2.4f, 2.6f, 2.4f));
        return pickup;
    }

    private static T Placer<T>(GameObject parent, string name, Vector3 position, InteractionControls controls, int? dependency) where T : ToolPlacer, new()
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.LocalPosition = position + new Vector3(0f, 0.3f, 0f);
        T spot = o.AddComponent<T>();
        spot.interactionBtn = controls.InteractionButton;
        spot.isInventoryDependant = dependency.HasValue;
        spot.DependancyTool = dependency ?? 0;
        spot.objCol = PrankProps.Volume(o, new Vector3(0f, 0.7f, 0f), new Vector3(2.4f, 2.6f, 2.4f));
        return spot;
    }
}
