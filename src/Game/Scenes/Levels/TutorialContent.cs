using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Player;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// The lessons level templates carry: level 1's walk and turn lesson on the front path, and
/// level 3's key room, hint-button lesson and their manager. They live in the level's data
/// object, so they start only when the objective popup gives the level to the player.
/// </summary>
public static class TutorialContent
{
    public const string WalkInstruction = "Walk forward along the path.";
    public const string TurnInstruction = "Now look left, toward the garden.";
    public const string KeyRoomEvent = "KeyRoomReached";
    public const string LadderHintText = "Set the ladder under the high shelf in the key room.";
    /// <summary>The layer of what only the player's own view may show: the villain's inset must not end a lesson.</summary>
    public const int LessonLayer = 16;
    public const string LessonLayerName = "Lesson";

    /// <summary>Where the walk lesson ends: a few steps up the front path from the gate.</summary>
    public static readonly Vector3 WalkEnd = new(0f, GroundsLayout.GroundY, -13f);
    /// <summary>The sign the turn lesson ends at: left of the walk's end, out of view until the player turns.</summary>
    public static readonly Vector3 TurnSign = new(-7f, GroundsLayout.GroundY, -13f);

    private static readonly Color s_sign = new(1f, 0.8f, 0.25f);

    /// <summary>Level 1: the forward screen at the start, the walk lesson, then the turn lesson.</summary>
    public static void WalkAndTurnLesson(LevelData data)
    {
        GameObject root = data.GameObject;
        data.instructions = [WalkInstruction, TurnInstruction, .. data.instructions];
        Vector3 start = data.PlayerStartPosition != null ? data.PlayerStartPosition.Position : WalkEnd;
        LevelPieces.Trigger(root, "ForwardTutorial", start + new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 3f)).Tag = PlayerController.ForwardTutorialTag;
        LevelPieces.Trigger(root, "HideForwardTutorial", WalkEnd + new Vector3(0f, 1.5f, -1.5f), new Vector3(4f, 3f, 0.5f)).Tag = PlayerController.HideForwardTutorialTag;

        GameObject turnLesson = root.CreateChild("TurnLesson");
        GameObject sign = turnLesson.CreateChild("TurnSignHolder");
        RotationTutorial turned = Sign(sign).AddComponent<RotationTutorial>();
        // The lesson holds the player for the first pickup, so the pickup must come with it, within his reach.
        turned.shouldEnableTarget = true;
        turned.target = FirstPickup(root);
        sign.SetActive(false);

        GameObject walkLesson = root.CreateChild("WalkLesson");
        LevelPieces.Trigger(walkLesson, "WalkEnd", WalkEnd + new Vector3(0f, 1.5f, 0f), new Vector3(4f, 3f, 1f)).AddComponent<MovementTutorial>().target = sign;
    }

    /// <summary>
    /// Level 3: the key room's trigger, the lesson that points at the hint button, and their
    /// manager. The key room's first visit makes the level's second hint available, so that hint
    /// leads to where the ladder goes, as the lesson's callout says.
    /// </summary>
    public static void KeyRoomLessons(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        LadderHint(data, house);
        RoomPlan keyRoom = HouseLayout.KeyRoom;
        GameObject trigger = LevelPieces.Trigger(root, "ReachKeyRoom", keyRoom.Area.Center(keyRoom.FloorY + 1.6f), new Vector3(keyRoom.Area.Width - 0.4f, 3f, keyRoom.Area.Depth - 0.4f));
        ReachKeyRoom reach = trigger.AddComponent<ReachKeyRoom>();
        reach.logEvent = KeyRoomEvent;
        trigger.SetActive(false);

        // Over the whole house and its porch: switched on wherever the player stands, it reaches him at once.
        GameObject lesson = LevelPieces.Trigger(root, "Level3HintTutorial", new Vector3(0f, 1.6f, 3f), new Vector3(32f, 4f, 26f));
        lesson.AddComponent<Level3HintTutorial>();
        lesson.SetActive(false);

        ManageLevel3Tutorials manager = root.CreateChild("Level3Tutorials").AddComponent<ManageLevel3Tutorials>();
        manager.reachKeyRoomManager = reach;
        manager.showHintTutorialObj = lesson;
    }

    /// <summary>Where the first pickup lies: just left of the walk's end, where the held player stands facing.</summary>
    public static readonly Vector3 FirstPickupAt = WalkEnd + new Vector3(-1.4f, 0f, 0f);

    // The crowbar the turn lesson ends at: it holds the player until he takes it, and taking it lets him go.
    private static GameObject FirstPickup(GameObject root)
    {
        GameObject spot = root.CreateChild("FirstPickup");
        spot.Transform.Position = FirstPickupAt + new Vector3(0f, 0.3f, 0f);
        GameObject model = spot.CreateChild("Model");
        model.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        model.Transform.LocalRotation = Engine.Maths.Quaternions.Euler(0f, 30f, 0f);
        PrankProps.Shape(model, "Bar", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.05f, 0.05f, 0.8f), LevelPieces.Steel);
        PrankProps.Shape(model, "Claw", PrimitiveType.Cube, new Vector3(0f, 0.06f, 0.4f), new Vector3(0.05f, 0.14f, 0.05f), LevelPieces.Steel);
        PrankProps.Sparkle(spot, "Sparkle", Vector3.Zero, s_sign);
        CollectTutorial pickup = spot.AddComponent<CollectTutorial>();
        pickup.toolId = ToolCatalogue.Crowbar;
        pickup.mObject = model;
        pickup.interactionBtn = LevelPieces.Button(root, 1);
        pickup.objCol = PrankProps.Volume(spot, new Vector3(0f, 0.7f, 0f), new Vector3(3.6f, 2.6f, 3.6f));
        spot.SetActive(false);
        return spot;
    }

    private static void LadderHint(LevelData data, House.House? house)
    {
        if (data.HintsDetails.Length < 2 || data.HintsDetails[1] is not { } hint) return;
        hint.Hint = LadderHintText;
        GameObject? spot = house?.Markers.LadderSpotKeyRoom;
        if (spot != null && hint.RedirectPosition != null) hint.RedirectPosition.Position = spot.Transform.Position + new Vector3(0f, 0.03f, 0f);
    }

    // A gold board at eye height that catches the eye as the player turns to the garden.
    private static GameObject Sign(GameObject holder)
    {
        GameObject board = holder.CreateChild("TurnSign");
        LayerMask.SetLayerName(LessonLayer, LessonLayerName);
        board.Layer = LessonLayer;
        board.Transform.Position = TurnSign + new Vector3(0f, 1.5f, 0f);
        board.Transform.LocalScale = new Vector3(0.15f, 0.8f, 1.4f);
        MeshRenderer renderer = board.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(PrimitiveType.Cube);
        renderer.Material.Color = s_sign;
        renderer.Material.EmissionColor = s_sign * 0.4f;
        // A sibling of the board, so only the board coming into view ends the lesson.
        GameObject post = holder.CreateChild("TurnSignPost");
        post.Transform.Position = TurnSign + new Vector3(-0.12f, 0.6f, 0f);
        post.Transform.LocalScale = new Vector3(0.08f, 0.6f, 0.08f);
        MeshRenderer pole = post.AddComponent<MeshRenderer>();
        pole.SetPrimitive(PrimitiveType.Cylinder);
        pole.Material.Color = new Color(0.2f, 0.15f, 0.1f);
        return board;
    }
}
