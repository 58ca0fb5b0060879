using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Npc;

namespace Game.Scenes.Characters;

/// <summary>
/// A household character as levels hold one: the root (tagged "NPC", or "Odalie" for the one
/// whose tap summons the others; pivot at floor level) carries the navigation agent, a solid
/// capsule that arrives at route points, opens doors' volumes and takes taps, the route walker,
/// the state writer and the reactions. The model child carries the body and the animator, the
/// distraction point stands apart in the scene, and an optional pocket object hangs hidden at
/// the hip until a tap drops it.
/// </summary>
public static class HouseholdRig
{
    public const string ModelName = "Model";
    public const string BodyName = "Body";
    public const string PocketName = "PocketObject";
    public const float BodyRadius = 0.28f;

    public static readonly CharacterRig Rig = new(BodyName);

    /// <param name="scale">The figure's size: 1 for a grown man, less for a younger or slighter build.</param>
    /// <param name="pocket">Builds a hidden pocket object to drop when tapped.</param>
    public static NPC_Controller Build(Scene scene, string name, CharacterLook look, float scale, string tag = Constants.Tags.npc, bool pocket = false)
    {
        NavMeshAgent agent = Primitives.AgentRoot(scene, name, 1f, 360f, 8f);
        GameObject root = agent.GameObject;
        root.Tag = tag;
        CapsuleCollider body = root.AddComponent<CapsuleCollider>();
        float height = 1.85f * scale;
        body.Radius = BodyRadius * scale;
        body.Height = height;
        body.Center = new Vector3(0f, height / 2f, 0f);

        GameObject model = root.CreateChild(ModelName);
        CharacterBody.Build(model, BodyName, look, scale);
        Animator animator = model.AddComponent<Animator>();
        animator.Controller = CharacterAnimator.Create(name, Rig, HouseholdClips.All);
        AudioSource steps = model.AddComponent<AudioSource>();
        steps.PlayOnAwake = false;
        steps.SpatialBlend = 1f;
        steps.MaxDistance = 20f;
        model.AddComponent<CharacterSteps>().source = steps;

        Animation_Controller states = root.AddComponent<Animation_Controller>();
        states.animatorController = animator;
        WayPointMovementNPC walker = root.AddComponent<WayPointMovementNPC>();
        walker.NPC_Obj = model;
        walker.distractPoint = DistractPoint(scene, name);
        NPC_Controller controller = root.AddComponent<NPC_Controller>();
        controller.NavAgent = agent;
        controller.npcAnimationController = states;
        if (pocket) controller.PocketObject = Pocket(root, scale);
        root.SetActive(true);
        return controller;
    }

    /// <summary>Hands the character its route; call before its first frame.</summary>
    public static void Route(NPC_Controller character, params WayPointNPC[] points) =>
        character.GetComponent<WayPointMovementNPC>()!.wayPointsData = points;

    // Not tagged and with no box: it only carries the speed and state of a distraction walk.
    private static WayPointNPC DistractPoint(Scene scene, string name)
    {
        WayPointNPC point = scene.CreateObject(name + "DistractPoint").AddComponent<WayPointNPC>();
        point.Navmesh_speed = 2f;
        point.Animation_toReach_WayPoint = NpcAnimationState.WALK;
        return point;
    }

    // A little brass key at the hip, hidden until dropped.
    private static GameObject Pocket(GameObject root, float scale)
    {
        GameObject pocket = root.CreateChild(PocketName);
        pocket.Transform.LocalPosition = new Vector3(0.22f * scale, 0.85f * scale, 0f);
        Primitives.Part(pocket, "Key", Engine.Rendering.PrimitiveType.Cube, Vector3.Zero, new Vector3(0.05f, 0.02f, 0.14f), new Engine.Maths.Color(0.85f, 0.7f, 0.25f));
        pocket.SetActive(false);
        return pocket;
    }

    /// <summary>A route point of a household character: a box trigger tagged "WayPoint", switched off until walked to.</summary>
    public static WayPointNPC Point(Scene scene, string name, Vector3 at, float yaw, float wait, NpcAnimationState arrival, float speed = 1f)
    {
        WayPointNPC p = Primitives.PointObject(scene.CreateObject(name), at, yaw).AddComponent<WayPointNPC>();
        p.waitTime = wait;
        p.Animation_OnReach_WayPoint = arrival;
        p.Navmesh_speed = speed;
        return p;
    }
}
