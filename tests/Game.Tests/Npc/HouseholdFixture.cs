/*
 * Sets up the scene that the household and dog tests share and steps its clock. The constructor
 * loads the floor, player and camera, lets the caller's callback add characters, then steps one
 * frame, so a test starts with components already running. RunTo then advances the game to a
 * chosen time.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Npc;
using Game.Scenes.Characters;
using Game.Tests.Core;

namespace Game.Tests.Npc;

/// <summary>
/// Household characters on a 60 m floor on the headless host (frames of 1/64 s), a plain object
/// tagged "Player" and a camera above that taps go through.
/// </summary>
internal sealed class HouseholdFixture : IDisposable
{
    public const float Dt = 1f / 64f;

    /// <summary>
    /// The callback runs last within the load, so it may use Player, but the caller's own variable
    /// for the fixture is still unassigned then; hence the fixture is passed in.
    /// </summary>
    public HouseholdFixture(Action<HouseholdFixture, Scene> build)
    {
        Host = TestGame.Start(Dt);
        Host.Load("Household", scene =>
        {
            GameObject floor = scene.CreateObject("Floor");
            // Lowered by half its thickness so that the walking surface lies at y = 0.
            floor.Transform.Position = new Vector3(0f, -0.1f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(60f, 0.2f, 60f);
            floor.AddComponent<NavMeshSurface>();
            Player = scene.CreateObject("Player");
            Player.Tag = Constants.Tags.player;
            Player.Transform.Position = new Vector3(0f, 0f, 10f);
            GameObject cam = scene.CreateObject("Camera");
            cam.Tag = "MainCamera";
            cam.Transform.SetPositionAndRotation(new Vector3(0f, 14f, -14f), Quaternions.Euler(45f, 0f, 0f));
            cam.AddComponent<Camera>();
            build(this, scene);
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameObject Player { get; private set; } = null!;
    public double Time => Host.World.Clock.Time;

    public static NPC_Controller Character(Scene scene, string name, Vector3 at, string tag = Constants.Tags.npc, bool pocket = false)
    {
        NPC_Controller c = HouseholdRig.Build(scene, name, CharacterLook.Dad, 1f, tag, pocket);
        c.Transform.Position = at;
        return c;
    }

    public static int State(NPC_Controller c) => c.npcAnimationController!.animatorController!.GetInteger("State");

    /// <summary>
    /// Takes an absolute clock time and stops at the nearest frame: 0.1 s ends at 6/64 = 0.09375.
    /// The half-frame margin absorbs rounding, and a time already past steps nothing.
    /// </summary>
    public void RunTo(double seconds)
    {
        while (Time < seconds - Dt / 2) Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
