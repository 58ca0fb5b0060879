using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes;
using Game.Scenes.Characters;
using Game.Tests.Core;

namespace Game.Tests.Npc;

/// <summary>
/// The villain's and the player's real rigs on a 40 m floor on the headless host (frames of 1/64 s,
/// which add up exactly, so a delay lands on its frame),
/// with a HUD, a hint manager, and helpers for patrol points and house walls. The player starts
/// far out of the villain's sight; tests move both where they need them.
/// </summary>
internal sealed class VillainFixture : IDisposable
{
    public const float Dt = 1f / 64f;
    public static readonly Vector3 FarAway = new(18f, 0f, -18f);

    /// <param name="build">Adds to the scene before the first frame (walls, points).</param>
    public VillainFixture(Action<VillainFixture, Scene>? build = null)
    {
        Host = TestGame.Start(Dt);
        Host.Load("Villain", scene =>
        {
            GameObject floor = scene.CreateObject("Floor");
            floor.Transform.Position = new Vector3(0f, -0.1f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 0.2f, 40f);
            floor.AddComponent<NavMeshSurface>();
            GameObject player = PlayerRig.Build(scene, out GameObject playerCam);
            player.Transform.Position = FarAway;
            Villain = VillainRig.Build(scene);
            Suspicion = PlayerSenses.Attach(player, Villain);
            Villain.playerCam = playerCam;
            GameObject hud = scene.CreateObject("HUD");
            hud.Tag = Constants.Tags.hud;
            Hud = hud.AddComponent<HUD>();
            Hud.hitOverlay = hud.CreateChild("HitOverlay");
            Hud.hitOverlay.SetActive(false);
            GameObject hints = scene.CreateObject("HintManager");
            hints.Tag = Constants.Tags.hint;
            Hints = hints.AddComponent<HintManager>();
            build?.Invoke(this, scene);
        });
        Mover = Villain.GetComponent<WayPointMovement>()!;
        States = Villain.GetComponent<EnemyAnimationController>()!;
        Alert = Villain.alert!;
        Sight = Villain.myLineOfSight!;
        Player = Host.World.FindObjectOfType<PlayerController>()!;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public NeighbourController Villain { get; private set; } = null!;
    public SeeAndDistractEnemy Suspicion { get; private set; } = null!;
    public HUD Hud { get; private set; } = null!;
    public HintManager Hints { get; private set; } = null!;
    public WayPointMovement Mover { get; }
    public EnemyAnimationController States { get; }
    public AlertComponent Alert { get; }
    public LineOfSight Sight { get; }
    public PlayerController Player { get; }
    public NavMeshAgent Agent => Mover.navAgent!;

    public double Time => Host.World.Clock.Time;

    /// <summary>The villain's animator integer "State".</summary>
    public int State => States.animatorController!.GetInteger(EnemyAnimationController.StateParameter);

    /// <summary>A solid wall of the house between two corners of the floor plan, 3 m high; the navigation mesh goes round it.</summary>
    public static GameObject Wall(Scene scene, float minX, float minZ, float maxX, float maxZ)
    {
        GameObject wall = scene.CreateObject("Wall");
        wall.Layer = SightLayers.HouseLayer;
        wall.Transform.Position = new Vector3((minX + maxX) / 2f, 1.5f, (minZ + maxZ) / 2f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(maxX - minX, 3f, maxZ - minZ);
        wall.AddComponent<NavMeshObstacle>();
        return wall;
    }

    /// <summary>A patrol point with its box trigger, switched off as the level templates author it.</summary>
    public static WayPoint Point(Scene scene, Vector3 at, float wait = 1f, EnemyState arrival = EnemyState.IDLE)
    {
        GameObject o = scene.CreateObject("Point");
        o.Tag = Constants.Tags.wayPoint;
        o.Transform.Position = at;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.6f, 2f, 1.6f);
        box.Center = new Vector3(0f, 1f, 0f);
        box.Enabled = false;
        WayPoint p = o.AddComponent<WayPoint>();
        p.waitTime = wait;
        p.animationToPlay = arrival;
        p.animationToReachWaypoint = EnemyState.Walk;
        return p;
    }

    public void PlaceVillain(Vector3 at)
    {
        Villain.Transform.Position = at;
        Agent.Warp(at);
    }

    public void PlacePlayer(Vector3 at) => Player.Transform.Position = at;

    /// <summary>Runs frames until the clock reaches <paramref name="seconds"/> (within half a frame).</summary>
    public void RunTo(double seconds)
    {
        while (Time < seconds - Dt / 2) Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
