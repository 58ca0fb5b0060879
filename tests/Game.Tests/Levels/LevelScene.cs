using System.Numerics;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// A small scene on the headless host for level content: a HUD on the object tagged "HUD", trigger
/// volumes at the origin and movers standing outside them that a test walks in and out. Frames are
/// as long as the fixed step, so every frame runs exactly one physics step.
/// </summary>
internal sealed class LevelScene : IDisposable
{
    public const float Step = 0.02f;
    public static readonly Vector3 Outside = new(10f, 0f, 0f);

    public LevelScene(Action<LevelScene> build, int level = 1)
    {
        Host = TestGame.Start(Step, new WorldOptions { AudioDevice = Device });
        Constants.levelNumber = level;
        Constants.episodeNumber = 1;
        Host.Load("LevelContent", scene =>
        {
            Scene = scene;
            GameObject hud = scene.CreateObject("HUD");
            hud.Tag = Constants.Tags.hud;
            Hud = hud.AddComponent<HUD>();
            build(this);
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Scene Scene { get; private set; } = null!;
    public HUD Hud { get; private set; } = null!;
    public RecordingAudioDevice Device { get; } = new();
    public double Now => Host.World.Clock.FrameTime;

    public GameObject Object(string name, bool active = true)
    {
        GameObject o = Scene.CreateObject(name);
        o.SetActive(active);
        return o;
    }

    /// <summary>A box trigger two metres wide at the origin.</summary>
    public GameObject Zone(string name = "Zone")
    {
        GameObject zone = Scene.CreateObject(name);
        BoxCollider box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 2f);
        box.IsTrigger = true;
        return zone;
    }

    /// <summary>A small kinematic body outside every zone.</summary>
    public GameObject Mover(string name, string tag = Engine.Objects.Tags.Untagged)
    {
        GameObject mover = Scene.CreateObject(name);
        mover.Tag = tag;
        mover.Transform.Position = Outside;
        mover.AddComponent<SphereCollider>().Radius = 0.4f;
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        return mover;
    }

    public void Enter(GameObject mover)
    {
        mover.Transform.Position = Vector3.Zero;
        Host.Step();
    }

    public void Leave(GameObject mover)
    {
        mover.Transform.Position = Outside;
        Host.Step();
    }

    /// <summary>Seconds from now until the level is won, or null when it is not won within <paramref name="maxSeconds"/>.</summary>
    public double? SecondsToWin(double maxSeconds = 20)
    {
        double start = Now;
        while (Now - start < maxSeconds)
        {
            if (Hud.isLevelWon) return Now - start;
            Host.Step();
        }
        return Hud.isLevelWon ? Now - start : null;
    }

    public void Dispose() => Host.Dispose();
}
