/*
 * Prints the median time and allocated bytes of a simulated 60 Hz frame under three loads. Each
 * load gets its own World from NewWorld, loads a scene built in a callback and hands world.Step to
 * Measure.Run, so one load does not weigh on another's figures. The animator load is tied together
 * by strings and integers: Director sets the State values that BuildController maps to clips, and
 * Gait's clips name limbs by path and raise the Footstep events that Feet receives.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tweening;

namespace Bench;

/// <summary>
/// 1,000 running tweens of every kind; 50 animated characters cross-fading between states with
/// footstep events; 100 spatial sources heard by a moving listener, with one-shots.
/// </summary>
internal static class AnimationTweenBench
{
    private sealed class Feet : Component
    {
        public int Steps;

        /// <summary>
        /// Called by the name and int that Gait passes to AddEvent, so the two must agree. Foot 0
        /// adds 1 and foot 1 adds 2, which makes 3 for a full stride.
        /// </summary>
        private void Footstep(int foot) => Steps += foot + 1;
    }

    /// <summary>Changes its animator's state every 1.5 s, staggered per character, so cross-fades run all the time.</summary>
    private sealed class Director : Component
    {
        private Animator? _animator;
        private int _frame;

        /// <summary>
        /// RunAnimators sets i * 7. Since 7 and 90 share no factor, the 50 characters get 50
        /// different values of Offset % 90, and no two change state in the same frame.
        /// </summary>
        public int Offset;

        protected override void Start() => _animator = GetComponent<Animator>();

        protected override void Update()
        {
            // Passes once in 90 frames, and each pass moves State on by one, so it differs from
            // the last value. With Offset 7, frame 7 gives (0 + 7) % 4 = 3 and frame 97 gives (1 +
            // 7) % 4 = 0.
            if (++_frame % 90 != Offset % 90) return;
            _animator!.SetInteger("State", (_frame / 90 + Offset) % 4);
        }
    }

    /// <summary>Walks the listener in a circle, so every spatial mix changes every frame.</summary>
    private sealed class Walker : Component
    {
        protected override void Update() =>
            Transform.Position = new Vector3(MathF.Cos((float)Time.Time) * 10f, 0f, MathF.Sin((float)Time.Time) * 10f);
    }

    private sealed class Clicker : Component
    {
        public AudioClip? Clip;
        private int _frame;

        protected override void Update()
        {
            // The ten clickers are built together and count alike, so their one-shots all fall in
            // one frame out of 30. The median hardly shows that frame; the byte average does.
            if (++_frame % 30 == 0) GetComponent<AudioSource>()!.PlayOneShot(Clip);
        }
    }

    /// <summary>
    /// Paths from the animated root, read by index in Gait: 0 and 1 are the arms, 2 and 3 the legs.
    /// They must match the children RunAnimators creates.
    /// </summary>
    private static readonly string[] s_limbs = ["Body/ArmL", "Body/ArmR", "LegL", "LegR"];

    public static void Run()
    {
        RunTweens();
        RunAnimators();
        RunAudio();
    }

    private static World NewWorld() => new(new WorldOptions { InMemoryPreferences = true, Log = new Engine.Platform.Log() });

    private static void RunTweens()
    {
        World world = NewWorld();
        Vector4 sink = default;
        // One delegate serves all the colour tweens, so the loop below makes no closure per tween.
        Action<Vector4> onColour = c => sink = c;
        world.Scenes.Register("Tweens", scene =>
        {
            for (int i = 0; i < 1000; i++) scene.CreateObject("Prop " + i);
        });
        world.Scenes.LoadScene("Tweens");
        TweenSystem tweens = world.Tweens;
        int n = 0;
        foreach (GameObject o in world.AllObjects)
        {
            Transform t = o.Transform;
            // n is already incremented when an arm runs: the first object takes arm 0 with a Move
            // target of x = 1, the sixth takes it again with x = 6. Every arm loops with -1, so
            // the load does not run out while it is measured.
            _ = (n++ % 5) switch
            {
                0 => tweens.Move(t, new Vector3(n, 2f, 0f), 1.3f).SetLoops(-1, LoopType.PingPong),
                1 => tweens.RotateY(t, 10f, 0.9f, Space.Self).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong),
                2 => tweens.Scale(t, new Vector3(1.2f, 1.2f, 1f), 0.4f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.PingPong),
                3 => tweens.ShakeRotation(t, new Vector3(3f, 3f, 3f), 1f).SetLoops(-1),
                _ => tweens.Value(o, Vector4.One, Vector4.Zero, 0.7f, onColour).SetIgnoreTimeScale().SetLoops(-1, LoopType.PingPong),
            };
        }
        (double median, double bytes) = Measure.Run(() => world.Step(1f / 60f), warmup: 600, samples: 3000);
        Console.WriteLine($"tweens: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"({tweens.ActiveCount} running: moves, rotations, scales, shakes, colour values; last {sink.X:F2})");
    }

    private static void RunAnimators()
    {
        World world = NewWorld();
        AnimatorController controller = BuildController();
        world.Scenes.Register("Characters", scene =>
        {
            for (int i = 0; i < 50; i++)
            {
                GameObject root = scene.CreateObject("Character " + i);
                GameObject body = root.CreateChild("Body");
                body.CreateChild("Head");
                body.CreateChild("ArmL");
                body.CreateChild("ArmR");
                root.CreateChild("LegL");
                root.CreateChild("LegR");
                root.AddComponent<Feet>();
                root.AddComponent<Animator>().Controller = controller;
                root.AddComponent<Director>().Offset = i * 7;
            }
        });
        world.Scenes.LoadScene("Characters");
        (double median, double bytes) = Measure.Run(() => world.Step(1f / 60f), warmup: 1200, samples: 3000);
        // Feet has counted since the scene was loaded, so warm-up frames are included, and the
        // total varies between runs because the warm-up is also bound by wall time.
        int steps = 0;
        foreach (Feet f in world.FindObjectsOfType<Feet>()) steps += f.Steps;
        Console.WriteLine($"animators: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"({world.Animation.Count} animators, 7-transform rigs, a state change every 1.5 s with 0.2 s cross-fades, {steps} footstep events)");
    }

    private static void RunAudio()
    {
        World world = NewWorld();
        AudioClip hum = SoundEffects.AmbienceLoop(2f);
        AudioClip click = SoundEffects.Click();
        world.Scenes.Register("Sounds", scene =>
        {
            GameObject ears = scene.CreateObject("Listener");
            ears.AddComponent<AudioListener>();
            ears.AddComponent<Walker>();
            for (int i = 0; i < 100; i++)
            {
                GameObject o = scene.CreateObject("Source " + i);
                // Integer division lays the sources out 10 by 10, 3 m apart: source 37 stands at x
                // = 21, z = 9.
                o.Transform.Position = new Vector3(i % 10 * 3f, 0f, i / 10 * 3f);
                AudioSource source = o.AddComponent<AudioSource>();
                source.Clip = hum;
                source.Loop = true;
                source.SpatialBlend = 1f;
                if (i % 10 == 0) o.AddComponent<Clicker>().Clip = click;
            }
        });
        world.Scenes.LoadScene("Sounds");
        (double median, double bytes) = Measure.Run(() => world.Step(1f / 60f), warmup: 600, samples: 3000);
        Console.WriteLine($"audio: {median:F1} us median per frame, {bytes:F1} bytes allocated per frame " +
                          $"({world.Audio.SourceCount} looping spatial sources, a moving listener, 10 one-shots every half second)");
    }

    private static AnimatorController BuildController()
    {
        var idle = new AnimationClip("Idle", 2f, loop: true);
        idle.AddTrack("Body", TrackProperty.LocalPosition, KeyInterpolation.Smooth)
            .Key(0f, new Vector3(0f, 1f, 0f)).Key(1f, new Vector3(0f, 1.03f, 0f)).Key(2f, new Vector3(0f, 1f, 0f));
        idle.AddTrack("Body/Head", TrackProperty.LocalEulerAngles, KeyInterpolation.Smooth)
            .Key(0f, Vector3.Zero).Key(1f, new Vector3(5f, 10f, 0f)).Key(2f, Vector3.Zero);
        var scream = new AnimationClip("Scream", 1.2f);
        scream.AddTrack("Body/Head", TrackProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(0.3f, new Vector3(-35f, 0f, 0f));
        scream.AddTrack("Body/ArmL", TrackProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(0.3f, new Vector3(-160f, 0f, 0f));
        scream.AddTrack("Body/ArmR", TrackProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(0.3f, new Vector3(-160f, 0f, 0f));

        var c = new AnimatorController("Character");
        c.AddInteger("State");
        c.AddState("Idle", idle);
        c.AddState("Walk", Gait("Walk", 1f, 25f));
        c.AddState("Run", Gait("Run", 0.6f, 50f));
        c.AddState("Scream", scream);
        // A name's index here is the State value that selects it, 0 to 3, the range that
        // Director's % 4 yields. Adding a state means changing both.
        string[] names = ["Idle", "Walk", "Run", "Scream"];
        // A 0.2 s fade is 12 of the 90 frames between changes, so about 50 * 12 / 90, or 6 to 7
        // characters, are blending in a frame.
        for (int i = 0; i < names.Length; i++) c.AddAnyStateTransition(names[i]).WhenEquals("State", i).WithDuration(0.2f);
        return c;
    }

    private static AnimationClip Gait(string name, float seconds, float swing)
    {
        var clip = new AnimationClip(name, seconds, loop: true)
        {
            Pose = (pose, t) =>
            {
                // One full swing as t goes from 0 to 1. Each arm moves with the opposite leg, and
                // the body rises with the size of the swing: at t = 0.25 a walk has s = 25 and a
                // height of 1 + 25 * 0.002 = 1.05.
                float s = MathF.Sin(2f * MathF.PI * t) * swing;
                pose.SetLocalEulerAngles(s_limbs[0], new Vector3(s, 0f, 0f));
                pose.SetLocalEulerAngles(s_limbs[1], new Vector3(-s, 0f, 0f));
                pose.SetLocalEulerAngles(s_limbs[2], new Vector3(-s, 0f, 0f));
                pose.SetLocalEulerAngles(s_limbs[3], new Vector3(s, 0f, 0f));
                pose.SetLocalPosition("Body", new Vector3(0f, 1f + MathF.Abs(s) * 0.002f, 0f));
            },
        };
        // Event times scale with the clip and lie half a cycle apart: 0.1 s and 0.6 s for Walk,
        // 0.06 s and 0.36 s for Run.
        clip.AddEvent(0.1f * seconds, "Footstep", 0).AddEvent(0.6f * seconds, "Footstep", 1);
        return clip;
    }
}
