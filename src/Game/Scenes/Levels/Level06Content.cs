using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Player;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 6: two food boxes are hidden at random in two of four rooms (kitchen, TV room, dining
/// room, closet). With both stolen, the spot by his bedroom wardrobe shows: a box thrown from
/// there calls him over, the hide lesson stops the game until the player hides in the wardrobe,
/// his arrival at the wardrobe starts the unhide lesson, and coming out wins two seconds later.
/// </summary>
public static class Level06Content
{
    public const string BoxPrefix = "FoodBox";
    public const string TeaseSpotName = "TeaseSpot";
    public const string TeaseName = "Tease";
    public const string HideLessonName = "HideTutorialVolume";
    /// <summary>The hint at the wardrobe, after the four rooms' hints.</summary>
    public const int WardrobeHint = 4;
    /// <summary>Where he stops in front of the wardrobe, looking for his food: a step into the room from it.</summary>
    public static readonly Vector3 SearchOffset = new(0f, 0f, -1.6f);

    private static readonly Color s_carton = new(0.85f, 0.62f, 0.32f);
    private static readonly Color s_label = new(0.9f, 0.15f, 0.12f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        // The saved lesson step is left set when the player is caught between his arrival and the
        // win; the lesson then never starts again and the level could not be won on a retry.
        if (PrefsManager.GetHideTutorial() != 0) PrefsManager.SetHideTutorial(0);
        if (house.Props.ClosetClutter is { } clutter) clutter.AddComponent<DisableCloset>();
        GameObject? button = LevelPieces.Button(root, 6);
        GameObject? hideSpot = house.Props.Wardrobe != null ? PrankProps.Named(house.Props.Wardrobe, HidingWiring.SpotName) : null;
        if (hideSpot == null)
        {
            root.World.Log.Warning("Level 6: the bedroom wardrobe has no hiding spot; the tease cannot be staged.");
            return;
        }
        Vector3 wardrobe = hideSpot.Transform.Position with { Y = HouseLayout.Ground };
        GameObject pos = TeaseSpot(root, wardrobe);
        GameObject?[] spots = [house.Markers.FoodBoxSpotKitchen, house.Markers.FoodBoxSpotTvRoom, house.Markers.FoodBoxSpotDiningRoom, house.Markers.FoodBoxSpotCloset];
        var boxes = new GameObject?[spots.Length];
        var models = new GameObject?[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            if (spots[i] is not { } spot) continue;
            (boxes[i], models[i]) = Box(root, i, spot.Transform.Position, button);
            MoveHint(data, i, spot.Transform.Position);
        }
        for (int i = 0; i < boxes.Length; i++)
        {
            if (boxes[i]?.GetComponent<ToolCollection>() is not { } pickup) continue;
            CheckFoodBoxes check = root.CreateChild("CheckFoodBoxes" + i).AddComponent<CheckFoodBoxes>();
            check.index = i;
            check.OtherBoxes = models;
            check.Pos = pos;
            check.GameObject.SetActive(false);
            pickup.targetParticle = check.GameObject;
            // After the model has flown away, so the check sees this box as taken.
            pickup.targetEnableTime = 0.1f;
        }
        root.CreateChild("RandomizeBoxes").AddComponent<RandomizeBoxes>().Boxes = boxes;
        MoveHint(data, WardrobeHint, wardrobe);
        Thrower(root);
    }

    private static (GameObject, GameObject) Box(GameObject root, int index, Vector3 at, GameObject? button)
    {
        // The sparks glow on the box itself, so they show only where the box is and leave with it.
        ToolCollection pickup = LevelPieces.Pickup(root, BoxPrefix + FoodBoxRooms.Names[index], at, button, ToolCatalogue.FoodBox, model =>
        {
            Carton(model);
            PrankProps.Sparkle(model, "Sparkle", LevelPieces.Lift, LevelPieces.Spark);
            model.SetActive(false);
        }, eyeOffset: 0.4f, glow: LevelPieces.Glow.None);
        // The boxes sit on counters and shelves, where furniture edges would cut the ray to the player.
        pickup.preciseInteraction = false;
        pickup.hintIndexAfterAction = WardrobeHint;
        pickup.GameObject.SetActive(false);
        return (pickup.GameObject, pickup.mObject!);
    }

    // A cardboard carton of food with a red label on its front and top.
    private static void Carton(GameObject model)
    {
        PrankProps.Shape(model, "Carton", PrimitiveType.Cube, new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.24f, 0.26f), s_carton);
        PrankProps.Shape(model, "Label", PrimitiveType.Cube, new Vector3(0f, 0.14f, -0.131f), new Vector3(0.22f, 0.1f, 0.005f), s_label);
        PrankProps.Shape(model, "Flap", PrimitiveType.Cube, new Vector3(0f, 0.245f, 0f), new Vector3(0.3f, 0.01f, 0.06f), s_label);
    }

    // The spot by the wardrobe: the box thrown from it calls him, and the hide lesson starts where the player stands.
    private static GameObject TeaseSpot(GameObject root, Vector3 wardrobe)
    {
        ToolPlacer placer = LevelPieces.Step(LevelPieces.Placer(root, TeaseSpotName, wardrobe, button: null, ToolCatalogue.FoodBox), "FoodBoxThrown");
        placer.preciseInteraction = false;
        GameObject spot = placer.GameObject;
        PrankProps.Shape(spot, "Mark", PrimitiveType.Cylinder, new Vector3(0f, -0.29f, 0f), new Vector3(0.9f, 0.02f, 0.9f), LevelPieces.Spark with { A = 0.5f }, glows: true);

        GameObject tease = root.CreateChild(TeaseName);
        tease.CreateChild("Throw").AddComponent<ThrowFoodBox>();
        tease.AddComponent<SearchForFood>().At = wardrobe + SearchOffset;
        GameObject search = tease.CreateChild("SearchPoint");
        search.Transform.Position = wardrobe + SearchOffset;
        search.Layer = LayerMask.IgnoreRaycast;
        PrankProps.Volume(search, new Vector3(0f, 1f, 0f), new Vector3(2.4f, 2f, 2.4f));
        search.AddComponent<EnableUnhide>();
        tease.SetActive(false);
        placer.mObject = tease;

        GameObject lesson = LevelPieces.Trigger(root, HideLessonName, wardrobe + new Vector3(0f, 1.3f, 0f), new Vector3(3f, 2.6f, 3f));
        lesson.Tag = PlayerController.HideTutorialTag;
        lesson.SetActive(false);
        placer.targetParticle = lesson;
        spot.SetActive(false);
        return spot;
    }

    // The box he is teased with flies from the player's camera.
    private static void Thrower(GameObject root)
    {
        GameObject? camera = root.World.FindWithTag(Constants.Tags.playerCam);
        if (camera == null)
        {
            root.World.Log.Warning("Level 6: no player camera (tag \"PlayerCam\"); the food box cannot be thrown.");
            return;
        }
        PlaceFoodBox thrower = camera.GetComponent<PlaceFoodBox>() ?? camera.AddComponent<PlaceFoodBox>();
        thrower.FoodBox = new Template("ThrownFoodBox", box =>
        {
            Carton(box);
            box.AddComponent<BoxCollider>().Size = new Vector3(0.36f, 0.24f, 0.26f);
            box.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.12f, 0f);
            box.AddComponent<Rigidbody>().Mass = 2f;
        });
    }

    private static void MoveHint(LevelData data, int index, Vector3 place)
    {
        if (index < data.HintsDetails.Length && data.HintsDetails[index]?.RedirectPosition is { } marker)
            marker.Position = place with { Y = HouseLayout.Ground + 0.03f };
    }
}

/// <summary>
/// The thrown food calls him: he walks to where it fell, stands looking for it a while, and goes
/// back to his round.
/// </summary>
public class SearchForFood : Component
{
    public Vector3 At;

    protected override void OnEnable()
    {
        GameObject? villain = World.FindWithTag(Constants.Tags.enemy);
        WayPointMovement? mover = villain != null ? villain.GetComponent<WayPointMovement>() : null;
        if (mover != null) mover.DistractWithTrack(At);
        else World.Log.Warning("SearchForFood: no villain (tag \"Enemy\") with a patrol mover; nobody comes.");
    }
}
