using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Scenes.Characters;
using Game.Scenes.House;

namespace Game.Scenes.Levels;

/// <summary>
/// Level 7: the fight. The sword lies in the playroom. Carried down to the basement gallery, it
/// wakes the evil soul: the villain's possessed body rises at the gallery's far end and runs at
/// the player. Using the sword at the gallery's sword spot throws it at him; hit, the body
/// collapses, the room's camera watches the soul leave it, and the level is won fifteen seconds
/// after the hit. Caught first, the player loses.
/// </summary>
public static class Level07Content
{
    public const string SwordPickupName = "SwordPickup";
    public const string PossessionName = "Possession";
    public const string ChaserName = "PossessedBody";
    public const string ThrownSwordName = "ThrownSword";
    public const string SwordSpotName = "SwordSpot";
    public const string CutSceneCameraSuffix = "CutSceneCamera";
    /// <summary>The soul's mist shows first; the body rises and runs this long after.</summary>
    public const float RiseSeconds = 1.5f;

    /// <summary>Where the possessed body rises: the gallery's north-west corner, across the room from the sword spot.</summary>
    public static readonly Vector3 ChaserStart = new(-7f, HouseLayout.BasementY, 13.8f);
    public static readonly Vector3 SwordPickupAt = HouseLayout.Playroom.Spot + new Vector3(1.5f, 0f, 1f);

    private static readonly Color s_blade = new(0.85f, 0.88f, 0.92f);
    private static readonly Color s_hilt = new(0.85f, 0.65f, 0.2f);
    private static readonly Color s_soul = new(0.75f, 0.1f, 0.15f, 0.7f);

    public static void Build(LevelData data, House.House? house)
    {
        if (house is null) return;
        GameObject root = data.GameObject;
        GameObject? button = LevelPieces.Button(root, 7);
        SwordAsToolPlacer? spot = PrankProps.Named(house.InnerHouseElements, SwordSpotName)?.GetComponent<SwordAsToolPlacer>();
        if (spot == null)
        {
            root.World.Log.Warning("Level 7: the house has no sword spot; the fight cannot be staged.");
            return;
        }
        EndCutScene chaser = Chaser(root);
        GameObject possession = Possession(root, spot.Transform.Position, chaser);
        SwordPickup(root, button, possession);
        GameObject sword = ThrownSword(root, chaser);
        spot.mObject = sword;
        spot.mObjectTime = 0.3f;
        RoomCameras(root, house, chaser);
    }

    private static void SwordPickup(GameObject root, GameObject? button, GameObject possession)
    {
        ToolCollection pickup = LevelPieces.Pickup(root, SwordPickupName, SwordPickupAt, button, ToolCatalogue.Sword, model =>
        {
            // Lying flat, its guard just clear of the floor.
            model.Transform.LocalPosition = new Vector3(0f, -0.28f, 0f);
            model.Transform.LocalRotation = Quaternions.Euler(90f, 30f, 0f);
            Sword(model);
        });
        pickup.targetParticle = possession;
        pickup.hintIndexAfterAction = 1;
    }

