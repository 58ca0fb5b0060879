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
/// Level 14: a jar of chocolate sauce from the kitchen is poured on a plate in the closet (opened
/// with its key from the key room); he is drawn in by it and eats, and while he eats the player
/// locks the closet door from the bedroom side, which wins the level.
/// </summary>
public static class Level14Content
{
    public const int Level = 14;
    public static readonly Vector3 SaucePickupPosition = new(9.2f, 0.92f, 14.55f);
    public static readonly Vector3 SauceSpotPosition = new(-5.6f, 0f, 13.8f);
    /// <summary>Where he stands to eat, between the plate and the door.</summary>
    public static readonly Vector3 EatingPoint = new(-5.4f, 0f, 12.6f);
    /// <summary>The lock's spot, before the closet door on the bedroom side.</summary>
    public static readonly Vector3 LockSpotPosition = new(-8.4f, 0f, 13f);

    private static readonly Color s_chocolate = new(0.36f, 0.2f, 0.1f);
    private static readonly Color s_jar = new(0.85f, 0.85f, 0.8f, 0.8f);
    private static readonly Color s_lid = new(0.8f, 0.15f, 0.15f);
    private static readonly Color s_plate = new(0.95f, 0.95f, 0.92f);
    private static readonly Color s_brass = new(0.85f, 0.65f, 0.2f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, Level);
        // Once the sauce is taken, the hint leads to the closet.
        LevelPieces.Pickup(root, "SaucePickup", SaucePickupPosition, button, ToolCatalogue.ChocolateSauce, model => Jar(model, Vector3.Zero)).hintIndexAfterAction = 1;

        GameObject eating = root.CreateChild("Eating");
        eating.SetActive(false);
        GameObject called = LevelPieces.CallPoint(root, "ChocolatePoint", EatingPoint, 0f);
        called.AddComponent<EnemyInteraction>().reactionCam = eating;

        ToolPlacer spot = LevelPieces.Step(LevelPieces.Placer(root, "SauceSpot", SauceSpotPosition, button, ToolCatalogue.ChocolateSauce), "ChocolateSaucePlaced");
        spot.mObject = Treat(root, eating, called);
        spot.shouldStopEnemyEncounterCode = true;

        DoorManual? closet = house.DoorSet.ClosetDoor?.Frame.GetComponent<DoorManual>();
        Interactable lockSpot = LevelPieces.Wins(LevelPieces.Step(LevelPieces.Spot<Interactable>(eating, "ClosetLockSpot", LockSpotPosition, button), "ClosetLocked"));
        lockSpot.preciseInteraction = false;
        // Locking is the last step: the bar keeps saying it while the win comes.
        lockSpot.shouldUpdateHint = false;
        GameObject bolt = root.CreateChild("ClosetLockedFromOutside");
        bolt.SetActive(false);
        bolt.AddComponent<LockFromOutside>().doors = closet != null ? [closet] : [];
        PrankProps.Shape(bolt, "Padlock", PrimitiveType.Cube, LockSpotPosition + new Vector3(0.5f, 1.05f, 0f), new Vector3(0.06f, 0.16f, 0.12f), s_brass);
        lockSpot.targetParticle = bolt;
    }

    // What staging the sauce brings out: the jar tipped over a plate, the chocolate on it, and his call to it.
    private static GameObject Treat(GameObject root, GameObject eating, GameObject called)
    {
        GameObject treat = root.CreateChild("ChocolateTreat");
        treat.Transform.Position = SauceSpotPosition;
        treat.SetActive(false);
        PrankProps.Shape(treat, "Plate", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.03f, 0.5f), s_plate);
        GameObject cup = treat.CreateChild("Jar");
        cup.Transform.LocalPosition = new Vector3(0f, 0.5f, -0.15f);
        Jar(cup, new Vector3(0f, 0f, 0f));
        GameObject sauce = PrankProps.Shape(cup, "Stream", PrimitiveType.Cylinder, new Vector3(0f, -0.25f, 0.12f), new Vector3(0.04f, 0.4f, 0.04f), s_chocolate);
        sauce.SetActive(false);
        PourCup pour = cup.AddComponent<PourCup>();
        pour.Sauce = sauce;
        pour.Particle = PrankProps.Sparkle(treat, "Glint", new Vector3(0f, 0.6f, 0f), LevelPieces.Spark);
        Kit.Movable(cup);

        // The puddle on the plate, in three pieces he eats one by one.
        ChoclateAnim eat = eating.AddComponent<ChoclateAnim>();
        GameObject crumbs = eating.CreateChild("Crumbs");
        crumbs.Transform.Position = SauceSpotPosition + new Vector3(0f, 0.2f, 0f);
        PrankProps.Mist(crumbs, s_chocolate, rate: 30f, size: 0.05f);
        crumbs.SetActive(false);
        eat.particles = crumbs;
        eat.ChoclateBar1 = PrankProps.Shape(treat, "Piece1", PrimitiveType.Cube, new Vector3(-0.12f, 0.05f, 0f), new Vector3(0.1f, 0.04f, 0.2f), s_chocolate);
        eat.ChoclateBar2 = PrankProps.Shape(treat, "Piece2", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(0.1f, 0.04f, 0.2f), s_chocolate);
        eat.ChoclateBar3 = PrankProps.Shape(treat, "Piece3", PrimitiveType.Cube, new Vector3(0.12f, 0.05f, 0f), new Vector3(0.1f, 0.04f, 0.2f), s_chocolate);
        Kit.Movable(treat);
        // His call comes with the treat: the point's reaction redirects him as it switches on.
        called.Transform.SetParent(treat.Transform, true);
        called.SetActive(true);
        return treat;
    }

    private static void Jar(GameObject model, Vector3 at)
    {
        PrankProps.Shape(model, "Glass", PrimitiveType.Cylinder, at + new Vector3(0f, 0.12f, 0f), new Vector3(0.16f, 0.24f, 0.16f), s_jar);
        PrankProps.Shape(model, "Sauce", PrimitiveType.Cylinder, at + new Vector3(0f, 0.09f, 0f), new Vector3(0.14f, 0.16f, 0.14f), s_chocolate);
        PrankProps.Shape(model, "Lid", PrimitiveType.Cylinder, at + new Vector3(0f, 0.26f, 0f), new Vector3(0.17f, 0.04f, 0.17f), s_lid);
    }
}
