using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;

namespace Game.Levels;

/// <summary>The four rooms a food box can be hidden in, by box index.</summary>
public static class FoodBoxRooms
{
    public static readonly string[] Names = ["Kitchen", "TVRoom", "DiningRoom", "Closet"];

    /// <summary>"Level" + the level number + ":" + the room of <paramref name="index"/> + ":" + <paramref name="what"/>; null outside 0 to 3.</summary>
    public static string? Event(int index, string what) =>
        index >= 0 && index < Names.Length ? "Level" + Constants.levelNumber + ":" + Names[index] + ":" + what : null;

    internal static void PointHintAt(Component owner, int index)
    {
        HintManager? hints = Lesson.TaggedHints(owner);
        if (hints != null) hints.hintIndex = index;
    }
}

/// <summary>A second after it starts, two of the four food boxes are put out in two different rooms, drawn at random.</summary>
public class RandomizeBoxes : Component
{
    public const int BoxesToPlace = 2;
    public const float PlaceSeconds = 1f;
    // The scene promises two free boxes; the draw is bounded all the same, so a wrong scene cannot hang the game.
    private const int MaxDraws = 1000;

    public GameObject?[] Boxes = new GameObject?[4];
    public int placedCount;
    public int boxIndex;

    protected override void Start() => Invoke(nameof(PlaceRandomBox), PlaceSeconds);

    public void PlaceRandomBox()
    {
        int draws = 0;
        while (placedCount < BoxesToPlace)
        {
            if (++draws > MaxDraws)
            {
                World.Log.Warning($"RandomizeBoxes on '{Name}': fewer than {BoxesToPlace} boxes are free; {placedCount} placed.");
                return;
            }
            boxIndex = World.Random.Range(0, Boxes.Length);
            GameObject? box = Boxes[boxIndex];
            if (box == null || box.ActiveSelf) continue;
            box.SetActive(true);
            ToolCollection? pickup = box.GetComponent<ToolCollection>();
            if (pickup != null && pickup.mObject != null) pickup.mObject.SetActive(true);
            if (FoodBoxRooms.Event(boxIndex, "FoodBoxPlaced") is { } placed) Constants.LogEvent(placed);
            FoodBoxRooms.PointHintAt(this, boxIndex);
            placedCount++;
        }
    }
}

/// <summary>
/// Switched on when its box is collected: a moment later the collection is logged, the hint moves
/// to the box still out, and when none is left the place of the next step (<see cref="Pos"/>) shows.
/// </summary>
public class CheckFoodBoxes : Component
{
    public const float LogSeconds = 1.5f;

    public int index;
    public GameObject?[] OtherBoxes = [];
    public GameObject? Pos;
    public bool showPosition;

    protected override void OnEnable() => Invoke(nameof(LogFoodBoxCollected), LogSeconds);

    public void LogFoodBoxCollected()
    {
        if (FoodBoxRooms.Event(index, "FoodBoxCollected") is { } collected) Constants.LogEvent(collected);
        for (int i = 0; i < OtherBoxes.Length; i++)
        {
            GameObject? other = OtherBoxes[i];
            if (other == null || !other.ActiveSelf)
            {
                showPosition = true;
                continue;
            }
            if (i == index) continue;
            showPosition = false;
            FoodBoxRooms.PointHintAt(this, i);
            break;
        }
        ShowNextBox();
    }

    public void ShowNextBox()
    {
        if (showPosition && Pos != null) Pos.SetActive(true);
        GameObject.SetActive(false);
    }
}

/// <summary>On the player's camera: throws a copy of the food box forward from where the camera is.</summary>
public class PlaceFoodBox : Component
{
    public const float ThrowForce = 1000f;

    public Template? FoodBox;

    public void ThrowBox()
    {
        if (FoodBox == null)
        {
            World.Log.Warning($"PlaceFoodBox on '{Name}': no food box template; nothing is thrown.");
            return;
        }
        GameObject box = Instantiate(FoodBox);
        box.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        Rigidbody? body = box.GetComponent<Rigidbody>();
        if (body != null) body.AddForce(ThrowForce * Transform.Forward);
        else World.Log.Warning($"PlaceFoodBox on '{Name}': the food box has no rigid body; it stays where it appeared.");
    }
}

/// <summary>Switched on, it has the player's camera throw a food box.</summary>
public class ThrowFoodBox : Component
{
    protected override void OnEnable()
    {
        GameObject? camera = World.FindWithTag(Constants.Tags.playerCam);
        Lesson.Found(this, camera != null ? camera.GetComponent<PlaceFoodBox>() : null, "PlaceFoodBox on the object tagged \"PlayerCam\"")?.ThrowBox();
    }
}
