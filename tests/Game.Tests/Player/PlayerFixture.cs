using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Player;

/// <summary>
/// The player's rig and controls of the gameplay scene on a floor, with a HUD and a hint manager,
/// on the headless host. Input goes in as fingers on the widgets through the event system: finger
/// 0 on the stick, 1 on the look area, 2 on the sprint button.
/// </summary>
internal sealed class PlayerFixture : IDisposable
{
    private const int StickFinger = 0;
    private const int LookFinger = 1;
    private const int SprintFinger = 2;

    private Vector2 _lookPoint;

    /// <param name="build">Adds to the scene after the rig (walls, volumes); the default floor is 40 m square unless <paramref name="floor"/> is false.</param>
    public PlayerFixture(float deltaSeconds = HeadlessHost.DefaultDeltaSeconds, Action<Scene>? build = null, bool floor = true, WorldOptions? options = null)
    {
        Host = TestGame.Start(deltaSeconds, options);
        Host.World.Screen.SetSize(1280, 720);
        Host.Load("PlayerTest", scene =>
        {
            if (floor) Floor(scene, "Floor", -20f, -20f, 20f, 20f);
            PlayerRig.Build(scene, out _);
            GameObject hud = scene.CreateObject("HUD");
            hud.Tag = Constants.Tags.hud;
            HUD controls = hud.AddComponent<HUD>();
            // The context buttons and the joystick as the gameplay HUD makes them, hidden until something shows them.
            controls.doorOpenButton = HiddenChild(hud, "DoorOpenButton");
            controls.doorCloseButton = HiddenChild(hud, "DoorCloseButton");
            controls.keyUnlockBtn = HiddenChild(hud, "KeyUnlockBtn");
            controls.joyStickControl = HiddenChild(hud, "JoyStickControl");
            GameObject hints = scene.CreateObject("HintManager");
            hints.Tag = Constants.Tags.hint;
            hints.AddComponent<HintManager>();
            build?.Invoke(scene);
        });
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Walk = Player.myController3D!;
        Look = Player.myCameraFollowExample!;
        Pivot = Look.Transform.Parent!;
        Sprint = Host.World.FindObjectOfType<Sprint>()!;
        Stick = Walk.MovementJoystick!;
        LookArea = Look.RotateJoystick!;
        Host.Step();
    }

    private static GameObject HiddenChild(GameObject parent, string name)
    {
        GameObject child = parent.CreateChild(name);
        child.SetActive(false);
        return child;
    }

    public HeadlessHost Host { get; }
    public PlayerController Player { get; }
    public Controller3DExample Walk { get; }
    public CameraFollowExample Look { get; }
    public Transform Pivot { get; }
    public Sprint Sprint { get; }
    public Joystick Stick { get; }
    public TouchLookArea LookArea { get; }
    public HUD Hud => Host.World.FindObjectOfType<HUD>()!;
    public HintManager Hints => Host.World.FindObjectOfType<HintManager>()!;
    public Vector3 Position => Player.Transform.Position;

    /// <summary>Puts a finger on the stick and holds it at <paramref name="axes"/> (x right, y up) of its radius.</summary>
    public void PushStick(Vector2 axes)
    {
        Vector2 centre = Centre(Stick);
        if (!Stick.IsHeld)
        {
            Host.PointerDown(centre, StickFinger);
            Host.Step();
        }
        Host.PointerMove(centre + new Vector2(axes.X, -axes.Y) * Stick.Radius, StickFinger);
        Host.Step();
    }

    public void ReleaseStick()
    {
        Host.PointerUp(StickFinger);
        Host.Step();
    }

    /// <summary>Drags a finger on the look area by (<paramref name="dx"/>, <paramref name="dy"/>) screen pixels (y down) in each of <paramref name="frames"/> frames, then lifts it.</summary>
    public void DragLook(float dx, float dy, int frames, bool lift = true)
    {
        if (!LookArea.IsTouched)
        {
            _lookPoint = new Vector2(640f, 300f);
            Host.PointerDown(_lookPoint, LookFinger);
            Host.Step();
        }
        for (int i = 0; i < frames; i++)
        {
            _lookPoint += new Vector2(dx, dy);
            Host.PointerMove(_lookPoint, LookFinger);
            Host.Step();
        }
        if (!lift) return;
        Host.PointerUp(LookFinger);
        Host.Step();
    }

    public void PressSprint() => Host.PointerDown(Centre(Sprint), SprintFinger);

    public void ReleaseSprint() => Host.PointerUp(SprintFinger);

    /// <summary>Moves the rig's root without walking (the level spawner's placement).</summary>
    public void Place(Vector3 position) => Player.Transform.Position = position;

    public static GameObject Floor(Scene scene, string name, float minX, float minZ, float maxX, float maxZ)
    {
        GameObject o = scene.CreateObject(name);
        o.Transform.Position = new Vector3((minX + maxX) / 2f, -0.1f, (minZ + maxZ) / 2f);
        o.AddComponent<BoxCollider>().Size = new Vector3(maxX - minX, 0.2f, maxZ - minZ);
        o.AddComponent<NavMeshSurface>();
        return o;
    }

    public static GameObject Wall(Scene scene, string name, Vector3 centre, Vector3 size)
    {
        GameObject o = scene.CreateObject(name);
        o.Transform.Position = centre;
        o.AddComponent<BoxCollider>().Size = size;
        o.AddComponent<NavMeshObstacle>();
        return o;
    }

    private static Vector2 Centre(Component widget) => widget.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;

    public void Dispose() => Host.Dispose();
}
