using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Assets;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 15: the dog lies guarding the kitchen's trap door. The toy cat from the playroom, set
/// down in the kitchen, is tossed into the far corner: the dog runs after it barking, and the
/// noise brings the villain to the trap door. From the cellar below the player uses the Magic
/// Doll: the garden tools leaning on the kitchen wall go for his charm, it breaks loose, and the
/// piece the player takes wins the level.
/// </summary>
public static class Level15Content
{
    public const int Level = 15;
    private const float Y = HouseLayout.CellarY;
    public static readonly Vector3 ToyCatPickupPosition = new(13.3f, 0f, 12.2f);
    public static readonly Vector3 DogGuardPosition = new(8.5f, 0f, 11.6f);
    public static readonly Vector3 CatSpotPosition = new(4.6f, 0f, 10.6f);
    public static readonly Vector3 CatLandsAt = new(4.3f, 0f, 13.8f);
    /// <summary>Where the noise calls him: the edge of the trap door, over the cellar steps.</summary>
    public static readonly Vector3 CallPosition = new(7.2f, 0f, 8.6f);
    /// <summary>Where the doll is used from: the foot of the cellar steps, out of his sight.</summary>
    public static readonly Vector3 DollSpotPosition = new(6.2f, Y, 13.4f);
    public static readonly Vector3 CharmPiecePosition = new(5.6f, 0f, 8.6f);

    private static readonly Color s_cat = new(0.95f, 0.6f, 0.2f);
    private static readonly Color s_dark = new(0.15f, 0.12f, 0.1f);
    private static readonly Color s_charm = new(0.55f, 0.2f, 0.9f);
    private static readonly Color s_iron = new(0.5f, 0.52f, 0.55f);
    private static readonly Color s_handle = new(0.55f, 0.38f, 0.2f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, Level);
        DogController? dog = house.Household?.Dog;
        if (dog != null) Guard(dog);

        // Once the cat is taken, the hint leads to the trap door.
        LevelPieces.Pickup(root, "ToyCatPickup", ToyCatPickupPosition, button, ToolCatalogue.ToyCat, model => Cat(model)).hintIndexAfterAction = 1;

        GameObject called = root.CreateChild("VillainCalled");
        called.SetActive(false);
        GameObject point = LevelPieces.CallPoint(called, "NoisePoint", CallPosition, 0f);
        point.AddComponent<EnemyInteraction>();
        point.SetActive(true);

        ToolPlacer catSpot = LevelPieces.Step(LevelPieces.Placer(root, "ToyCatSpot", CatSpotPosition, button, ToolCatalogue.ToyCat), "ToyCatThrown", 1);
        catSpot.mObject = ThrownCat(root, dog);
        catSpot.targetParticle = called;
        catSpot.targetEnableTime = 1f;

