using Game.Player;

namespace Game.Interaction;

/// <summary>
/// The whoopee-cushion prank: the player stops and turns to the locked door, the cushion flies at
/// 0.8 s, the player moves again a second later, and at 10 s the door is free of its key again.
/// </summary>
public class WoopeeCushionPlacer : ToolPlacer
{
    public OpenDoorByKey? CloseddoorReference;

    public override void OnToolPlaced()
    {
        base.OnToolPlaced();
        if (playerController != null) playerController.StopMovementAndRotation();
        else Missing("the player controller");
        if (player != null && CloseddoorReference != null) Look.TurnToward(World, player.Transform, CloseddoorReference.Transform.Position, 1f);
        Invoke(nameof(ThrowCushion), 0.8f);
        Invoke(nameof(ResetDoorFlag), 10f);
    }

    public void ThrowCushion()
    {
        WoopeeCushion? cushion = playerController != null ? playerController.GetComponent<WoopeeCushion>() : null;
        if (cushion != null) cushion.ThrowWoopie();
        else Missing("the cushion (WoopeeCushion) on the player");
    }

    public void ResetDoorFlag()
    {
        DoorManual? door = CloseddoorReference != null && CloseddoorReference.doorObject != null ? CloseddoorReference.doorObject.GetComponent<DoorManual>() : null;
        if (door != null) door.isClosedDoor = false;
        else Missing("the door the lock recorded");
    }
}
