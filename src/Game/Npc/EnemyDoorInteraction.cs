using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweening;
using Game.Core;
using Game.Interaction;

namespace Game.Npc;

/// <summary>
/// A volume at a door that opens the door when the villain or a household character walks in
/// and closes it when one walks out. Leaves move in local space over a second. For hinged and
/// sliding doors it keeps the player's door flag in step, so the door buttons and the characters
/// agree on whether the door is open; a door with no player's side keeps the flag itself.
/// Pivots are authored for the local targets: a hinged leaf turns about its vertical axis (a
/// bathroom leaf about its forward axis), a fridge door about its forward axis, sliding leaves
/// sit at zero when shut.
/// </summary>
public class EnemyDoorInteraction : Component
{
    public const float MoveSeconds = 1f;
    public const float SlideOffset = 1.3f;
    public static readonly Vector3 HingedOpen = new(0f, 90f, 0f);
    public static readonly Vector3 SecondLeafOpen = new(0f, -90f, 0f);
    public static readonly Vector3 BathroomOpen = new(0f, 0f, 90f);
    public static readonly Vector3 FridgeOpen = new(0f, 0f, -90f);

    public DoorManual? doorObj;
    public GameObject? doorPivot;
    public GameObject? doorPivot2;
    public bool isSlider;
    public bool isFridge;
    public bool isBathroom;

    // The flag of a door that has no player's side.
    private bool _ownOpen;
    private Action? _closed;

    private bool IsOpen
    {
        get => doorObj != null ? doorObj.isOpen : _ownOpen;
        set
        {
            if (doorObj != null) doorObj.isOpen = value;
            else _ownOpen = value;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCharacter(other)) OpenDoor();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsCharacter(other)) CloseDoor();
    }

    private static bool IsCharacter(Collider other) =>
        other.CompareTag(Constants.Tags.enemy) || other.CompareTag(Constants.Tags.npc);

    public void OpenDoor()
    {
        if (isFridge)
        {
            Turn(doorPivot, FridgeOpen);
            return;
        }
        if (IsOpen) return;
        if (isSlider)
        {
            Slide(doorPivot2, -SlideOffset);
            Slide(doorPivot, SlideOffset);
        }
        else
        {
            Turn(doorPivot, isBathroom ? BathroomOpen : HingedOpen);
            Turn(doorPivot2, SecondLeafOpen);
        }
        IsOpen = true;
    }

    public void CloseDoor()
    {
        if (isFridge)
        {
            Turn(doorPivot, Vector3.Zero);
            return;
        }
        if (!IsOpen) return;
        if (isSlider)
        {
            TempClose();
        }
        else
        {
            if (doorPivot != null) World.Tweens.Rotate(doorPivot.Transform, Vector3.Zero, MoveSeconds, Space.Self).OnComplete(_closed ??= enableDoorCollider);
            Turn(doorPivot2, Vector3.Zero);
        }
        IsOpen = false;
    }

    /// <summary>Slides both leaves of a sliding pair shut, leaving the open flag as it is.</summary>
    public void TempClose()
    {
        Slide(doorPivot2, 0f);
        Slide(doorPivot, 0f);
    }

    /// <summary>Called when a hinged door has swung shut; the leaf's collider stays as it is.</summary>
    public void enableDoorCollider()
    {
    }

    // A missing leaf is skipped, so a sliding door authored with one leaf still moves that one.
    private void Turn(GameObject? pivot, Vector3 euler)
    {
        if (pivot != null) World.Tweens.Rotate(pivot.Transform, euler, MoveSeconds, Space.Self);
    }

    private void Slide(GameObject? pivot, float x)
    {
        if (pivot != null) World.Tweens.Move(pivot.Transform, new Vector3(x, 0f, 0f), MoveSeconds, Space.Self);
    }
}
