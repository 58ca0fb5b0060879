using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;
using static Game.Scenes.Levels.LevelPieces;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 9's task: down the stairs into the basement, where the gallery holds the pictures of his
/// victims, and the picture of the last one taken off its wall. The picture goes into the tray and
/// the saved list, so the next level can hang it in his bedroom.
/// </summary>
public static class Level09Content
{
    public const string BasementEvent = "BasementReached";
    public const string PictureEvent = "LastVictimPictureFound";

    /// <summary>The foot of the stairs: arriving there is the first step done.</summary>
    public static readonly Vector3 BasementEntry = HouseLayout.BasementLanding.Spot;
    /// <summary>Where the player stands to take the last victim's picture off the gallery's east wall.</summary>
    public static readonly Vector3 PictureFloor = new(-1.2f, HouseLayout.BasementY, 10f);

    private static readonly Color s_frame = new(0.35f, 0.22f, 0.1f);
    private static readonly Color s_candle = new(1f, 0.55f, 0.2f, 0.9f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        GameObject? button = Button(root, 9);
        // His bedroom shows no victim yet: the picture is hung there in the next level.
        if (house?.Props.BedroomPicture is { } bedroom) bedroom.AddComponent<DisablePicture>();

        // Arriving at the foot of the stairs is the step: the spot stands on the floor there, unmarked.
        ToolPlacer reached = Spot<ToolPlacer>(root, "BasementReached", BasementEntry - Lift, button, new Vector3(3.2f, 2.6f, 2.2f), eyeOffset: 1.3f, glow: Glow.None);
        reached.isCheckPoint = true;
        reached.preciseInteraction = false;
        Step(reached, BasementEvent, 1);

        // The gallery's own picture is the one taken: it flies off the wall to the player. A candle
        // burns under the last one, and sparks rise before it, so it stands out of the row.
        ToolCollection pickup = Pickup(root, "LastVictimPicturePickup", PictureFloor, button, ToolCatalogue.Picture, house?.Props.LastVictimPicture,
            sparkAt: new Vector3(0.95f, 1.1f, 0f));
        GameObject spot = pickup.GameObject;
        pickup.mObject ??= OwnPicture(spot);
        Wins(Step(pickup, PictureEvent, -1));
        PrankProps.Shape(spot, "MemorialCandle", PrimitiveType.Cylinder, new Vector3(1f, 0.57f, 0.35f), new Vector3(0.08f, 0.2f, 0.08f), new Color(0.95f, 0.93f, 0.85f));
        PrankProps.Shape(spot, "Flame", PrimitiveType.Sphere, new Vector3(1f, 0.72f, 0.35f), new Vector3(0.06f, 0.1f, 0.06f), s_candle, glows: true);
        PrankProps.Shape(spot, "CandleShelf", PrimitiveType.Cube, new Vector3(1.02f, 0.45f, 0.35f), new Vector3(0.16f, 0.04f, 0.3f), s_frame);
    }

    // Without a built house the pickup carries a picture of its own on the wall.
    private static GameObject OwnPicture(GameObject spot)
    {
        GameObject picture = spot.CreateChild("LastVictimPicture");
        picture.Transform.LocalPosition = new Vector3(1.08f, 1.4f, 0f);
        PrankProps.Shape(picture, "Frame", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.04f, 1f, 0.8f), s_frame);
        return picture;
    }
}
