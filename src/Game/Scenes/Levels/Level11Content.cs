using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Scenes.House;
using static Game.Scenes.Levels.LevelPieces;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 11's task: a baseball bat found in the hall is swung at the dining room's flying plates,
/// which fly at the bat and break the room's spell: the trap round the table no longer springs, and
/// the ward round the Summoning Charm at the room's far end fades, so the charm can be taken. The
/// charm goes into the tray and the saved list for a later level.
/// </summary>
public static class Level11Content
{
    public const string BatEvent = "BaseballBatFound";
    public const string CharmEvent = "SummoningCharmTaken";
    public const string BatSpotName = "BatSpot";
    /// <summary>Seconds from the swing until the spell breaks: just after the plates fly at the bat.</summary>
    public const float SpellBreaksSeconds = 2.2f;

    /// <summary>The bat leans in the hall's corner by the dining room door.</summary>
    public static readonly Vector3 BatPlace = new(4.72f, 0f, -3.4f);
    /// <summary>The charm lies on a stand at the dining room's far end, beyond the table.</summary>
    public static readonly Vector3 CharmPlace = new(14f, 0f, -3.6f);

    private static readonly Color s_wood = new(0.68f, 0.45f, 0.22f);
    private static readonly Color s_grip = new(0.25f, 0.15f, 0.08f);
    private static readonly Color s_stand = new(0.3f, 0.2f, 0.25f);
    private static readonly Color s_charm = new(0.75f, 0.2f, 0.95f);
    private static readonly Color s_gold = new(0.95f, 0.78f, 0.3f);
    private static readonly Color s_ward = new(0.6f, 0.3f, 1f, 0.35f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        GameObject? button = Button(root, 11);
        Step(Pickup(root, "BaseballBatPickup", BatPlace, button, ToolCatalogue.BaseballBat, BatModel), BatEvent, 1);

        ToolCollection charm = Pickup(root, "SummoningCharmPickup", CharmPlace, button, ToolCatalogue.SummoningCharm, CharmModel);
        Wins(Step(charm, CharmEvent, -1));
        Kit.Movable(PrankProps.Shape(root, "CharmStand", PrimitiveType.Cylinder, CharmPlace + new Vector3(0f, 0.45f, 0f), new Vector3(0.4f, 0.9f, 0.4f), s_stand));
        // The charm cannot be reached while the room's spell holds.
        charm.objCol!.Enabled = false;
        GameObject ward = PrankProps.Shape(root, "CharmWard", PrimitiveType.Cylinder, CharmPlace + new Vector3(0f, 1.1f, 0f), new Vector3(1.1f, 2.2f, 1.1f), s_ward, glows: true);
        PrankProps.Mist(ward, s_ward with { A = 0.5f }, rate: 10f, size: 0.15f);
        Kit.Movable(ward);

        GameObject breaker = root.CreateChild("SpellBreaker");
        SpellBreaker spell = breaker.AddComponent<SpellBreaker>();
        spell.trap = root.Transform.Find(FlyingPlates.TrapName)?.GameObject.GetComponent<BoxCollider>();
        spell.ward = ward;
        spell.reachable = charm.objCol;
        breaker.SetActive(false);

        BaseballBatToolPlacer? swing = house is null ? null : PrankProps.Named(house.InnerHouseElements, BatSpotName)?.GetComponent<BaseballBatToolPlacer>();
        if (swing == null)
        {
            root.World.Log.Warning("Level 11: the house has no bat spot; the dining room's spell cannot be broken.");
            return;
        }
        swing.hintIndexAfterAction = 2;
        swing.targetParticle = breaker;
        swing.targetEnableTime = SpellBreaksSeconds;
    }

    private static void BatModel(GameObject model)
    {
        // Leaning against the wall, handle down.
        model.Transform.LocalRotation = Quaternions.Euler(0f, 0f, -14f);
        PrankProps.Shape(model, "Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0.62f, 0f), new Vector3(0.09f, 0.55f, 0.09f), s_wood);
        PrankProps.Shape(model, "Handle", PrimitiveType.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(0.045f, 0.35f, 0.045f), s_grip);
    }

    private static void CharmModel(GameObject model)
    {
        PrankProps.Shape(model, "Chain", PrimitiveType.Cylinder, new Vector3(0f, 1.02f, 0f), new Vector3(0.22f, 0.02f, 0.22f), s_gold);
        PrankProps.Shape(model, "Charm", PrimitiveType.Sphere, new Vector3(0f, 1.05f, 0f), new Vector3(0.16f, 0.2f, 0.06f), s_charm, glows: true);
    }
}

/// <summary>
/// Breaks the enchanted room's spell when switched on: the trap's volume no longer springs, and
/// the ward round what it kept fades so that can be taken.
/// </summary>
public class SpellBreaker : Component
{
    public Collider? trap;
    public GameObject? ward;
    public Collider? reachable;

    protected override void OnEnable()
    {
        if (trap != null) trap.Enabled = false;
        if (ward != null) ward.SetActive(false);
        if (reachable != null) reachable.Enabled = true;
    }
}
