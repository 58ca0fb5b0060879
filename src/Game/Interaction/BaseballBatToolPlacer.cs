/*
 * Runs the bat prank as timed steps after the tool is placed. Start looks up the floating target
 * by name, OnToolPlaced turns the view and schedules both throws, and the throws act on mObject,
 * the placed bat. The second throw uses the bat's transform as its target, so it relies on the
 * first having moved the bat.
 */
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Levels;

namespace Game.Interaction;

/// <summary>The bat prank: the view turns to the throw point, the bat is thrown at 1 s and the flying objects follow it at 2 s.</summary>
public class BaseballBatToolPlacer : ToolPlacer
{
    public const string FloatingTargetName = "targetForFloatingObjects";
    public const float ThrowForce = -500f;
    public const float ThrowRadius = 10f;

    public GameObject? pointForBaseballBatThrow;
    public GameObject? floatingTarget;

    protected override void Start()
    {
        base.Start();
        // Overwrites a target assigned beforehand; if the lookup fails, ThrowBaseballBat finds
        // null and stops.
        floatingTarget = World.Find(FloatingTargetName);
        if (floatingTarget == null) Missing($"the object named \"{FloatingTargetName}\"");
    }

    public override void OnToolPlaced()
    {
        base.OnToolPlaced();
        GameObject? view = World.FindWithTag(Constants.Tags.playerCam);
        if (view != null && pointForBaseballBatThrow != null) Look.TurnToward(World, view.Transform, pointForBaseballBatThrow.Transform.Position, 0.5f);
        Invoke(nameof(ThrowBaseballBat), 1f);
        // Both delays count from placement, so this step still runs when the bat throw gave up
        // early.
        Invoke(nameof(ThrowFlyingObjects), 2f);
    }

    public void ThrowBaseballBat()
    {
        // Checked before the bat is touched, so a missing piece leaves it where it was placed.
        if (mObject == null || floatingTarget == null || pointForBaseballBatThrow == null)
        {
            Missing("the bat, its floating target or its throw point");
            return;
        }
        mObject.Transform.Position = floatingTarget.Transform.Position;
        // Detached so that its former parent's movement no longer carries it along.
        mObject.Transform.SetParent(null);
        Rigidbody? body = mObject.GetComponent<Rigidbody>();
        if (body == null)
        {
            Missing("a rigid body on the bat");
            return;
        }
        // A negative explosion pulls the bat in toward the throw point.
        body.AddExplosionForce(ThrowForce, pointForBaseballBatThrow.Transform.Position, ThrowRadius);
        body.UseGravity = true;
    }

    public void ThrowFlyingObjects()
    {
        FlyingObjectsHandler? handler = World.FindObjectOfType<FlyingObjectsHandler>();
        if (handler == null || mObject == null)
        {
            Missing("a flying-objects handler or the bat");
            return;
        }
        // Must be set before ThrowObjects, which takes no target of its own.
        handler.pointToThrow = mObject.Transform;
        handler.ThrowObjects();
    }
}
