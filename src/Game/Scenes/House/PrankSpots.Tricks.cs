using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Interaction;
using Game.Levels;

namespace Game.Scenes.House;

// The pranks of the ground floor's other rooms: the flying bat, the whoopee cushion, the freezer, the fire.
public static partial class PrankSpots
{
    private static readonly Color s_bat = new(0.68f, 0.45f, 0.22f);
    private static readonly Color s_cushion = new(0.96f, 0.5f, 0.68f);
    private static readonly Color s_food = new(0.85f, 0.55f, 0.25f);
    private static readonly Color s_flame = new(1f, 0.55f, 0.1f, 0.9f);
    private static readonly Color s_smoke = new(0.2f, 0.2f, 0.2f, 0.6f);

    /// <summary>The key of the closet door, which lies in the key room.</summary>
    public const int ClosetKey = 3;
    public static readonly Vector3 ClosetKeyPosition = new(-2f, 0.9f, 13.8f);
    public static readonly Vector3 BatSpotPosition = new(7.5f, 0f, -4.2f);
    public static readonly Vector3 CushionSpotPosition = new(-8.2f, 0f, 12.2f);
    public static readonly Vector3 FreezerSpotPosition = new(5.55f, 0f, 13.3f);
    public static readonly Vector3 FreezerPoint = new(4.3f, 0f, 13.6f);
    public static readonly Vector3 FireSpotPosition = new(13.8f, 0f, 13.2f);
    public static readonly Vector3 FirePoint = new(12.5f, 0f, 11f);

    /// <summary>The bat is swung at the dining room's flying plates: the view turns, the bat flies, the plates follow it.</summary>
    private static void FlyingBat(GameObject parent, InteractionControls controls)
    {
        GameObject target = parent.CreateChild(BaseballBatToolPlacer.FloatingTargetName);
        target.Transform.LocalPosition = BatSpotPosition + new Vector3(0f, 1.4f, 0.8f);
        GameObject throwPoint = parent.CreateChild("PointForBaseballBatThrow");
        throwPoint.Transform.LocalPosition = new Vector3(10f, 1.5f, -1f);

        BaseballBatToolPlacer spot = Placer<BaseballBatToolPlacer>(parent, "BatSpot", BatSpotPosition, controls, ToolCatalogue.BaseballBat);
        GameObject bat = spot.GameObject.CreateChild("Bat");
        bat.Transform.LocalPosition = new Vector3(0.3f, 0.8f, 0.4f);
        PrankProps.Shape(bat, "Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.09f, 0.55f, 0.09f), s_bat);
        PrankProps.Shape(bat, "Handle", PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.045f, 0.35f, 0.045f), s_darkGrip);
        bat.AddComponent<CapsuleCollider>().Height = 0.9f;
        bat.AddComponent<Rigidbody>().UseGravity = false;
        bat.SetActive(false);
        spot.mObject = bat;
        spot.pointForBaseballBatThrow = throwPoint;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "BatThrown";
        spot.shouldSendLog = true;
    }

    /// <summary>
    /// The whoopee cushion is tossed at the closet door from the bedroom; the closet's lock lets
    /// go of its door ten seconds later. The player carries the cushion until then.
    /// </summary>
    private static void Cushion(GameObject parent, InteractionControls controls, House house, GameObject player)
    {
        WoopeeCushion carrier = player.GetComponent<WoopeeCushion>() ?? player.AddComponent<WoopeeCushion>();
        GameObject cushion = player.CreateChild("WoopeeCushion");
        cushion.Transform.LocalPosition = new Vector3(0f, 1.4f, 0.6f);
        PrankProps.Shape(cushion, "Cushion", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.35f, 0.12f, 0.35f), s_cushion);
        cushion.AddComponent<SphereCollider>().Radius = 0.15f;
        cushion.AddComponent<Rigidbody>().Mass = 0.3f;
        cushion.SetActive(false);
        GameObject throwPoint = player.CreateChild("PointForWoopeeThrow");
        throwPoint.Transform.LocalPosition = new Vector3(0f, 3f, 2f);
        carrier.woopeeCushionObject = cushion;
        carrier.pointForWoopeeThrow = throwPoint;

