using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Player;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 2's task: held at the gate until the villain starts his round, the player finds the
/// password on a note pinned in the garden, opens the main door at the keypad, and sprays paint
/// over the villain's portrait in the hall; the villain's fit over it wins the level.
/// </summary>
public static class Level02Content
{
    public const string NoteReadEvent = "PasswordNoteRead";
    public const string SprayEvent = "PortraitSprayed";
    public const string PasswordTutorialTag = "PasswordTutorial";

    /// <summary>The garden's notice board, facing the front yard.</summary>
    public static readonly Vector3 NoteBoard = new(-19f, GroundsLayout.GroundY, -12f);
    /// <summary>Where the player stands to read it.</summary>
    public static readonly Vector3 NoteSpot = NoteBoard + new Vector3(0.9f, 0f, 0f);
    /// <summary>His portrait on the hall's east wall, and where the player stands to spray it.</summary>
    public static readonly Vector3 Portrait = new(4.93f, 1.6f, -2.5f);
    public static readonly Vector3 SpraySpot = new(4.1f, HouseLayout.Ground, -2.5f);
    /// <summary>Where the villain stands before his spoilt portrait.</summary>
    public static readonly Vector3 VandalizedPoint = new(3.3f, HouseLayout.Ground, -2.5f);

    private static readonly Color s_cork = new(0.62f, 0.45f, 0.28f);
    private static readonly Color s_paper = new(0.96f, 0.94f, 0.86f);
    private static readonly Color s_ink = new(0.85f, 0.1f, 0.1f);
    private static readonly Color s_frame = new(0.4f, 0.28f, 0.1f);
    private static readonly Color s_canvas = new(0.16f, 0.22f, 0.18f);
    private static readonly Color s_face = new(0.78f, 0.74f, 0.66f);
    private static readonly Color s_coat = new(0.08f, 0.08f, 0.1f);
    private static readonly Color s_pink = new(1f, 0.2f, 0.7f);
    private static readonly Color s_green = new(0.3f, 1f, 0.2f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, 2);
        HoldUntilRound(root);
        Note(root, button);
        LockedDoor(root, house);
        SprayedPortrait(root, button);
    }

    // The player waits at the gate until the villain reaches the first point of his round.
    private static void HoldUntilRound(GameObject root)
    {
        GameObject hold = root.CreateChild("Level2PlayerActivate");
        hold.Transform.Position = HouseSpots.HallEast;
        BoxCollider box = hold.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = LevelTemplate.PointBoxSize;
        hold.AddComponent<Level2PlayerActivate>();
    }

    // A cork board on a post; a sealed note is pinned to it, and reading it shows the code.
    private static void Note(GameObject root, GameObject? button)
    {
        GameObject board = root.CreateChild("NoticeBoard");
        board.Transform.Position = NoteBoard;
        // Turned so the board's face (its local -z) looks east, to the front yard.
        board.Transform.LocalRotation = Quaternions.Euler(0f, 270f, 0f);
        PrankProps.Shape(board, "Post", PrimitiveType.Cylinder, new Vector3(0f, 0.6f, 0.05f), new Vector3(0.08f, 1.2f, 0.08f), s_frame);
        PrankProps.Shape(board, "Cork", PrimitiveType.Cube, new Vector3(0f, 1.5f, 0f), new Vector3(0.9f, 0.7f, 0.05f), s_cork);
        board.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 1.9f, 0.1f);
        board.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.95f, 0f);

        GameObject sealedNote = board.CreateChild("SealedNote");
        sealedNote.Transform.LocalPosition = new Vector3(0f, 1.5f, -0.04f);
        PrankProps.Shape(sealedNote, "Envelope", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.34f, 0.22f, 0.02f), s_paper);
        PrankProps.Shape(sealedNote, "Seal", PrimitiveType.Cube, new Vector3(0f, 0f, -0.012f), new Vector3(0.06f, 0.06f, 0.005f), s_ink);

        GameObject openNote = board.CreateChild("PasswordNote");
        openNote.Transform.LocalPosition = new Vector3(0f, 1.5f, -0.04f);
        PrankProps.Shape(openNote, "Sheet", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.46f, 0.01f), s_paper);
        GameObject ink = openNote.CreateChild("Code");
        ink.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        LevelPieces.Digits(ink, GamePlayScene.MainDoorCode, 0.3f, s_ink);
        openNote.SetActive(false);

        Interactable read = LevelPieces.Step(LevelPieces.Spot<Interactable>(root, "ReadNote", NoteSpot, button), NoteReadEvent, 0);
        read.mObject = sealedNote;
        read.targetParticle = openNote;
        read.targetEnableTime = 1.5f;
    }

    // The barrier in the main doorway tells a player who bumps into it to ask for a hint; the
    // hint turns him to the keypad and, three seconds on, the lesson lets him walk again.
    private static void LockedDoor(GameObject root, House.House? house)
    {
        GameObject? blocker = house?.Props.Blocker;
        if (blocker != null && blocker.GetComponent<ShowTutorialHint>() == null) blocker.AddComponent<ShowTutorialHint>();
        else if (blocker == null) root.World.Log.Warning("Level 2: the main door has no blocker; the locked-door lesson is not shown.");

        GameObject tutorial = root.CreateChild("PasswordTutorial");
        tutorial.Tag = PasswordTutorialTag;
        GameObject lesson = tutorial.CreateChild("PasswordLesson");
        lesson.Transform.Position = GroundsLayout.CodeMachine + new Vector3(0f, 2.1f, 0f);
        PrankProps.Shape(lesson, "Pointer", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.12f, 0.4f, 0.12f), LevelPieces.Spark with { A = 1f }, glows: true);
        PrankProps.Shape(lesson, "Tip", PrimitiveType.Cube, new Vector3(0f, -0.28f, 0f), new Vector3(0.2f, 0.12f, 0.2f), LevelPieces.Spark with { A = 1f }, glows: true).Transform.LocalRotation = Quaternions.Euler(0f, 45f, 45f);
        lesson.AddComponent<PasswordLesson>();
        lesson.SetActive(false);
    }

    // His portrait on the hall wall, the spray can below it, and the spoilt portrait he comes to see.
    private static void SprayedPortrait(GameObject root, GameObject? button)
    {
        GameObject portrait = root.CreateChild("VillainPortrait");
        portrait.Transform.Position = Portrait;
        PrankProps.Shape(portrait, "Frame", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.06f, 1.1f, 0.9f), s_frame);
        PrankProps.Shape(portrait, "Canvas", PrimitiveType.Cube, new Vector3(-0.035f, 0f, 0f), new Vector3(0.01f, 0.95f, 0.75f), s_canvas);
        PrankProps.Shape(portrait, "Coat", PrimitiveType.Cube, new Vector3(-0.045f, -0.3f, 0f), new Vector3(0.01f, 0.32f, 0.55f), s_coat);
        PrankProps.Shape(portrait, "Face", PrimitiveType.Sphere, new Vector3(-0.045f, 0.08f, 0f), new Vector3(0.01f, 0.36f, 0.28f), s_face);

        GameObject can = root.CreateChild("SprayCan");
        can.Transform.Position = SpraySpot + new Vector3(0.35f, 0f, 0.4f);
        PrankProps.Shape(can, "Body", PrimitiveType.Cylinder, new Vector3(0f, 0.11f, 0f), new Vector3(0.08f, 0.22f, 0.08f), s_pink);
        PrankProps.Shape(can, "Cap", PrimitiveType.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(0.06f, 0.05f, 0.06f), Color.White);
        Kit.Movable(can);

        GameObject point = LevelPieces.CallPoint(root, "VandalizedPortrait", VandalizedPoint);
        GameObject paint = point.CreateChild("Graffiti");
        paint.Transform.Position = Portrait + new Vector3(-0.06f, 0f, 0f);
        PrankProps.Shape(paint, "Moustache", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(0.01f, 0.05f, 0.3f), s_pink, glows: true);
        PrankProps.Shape(paint, "HornLeft", PrimitiveType.Cube, new Vector3(0f, 0.33f, -0.12f), new Vector3(0.01f, 0.2f, 0.05f), s_green, glows: true).Transform.LocalRotation = Quaternions.Euler(25f, 0f, 0f);
        PrankProps.Shape(paint, "HornRight", PrimitiveType.Cube, new Vector3(0f, 0.33f, 0.12f), new Vector3(0.01f, 0.2f, 0.05f), s_green, glows: true).Transform.LocalRotation = Quaternions.Euler(-25f, 0f, 0f);
        PrankProps.Shape(paint, "Cross", PrimitiveType.Cube, new Vector3(0f, -0.3f, 0f), new Vector3(0.01f, 0.06f, 0.6f), s_green, glows: true).Transform.LocalRotation = Quaternions.Euler(35f, 0f, 0f);
        VandalizeReaction reaction = point.AddComponent<VandalizeReaction>();
        reaction.vandalizeReact = PrankProps.Sound(point, Engine.Audio.SoundEffects.Scream(), playOnAwake: false);
        reaction.dialogue = PrankProps.Sound(point, Engine.Audio.SoundEffects.Sting(), playOnAwake: false);
        point.AddComponent<AngryAnimation>().Enabled = false;

        SprayPaint spray = LevelPieces.Step(LevelPieces.Spot<SprayPaint>(root, "SprayPaintSpot", SpraySpot, button), SprayEvent);
        spray.mObject = can;
        spray.targetParticle = point;
        spray.targetEnableTime = 1.5f;
    }
}

/// <summary>
/// The keypad lesson that follows the locked-door hint: it points at the keypad and gives the
/// player, held since he bumped into the door, his walk and look back.
/// </summary>
public class PasswordLesson : Component
{
    public const float ShownSeconds = 6f;

    protected override void OnEnable()
    {
        PlayerController? player = World.FindObjectOfType<PlayerController>();
        if (player != null) player.ResetMovementAndRotationSpeeds();
        else World.Log.Warning("PasswordLesson: no player controller; the held player is not let go.");
        Invoke(nameof(Hide), ShownSeconds);
    }

    public void Hide() => GameObject.SetActive(false);
}
