/*
 * Builds the dog on an inactive root, gives it a collider, bark, model, animator and patrol
 * controller, and switches it on only when these are wired. Controller turns each row of Clips
 * into a looping animation state, entered from any other when the animator's integer equals that
 * row's EnemyState. The row's pose function then writes joint values through the PoseWriter,
 * reading t as the share of a pass from 0 to 1. Model makes the joints those functions move.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Npc;
using static Game.Scenes.Characters.Primitives;

namespace Game.Scenes.Characters;

/// <summary>
/// The household's dog: a brown four-legged body of primitives (joints for the head, the tail and
/// each leg, feet at the root's origin) with a clip per state it shows: standing and panting with
/// a wagging tail, trotting, galloping, and lying down. The root (tagged "Dog") carries the agent,
/// a solid body that arrives at route points, the bark, and the patrol controller; the animator
/// sits on the model child.
/// </summary>
public static class DogRig
{
    public const string Tag = "Dog";
    public const string ModelName = "Model";
    /// <summary>
    /// Joint paths as seen from the model child, which holds the animator. Each repeats the names
    /// that Model gives its joints, so a joint renamed in one place must be renamed in the other.
    /// </summary>
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string Tail = "Body/Tail";
    public const string LegFL = "Body/LegFL";
    public const string LegFR = "Body/LegFR";
    public const string LegBL = "Body/LegBL";
    public const string LegBR = "Body/LegBR";
    /// <summary>
    /// Height of the body joint above the floor, shared by Model and Stand so the built and the
    /// animated dog agree. Hips sit 0.06 below it and paws 0.39 below the hips, which leaves the
    /// paw centres at 0.48 - 0.06 - 0.39 = 0.03 m.
    /// </summary>
    private const float BodyHeight = 0.48f;

    /// <summary>
    /// Some colours serve several parts: Muzzle also paints the ears and paws, and Nose the eyes.
    /// </summary>
    private static readonly Color Coat = new(0.5f, 0.32f, 0.16f);
    private static readonly Color Muzzle = new(0.25f, 0.16f, 0.09f);
    private static readonly Color Nose = new(0.05f, 0.04f, 0.04f);
    private static readonly Color Collar = new(0.8f, 0.1f, 0.1f);

    /// <summary>The dog's states, as the values of its animator integer "State".</summary>
    public static readonly (EnemyState State, float Seconds, DogMotion Motion)[] Clips =
    [
        (EnemyState.IDLE, 1f, Idle),
        (EnemyState.Walk, 0.7f, Trot),
        (EnemyState.Run, 0.4f, Gallop),
        (EnemyState.Crying, 3f, LieDown),
    ];

    /// <summary>
    /// Writes one frame at clip time t. Each motion here sets the body, all four legs, the head and
    /// the tail, so no joint keeps a value from the clip before.
    /// </summary>
    public delegate void DogMotion(PoseWriter writer, float t);

    public static DogController Build(Scene scene, string name = "Dog")
    {
        NavMeshAgent agent = AgentRoot(scene, name, 1.5f, 360f, 10f);
        GameObject root = agent.GameObject;
        root.Tag = Tag;
        // Centred at 0.4 with a height of 0.8, so the box stands exactly on the root's origin at
        // floor level.
        BoxCollider body = root.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 0.4f, 0f);
        body.Size = new Vector3(0.35f, 0.8f, 0.9f);
        AudioSource bark = root.AddComponent<AudioSource>();
        bark.Clip = Game.Assets.CharacterSounds.Bark;
        // Keeps the dog from barking the moment the root is switched on.
        bark.PlayOnAwake = false;
        bark.SpatialBlend = 1f;
        bark.MinDistance = 2f;

        GameObject model = Model(root);
        Animator animator = model.AddComponent<Animator>();
        animator.Controller = Controller();
        DogController dog = root.AddComponent<DogController>();
        dog.dogAnimator = animator;
        dog.isLoop = true;
        // Comes last, because AgentRoot left the root inactive so that components wake with their
        // fields already set.
        root.SetActive(true);
        return dog;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Dog");
        controller.AddInteger(CharacterAnimator.StateParameter);
        foreach ((EnemyState state, float seconds, DogMotion motion) in Clips)
        {
            // The lambda holds this row's motion, so each clip calls its own pose function.
            DogMotion m = motion;
            var clip = new AnimationClip(state.ToString(), seconds, true) { Pose = (writer, t) => m(writer, t) };
            AnimatorState s = controller.AddState(state.ToString(), clip);
            if (state == EnemyState.IDLE) controller.DefaultState = s;
            // The integer alone picks the state, so a new row in Clips needs no transitions to or
            // from the other rows.
            controller.AddAnyStateTransition(state.ToString()).WhenEquals(CharacterAnimator.StateParameter, (int)state).WithDuration(CharacterAnimator.BlendSeconds);
        }
        return controller;
    }

    /// <summary>
    /// Sine of t in whole turns. A whole number of cycles ends a pass where it began; half a cycle
    /// swings out to one side and returns to zero.
    /// </summary>
    private static float Wave(float t, float cycles = 1f, float phase = 0f) => MathF.Sin(MathF.PI * 2f * (t * cycles + phase));

    /// <summary>
    /// Sets the body from BodyHeight instead of moving it from where it is, so repeated frames do
    /// not add up. A positive drop lowers it.
    /// </summary>
    private static void Stand(PoseWriter w, float drop, float pitch)
    {
        w.SetLocalPosition(Body, new Vector3(0f, BodyHeight - drop, 0f));
        w.SetLocalEulerAngles(Body, new Vector3(pitch, 0f, 0f));
    }

    private static void Legs(PoseWriter w, float fl, float fr, float bl, float br)
    {
        w.SetLocalEulerAngles(LegFL, new Vector3(fl, 0f, 0f));
        w.SetLocalEulerAngles(LegFR, new Vector3(fr, 0f, 0f));
        w.SetLocalEulerAngles(LegBL, new Vector3(bl, 0f, 0f));
        w.SetLocalEulerAngles(LegBR, new Vector3(br, 0f, 0f));
    }

    public static void Idle(PoseWriter w, float t)
    {
        Stand(w, 0f, 0f);
        Legs(w, 0f, 0f, 0f, 0f);
        // The nod makes two full cycles a pass, between -13 and -7 degrees. The yaw takes half a
        // cycle, so the head turns to 10 degrees and is back at 0 when the clip repeats.
        w.SetLocalEulerAngles(Head, new Vector3(-10f + 3f * Wave(t, 2f), 10f * Wave(t, 0.5f), 0f));
        w.SetLocalEulerAngles(Tail, new Vector3(-40f, 35f * Wave(t, 3f), 0f));
    }

    // Diagonal pairs together: front left with back right.
    public static void Trot(PoseWriter w, float t)
    {
        float s = Wave(t);
        // Shifting the wave to the range 0 to 1 means the body only sinks from standing height, by
        // 0.015 m at most. It dips twice a pass, once for each diagonal pair.
        Stand(w, 0.015f * (0.5f + 0.5f * Wave(t, 2f)), 0f);
        Legs(w, 28f * s, -28f * s, -28f * s, 28f * s);
        w.SetLocalEulerAngles(Head, new Vector3(-5f + 4f * Wave(t, 2f), 0f, 0f));
        w.SetLocalEulerAngles(Tail, new Vector3(-30f, 20f * Wave(t, 2f), 0f));
    }

    // Front pair and back pair together, the back rocking against the front.
    public static void Gallop(PoseWriter w, float t)
    {
        float s = Wave(t);
        // The quarter-turn phase makes this a cosine: the body is lowest at t = 0 and back at full
        // height at t = 0.5. At t = 0.25 it pitches 8 degrees while the head goes to -1, partly
        // cancelling the tilt.
        Stand(w, 0.05f * (0.5f + 0.5f * Wave(t, 1f, 0.25f)), 8f * s);
        Legs(w, 45f * s, 40f * s, -45f * s, -40f * s);
        w.SetLocalEulerAngles(Head, new Vector3(5f - 6f * s, 0f, 0f));
        w.SetLocalEulerAngles(Tail, new Vector3(-10f, 10f * s, 0f));
    }

    public static void LieDown(PoseWriter w, float t)
    {
        // Lowers the body joint to 0.18 m and the hips to 0.12 m. The legs are longer than that,
        // so they must swing out almost flat, front ones forward and back ones behind.
        Stand(w, 0.3f, 0f);
        Legs(w, -80f, -80f, 80f, 80f);
        w.SetLocalEulerAngles(Head, new Vector3(15f, 15f * Wave(t), 0f));
        w.SetLocalEulerAngles(Tail, new Vector3(-5f, 8f * Wave(t, 0.5f), 0f));
    }

    /// <summary>
    /// Joints are bare objects with the visible parts as their children, so turning a joint swings
    /// its parts about that point.
    /// </summary>
    private static GameObject Model(GameObject root)
    {
        GameObject model = root.CreateChild(ModelName);
        GameObject body = Joint(model, "Body", new Vector3(0f, BodyHeight, 0f));
        // Turned 90 degrees about X so the upright capsule lies along Z, the way the dog faces.
        Part(body, "Trunk", PrimitiveType.Capsule, new Vector3(0f, 0f, 0f), new Vector3(0.3f, 0.4f, 0.3f), Coat, new Vector3(90f, 0f, 0f));
        Part(body, "Collar", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0.3f), new Vector3(0.22f, 0.03f, 0.22f), Collar, new Vector3(70f, 0f, 0f));
        GameObject head = Joint(body, "Head", new Vector3(0f, 0.14f, 0.36f));
        Part(head, "Skull", PrimitiveType.Sphere, new Vector3(0f, 0.06f, 0.04f), new Vector3(0.22f, 0.2f, 0.24f), Coat);
        Part(head, "Snout", PrimitiveType.Cube, new Vector3(0f, 0.01f, 0.17f), new Vector3(0.11f, 0.09f, 0.14f), Muzzle);
        Part(head, "Nose", PrimitiveType.Sphere, new Vector3(0f, 0.04f, 0.24f), new Vector3(0.05f, 0.04f, 0.03f), Nose);
        Part(head, "EarL", PrimitiveType.Cube, new Vector3(-0.1f, 0.1f, 0f), new Vector3(0.04f, 0.13f, 0.08f), Muzzle, new Vector3(0f, 0f, 20f));
        Part(head, "EarR", PrimitiveType.Cube, new Vector3(0.1f, 0.1f, 0f), new Vector3(0.04f, 0.13f, 0.08f), Muzzle, new Vector3(0f, 0f, -20f));
        Part(head, "EyeL", PrimitiveType.Sphere, new Vector3(-0.055f, 0.09f, 0.13f), new Vector3(0.03f, 0.03f, 0.02f), Nose);
        Part(head, "EyeR", PrimitiveType.Sphere, new Vector3(0.055f, 0.09f, 0.13f), new Vector3(0.03f, 0.03f, 0.02f), Nose);
        GameObject tail = Joint(body, "Tail", new Vector3(0f, 0.06f, -0.34f));
        // Offset behind the joint so that the tail wags from its root, not about its middle.
        Part(tail, "Brush", PrimitiveType.Capsule, new Vector3(0f, 0f, -0.12f), new Vector3(0.06f, 0.13f, 0.06f), Coat, new Vector3(90f, 0f, 0f));
        Leg(body, "LegFL", new Vector3(-0.1f, -0.06f, 0.24f));
        Leg(body, "LegFR", new Vector3(0.1f, -0.06f, 0.24f));
        Leg(body, "LegBL", new Vector3(-0.1f, -0.06f, -0.24f));
        Leg(body, "LegBR", new Vector3(0.1f, -0.06f, -0.24f));
        return model;
    }

    /// <summary>
    /// Hangs the leg and paw below the hip joint, so a single pitch angle swings the whole limb.
    /// </summary>
    private static void Leg(GameObject body, string name, Vector3 at)
    {
        GameObject hip = Joint(body, name, at);
        Part(hip, "Leg", PrimitiveType.Capsule, new Vector3(0f, -0.19f, 0f), new Vector3(0.08f, 0.2f, 0.08f), Coat);
        Part(hip, "Paw", PrimitiveType.Sphere, new Vector3(0f, -0.39f, 0.03f), new Vector3(0.09f, 0.05f, 0.12f), Muzzle);
    }
}
