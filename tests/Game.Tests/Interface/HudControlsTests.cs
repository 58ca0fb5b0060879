/*
 * Checks what the HUD's buttons, lessons and overlays do to the player, the clock and the doors.
 * Each test builds a HudFixture for a level, calls the HUD or taps one of its buttons, and reads
 * the effect on the objects concerned. The HUD remembers the door or lock the player stands at,
 * and its buttons act on that one, so a show or enable call has to come before the tap. Lessons
 * hold the game in one of two ways, by stopping the clock or by setting the player's speed to 0,
 * and their closing call has to undo it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class HudControlsTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Leaving_another_door_hides_only_the_close_button_and_only_in_level_1(int level, bool closeStays)
    {
        using var f = new HudFixture(level);
        HUD hud = f.Hud;
        DoorManual near = f.Host.Scene.CreateObject("Near").AddComponent<DoorManual>();
        DoorManual other = f.Host.Scene.CreateObject("Other").AddComponent<DoorManual>();

        hud.showDoorCloseButton(near);
        // Leaving a door that is not the remembered one must not forget the remembered one. In
        // level 1 the close button goes anyway; in level 4 it stays.
        hud.hideDoorButton(other);
        Assert.Equal(closeStays, hud.doorCloseButton!.ActiveSelf);
        Assert.Same(near, hud.rememberedDoor);

        // Leaving the remembered door itself clears the memory and hides both buttons, in either
        // level.
        hud.hideDoorButton(near);
        Assert.Null(hud.rememberedDoor);
        Assert.False(hud.doorCloseButton.ActiveSelf || hud.doorOpenButton!.ActiveSelf);
    }

    [Fact]
    public void The_door_button_works_the_remembered_door_and_does_nothing_without_one()
    {
        using var f = new HudFixture(4);
        HUD hud = f.Hud;
        // No door has been shown yet, so this press has nothing to work on and only has to pass
        // without an exception.
        hud.DoorOpenPressed();

        DoorManual door = f.Host.Scene.CreateObject("Door").AddComponent<DoorManual>();
        hud.showDoorOpenButton(door);
        Assert.True(hud.doorOpenButton!.ActiveSelf);
        Assert.False(hud.doorCloseButton!.ActiveSelf);
        f.Tap(hud.doorOpenButton);

        Assert.True(door.isOpen);
        // The opened door offers its close button at once.
        Assert.False(hud.doorOpenButton.ActiveSelf);
        Assert.True(hud.doorCloseButton.ActiveSelf);
        Assert.Same(door, hud.rememberedDoor);
    }

    [Fact]
    public void Leaving_another_lock_hides_the_key_button_but_keeps_the_remembered_lock()
    {
        using var f = new HudFixture(4);
        HUD hud = f.Hud;
        GameManagerScript store = f.Host.World.FindWithTag(Constants.Tags.manager)!.GetComponent<GameManagerScript>()!;
        DoorManual door = f.Host.Scene.CreateObject("LockedDoor").AddComponent<DoorManual>();
        OpenDoorByKey near = f.Host.Scene.CreateObject("Near").AddComponent<OpenDoorByKey>();
        near.KeyID = 3;
        near.doorObject = door.GameObject;
        OpenDoorByKey other = f.Host.Scene.CreateObject("Other").AddComponent<OpenDoorByKey>();
        // The new lock components get a frame to start before they are used.
        f.Host.Step();

        hud.EnableUnlockKeyBtn(near);
        hud.DisableUnlockKeyBtn(other);
        Assert.False(hud.keyUnlockBtn!.ActiveSelf);
        // Unlike the button, the remembered lock survives another lock's leaving, and it is still
        // set at the end, after the door has been opened.
        Assert.Same(near, hud.rememberedLock);

        hud.EnableUnlockKeyBtn(near);
        f.Tap(hud.keyUnlockBtn);
        // Without key 3 in the inventory the tap changes nothing and the button stays for another
        // try. Once the key is added, the same tap opens the door and hides the button.
        Assert.True(hud.keyUnlockBtn.ActiveSelf);
        Assert.False(door.isOpen);
        store.AddKeyToInventory(3);
        f.Tap(hud.keyUnlockBtn);
        Assert.False(hud.keyUnlockBtn.ActiveSelf);
        Assert.True(door.isOpen);
        Assert.Same(near, hud.rememberedLock);
    }

    [Fact]
    public void Taking_the_controls_freezes_the_player_and_the_walk_animation_and_giving_them_back_leaves_the_animation_off()
    {
        using var f = new HudFixture(4);
        HUD hud = f.Hud;
        // Saved before the freeze, which writes 0 over it, so the test can tell that the same
        // speed comes back.
        float speed = f.Player.myController3D!.movementSpeed;
        Animator walk = f.Player.myController3D.mainCamera!.GetComponent<Animator>()!;

        hud.DisablePlayerControls();
        Assert.Equal(0f, f.Player.myController3D.movementSpeed);
        Assert.Equal(0f, f.Player.myCameraFollowExample!.horizontalRotationSpeed);
        Assert.False(walk.Enabled);
        Assert.False(hud.joyStickControl!.ActiveSelf || hud.ShowObjectivebtn!.ActiveSelf || hud.HUDITems!.ActiveSelf || hud.HintMod!.ActiveSelf);

        hud.EnableControls();
        Assert.Equal(speed, f.Player.myController3D.movementSpeed);
        Assert.True(hud.joyStickControl.ActiveSelf && hud.ShowObjectivebtn.ActiveSelf && hud.HUDITems.ActiveSelf && hud.HintMod.ActiveSelf);
        // Giving the controls back restores the speed and the HUD items but not the walk animator,
        // so code that wants the animation has to enable it itself.
        Assert.False(walk.Enabled);
    }

    [Fact]
    public void The_hide_lesson_stops_the_clock_and_its_end_moves_the_instruction_on()
    {
        using var f = new HudFixture(6);
        HUD hud = f.Hud;
        int instruction = f.Hints.instructionIndex;

        hud.EnableHideTutorialPanel();
        // With the time scale at 0 the game stands still behind the panel, so the end call has to
        // set it back to 1 or the level would stay frozen.
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);
        Assert.True(hud.HideBtn!.ActiveSelf && hud.hideTutorial!.ActiveSelf);
        Assert.True(f.Host.Named("HidingPlace").ActiveSelf);

        hud.DisableHideTutorialPanel();
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.False(hud.HideBtn.ActiveSelf || hud.hideTutorial.ActiveSelf);
        Assert.Equal(instruction + 1, f.Hints.instructionIndex);
        Assert.Contains("Level6:HideTutorial:End", f.Events());
    }

    [Fact]
    public void The_inventory_lesson_holds_the_player_until_a_tool_is_tapped()
    {
        using var f = new HudFixture(4);
        float speed = f.Player.myController3D!.movementSpeed;
        f.Hud.ShowInventoryTutorial();
        // This lesson holds the player through the movement speed, so the old value has to be
        // handed back when it closes.
        Assert.Equal(0f, f.Player.myController3D.movementSpeed);
        Assert.True(f.Hud.inventoryUseTutorial!.ActiveSelf);
        // Showing the lesson also asks for one interstitial ad.
        Assert.Equal(1, f.Ads.InterstitialRequests);

        f.Hud.HideInventoryTutorial();
        Assert.Equal(speed, f.Player.myController3D.movementSpeed);
        Assert.False(f.Hud.inventoryUseTutorial.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_panel_holds_the_clock_while_it_is_up()
    {
        using var f = new HudFixture(4);
        // The clock is held by the TutorialPanel component as its object is shown and let go as it
        // is hidden; the HUD calls only switch the object.
        f.Hud.forwardJoystickTutorial!.AddComponent<TutorialPanel>();
        f.Hud.ShowForwardTutorialScreen();
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);
        f.Hud.HideForwardTutorialScreen();
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void The_hit_shakes_the_camera_for_a_second_and_its_overlay_goes_with_the_danger_alert()
    {
        using var f = new HudFixture(4);
        HUD hud = f.Hud;
        Transform camera = f.Player.myController3D!.mainCamera!.Transform;
        Quaternion rest = camera.LocalRotation;
        WitchIndicatorManager indicator = hud.WitchIndicator!.GetComponent<WitchIndicatorManager>()!;
        // Both alert parts are switched on by hand, so that their being off at the end is the work
        // of HideHitOverlay.
        indicator.Alert!.SetActive(true);
        indicator.AlertIcon!.SetActive(true);

        hud.ShowHitOverlay();
        f.Host.RunSeconds(0.3);
        Assert.True(hud.hitOverlay!.ActiveSelf);
        // At 0.3 seconds the camera is turned away from its rest rotation. At 1.1 seconds the one
        // second shake is over and it has to be back, so repeated hits do not leave it tilted.
        Assert.True(Engine.Maths.Quaternions.Angle(rest, camera.LocalRotation) > 0.01f);
        f.Host.RunSeconds(0.8);
        Assert.True(Engine.Maths.Quaternions.Angle(rest, camera.LocalRotation) < 0.01f);

        hud.HideHitOverlay();
        Assert.False(hud.hitOverlay.ActiveSelf || indicator.Alert.ActiveSelf || indicator.AlertIcon.ActiveSelf);
    }

    [Fact]
    public void Rating_remembers_it_writes_its_event_and_opens_the_store_page()
    {
        using var f = new HudFixture(3);
        f.Hud.rateUsPanel!.SetActive(true);

        f.Hud.RateUsButtonPressed();

        Assert.False(f.Hud.rateUsPanel.ActiveSelf);
        Assert.True(PrefsManager.HasRated());
        Assert.Equal("Level3:RateUsPressed", f.Events()[^1]);
        // Opening the page goes through the platform services, whose recorded calls are searched
        // for the address, so no browser is needed.
        Assert.Contains(f.Host.World.Services.Calls.Calls, c => c.Contains(f.Hud.StorePageUrl, StringComparison.Ordinal));
        Assert.StartsWith("https://", f.Hud.StorePageUrl, StringComparison.Ordinal);
    }

    [Fact]
    public void Quitting_writes_the_level_and_the_instruction_reached()
    {
        using var f = new HudFixture(4);
        f.Hints.UpdateInstruction();
        f.Host.World.Application.Quit();
        // The instruction number is the index, counted from 0, so one update after the start gives
        // 1. The event has to be the last one in the log.
        Assert.Equal("Quit:Level4:Instruction:1", f.Events()[^1]);
    }
}
