using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// The enchanted room's trap: the player walking in is frozen and turned to face it, the level is
/// lost at once (its offer comes four seconds later), and a second later the floating objects are
/// hurled at <see cref="pointToThrow"/>. The bat prank throws them at its bat instead.
/// </summary>
public class FlyingObjectsHandler : Component
{
    public const string TargetName = BaseballBatToolPlacer.FloatingTargetName;
    public const float TurnSeconds = 0.5f;
    public const float ThrowSeconds = 1f;
    public const float FailDelaySeconds = 4f;

    public float forceMagnitude = -20f;
    public float radius = 20f;
    public GameObject[] flyingObjects = [];
    public Transform? pointToThrow;

    protected override void OnEnable() => pointToThrow = World.Find(TargetName)?.Transform;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        other.GameObject.GetComponent<PlayerController>()?.StopMovementAndRotation();
        GameObject? view = World.FindWithTag(Constants.Tags.playerCam);
        if (view != null) Look.TurnToward(World, view.Transform, Transform.Position, TurnSeconds);
        Invoke(nameof(ThrowObjects), ThrowSeconds);
        HUD? hud = World.FindObjectOfType<HUD>();
        if (hud != null) hud.LevelFailed(FailDelaySeconds);
        else World.Log.Warning($"{this}: no HUD in the scene; the trap cannot fail the level.");
    }

    /// <summary>Hands every floating object to physics and pulls it toward <see cref="pointToThrow"/>; a repeat throws them again.</summary>
    public void ThrowObjects()
    {
        if (pointToThrow == null) World.Log.Warning($"{this}: no point to throw at (an object named \"{TargetName}\"); the objects only drop their spell.");
        foreach (GameObject o in flyingObjects)
        {
            if (o == null) continue;
            o.Transform.SetParent(null);
            // A repeat (the trap, then the bat) finds the body the first throw added.
            Rigidbody body = o.GetComponent<Rigidbody>() ?? o.AddComponent<Rigidbody>();
            FlyingObject? flying = o.GetComponent<FlyingObject>();
            if (flying != null)
            {
                flying.speed = 0f;
                flying.moveThisObject = false;
            }
            Collider? collider = o.GetComponent<Collider>();
            if (collider != null) collider.IsTrigger = false;
            if (pointToThrow != null) body.AddExplosionForce(forceMagnitude, pointToThrow.Position, radius);
            body.UseGravity = false;
        }
    }

#if DEBUG
    // A tester's shortcut to throw at any time; release builds leave it out, as it would let a
    // desktop player scatter the trap's objects before walking in.
    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Space)) ThrowObjects();
    }
#endif
}
