using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Scenes.House;
using static Game.Scenes.Levels.LevelPieces;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 10's task: the last victim's picture, brought from the basement, is hung on his bedroom
/// wall; he is called in to it and stands frozen with fright; then, and only then, the bedroom
/// door can be locked from the corridor, and with him locked in the level is won. Should he walk
/// away from the picture first, the lock is gone until he stands there again.
/// </summary>
public static class Level10Content
{
    public const string PictureEvent = "PictureHung";
    public const string LockEvent = "VillainLockedIn";
    /// <summary>A key no level hands out: the locked bedroom door does not open again.</summary>
    public const int BedroomKey = 90;
    public const float WinSeconds = 3f;

    /// <summary>Where the player stands to hang the picture on the wall facing the bed.</summary>
    public static readonly Vector3 PictureFloor = new(-12.6f, 0f, 8.1f);
    /// <summary>Where he stands staring at the picture, inside the bedroom.</summary>
    public static readonly Vector3 StarePoint = new(-12.6f, 0f, 9f);
    /// <summary>The lock's spot in the corridor, outside the bedroom door.</summary>
    public static readonly Vector3 LockFloor = new(HouseLayout.Bedroom.Opening("BedroomDoor").At.X, 0f, 5.6f);

    private static readonly Color s_frame = new(0.35f, 0.22f, 0.1f);
    private static readonly Color s_face = new(0.8f, 0.72f, 0.6f);
    private static readonly Color s_brass = new(0.85f, 0.7f, 0.3f);

    public static void Build(LevelData data, House.House? house)
    {
        GameObject root = data.GameObject;
        data.toolsForLevel.Add(ToolCatalogue.Picture);
        GameObject? button = Button(root, 10);

        // The wall is bare until the player hangs the picture.
        GameObject hung = house?.Props.BedroomPicture ?? OwnPicture(root);
        hung.SetActive(false);
        ToolPlacer hang = Placer(root, "PictureHangSpot", PictureFloor, button, ToolCatalogue.Picture);
        Step(hang, PictureEvent, 1);
        hang.mObject = hung;
        hang.mObjectTime = 0.3f;
        // From now on he only comes to the picture; the encounter walk would fetch him away.
        hang.shouldStopEnemyEncounterCode = true;

        ToolPlacer lockSpot = Placer(root, "BedroomLockSpot", LockFloor, button, tool: null);
        Wins(Step(lockSpot, LockEvent, -1), WinSeconds);
        lockSpot.mObject = BedroomLock(lockSpot.GameObject, house);
        PrankProps.Shape(lockSpot.GameObject, "Padlock", PrimitiveType.Cube, new Vector3(0f, 0.75f, 1.25f), new Vector3(0.16f, 0.2f, 0.06f), s_brass, glows: true);
        lockSpot.GameObject.SetActive(false);

        GameObject stare = CallPoint(root, "PictureStarePoint", StarePoint, 180f);
        WayPoint point = stare.GetComponent<WayPoint>()!;
        point.animationToPlay = EnemyState.Scared;
        point.waitTime = 600f;
        point.playerDetection = PlayerDetectionMode.notDetect;
        stare.AddComponent<RevealOnArrival>().revealed = lockSpot;
        hang.targetParticle = stare;
        hang.targetEnableTime = 1f;
    }

    // The lock switched on at the bedroom door's frame: the door slams shut and offers no buttons.
    private static GameObject BedroomLock(GameObject parent, House.House? house)
    {
        GameObject lockObject = parent.CreateChild("BedroomLock");
        DoorParts? door = house?.DoorSet.BedroomDoor;
        if (door != null) lockObject.Transform.Position = door.Frame.Transform.Position;
        OpenDoorByKey bedroomLock = lockObject.AddComponent<OpenDoorByKey>();
        bedroomLock.KeyID = BedroomKey;
        PrankProps.Volume(lockObject, new Vector3(0f, 1.1f, 0f), new Vector3(1.2f, 2.2f, 1.6f));
        // Its kinematic body lets its trigger meet the frame's.
        lockObject.AddComponent<Rigidbody>().IsKinematic = true;
        lockObject.SetActive(false);
        return lockObject;
    }

    // Without a built house the picture hangs on a frame of its own.
    private static GameObject OwnPicture(GameObject root)
    {
        GameObject picture = root.CreateChild("BedroomPicture");
        picture.Transform.Position = new Vector3(-12.6f, 1.7f, 7.12f);
        PrankProps.Shape(picture, "Frame", PrimitiveType.Cube, Vector3.Zero, new Vector3(1f, 1.2f, 0.04f), s_frame);
        PrankProps.Shape(picture, "Face", PrimitiveType.Cube, new Vector3(0f, 0f, 0.02f), new Vector3(0.8f, 1f, 0.02f), s_face);
        return picture;
    }
}

/// <summary>
/// A reaction that offers the player the next step while the villain stands at it: the step is
/// shown when he gets there and taken away when he walks off before it was used.
/// </summary>
public class RevealOnArrival : EnemyInteraction
{
    /// <summary>How far he may stray from the point (an agent stops short of it) before the step is taken away.</summary>
    public const float LeaveDistance = 1.6f;

    public Interactable? revealed;

    private Transform? _villain;

    public override void OnInteraction()
    {
        _villain = World.FindWithTag(Constants.Tags.enemy)?.Transform;
        if (revealed != null) revealed.GameObject.SetActive(true);
        else Warn(nameof(revealed));
    }

    // The point's own trigger is switched off once he has arrived, so his leaving is watched here.
    protected override void Update()
    {
        if (_villain == null || revealed == null || !revealed.GameObject.ActiveSelf || revealed.objCol is { Enabled: false }) return;
        if (Vector3.Distance(_villain.Position, Transform.Position) <= LeaveDistance) return;
        _villain = null;
        // Taken away under the player, the step would leave him the button.
        if (revealed.interactionBtn != null) revealed.interactionBtn.SetActive(false);
        revealed.GameObject.SetActive(false);
    }
}