        // The closet door's lock: it holds the door shut (a key door) until the prank frees it. Its
        // kinematic body lets its trigger meet the door frame's, which records the door at start.
        // The lock and its key are a puzzle of every level, so they stand beside the prank's group.
        GameObject lockGroup = parent.Transform.Parent!.GameObject.CreateChild(ClosetLockGroup);
        DoorParts closet = house.Door("ClosetDoor");
        GameObject lockObject = lockGroup.CreateChild("ClosetLock");
        lockObject.Transform.Position = closet.Frame.Transform.Position;
        OpenDoorByKey closetLock = lockObject.AddComponent<OpenDoorByKey>();
        closetLock.KeyID = ClosetKey;
        closetLock.doorObject = closet.Frame;
        PrankProps.Volume(lockObject, new Vector3(0f, 1.1f, 0f), new Vector3(1.2f, 2.2f, 1.6f));
        lockObject.AddComponent<Rigidbody>().IsKinematic = true;
        GameObject key = KeyPickup(lockGroup, "ClosetKey", ClosetKeyPosition, ClosetKey);
        closetLock.keys = [key];

        WoopeeCushionPlacer spot = Placer<WoopeeCushionPlacer>(parent, "CushionSpot", CushionSpotPosition, controls, ToolCatalogue.WhoopeeCushion);
        spot.CloseddoorReference = closetLock;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "CushionThrown";
        spot.shouldSendLog = true;
    }

    /// <summary>The freezer's lid is swung open on the food boxes he is after; he comes to look, and what comes next follows.</summary>
    private static void FreezerLid(GameObject house, GameObject parent, InteractionControls controls)
    {
        GameObject? lid = Named(house, "FreezerLid");
        if (lid == null)
        {
            house.World.Log.Warning("PrankSpots: the freezer's lid is missing; the freezer prank is not built.");
            return;
        }
        GameObject point = PrankProps.ReactionPoint(parent, "FreezerPoint", FreezerPoint);
        GameObject boxes = point.CreateChild("FoodBoxes");
        for (int i = 0; i < 3; i++)
            PrankProps.Shape(boxes, "Box" + i, PrimitiveType.Cube, new Vector3(1.0f + i * 0.28f, 0.95f + (i % 2) * 0.1f, 0.9f), new Vector3(0.25f, 0.2f, 0.3f), s_food);
        Kit.Movable(boxes);
        boxes.SetActive(false);
        point.AddComponent<Next>().nextT = boxes;

        ToolPlacerAsDoor spot = Placer<ToolPlacerAsDoor>(parent, "FreezerSpot", FreezerSpotPosition, controls, dependency: null);
        spot.doors = [lid];
        spot.doorsOpeningValue = [new Vector3(-80f, 0f, 0f)];
        spot.doorOpeningTime = [1f];
        spot.mObject = point;
        spot.mObjectTime = 1f;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.9f, 0f), s_spark);
        spot.logEvent = "FreezerOpened";
        spot.shouldSendLog = true;
    }

    /// <summary>A match to the playroom's toys: flames and smoke rise where he is called to put them out.</summary>
    private static void Fire(GameObject parent, InteractionControls controls)
    {
        GameObject point = PrankProps.ReactionPoint(parent, "FirePoint", FirePoint);
        PrankProps.Mist(point.CreateChild("Flames"), s_flame, rate: 60f, size: 0.35f);
        GameObject smoke = point.CreateChild("Smoke");
        smoke.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        PrankProps.Mist(smoke, s_smoke, rate: 20f, size: 0.5f);
        Light glow = point.CreateChild("FireLight").AddComponent<Light>();
        glow.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        glow.Color = s_flame;
        glow.Intensity = 2f;
        glow.Range = 6f;
        point.AddComponent<BurningEffect>();

        ToolPlacer spot = Placer<ToolPlacer>(parent, "FireSpot", FireSpotPosition, controls, ToolCatalogue.Matchbox);
        spot.mObject = point;
        spot.relatedParticle = PrankProps.Sparkle(spot.GameObject, "Sparkle", new Vector3(0f, 0.4f, 0f), s_spark);
        spot.logEvent = "PlayroomOnFire";
        spot.shouldSendLog = true;
    }

    /// <summary>A key lying in the house: switched off until its lock puts it out, then picked up through its collectable.</summary>
    private static GameObject KeyPickup(GameObject parent, string name, Vector3 position, int keyId)
    {
        GameObject key = Kit.Movable(parent.CreateChild(name));
        key.Transform.LocalPosition = position;
        PrankProps.Shape(key, "Bow", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.1f, 0.02f, 0.1f), s_hilt);
        PrankProps.Shape(key, "Shaft", PrimitiveType.Cube, new Vector3(0f, 0f, 0.12f), new Vector3(0.025f, 0.02f, 0.18f), s_hilt);
        PrankProps.Sparkle(key, "Sparkle", Vector3.Zero, s_spark);
        key.AddComponent<Collectable>().ObjectID = keyId;
        key.SetActive(false);
        return key;
    }
}