    private static void Sword(GameObject model)
    {
        PrankProps.Shape(model, "Blade", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(0.06f, 0.9f, 0.015f), s_blade);
        PrankProps.Shape(model, "Guard", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.24f, 0.03f, 0.05f), s_hilt);
        PrankProps.Shape(model, "Grip", PrimitiveType.Cube, new Vector3(0f, -0.11f, 0f), new Vector3(0.04f, 0.2f, 0.04f), new Color(0.25f, 0.15f, 0.08f));
    }

    // Covers the sword spot's reach: coming there with the sword wakes the soul.
    private static GameObject Possession(GameObject root, Vector3 swordSpot, EndCutScene chaser)
    {
        GameObject o = LevelPieces.Trigger(root, PossessionName, swordSpot with { Y = HouseLayout.BasementY + 1.3f }, new Vector3(3f, 2.6f, 3f));
        o.Layer = LayerMask.IgnoreRaycast;
        GameObject mist = root.CreateChild("SoulMist");
        mist.Transform.Position = ChaserStart + new Vector3(0f, 1f, 0f);
        PrankProps.Mist(mist, s_soul, rate: 40f, size: 0.5f);
        mist.SetActive(false);
        Possession wake = o.AddComponent<Possession>();
        wake.mist = mist;
        wake.chaser = chaser.GameObject;
        o.SetActive(false);
        return o;
    }

    private static EndCutScene Chaser(GameObject root)
    {
        GameObject o = root.CreateChild(ChaserName);
        o.Transform.SetPositionAndRotation(ChaserStart, Quaternions.Euler(0f, 135f, 0f));
        NavMeshAgent agent = o.AddComponent<NavMeshAgent>();
        agent.Speed = 0f;
        agent.AngularSpeed = 540f;
        agent.Acceleration = 12f;
        BoxCollider reach = o.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(0f, 1f, 0f);
        reach.Size = new Vector3(1f, 2f, 1f);
        GameObject model = o.CreateChild(VillainRig.ModelName);
        GameObject body = CharacterBody.Build(model, VillainRig.SimpleModeName, CharacterLook.Villain, 1.03f);
        GameObject ghost = CharacterBody.Build(model, VillainRig.GhostModeName, CharacterLook.VillainGhost, 1.03f);
        ghost.SetActive(false);
        Animator animator = model.AddComponent<Animator>();
        animator.Controller = CharacterAnimator.Create("PossessedBody", VillainRig.Rig, VillainClips.All);
        Engine.Audio.AudioSource steps = model.AddComponent<Engine.Audio.AudioSource>();
        steps.PlayOnAwake = false;
        steps.SpatialBlend = 1f;
        steps.MinDistance = 1.5f;
        model.AddComponent<CharacterSteps>().source = steps;
        GameObject aura = o.CreateChild("EvilSoul");
        aura.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        PrankProps.Mist(aura, s_soul, rate: 15f, size: 0.3f);
        GameObject release = o.CreateChild("SoulRelease");
        release.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        PrankProps.Mist(release, s_soul with { A = 0.9f }, rate: 60f, size: 0.6f);
        release.SetActive(false);

        // Built switched off: its chase starts when the soul wakes it.
        o.SetActive(false);
        EndCutScene chase = o.AddComponent<EndCutScene>();
        chase.navAgent = agent;
        chase.animatorController = animator;
        chase.cinematicChild = body;
        chase.ghostModeChild = ghost;
        chase.particleEffect = release;
        return chase;
    }

    private static GameObject ThrownSword(GameObject root, EndCutScene chaser)
    {
        GameObject o = root.CreateChild(ThrownSwordName);
        o.Tag = EndCutScene.WeaponTag;
        o.Layer = LayerMask.IgnoreRaycast;
        GameObject model = Kit.Movable(o.CreateChild("Model"));
        model.Transform.LocalRotation = Quaternions.Euler(90f, 0f, 0f);
        Sword(model);
        BoxCollider edge = o.AddComponent<BoxCollider>();
        edge.IsTrigger = true;
        edge.Size = new Vector3(0.3f, 0.3f, 1f);
        o.AddComponent<Rigidbody>().IsKinematic = true;
        o.SetActive(false);
        o.AddComponent<ThrownWeapon>().target = chaser.Transform;
        return o;
    }

    // Each room's cut-scene camera stands where the house's view of that room does, full screen.
    private static void RoomCameras(GameObject root, House.House house, EndCutScene chaser)
    {
        RoomPlan[] rooms = HouseLayout.Rooms;
        IReadOnlyList<GameObject?> views = house.Cameras?.Views ?? [];
        GameObject holder = root.CreateChild("CutSceneRooms");
        for (int i = 0; i < rooms.Length && i < views.Count; i++)
        {
            if (views[i] is not { } view) continue;
            GameObject cam = holder.CreateChild(rooms[i].Name + CutSceneCameraSuffix);
            cam.Transform.SetPositionAndRotation(view.Transform.Position, view.Transform.Rotation);
            Camera camera = cam.AddComponent<Camera>();
            camera.FieldOfView = 70f;
            camera.NearClipPlane = 0.05f;
            camera.Depth = 2f;
            cam.SetActive(false);
            GameObject volume = holder.CreateChild(rooms[i].Name + "Selector");
            volume.Layer = LayerMask.IgnoreRaycast;
            volume.Transform.Position = rooms[i].Area.Center(rooms[i].FloorY);
            BoxCollider box = volume.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Center = new Vector3(0f, rooms[i].Height * 0.5f, 0f);
            box.Size = new Vector3(rooms[i].Area.Width, rooms[i].Height, rooms[i].Area.Depth);
            RoomCameraSelectors selector = volume.AddComponent<RoomCameraSelectors>();
            selector.endCutScene = chaser;
            selector.myCameraToEnable = cam;
            if (rooms[i] == HouseLayout.BasementGallery) chaser.targetCamera = cam;
        }
    }
}

/// <summary>
/// The soul wakes as the player comes in with the sword: the villain's own body leaves its round,
/// the mist rises where it will stand, and it stands up and runs a moment later.
/// </summary>
public class Possession : Component
{
    public GameObject? mist;
    public GameObject? chaser;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        GameObject? villain = World.FindWithTag(Constants.Tags.enemy);
        if (villain != null) villain.SetActive(false);
        if (mist != null) mist.SetActive(true);
        World.FindObjectOfType<HintManager>()?.UpdateInstruction();
        Lesson.Log("SoulWoken");
        Invoke(nameof(Rise), Level07Content.RiseSeconds);
        if (GetComponent<Collider>() is { } volume) volume.Enabled = false;
    }

    public void Rise()
    {
        if (chaser != null) chaser.SetActive(true);
    }
}

/// <summary>Switched on, the weapon leaves the player's hand and flies at its target.</summary>
public class ThrownWeapon : Component
{
    public const float FlightSeconds = 0.4f;

    public Transform? target;

    protected override void OnEnable()
    {
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        if (camera != null) Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        if (target == null) return;
        Vector3 aim = target.Position + new Vector3(0f, 1.1f, 0f);
        if ((aim - Transform.Position).LengthSquared() > 1e-6f) Transform.Rotation = Quaternions.LookRotation(aim - Transform.Position);
        World.Tweens.Move(Transform, aim, FlightSeconds);
    }
}
