using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// The walk lesson: from its start the player can walk but not look around; at its volume he
/// stops walking and may only turn left and right until <see cref="target"/> comes into view.
/// </summary>
public class MovementTutorial : Component
{
    public GameObject? target;

    protected override void Start()
    {
        CameraFollowExample? look = Lesson.FirstController(this)?.myCameraFollowExample;
        if (look == null) return;
        look.horizontalRotationSpeed = 0f;
        look.verticalRotationSpeed = 0f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        Collider? own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        Lesson.UpdateInstruction(Lesson.FirstHints(this));
        PlayerController? controller = Lesson.FirstController(this);
        if (controller != null)
        {
            if (controller.myController3D != null) controller.myController3D.movementSpeed = 0f;
            // Only the turn comes back: looking up and down waits for a later step.
            if (controller.myCameraFollowExample != null) controller.myCameraFollowExample.horizontalRotationSpeed = controller.myHorizontalRotationSpeed;
        }
        Lesson.SetActive(target, true);
        Lesson.Log("MoveForward:End");
        Lesson.Log("Rotate:Start");
        Lesson.HideParent(GameObject);
    }
}
