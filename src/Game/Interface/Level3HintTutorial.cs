using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Player;

namespace Game.Interface;

/// <summary>Level 3's introduction of the hint button: the first time toward the key room, later toward the ladder's place.</summary>
public class Level3HintTutorial : Component
{
    public const string KeyroomText = "Use hint to reach keyroom.";
    public const string LadderText = "Use hint to find ladder placing.";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        HintManager? manager = World.FindObjectOfType<HintManager>();
        PlayerController? controller = World.FindObjectOfType<PlayerController>();
        int keyroom = PrefsManager.GetKeyroomReached();
        if (keyroom == 0)
        {
            Constants.LogEvent("Level3:HintTutorial");
            Offer(manager, controller, KeyroomText, 1);
        }
        else if (keyroom == 1 && (controller == null || controller.origin == null || !controller.origin.ActiveInHierarchy))
        {
            Constants.LogEvent("Level3:InventoryTutorialStart");
            Offer(manager, controller, LadderText, 2);
        }
        GameObject.SetActive(false);
    }

    // The player is held still until the hint button is tapped. Without a hint to give, that
    // tap could never come, so the player is only held when a hint is available.
    private static void Offer(HintManager? manager, PlayerController? controller, string text, int saved)
    {
        if (manager != null) manager.ShowHintTutorial(text);
        if (controller != null && manager != null && manager.hintIndex >= 0) controller.StopMovementAndRotation();
        PrefsManager.SetLevel3HintTutorial(saved);
    }
}
