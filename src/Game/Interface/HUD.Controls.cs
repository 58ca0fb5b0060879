/*
 * Switches the HUD's controls and panels on and off, and passes taps on the door and key buttons
 * to the door or lock that registered last. A door or lock hands itself over when its button is
 * shown, and the tap handler acts on that remembered object, doing nothing if there is none. The
 * inventory tutorial holds the player by stopping movement, while the hiding tutorial stops game
 * time, so each needs its own closing method to let play go on.
 */
using Engine.Animation;
using Engine.Objects;
using Game.Core;
using Game.Interaction;

namespace Game.Interface;

// Controls on and off, the door, lock and hiding buttons, and the tutorial panels.
public partial class HUD
{
    public void DisablePlayerControls()
    {
        Controller?.StopMovementAndRotation();
        // Without a walking component, a main camera or an Animator on it, only this step is
        // skipped; the controls below are still hidden.
        if (Walking is { mainCamera: not null } walking && walking.mainCamera.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        SetActive(joyStickControl, false);
        SetActive(ShowObjectivebtn, false);
        SetActive(HUDITems, false);
        SetActive(HintMod, false);
    }

    /// <summary>Gives the controls back; the camera's walking animator is left as it is.</summary>
    public void EnableControls()
    {
        Controller?.ResetMovementAndRotationSpeeds();
        SetActive(joyStickControl, true);
        SetActive(ShowObjectivebtn, true);
        SetActive(HUDITems, true);
        SetActive(HintMod, true);
    }

    public void EnableJoyStick() => SetActive(joyStickControl, true);

    public void DisableJoyStick()
    {
        SetActive(joyStickControl, false);
        // EnableJoyStick only shows the stick again; it does not put this speed back.
        if (Walking != null) Walking.movementSpeed = 0f;
    }

    public void EnableHint() => SetActive(HintMod, true);

    public void EnablePauseBtn() => SetActive(pauseBtn, true);

    public void ShowWaitingBg()
    {
        SetActive(HintMod, false);
        SetActive(waitingBg, true);
    }

    public void HideWaitingBg() => SetActive(waitingBg, false);

    public void showDoorOpenButton(DoorManual door)
    {
        // The latest caller replaces any earlier door, so both buttons act on one door at a time.
        rememberedDoor = door;
        SetActive(doorOpenButton, true);
        SetActive(doorCloseButton, false);
    }

    public void showDoorCloseButton(DoorManual door)
    {
        rememberedDoor = door;
        SetActive(doorCloseButton, true);
        SetActive(doorOpenButton, false);
    }

    /// <summary>The player left <paramref name="door"/>; another door's leaving touches only level 1's close button.</summary>
    public void hideDoorButton(DoorManual door)
    {
        // If door A registers and then door B, A's leaving no longer matches: B stays remembered
        // and its open button stays up.
        if (door == rememberedDoor)
        {
            rememberedDoor = null;
            SetActive(doorOpenButton, false);
            SetActive(doorCloseButton, false);
        }
        else if (Constants.levelNumber == 1) SetActive(doorCloseButton, false);
    }

    /// <summary>The door buttons' handler: opens a closed remembered door, closes an open one.</summary>
    public void DoorOpenPressed()
    {
        if (rememberedDoor == null) return;
        SetActive(doorOpenButton, false);
        SetActive(doorCloseButton, false);
        // The buttons are hidden before the door is worked, so a button shown during this call
        // would stay visible. The door stays remembered for a later press.
        rememberedDoor.InterActDoor();
    }

    public void EnableUnlockKeyBtn(OpenDoorByKey door)
    {
        rememberedLock = door;
        SetActive(keyUnlockBtn, true);
    }

    /// <summary>Hides the key button; only leaving the remembered lock forgets it.</summary>
    public void DisableUnlockKeyBtn(OpenDoorByKey door)
    {
        if (door == rememberedLock) rememberedLock = null;
        SetActive(keyUnlockBtn, false);
    }

    /// <summary>The key button's handler; the lock stays remembered whatever the attempt gives.</summary>
    public void UnlockDoorThroughKey()
    {
        if (rememberedLock == null) return;
        // A false result leaves the button up, so the player can try the same lock again.
        if (rememberedLock.OpenDoor()) SetActive(keyUnlockBtn, false);
    }

    public void ShowForwardTutorialScreen()
    {
        Requested(nameof(ShowForwardTutorialScreen));
        RequestInterstitial();
        SetActive(forwardJoystickTutorial, true);
    }

    public void HideForwardTutorialScreen()
    {
        Requested(nameof(HideForwardTutorialScreen));
        SetActive(forwardJoystickTutorial, false);
    }

    public void ShowGhostIndicatorTutorial()
    {
        Requested(nameof(ShowGhostIndicatorTutorial));
        RequestInterstitial();
        SetActive(ghostIndicatorTutorial, true);
    }

    public void ShowInventoryTutorial()
    {
        Requested(nameof(ShowInventoryTutorial));
        RequestInterstitial();
        // Movement stays stopped until HideInventoryTutorial resets the speeds; game time runs on
        // meanwhile.
        Controller?.StopMovementAndRotation();
        SetActive(inventoryUseTutorial, true);
    }

    public void HideInventoryTutorial()
    {
        Requested(nameof(HideInventoryTutorial));
        Controller?.ResetMovementAndRotationSpeeds();
        SetActive(inventoryUseTutorial, false);
    }

    /// <summary>Stops the game and shows the hiding controls with their tutorial.</summary>
    public void EnableHideTutorialPanel()
    {
        Requested(nameof(EnableHideTutorialPanel));
        // Scaled time stands still from here; DisableHideTutorialPanel and
        // DisableUnHideTutorialPanel both set it back to 1.
        Time.TimeScale = 0f;
        GameObject? module = World.FindWithTag(LevelSpawner.HideModuleTag);
        // The hiding controls are taken to be the tagged object's first child, so the order of its
        // children matters. If there is none, the tutorial still opens.
        if (module != null && module.Transform.ChildCount > 0) module.Transform.GetChild(0).GameObject.SetActive(true);
        else World.Log.Warning("HUD: no first child of the object tagged \"HideModule\"; the hiding controls are not shown.");
        SetActive(HideBtn, true);
        SetActive(hideTutorial, true);
    }

    public void DisableHideTutorialPanel()
    {
        Requested(nameof(DisableHideTutorialPanel));
        Time.TimeScale = 1f;
        SetActive(hideTutorial, false);
        SetActive(HideBtn, false);
        Constants.LogEvent("Level" + Constants.levelNumber + ":HideTutorial:End");
        // Time and the panels are already restored here, so a missing hint manager costs only the
        // instruction's step and does not leave the game frozen.
        GameObject? hints = World.FindWithTag(Constants.Tags.hint);
        HintManager? manager = hints != null ? hints.GetComponent<HintManager>() : null;
        if (manager != null) manager.UpdateInstruction();
        else World.Log.Warning("HUD: no HintManager on an object tagged \"Hint\"; the instruction does not move on.");
    }

    public void EnableUnHideTutorialPanel()
    {
        Requested(nameof(EnableUnHideTutorialPanel));
        SetActive(HideBtn, true);
        SetActive(unHideTutorial, true);
    }

    public void DisableUnHideTutorialPanel()
    {
        Requested(nameof(DisableUnHideTutorialPanel));
        // Normal speed is set outright although EnableUnHideTutorialPanel does not stop time, so a
        // stop made elsewhere ends here too. HideBtn is left showing.
        Time.TimeScale = 1f;
        SetActive(unHideTutorial, false);
    }

    private void Requested(string operation)
    {
        // Callers pass nameof, so renaming a tutorial method also changes the recorded name and
        // the log text.
        requestedTutorials.Add(operation);
        World.Log.Info("HUD: " + operation);
    }
}
