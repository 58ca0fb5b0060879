using System.Numerics;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// The tutorial's first pickup: the arriving player is held in place, facing the tool, inside a
/// widened trigger until he presses the button. The hold comes only with the button, so a player
/// the ray test turned away is never frozen without a way to go on.
/// </summary>
public class CollectTutorial : ToolCollection
{
    public const string WatchingLine = "watching";
    public static readonly Vector3 HoldSize = new(15f, 15f, 15f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        World.Log.Info(WatchingLine);
        if (!Arrive(other)) return;
        if (playerController != null) playerController.StopMovementAndRotation();
        else Missing("the player controller");
        if (GetComponent<BoxCollider>() is { } box) box.Size = HoldSize;
        if (player != null && mObject != null) Look.TurnToward(World, player.Transform, mObject.Transform.Position, 1f);
    }

    public override void onInteraction()
    {
        base.onInteraction();
        if (myInventory != null) myInventory.AddTool(toolId);
        if (playerController != null) playerController.ResetMovementAndRotationSpeeds();
    }

    // Leaving changes nothing: the held player stays inside the widened trigger with the button.
    protected override void OnTriggerExit(Collider other) { }
}