        ToolPlacer dollSpot = LevelPieces.Step(LevelPieces.Placer(root, "MagicDollSpot", DollSpotPosition, button, ToolCatalogue.MagicDoll), "MagicDollUsed");
        dollSpot.GameObject.SetActive(false);
        dollSpot.mObject = Weapons(root);
        ObjectsEnable arrival = LevelPieces.Volume(called, "VillainArrives", CallPosition + new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f)).AddComponent<ObjectsEnable>();
        arrival.Item = dollSpot.GameObject;

        Charm(root, button);
        GameObject hit = LevelPieces.Volume(root, "CharmStrike", CallPosition + new Vector3(0f, 1f, 0f), new Vector3(1.8f, 2f, 1.8f));
        hit.AddComponent<DropSummonCharm>().Redirect_Pos = LevelPieces.Point(root, "AfterTheHit", HouseSpots.DiningMiddle);
    }

    // The dog lies by the trap door and waits there instead of walking the yard.
    private static void Guard(DogController dog)
    {
        dog.isAlert = true;
        dog.Transform.SetPositionAndRotation(DogGuardPosition, Quaternions.Euler(0f, 90f, 0f));
        NavMeshAgent? agent = dog.GetComponent<NavMeshAgent>();
        if (agent != null && agent.IsActiveAndEnabled)
        {
            agent.Warp(DogGuardPosition);
            agent.ResetPath();
        }
    }

    // The cat as it lands: shown by the toss, its first child the place the dog runs to.
    private static GameObject ThrownCat(GameObject root, DogController? dog)
    {
        GameObject toss = root.CreateChild("ToyCatToss");
        toss.SetActive(false);
        GameObject cat = toss.CreateChild("ThrownToyCat");
        cat.Transform.Position = CatLandsAt;
        cat.CreateChild("DogRunsTo").Transform.Position = CatLandsAt + new Vector3(0.6f, 0f, 0.6f);
        Cat(cat);
        Kit.Movable(cat);
        cat.SetActive(false);
        RedirectDog redirect = toss.AddComponent<RedirectDog>();
        redirect.toy = cat;
        redirect.dog = dog?.GameObject;
        if (dog != null && dog.GetComponent<AudioSource>() is null)
        {
            AudioSource bark = dog.GameObject.AddComponent<AudioSource>();
            bark.Clip = CharacterSounds.Bark;
            bark.PlayOnAwake = false;
            bark.SpatialBlend = 1f;
        }
        return toss;
    }

    private static void Cat(GameObject model)
    {
        PrankProps.Shape(model, "Body", PrimitiveType.Sphere, new Vector3(0f, 0.12f, 0f), new Vector3(0.2f, 0.18f, 0.32f), s_cat);
        PrankProps.Shape(model, "Head", PrimitiveType.Sphere, new Vector3(0f, 0.24f, 0.17f), new Vector3(0.15f, 0.14f, 0.14f), s_cat);
        PrankProps.Shape(model, "EarL", PrimitiveType.Cube, new Vector3(-0.045f, 0.32f, 0.17f), new Vector3(0.03f, 0.05f, 0.02f), s_dark);
        PrankProps.Shape(model, "EarR", PrimitiveType.Cube, new Vector3(0.045f, 0.32f, 0.17f), new Vector3(0.03f, 0.05f, 0.02f), s_dark);
        PrankProps.Shape(model, "Tail", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, -0.2f), new Vector3(0.03f, 0.2f, 0.03f), s_cat);
    }

    // Garden tools leaning on the kitchen's east wall: the doll's magic walks them at his charm.
    private static GameObject Weapons(GameObject root)
    {
        GameObject magic = root.CreateChild("DollMagic");
        magic.SetActive(false);
        string[] names = ["Pitchfork", "Axe", "Shovel"];
        var weapons = new GameObject[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            GameObject tool = root.CreateChild(names[i]);
            tool.Tag = SummonCharm.WeaponTag;
            tool.Transform.Position = new Vector3(9.4f, 0f, 8.0f + i * 0.6f);
            PrankProps.Shape(tool, "Handle", PrimitiveType.Cylinder, new Vector3(0f, 0.7f, 0f), new Vector3(0.05f, 1.4f, 0.05f), s_handle);
            PrankProps.Shape(tool, "Head", PrimitiveType.Cube, new Vector3(0f, 1.45f, 0f), new Vector3(i == 1 ? 0.28f : 0.22f, 0.14f, 0.04f), s_iron);
            Kit.Movable(tool);
            CapsuleCollider body = tool.AddComponent<CapsuleCollider>();
            body.Center = new Vector3(0f, 0.8f, 0f);
            body.Height = 1.6f;
            body.Radius = 0.15f;
            body.IsTrigger = true;
            NavMeshAgent agent = tool.AddComponent<NavMeshAgent>();
            agent.Speed = 2.5f;
            weapons[i] = tool;
        }
        magic.AddComponent<WeaponsHit>().weapons = weapons;
        return magic;
    }

    // His charm: the place the weapons head for (its child glows when he stands there), and the
    // holder of the charm that drops, whose piece comes loose for the player.
    private static void Charm(GameObject root, GameObject? button)
    {
        GameObject place = root.CreateChild("CharmPlace");
        place.Tag = SummonCharm.CharmTag;
        place.Transform.Position = CallPosition;
        GameObject glow = PrankProps.Shape(place, "Glow", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(1.2f, 0.02f, 1.2f), s_charm with { A = 0.5f }, glows: true);
        glow.SetActive(false);

        GameObject holder = root.CreateChild("SummoningCharmHolder");
        holder.Tag = SummonCharm.SumCharmTag;
        holder.Transform.Position = CharmPiecePosition;
        GameObject charm = holder.CreateChild("SummoningCharm");
        charm.SetActive(false);
        GameObject piece = charm.CreateChild("CharmPiece");
        piece.Transform.Position = CharmPiecePosition + new Vector3(0f, 1.1f, 0f);
        GameObject gem = PrankProps.Shape(piece, "Gem", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.18f, 0.24f, 0.18f), s_charm, glows: true);
        PrankProps.Shape(gem, "Cord", PrimitiveType.Cube, new Vector3(0f, 0.7f, 0f), new Vector3(0.1f, 0.6f, 0.1f), s_dark);
        PrankProps.Sparkle(piece, "Sparkle", Vector3.Zero, s_charm);
        Kit.Movable(piece);
        BoxCollider box = piece.AddComponent<BoxCollider>();
        box.Size = new Vector3(2.4f, 2.6f, 2.4f);
        Rigidbody body = piece.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        ToolCollection take = piece.AddComponent<ToolCollection>();
        take.toolId = ToolCatalogue.SummoningCharm;
        take.objCol = box;
        take.mObject = gem;
        take.interactionBtn = button;
        take.preciseInteraction = false;
        take.shouldUpdateHint = false;
        LevelPieces.Wins(LevelPieces.Step(take, "SummoningCharmTaken"));
    }
}
