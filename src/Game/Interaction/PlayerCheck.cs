using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Interaction;

/// <summary>
/// A hiding spot: the player's body standing in it brings up the hide button and tells the hiding
/// manager where the hiding place is. In level 6, before its tutorial, the tutorial shows the
/// button instead.
/// </summary>
public class PlayerCheck : Component
{
    public const string HidingPositionPrefix = "Hiding position is ";

    public bool isTutorial;
    public GameObject? hideBtn;
    public Transform? hidePos;
    public GameObject? TutorialPanel;

    protected override void Start()
    {
        if (Constants.levelNumber <= 6) return;
        isTutorial = false;
        if (hideBtn != null) hideBtn.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.player)) return;
        if ((PrefsManager.GetHideTutorial() != 0 || Constants.levelNumber != 6) && hideBtn != null) hideBtn.SetActive(true);
        GameObject? managerObject = World.FindWithTag(Constants.Tags.manager);
        GameManagerScript? manager = managerObject != null ? managerObject.GetComponent<GameManagerScript>() : null;
        if (manager == null || hidePos == null)
        {
            World.Log.Warning($"PlayerCheck on '{Name}': {(manager == null ? "the hiding manager (tag \"Manager\")" : nameof(hidePos))} is missing; the hiding place is not set.");
            return;
        }
        manager.hidePosition = hidePos.Position;
        World.Log.Info(HidingPositionPrefix + hidePos.Position.ToString("F2", System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.player) && hideBtn != null) hideBtn.SetActive(false);
    }

    /// <summary>The hide tutorial's panel goes, and the game runs again.</summary>
    public void HideTutorialPanel()
    {
        Time.TimeScale = 1f;
        if (TutorialPanel != null) TutorialPanel.SetActive(false);
    }
}
