using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// A two-leaf door whose leaves swing 90 degrees apart over a second: opened by the keypad and the
/// level's scripts, and toggled by the villain as he walks in. Open and closed are fixed angles
/// from the leaves' rotation at start, so calls in any order, or during a swing, never turn a
/// leaf past its open or closed place.
/// </summary>
public class OpenDoor : Component
{
    public const float SwingSeconds = 1f;
    public const string OpeningLine = "OPening the door";
    public const string ClosingLine = "Closing the door";

    public GameObject? leftDoor;
    public GameObject? RightDoor;
    /// <summary>0 closed, 1 open.</summary>
    public int doorValue;

    private float _leftClosedYaw;
    private float _rightClosedYaw;
    private bool _closedKnown;

    // The leaves stand closed until the first swing; that is where closed is taken from.
    private void KnowClosed()
    {
        if (_closedKnown) return;
        _closedKnown = true;
        if (leftDoor != null) _leftClosedYaw = leftDoor.Transform.EulerAngles.Y;
        if (RightDoor != null) _rightClosedYaw = RightDoor.Transform.EulerAngles.Y;
    }

    protected override void Start() => KnowClosed();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        if (doorValue != 0)
        {
            World.Log.Info(ClosingLine);
            Swing(open: false);
        }
        else
        {
            World.Log.Info(OpeningLine);
            Swing(open: true);
        }
    }

    /// <summary>Opens both leaves with the door's own sound.</summary>
    public void DoorTrigger()
    {
        AudioSource? sound = GetComponent<AudioSource>();
        if (sound != null) sound.Play();
        Swing(open: true);
    }

    public void DoorTriggerClose() => Swing(open: false);

    public void DoorTriggerNeighbour() => Swing(open: true);

    public void DoorTriggerCloseNeighbour() => Swing(open: false);

    private void Swing(bool open)
    {
        KnowClosed();
        doorValue = open ? 1 : 0;
        Turn(leftDoor, _leftClosedYaw - (open ? 90f : 0f));
        Turn(RightDoor, _rightClosedYaw + (open ? 90f : 0f));
    }

    private void Turn(GameObject? leaf, float yaw)
    {
        if (leaf == null) return;
        var angles = leaf.Transform.EulerAngles;
        World.Tweens.Rotate(leaf.Transform, angles with { Y = ((yaw % 360f) + 360f) % 360f }, SwingSeconds);
    }
}
