using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;
using static Game.Scenes.Levels.LevelPieces;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 12's task: the coloured soap found by the garage is thrown into the pool while he swims
/// there; the bottle floats, the water turns red two seconds later, and he, who hates baths, runs
/// out of the pool in fright and leaves his Magic Doll at its edge. Taking the doll wins the level
/// and saves it for a later level. The soap can only be thrown while he is in the water.
/// </summary>
public static class Level12Content
{
    public const string SoapEvent = "ColouredSoapFound";
    public const string ThrowEvent = "SoapThrownInPool";
    public const string DollEvent = "MagicDollTaken";
    /// <summary>Seconds from the throw until the bottle lands in the water.</summary>
    public const float BottleSeconds = 0.5f;

    private static Area Basin => GroundsLayout.PoolBasin;

    /// <summary>The soap stands on a garden table between the garage and the pool.</summary>
    public static readonly Vector3 SoapPlace = new(18.2f, GroundsLayout.GroundY, 8f);
    /// <summary>The spot on the deck at the basin's near edge where the soap is thrown from.</summary>
    public static readonly Vector3 ThrowFloor = new(Basin.CenterX, GroundsLayout.GroundY, Basin.MinZ - 1.5f);
    /// <summary>
    /// Where he stands for his dive, swim and climb out: the far edge, so a player at the near edge
    /// is too far off for him to notice (the water itself is fenced off to walkers).
    /// </summary>
    public static readonly Vector3 PoolEdge = new(Basin.CenterX + 2.5f, GroundsLayout.GroundY, Basin.MaxZ + 0.8f);
    /// <summary>The water he swims in, out from the far edge.</summary>
    public static readonly Vector3 SwimSpot = new(Basin.CenterX + 1f, GroundsLayout.WaterY - 0.35f, Basin.CenterZ + 1f);
    /// <summary>Where he runs to in fright: the deck's far corner, away from the loungers.</summary>
    public static readonly Vector3 FleePoint = new(18f, GroundsLayout.GroundY, 29f);
    /// <summary>Where the doll is left, at the edge he climbed out by.</summary>
    public static readonly Vector3 DollPlace = new(Basin.CenterX + 4f, GroundsLayout.GroundY, Basin.MaxZ + 1.6f);

    private static readonly Color s_table = new(0.85f, 0.85f, 0.8f);
    private static readonly Color s_bottle = new(0.95f, 0.2f, 0.45f);
    private static readonly Color s_cap = new(1f, 1f, 1f);
    private static readonly Color s_foam = new(1f, 0.7f, 0.85f, 0.7f);
    private static readonly Color s_cloth = new(0.3f, 0.18f, 0.12f);
    private static readonly Color s_head = new(0.9f, 0.85f, 0.7f);
    private static readonly Color s_eyes = new(0.9f, 0.1f, 0.1f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        GameObject? button = Button(root, 12);

        PrankProps.Shape(root, "SoapTableTop", PrimitiveType.Cylinder, SoapPlace + new Vector3(0f, 0.7f, 0f), new Vector3(0.8f, 0.04f, 0.8f), s_table);
        PrankProps.Shape(root, "SoapTableLeg", PrimitiveType.Cylinder, SoapPlace + new Vector3(0f, 0.35f, 0f), new Vector3(0.08f, 0.7f, 0.08f), s_table);
        Step(Pickup(root, "ColouredSoapPickup", SoapPlace + new Vector3(0f, 0.72f, 0f), button, ToolCatalogue.ColouredSoap, Bottle), SoapEvent, 1);

        ToolPlacer throwSpot = Placer(root, "SoapThrowSpot", ThrowFloor, button, ToolCatalogue.ColouredSoap);
        Step(throwSpot, ThrowEvent, 2);
        throwSpot.mObject = SoapInWater(root, house);
        throwSpot.mObjectTime = BottleSeconds;
        GameObject flee = Flee(root, button);
        throwSpot.targetParticle = flee;
        throwSpot.targetEnableTime = BottleSeconds + ChangePoolColor.SwapSeconds;

        PoolSwim swim = root.CreateChild("PoolSwim").AddComponent<PoolSwim>();
        swim.swimSpot = SwimSpot;
        swim.throwSpot = throwSpot;
        throwSpot.GameObject.SetActive(false);
    }

