using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Assets;
using Game.Core;
using Game.Npc;

namespace Game.Scenes.Characters;

/// <summary>
/// The villain as the gameplay scene holds him. The root (tagged "Enemy", on the layer "Enemy",
/// pivot at floor level) carries the navigation agent, the patrol mover, the chase, the
/// animation-state writer and a solid body capsule up to head height: the capsule is what arrives
/// at patrol points, opens doors' volumes, enters the player's suspicion check and stops the
/// player's ray. The model child, tagged "alert", carries the alert component and the animator
/// that moves his three looks; the sight child carries the sight sphere on another layer, with
/// the eye point at head height.
/// </summary>
public static class VillainRig
{
    public const string RootName = "ScaryChild";
    public const string ModelName = "Model";
    public const string SightName = "Sight";
    public const string EyeName = "Eye";
    public const string DetectionSoundName = "DetectionSound";
    public const string AlertTag = "alert";
    public const string SimpleModeName = "SimpleMode";
    public const string GhostModeName = "GhostMode";
    public const string DieModeName = "DieMode";

    /// <summary>Radius of the sight sphere: how far he sees, in metres.</summary>
    public const float SightRange = 10f;
    public const float BodyRadius = 0.3f;
    public const float BodyHeight = 1.9f;
    public static readonly Vector3 EyeLocalPosition = new(0f, 1.68f, 0.12f);

    /// <summary>The joints of the three looks, which one animator keeps in step.</summary>
    public static readonly CharacterRig Rig = new(SimpleModeName, GhostModeName, DieModeName);

    /// <param name="mom">
    /// Builds the mother variant instead: her own look, her head tagged "MomHead", and a sight that
    /// turns the player's camera toward that head when she sees him.
    /// </param>
    public static NeighbourController Build(Scene scene, bool mom = false)
    {
        GameObject root = scene.CreateObject(RootName);
        // Built inactive so every component is wired before its creation and enable steps run.
        root.SetActive(false);
        root.Tag = Constants.Tags.enemy;
        root.Layer = SightLayers.EnemyLayer;
        SightLayers.ConfineSpheres(scene.World.Physics);

        NavMeshAgent agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = 1f;
        agent.AngularSpeed = 540f;
        agent.Acceleration = 12f;
        CapsuleCollider body = root.AddComponent<CapsuleCollider>();
        body.Radius = BodyRadius;
        body.Height = BodyHeight;
        body.Center = new Vector3(0f, BodyHeight / 2f, 0f);

        GameObject model = Model(root, mom ? CharacterLook.Mom : CharacterLook.Villain, out Animator animator, out GameObject simple, out GameObject ghost, out GameObject die);
        if (mom) simple.Transform.Find(CharacterBody.Head)!.GameObject.Tag = LineOfSight.MomHeadTag;
        AlertComponent alert = model.AddComponent<AlertComponent>();
        alert.detectionSound = DetectionSound(root);
        LineOfSight sight = Sight(root, alert);
        sight.isMom = mom;

        WayPointMovement mover = root.AddComponent<WayPointMovement>();
        mover.Obj = model;
        mover.SimpleMode = simple;
        mover.GhostMode = ghost;
        mover.DieMode = die;

        NeighbourController chase = root.AddComponent<NeighbourController>();
        chase.myLineOfSight = sight;
        chase.NavAgent = agent;
        chase.alert = alert;
        chase.chaseDialogue = Voice(root, VillainSounds.Gotcha);
        alert.NController = chase;

        EnemyAnimationController states = root.AddComponent<EnemyAnimationController>();
        states.animatorController = animator;
        states.Neighbor = mover;
        states.Obj = model;
        states.alerComp = alert;
        chase.AnimationController = states;

        Stings(root);
        root.SetActive(true);
        return chase;
    }

    // The two stings as the found player closes in, and his muttering on patrol.
    private static void Stings(GameObject root)
    {
        root.AddComponent<DetectionSound>().enemyDetection = Voice(root, VillainSounds.DetectionSting);
        root.AddComponent<NeighborChase>().enemyChase = Voice(root, VillainSounds.ChaseSting);
        root.AddComponent<RandomSounds>().duringPatroling = VillainSounds.Mutters;
    }

    private static AudioSource Voice(GameObject root, AudioClip clip)
    {
        AudioSource source = root.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = false;
        source.SpatialBlend = 1f;
        source.MinDistance = 2f;
        return source;
    }

    private static GameObject Model(GameObject root, CharacterLook look, out Animator animator, out GameObject simple, out GameObject ghost, out GameObject die)
    {
        GameObject model = root.CreateChild(ModelName);
        model.Tag = AlertTag;
        simple = CharacterBody.Build(model, SimpleModeName, look, 1.03f);
        ghost = CharacterBody.Build(model, GhostModeName, CharacterLook.VillainGhost, 1.03f);
        ghost.SetActive(false);
        die = CharacterBody.Build(model, DieModeName, CharacterLook.VillainDie, 1.03f);
        die.SetActive(false);
        animator = model.AddComponent<Animator>();
        animator.Controller = CharacterAnimator.Create("Villain", Rig, VillainClips.All);
        animator.Speed = 0.7f;
        AudioSource steps = model.AddComponent<AudioSource>();
        steps.PlayOnAwake = false;
        steps.SpatialBlend = 1f;
        steps.MinDistance = 1.5f;
        steps.MaxDistance = 25f;
        model.AddComponent<CharacterSteps>().source = steps;
        return model;
    }

    private static LineOfSight Sight(GameObject root, AlertComponent alert)
    {
        GameObject sightObject = root.CreateChild(SightName);
        sightObject.Layer = SightLayers.SightLayer;
        SphereCollider sphere = sightObject.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = SightRange;
        sphere.Center = new Vector3(0f, 1f, 0f);
        GameObject eye = sightObject.CreateChild(EyeName);
        eye.Transform.LocalPosition = EyeLocalPosition;
        LineOfSight sight = sightObject.AddComponent<LineOfSight>();
        sight.pointForRaycast = eye;
        sight.alertComp = alert;
        return sight;
    }

    // Shown on the alert; its source screams as it appears.
    private static GameObject DetectionSound(GameObject root)
    {
        GameObject sound = root.CreateChild(DetectionSoundName);
        AudioSource source = sound.AddComponent<AudioSource>();
        source.Clip = VillainSounds.Detection;
        source.PlayOnAwake = true;
        source.SpatialBlend = 1f;
        source.MinDistance = 3f;
        sound.SetActive(false);
        return sound;
    }
}
