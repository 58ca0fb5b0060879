using Engine.Objects;
using Game.Interaction;

namespace Game.Interface;

/// <summary>
/// Stand-in for the in-level HUD until the HUD itself is built: the two controls the level
/// spawner switches off on early levels, the tutorial screens the player controller asks for,
/// which for now are only recorded and logged, the objects the tool placers hide and show, the
/// inventory tutorial panel, the level win, which is only marked, and the door and key buttons,
/// which only remember the door or lock they serve and whether they would be shown.
/// </summary>
public class HUD : Component
{
    /// <summary>The danger indicator; hidden on levels 1 and 2.</summary>
    public GameObject? WitchIndicator;

    /// <summary>The hide button; hidden up to level 6.</summary>
    public GameObject? HideBtn;

    /// <summary>The objective button the coffin hides during its cinematic.</summary>
    public GameObject? ShowObjectivebtn;

    /// <summary>The group of in-level controls the coffin hides during its cinematic.</summary>
    public GameObject? HUDITems;

    /// <summary>The panel that shows how to use the tray.</summary>
    public GameObject? inventoryUseTutorial;

    /// <summary>Set by the first <see cref="ShowLevelWin"/>; later calls change nothing.</summary>
    public bool isLevelWon;

    /// <summary>The movement controls the keypad gives back.</summary>
    public GameObject? joyStickControl;

    /// <summary>The on-screen joystick the end of hiding shows again.</summary>
    public GameObject? joyStick;

    /// <summary>The door the door buttons serve: the last one that showed a button.</summary>
    public DoorManual? currentDoor;
    public bool doorOpenButtonShown;
    public bool doorCloseButtonShown;

    /// <summary>The lock the key button serves.</summary>
    public OpenDoorByKey? currentLock;
    public bool unlockKeyButtonShown;

    /// <summary>The names of the tutorial operations asked for, in order.</summary>
    public readonly List<string> requestedTutorials = new();

    public void ShowForwardTutorialScreen() => Requested(nameof(ShowForwardTutorialScreen));

    public void HideForwardTutorialScreen() => Requested(nameof(HideForwardTutorialScreen));

    public void EnableHideTutorialPanel() => Requested(nameof(EnableHideTutorialPanel));

    public void ShowGhostIndicatorTutorial() => Requested(nameof(ShowGhostIndicatorTutorial));

    /// <summary>Marks the level won once; the level-complete screen comes with the HUD. Reached by delayed calls by name.</summary>
    public void ShowLevelWin()
    {
        if (isLevelWon) return;
        isLevelWon = true;
        Requested(nameof(ShowLevelWin));
    }

    public void DisableHideTutorialPanel() => Requested(nameof(DisableHideTutorialPanel));

    public void DisableUnHideTutorialPanel() => Requested(nameof(DisableUnHideTutorialPanel));

    public void ShowInventoryTutorial()
    {
        if (inventoryUseTutorial != null) inventoryUseTutorial.SetActive(true);
        Requested(nameof(ShowInventoryTutorial));
    }

    public void HideInventoryTutorial()
    {
        if (inventoryUseTutorial != null) inventoryUseTutorial.SetActive(false);
        Requested(nameof(HideInventoryTutorial));
    }

    public void EnableJoyStick()
    {
        if (joyStickControl != null) joyStickControl.SetActive(true);
        Requested(nameof(EnableJoyStick));
    }

    public void showDoorOpenButton(DoorManual door)
    {
        currentDoor = door;
        doorOpenButtonShown = true;
        doorCloseButtonShown = false;
    }

    public void showDoorCloseButton(DoorManual door)
    {
        currentDoor = door;
        doorCloseButtonShown = true;
        doorOpenButtonShown = false;
    }

    public void hideDoorButton(DoorManual door)
    {
        doorOpenButtonShown = false;
        doorCloseButtonShown = false;
    }

    /// <summary>The door buttons' press: both buttons hide and the remembered door acts.</summary>
    public void DoorButtonPressed()
    {
        DoorManual? door = currentDoor;
        if (door == null) return;
        hideDoorButton(door);
        door.InterActDoor();
    }

    public void EnableUnlockKeyBtn(OpenDoorByKey doorLock)
    {
        currentLock = doorLock;
        unlockKeyButtonShown = true;
    }

    public void DisableUnlockKeyBtn(OpenDoorByKey doorLock)
    {
        if (currentLock == doorLock) currentLock = null;
        unlockKeyButtonShown = false;
    }

    /// <summary>The key button's press: the remembered lock tries its key; the button hides when the door opens.</summary>
    public void UnlockDoorThroughKey()
    {
        if (currentLock != null && currentLock.OpenDoor()) unlockKeyButtonShown = false;
    }

    private void Requested(string operation)
    {
        requestedTutorials.Add(operation);
        World.Log.Info("HUD placeholder: " + operation);
    }
}