    // The bottle floating where it lands, and the pool's two waters it swaps.
    private static GameObject SoapInWater(GameObject root, House.House? house)
    {
        GameObject soap = root.CreateChild("SoapInWater");
        GameObject bottle = soap.CreateChild("FloatingBottle");
        bottle.Transform.Position = SwimSpot + new Vector3(-1.2f, 0.3f, -0.8f);
        bottle.Transform.LocalRotation = Quaternions.Euler(0f, 0f, 70f);
        Bottle(bottle);
        PrankProps.Mist(PrankProps.Shape(bottle, "Foam", PrimitiveType.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.1f, 0.3f), s_foam), s_foam, rate: 15f, size: 0.2f);
        ChangePoolColor colour = soap.AddComponent<ChangePoolColor>();
        colour.Bottle = bottle;
        colour.Water = house?.Props.Water;
        colour.ChangedWater = house?.Props.ChangedWater;
        if (house is null) root.World.Log.Warning("Level 12: no built house; the pool's water cannot change colour.");
        soap.SetActive(false);
        return soap;
    }

    // His run from the pool, with the doll he drops at its edge.
    private static GameObject Flee(GameObject root, GameObject? button)
    {
        GameObject flee = CallPoint(root, "FleeFromPool", FleePoint, 120f);
        WayPoint point = flee.GetComponent<WayPoint>()!;
        point.animationToReachWaypoint = EnemyState.Run;
        point.navAgentSpeed = 3f;
        point.animationToPlay = EnemyState.Scared;
        point.waitTime = 600f;
        point.playerDetection = PlayerDetectionMode.notDetect;
        flee.AddComponent<EnemyInteraction>();
        ToolCollection doll = Pickup(flee, "MagicDollPickup", DollPlace, button, ToolCatalogue.MagicDoll, Doll);
        Wins(Step(doll, DollEvent, -1));
        return flee;
    }

    private static void Bottle(GameObject model)
    {
        PrankProps.Shape(model, "Bottle", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.12f, 0.24f, 0.12f), s_bottle, glows: true);
        PrankProps.Shape(model, "Cap", PrimitiveType.Cylinder, new Vector3(0f, 0.27f, 0f), new Vector3(0.05f, 0.06f, 0.05f), s_cap);
    }

    private static void Doll(GameObject model)
    {
        PrankProps.Shape(model, "Body", PrimitiveType.Capsule, new Vector3(0f, 0.16f, 0f), new Vector3(0.14f, 0.26f, 0.12f), s_cloth);
        PrankProps.Shape(model, "Head", PrimitiveType.Sphere, new Vector3(0f, 0.34f, 0f), new Vector3(0.14f, 0.14f, 0.14f), s_head);
        PrankProps.Shape(model, "EyeLeft", PrimitiveType.Sphere, new Vector3(-0.03f, 0.36f, 0.06f), new Vector3(0.03f, 0.03f, 0.02f), s_eyes, glows: true);
        PrankProps.Shape(model, "EyeRight", PrimitiveType.Sphere, new Vector3(0.03f, 0.36f, 0.06f), new Vector3(0.03f, 0.03f, 0.02f), s_eyes, glows: true);
        PrankProps.Shape(model, "Pin", PrimitiveType.Cylinder, new Vector3(0.05f, 0.2f, 0f), new Vector3(0.01f, 0.2f, 0.01f), s_cap);
    }
}

/// <summary>
/// The villain's swim: while he plays the swim on the pool's edge, his body is shown in the water
/// before it, and only then is the soap's spot there. Once the soap is thrown the spot is left as it is.
/// </summary>
public class PoolSwim : Component
{
    public Vector3 swimSpot;
    public ToolPlacer? throwSpot;

    private EnemyAnimationController? _villain;
    private bool _inWater;

    protected override void Start()
    {
        _villain = World.FindWithTag(Constants.Tags.enemy)?.GetComponent<EnemyAnimationController>();
        if (_villain == null) World.Log.Warning("PoolSwim: no villain with an animation controller; he never swims and the soap cannot be thrown.");
    }

    protected override void Update()
    {
        if (_villain?.animatorController is not { } animator || _villain.Obj is not { } body) return;
        bool swimming = animator.GetInteger(EnemyAnimationController.StateParameter) == (int)EnemyState.Swimming;
        if (swimming) body.Transform.Position = swimSpot;
        if (swimming == _inWater) return;
        _inWater = swimming;
        if (!swimming) body.Transform.LocalPosition = Vector3.Zero;
        if (throwSpot == null || throwSpot.objCol is { Enabled: false }) return;
        if (!swimming) LeaveSpot(throwSpot);
        throwSpot.GameObject.SetActive(swimming);
    }

    // Taken away under a player standing in it, the spot would keep the tray's highlight.
    private void LeaveSpot(ToolPlacer spot)
    {
        Inventory? tray = World.FindObjectOfType<Inventory>();
        if (tray != null && tray.highlightedToolPlacer == spot) tray.DeHighlightTool();
    }
}
