using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Game.Scenes;

/// <summary>
/// The player's rig and its on-screen controls. The root (tagged "Player") stands on the floor
/// and carries the character controller, the walking and player controllers and the footstep
/// source; the body "Cocoon" turns toward the walk; the look pivot (tagged "PlayerCam", the
/// object the hiding glide moves) turns with the look area and carries the main camera, which
/// bobs through its walking animator and holds the direction arrow with the arrow's overlay camera.
/// </summary>
public static class PlayerRig
{
    public const string BodyName = Controller3DExample.BodyName;
    public const string PivotName = "PlayerCam";
    public const string CameraName = "MainCamera";
    public const string RaycastPointName = "RaycastPoint";
    public const string ArrowName = "DirectionArrow";
    public const string ArrowCameraName = "ArrowCam";
    /// <summary>The layer only the arrow's overlay camera draws.</summary>
    public const int ArrowLayer = 11;
    public const string ArrowLayerName = "Arrow";
    /// <summary>The layer of the player's own body, which the player's camera does not draw.</summary>
    public const int BodyLayer = 10;
    public const string BodyLayerName = "PlayerBody";

    // The hiding glide puts the pivot back at (0, 2, 0) in the root; at this scale that is an eye
    // height of 1.6 m. The character capsule ignores the scale and is sized in metres.
    public const float RigScale = 0.8f;
    public static readonly Vector3 PivotLocalPosition = new(0f, 2f, 0f);
    public const float ControllerHeight = 1.8f;
    public const float ControllerRadius = 0.3f;

    /// <summary>Builds the rig and the controls canvas; <paramref name="playerCam"/> is the look pivot.</summary>
    public static GameObject Build(Scene scene, out GameObject playerCam)
    {
        LayerMask.SetLayerName(ArrowLayer, ArrowLayerName);
        LayerMask.SetLayerName(BodyLayer, BodyLayerName);
        PlayerControls controls = PlayerHud.Build(scene);

        GameObject player = scene.CreateObject("Player");
        player.Tag = Constants.Tags.player;
        player.Transform.LocalScale = new Vector3(RigScale, RigScale, RigScale);
        CharacterController character = player.AddComponent<CharacterController>();
        character.Height = ControllerHeight;
        character.Radius = ControllerRadius;
        character.Center = new Vector3(0f, ControllerHeight / 2f, 0f);
        AudioSource footsteps = player.AddComponent<AudioSource>();
        footsteps.Clip = PlayerSounds.Walk;
        footsteps.Loop = true;
        footsteps.PlayOnAwake = true;
        footsteps.Enabled = false;

        Body(player);
        GameObject raycastPoint = player.CreateChild(RaycastPointName);
        raycastPoint.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);

        playerCam = player.CreateChild(PivotName);
        playerCam.Tag = Constants.Tags.playerCam;
        playerCam.Transform.LocalPosition = PivotLocalPosition;
        BoxCollider pivotCollider = playerCam.AddComponent<BoxCollider>();
        pivotCollider.Size = new Vector3(0.5f, 0.5f, 0.5f);
        // It meets the interactables' trigger volumes; as a trigger itself it blocks nothing.
        pivotCollider.IsTrigger = true;

        GameObject camera = playerCam.CreateChild(CameraName);
        camera.Tag = Tags.MainCamera;
        Camera view = camera.AddComponent<Camera>();
        view.FieldOfView = 65f;
        view.NearClipPlane = 0.05f;
        view.BackgroundColor = new Color(0.04f, 0.05f, 0.12f);
        view.CullingMask = ~((1 << ArrowLayer) | (1 << BodyLayer));
        camera.AddComponent<Animator>().Controller = CameraWalk.Create();
        CameraFollowExample look = camera.AddComponent<CameraFollowExample>();
        look.RotateJoystick = controls.RotateJoystick;

        GameObject arrow = Arrow(camera);
        GameObject arrowCam = ArrowCamera(camera, view);

        Controller3DExample walk = player.AddComponent<Controller3DExample>();
        walk.MovementJoystick = controls.MovementJoystick;
        walk.mainCamera = camera;

        PlayerController controller = player.AddComponent<PlayerController>();
        controller.myController3D = walk;
        controller.myCameraFollowExample = look;
        controller.pointForMyRaycast = raycastPoint;
        controller.myCNControl = controls.Root;
        controller.origin = arrow;
        controller.ArrowCam = arrowCam;

        controls.Sprint.controller = walk;
        controls.Sprint.cameraController = camera.GetComponent<Animator>();
        return player;
    }

    private static void Body(GameObject player)
    {
        // Other cameras see the body; the player's own would look down into it.
        GameObject body = player.CreateChild(BodyName);
        body.Layer = BodyLayer;
        body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        body.Transform.LocalScale = new Vector3(0.7f, 0.95f, 0.7f);
        MeshRenderer renderer = body.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(PrimitiveType.Capsule);
        renderer.Material.Color = new Color(0.25f, 0.3f, 0.45f);
    }

    // The arrow floats low in the view; it turns about y only, toward the next corner of the walk.
    private static GameObject Arrow(GameObject camera)
    {
        GameObject arrow = camera.CreateChild(ArrowName);
        arrow.Layer = ArrowLayer;
        arrow.Transform.LocalPosition = new Vector3(0f, -0.32f, 0.9f);
        arrow.AddComponent<ArrowLookAt>();
        var colour = new Color(1f, 0.85f, 0.2f);
        ArrowPart(arrow, "Shaft", new Vector3(0f, 0f, -0.07f), new Vector3(0.06f, 0.025f, 0.22f), 0f, colour);
        ArrowPart(arrow, "Head", new Vector3(0f, 0f, 0.06f), new Vector3(0.13f, 0.025f, 0.13f), 45f, colour);
        arrow.SetActive(false);
        return arrow;
    }

    private static void ArrowPart(GameObject arrow, string name, Vector3 position, Vector3 size, float yaw, Color colour)
    {
        GameObject part = arrow.CreateChild(name);
        part.Layer = ArrowLayer;
        part.Transform.LocalPosition = position;
        part.Transform.LocalRotation = Quaternions.Euler(0f, yaw, 0f);
        part.Transform.LocalScale = size;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.SetPrimitive(PrimitiveType.Cube);
        renderer.Material.Color = colour;
        renderer.Material.EmissionColor = colour * 0.5f;
    }

    // Drawn after the main camera over its picture, seeing only the arrow, so walls never hide it.
    private static GameObject ArrowCamera(GameObject camera, Camera main)
    {
        GameObject arrowCam = camera.CreateChild(ArrowCameraName);
        Camera overlay = arrowCam.AddComponent<Camera>();
        overlay.FieldOfView = main.FieldOfView;
        overlay.NearClipPlane = 0.05f;
        overlay.FarClipPlane = 10f;
        overlay.Depth = main.Depth + 1f;
        overlay.ClearFlags = CameraClearFlags.DepthOnly;
        overlay.CullingMask = 1 << ArrowLayer;
        arrowCam.SetActive(false);
        return arrowCam;
    }
}
