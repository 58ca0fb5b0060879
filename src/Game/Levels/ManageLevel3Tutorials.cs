using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Player;

namespace Game.Levels;

/// <summary>
/// Ties level 3's lessons together across failures and revives: the key-room trigger, the
/// lesson that leads the player to the hint button, and the inventory lesson that follows the
/// first hint tap after the key room.
/// </summary>
public class ManageLevel3Tutorials : Component
{
    public ReachKeyRoom? reachKeyRoomManager;
    public GameObject? showHintTutorialObj;
    /// <summary>The ladder spot whose inventory lesson follows the hint tap.</summary>
    public ToolPlacer? ladderPacerTutorial;

    private bool _waitingForHintTap;

    protected override void OnEnable() => Manage();

    /// <summary>
    /// Switches the key-room trigger on and, after a failure of level 3 before the key room was
    /// ever reached, offers the hint lesson again, unless a direction arrow is on its way.
    /// </summary>
    public void Manage()
    {
        if (reachKeyRoomManager != null) reachKeyRoomManager.GameObject.SetActive(true);
        else World.Log.Warning($"ManageLevel3Tutorials on '{Name}': no key-room trigger to switch on.");
        HintManager? hints = World.FindObjectOfType<HintManager>();
        bool arrowShown = ArrowShown();
        if (!arrowShown && hints != null) hints.hintIndex = 0;
        if (hints != null && PrefsManager.GetLevel3FailCount() >= 1 && PrefsManager.GetKeyroomReached() == 0 && hints.hintIndex != -1 && !arrowShown)
            Lesson.SetActive(showHintTutorialObj, true);
    }

    /// <summary>The first key-room visit: the hint lesson again, now for the level's second hint, until the next hint tap.</summary>
    public void ShowHintForInventory()
    {
        Lesson.SetActive(showHintTutorialObj, true);
        HintManager? hints = Lesson.FirstHints(this);
        if (hints != null) hints.hintIndex = 1;
        // One tap ends the lesson once, however often the key room sends the player here.
        if (_waitingForHintTap) return;
        HintManager.OnHintUpdate += OnInventoryTutorialEnd;
        _waitingForHintTap = true;
    }

    private void OnInventoryTutorialEnd()
    {
        Constants.LogEvent("Level3:InventoryTutorialEnd");
        StopWaitingForHintTap();
        if (ladderPacerTutorial == null)
        {
            World.Log.Warning($"ManageLevel3Tutorials on '{Name}': no ladder spot to arm its inventory lesson.");
            return;
        }
        // Wider in x and z, so the player who just read the hint walks into it.
        if (ladderPacerTutorial.GetComponent<Engine.Physics.BoxCollider>() is { } box) box.Size = box.Size * new System.Numerics.Vector3(2f, 1f, 2f);
        ladderPacerTutorial.shouldShowTutorial = true;
    }

    // The hint event outlives the scene: a tap in a later scene must not reach this one.
    protected override void OnDestroy() => StopWaitingForHintTap();

    private void StopWaitingForHintTap()
    {
        if (!_waitingForHintTap) return;
        HintManager.OnHintUpdate -= OnInventoryTutorialEnd;
        _waitingForHintTap = false;
    }

    private bool ArrowShown()
    {
        PlayerController? controller = World.FindObjectOfType<PlayerController>();
        return controller != null && controller.origin != null && controller.origin.ActiveInHierarchy;
    }
}
