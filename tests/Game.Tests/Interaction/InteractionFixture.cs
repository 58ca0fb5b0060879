using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes;
using Game.Tests.Core;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

/// <summary>
/// The player's rig on a floor with the HUD, hint manager, sound manager, the interaction button
/// and tray with the tool catalogue, and a villain standing far off on a two-point route. Spots
/// are added after the load; the player arrives by being placed inside their triggers.
/// </summary>
internal sealed class InteractionFixture : IDisposable
{
    public static readonly Vector3 VillainHome = new(15f, 0f, 15f);

    // A frame length a float holds exactly, so frame times add up without drift and a step due at
    // t runs in the first frame at or after t.
    public const float Frame = 1f / 128f;

    public InteractionFixture(float deltaSeconds = Frame, int level = 7, Action<Scene>? build = null)
    {
        Constants.levelNumber = level;
        Rig = new PlayerFixture(deltaSeconds, scene =>
        {
            SoundManagerObject.Build(scene);
            Inventory inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
            Controls = InteractionHud.Build(scene, inventory);
            Villain = BuildVillain(scene);
            build?.Invoke(scene);
        });
        Inventory.hud = Hud;
        Constants.levelNumber = level;
    }

    public PlayerFixture Rig { get; }
    public HeadlessHost Host => Rig.Host;
    public InteractionControls Controls { get; private set; } = null!;
    public Inventory Inventory => Controls.Inventory;
    public GameObject Button => Controls.InteractionButton;
    public GameObject Villain { get; private set; } = null!;
    public WayPointMovement Mover => Villain.GetComponent<WayPointMovement>()!;
    public HUD Hud => Rig.Hud;
    public HintManager Hints => Rig.Hints;
    public SoundManager Sounds => Host.World.FindObjectOfType<SoundManager>()!;
    /// <summary>The villain's state as his animator holds it.</summary>
    public EnemyState VillainState => (EnemyState)Villain.GetComponent<Animator>()!.GetInteger(EnemyAnimationController.StateParameter);
    public double Time => Host.World.Clock.FrameTime;

    /// <summary>A spot of kind <typeparamref name="T"/> with a box trigger that is also its single-use collider, using the shared button.</summary>
    public T Spot<T>(Vector3 position, Vector3? triggerSize = null, string name = "Spot") where T : Interactable, new()
    {
        GameObject o = Host.World.CreateObject(name);
        o.Transform.Position = position;
        BoxCollider trigger = o.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = triggerSize ?? new Vector3(3f, 3f, 3f);
        T spot = o.AddComponent<T>();
        spot.interactionBtn = Button;
        spot.objCol = trigger;
        return spot;
    }

    /// <summary>A plain object (a wall, a pickup's model); solid when <paramref name="size"/> is given.</summary>
    public GameObject Thing(string name, Vector3 position, Vector3? size = null)
    {
        GameObject o = Host.World.CreateObject(name);
        o.Transform.Position = position;
        if (size is { } s) o.AddComponent<BoxCollider>().Size = s;
        return o;
    }

    /// <summary>Puts the player's feet at <paramref name="position"/> and lets the fixed steps report the overlaps.</summary>
    public void Arrive(Vector3 position)
    {
        Rig.Place(position);
        Host.Step(3);
    }

    /// <summary>Moves the player far from every spot, so each trigger reports its exit.</summary>
    public void Leave() => Arrive(new Vector3(-18f, 0f, -18f));

    /// <summary>Clicks the interaction button as the pointer would, only while it is shown.</summary>
    public void Press()
    {
        Assert.True(Button.ActiveInHierarchy, "the interaction button is not shown");
        Button.GetComponent<Button>()!.OnClick.Invoke();
    }

    public void TapTray(int slot = 0) => Controls.TraySlots[slot].GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>Steps until the clock reaches <paramref name="seconds"/> after <paramref name="from"/>.</summary>
    public void RunTo(double from, double seconds) => Host.RunUntil(() => Time >= from + seconds - Engine.Time.Clock.Tolerance, seconds + 1);

    /// <summary>The villain steps onto <paramref name="position"/> and the fixed steps report it.</summary>
    public void VillainTo(Vector3 position)
    {
        Villain.Transform.Position = position;
        Host.Step(3);
    }

    /// <summary>The villain steps onto <paramref name="position"/>; returns the time of the frame in which <paramref name="reacted"/> first holds.</summary>
    public double VillainEnters(Vector3 position, Func<bool> reacted)
    {
        Villain.Transform.Position = position;
        Host.RunUntil(reacted, 1, "the reaction");
        return Time;
    }

    public List<string> Events() => Host.InfoLines().Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal)).ToList();

    private static GameObject BuildVillain(Scene scene)
    {
        GameObject villain = scene.CreateObject("ScaryChild");
        villain.Tag = Constants.Tags.enemy;
        villain.Transform.Position = VillainHome;
        CapsuleCollider body = villain.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 1f, 0f);
        body.Height = 2f;
        body.Radius = 0.4f;
        // The villain is moved by code; a kinematic body lets his collider meet the reactions' triggers.
        villain.AddComponent<Rigidbody>().IsKinematic = true;
        WayPointMovement mover = villain.AddComponent<WayPointMovement>();
        // His states are read where the game writes them: the animator's integer parameter.
        Animator animator = villain.AddComponent<Animator>();
        var controller = new AnimatorController("Villain");
        controller.AddInteger(EnemyAnimationController.StateParameter);
        animator.Controller = controller;
        villain.AddComponent<EnemyAnimationController>().animatorController = animator;
        var route = new WayPoint[2];
        for (int i = 0; i < route.Length; i++)
        {
            GameObject point = scene.CreateObject("Route" + i);
            point.Transform.Position = VillainHome + new Vector3(i, 0f, 0f);
            route[i] = point.AddComponent<WayPoint>();
        }
        mover.Init(route, 0f, true, false, true, 10);
        return villain;
    }

    public void Dispose() => Rig.Dispose();
}
