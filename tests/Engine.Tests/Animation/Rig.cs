using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Animation;

/// <summary>
/// A small character for animator tests: "villain" with "Body" and "Body/Head", a listener for
/// its animation events, and a controller with Idle, Walk and Scream driven by the "State"
/// integer (and a "Hit" trigger), as the patrol drives its characters.
/// </summary>
internal sealed class Rig
{
    public sealed class Listener : Component
    {
        public List<(string What, int Frame)> Heard { get; } = new();

        public void Breathe() => Heard.Add((nameof(Breathe), Time.FrameCount));

        private void Footstep(int foot) => Heard.Add(($"{nameof(Footstep)} {foot}", Time.FrameCount));

        private void Shout(string line) => Heard.Add(($"{nameof(Shout)} {line}", Time.FrameCount));

        public int Count(string what) => Heard.Count(h => h.What == what);
    }

    public Rig(HeadlessHost host, AnimatorController? controller = null)
    {
        Controller = controller ?? BuildController();
        host.Load("Main", scene =>
        {
            GameObject villain = scene.CreateObject("villain");
            GameObject body = villain.CreateChild("Body");
            body.CreateChild("Head");
            villain.AddComponent<Listener>();
            villain.AddComponent<Animator>().Controller = Controller;
        });
        Root = host.World.Find("villain")!;
        Animator = Root.GetComponent<Animator>()!;
        Receiver = Root.GetComponent<Listener>()!;
        Body = Root.Transform.Find("Body")!;
        Head = Root.Transform.Find("Body/Head")!;
    }

    public AnimatorController Controller { get; }
    public GameObject Root { get; }
    public Animator Animator { get; }
    public Listener Receiver { get; }
    public Transform Body { get; }
    public Transform Head { get; }

    /// <summary>Idle breathes the body up and down; Walk swings it procedurally with a footstep every half pass; Scream tips the head back once.</summary>
    public static AnimatorController BuildController(float fadeSeconds = 0f)
    {
        var idle = new AnimationClip("Idle", 1f, loop: true);
        idle.AddTrack("Body", TrackProperty.LocalPosition)
            .Key(0f, Vector3.Zero).Key(0.5f, new Vector3(0f, 0.1f, 0f)).Key(1f, Vector3.Zero);
        idle.AddEvent(0.5f, nameof(Listener.Breathe));

        var walk = new AnimationClip("Walk", 0.5f, loop: true)
        {
            Pose = (pose, t) => pose.SetLocalEulerAngles("Body", new Vector3(0f, 0f, 10f * MathF.Sin(2f * MathF.PI * t))),
        };
        walk.AddEvent(0.1f, "Footstep", 0).AddEvent(0.35f, "Footstep", 1);

        var scream = new AnimationClip("Scream", 1f);
        scream.AddTrack("Body/Head", TrackProperty.LocalEulerAngles, KeyInterpolation.Smooth)
            .Key(0f, Vector3.Zero).Key(1f, new Vector3(-30f, 0f, 0f));
        scream.AddEvent(0f, "Shout", "boo");

        var c = new AnimatorController("Villain");
        c.AddInteger("State");
        c.AddFloat("Blend", 0.5f);
        c.AddBool("Sprint");
        c.AddTrigger("Hit");
        c.AddState("Idle", idle);
        c.AddState("Walk", walk);
        c.AddState("Scream", scream);
        c.AddAnyStateTransition("Idle").WhenEquals("State", 0).WithDuration(fadeSeconds);
        c.AddAnyStateTransition("Walk").WhenEquals("State", 1).WithDuration(fadeSeconds);
        c.AddAnyStateTransition("Scream").WhenEquals("State", 2).WithDuration(fadeSeconds);
        c.AddTransition("Idle", "Scream").WhenTrue("Hit").AfterExitTime(0.5f);
        return c;
    }
}
