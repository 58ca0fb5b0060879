/*
 * Checks the tutorial lessons of levels 1 and 3 inside the real scene. Level 1 frees one control
 * at a time and ends by holding the player until his first pickup. In level 3 a manager decides
 * from the saved failure count, the saved key room visit and the direction arrow which lesson to
 * offer, and a visit to the key room leads to an inventory lesson that the next hint tap ends. The
 * saved values outlive a scene, so the tests set them before the code that reads them runs, and
 * the event log shows order and repeats.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;
using Game.Tests.Interface;

namespace Game.Tests.Levels;

/// <summary>The lessons as the real levels carry them, in the gameplay scene.</summary>
public class LevelLessonTests
{
    /// <summary>
    /// Putting the player here sets off the key room visit within a second, without walking him
    /// through the house.
    /// </summary>
    private static readonly Vector3 KeyRoomInside = HouseLayout.KeyRoom.Spot;

    [Fact]
    public void Level_one_walks_then_turns_then_holds_the_player_for_the_first_tool()
    {
        using var f = new HudFixture(1);
        f.Host.Step(2);
        var look = f.Player.myCameraFollowExample!;
        var walk = f.Player.myController3D!;
        // The lesson teaches walking alone, so both turning speeds are zero while he can move.
        Assert.Equal((0f, 0f), (look.horizontalRotationSpeed, look.verticalRotationSpeed));
        Assert.True(walk.movementSpeed > 0f);
        Assert.Equal(TutorialContent.WalkInstruction, f.Hints.InstructionText!.Value);

        f.Player.Transform.Position = TutorialContent.WalkEnd;
        f.Host.RunUntil(() => f.Events().Contains("Level1:Rotate:Start"), 1, "the walk lesson's end");
        Assert.Equal(0f, walk.movementSpeed);
        // Control passes over from walking to turning: the walking speed drops to zero and only
        // the sideways turn gets the player's own speed back, while looking up and down stays
        // locked.
        Assert.Equal(f.Player.myHorizontalRotationSpeed, look.horizontalRotationSpeed);
        Assert.True(look.horizontalRotationSpeed > 0f);
        Assert.Equal(0f, look.verticalRotationSpeed);
        Assert.Equal(TutorialContent.TurnInstruction, f.Hints.InstructionText!.Value);
        Assert.False(f.Host.Named("WalkLesson").ActiveSelf);
        GameObject sign = f.Host.Named("TurnSignHolder");
        Assert.True(sign.ActiveSelf);

        // Still facing up the path, the sign on the left is out of view: nothing more happens.
        f.Host.Step(10);
        Assert.DoesNotContain("Level1:Rotate:End", f.Events());

        // The camera is turned directly, not by a stroke on the screen. The lesson ends because
        // the sign has come into view, however the camera got there.
        f.Player.Transform.Find("PlayerCam")!.LocalRotation = Quaternions.Euler(0f, 270f, 0f);
        f.Host.RunUntil(() => f.Events().Contains("Level1:Collection:Start"), 1, "the turn lesson's end");
        // The events must match this list exactly and in order. Those about instructions are
        // filtered out first, since they are logged in between.
        Assert.Equal(
            ["Level1:MoveForward:Start", "Level1:MoveForward:End", "Level1:Rotate:Start", "Level1:Rotate:End", "Level1:Collection:Start"],
            f.Events().Where(e => e.StartsWith("Level1:", StringComparison.Ordinal) && !e.Contains("Instruction")).ToList());
        // Walking and both ways of turning are now off, which is the hold that lasts until the
        // pickup is taken.
        Assert.Equal((0f, 0f, 0f), (walk.movementSpeed, look.horizontalRotationSpeed, look.verticalRotationSpeed));
        Assert.Equal(2, f.Hints.instructionIndex);
        // The lesson's object goes off by the next step, not necessarily together with its last
        // event.
        f.Host.Step();
        Assert.False(f.Host.Named("TurnLesson").ActiveSelf);

        // The held player is let go by the first pickup, which comes within his reach.
        f.Host.RunUntil(() => f.Host.Named(Game.Scenes.InteractionHud.ButtonName).ActiveInHierarchy, 2, "the first pickup's button");
        // The button's handler is called directly, so no touch has to be aimed at it.
        f.Host.Named(Game.Scenes.InteractionHud.ButtonName).GetComponent<Engine.Interface.Button>()!.OnClick.Invoke();
        f.Host.RunSeconds(2);
        Assert.True(f.Host.World.FindObjectOfType<Game.Interaction.Inventory>()!.CheckItemFromInventory(Game.Interaction.ToolCatalogue.Crowbar));
        Assert.True(walk.movementSpeed > 0f);
    }

    /// <summary>
    /// The lesson is offered when there is at least one failure, no key room visit and no arrow
    /// showing. With one failure and the arrow on, the last row, the hint index stays at 1 and
    /// nothing is offered; in the other rows it goes back to 0, offered or not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, false)]
    [InlineData(1, 0, false, 0, true)]
    [InlineData(3, 0, false, 0, true)]
    [InlineData(1, 1, false, 0, false)]
    [InlineData(1, 0, true, 1, false)]
    public void Manage_offers_the_hint_lesson_again_only_after_a_failure_before_the_key_room(int failures, int keyroom, bool arrow, int hintIndex, bool offered)
    {
        using var f = new HudFixture(3);
        var manager = f.Host.World.FindObjectOfType<ManageLevel3Tutorials>()!;
        GameObject trigger = manager.reachKeyRoomManager!.GameObject;
        // The trigger starts off and the hint index starts at 1, so that finding the trigger on
        // and the index at 0 can only be the manager's doing.
        trigger.SetActive(false);
        PrefsManager.SetLevel3FailCount(failures);
        PrefsManager.SetKeyroomReached(keyroom);
        f.Hints.hintIndex = 1;
        f.Player.origin!.SetActive(arrow);

        manager.Manage();

        Assert.True(trigger.ActiveSelf);
        Assert.Equal(hintIndex, f.Hints.hintIndex);
        Assert.Equal(offered, manager.showHintTutorialObj!.ActiveSelf);
    }

    [Fact]
    public void The_first_key_room_visit_delays_the_encounter_to_45_seconds_and_the_next_hint_tap_ends_the_inventory_lesson()
    {
        using var f = new HudFixture(3);
        WayPointMovement mover = f.Villain.GetComponent<WayPointMovement>()!;
        f.Player.Transform.Position = KeyRoomInside;
        f.Host.RunUntil(() => PrefsManager.GetKeyroomReached() == 1, 1, "the key room");

        List<string> events = f.Events();
        int visit = events.IndexOf("Level3:KeyRoomReached");
        // The new encounter time has to be logged directly after the visit, with no other event
        // between them.
        Assert.True(visit >= 0 && events.IndexOf("Level3:EncounterTimeReset45") == visit + 1);
        Assert.Equal(45, mover.enemyEncounterTime);
        // The encounter must also be scheduled, since a changed number alone would not start it.
        Assert.True(mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        Assert.Equal(1, f.Hints.hintIndex);
        // The hint now available leads to the ladder's place under the key room's high shelf.
        Assert.Equal(TutorialContent.LadderHintText, f.Hints.hints_data[1].Hint);
        Vector3 ladder = f.Host.Named("LadderSpotKeyRoom").Transform.Position;
        // The hint's target is compared with the real place of the ladder spot, so moving one
        // without the other fails here.
        Assert.True(Vector3.Distance(ladder, f.Hints.hints_data[1].RedirectPosition!.Position) < 0.1f);
        Assert.False(f.Host.World.FindObjectOfType<ReachKeyRoom>(includeInactive: true)!.GameObject.ActiveSelf);
        // The lesson was switched on around the player and points him at the hint button for the ladder.
        f.Host.Step(2);
        Assert.Contains("Level3:InventoryTutorialStart", f.Events());

        // The ladder spot the tap arms: its trigger twice as wide in x and z, its inventory lesson on.
        GameObject spot = f.Host.World.CreateObject("LadderPlacer");
        Engine.Physics.BoxCollider box = spot.AddComponent<Engine.Physics.BoxCollider>();
        box.Size = new Vector3(1f, 2f, 1.5f);
        Game.Interaction.ToolPlacer placer = spot.AddComponent<Game.Interaction.ToolPlacer>();
        // The manager is given this stand-alone spot in place of its own, so the effect of the tap
        // can be read from a box of known size.
        f.Host.World.FindObjectOfType<ManageLevel3Tutorials>()!.ladderPacerTutorial = placer;

        // Two taps are made on purpose: the first ends the lesson, and the second may neither log
        // it again nor widen the box again. The box goes from 1 by 2 by 1.5 to 2 by 2 by 3, its
        // height unchanged; a second widening would give 4 and 6.
        f.Hints.UpdateHint();
        f.Hints.UpdateHint();
        Assert.Single(f.Events(), "Level3:InventoryTutorialEnd");
        Assert.Equal(new Vector3(2f, 2f, 3f), box.Size);
        Assert.True(placer.shouldShowTutorial);
    }

    [Fact]
    public void A_later_visit_only_logs_ends_the_arrow_and_leaves_the_encounter_time()
    {
        // The earlier visit has to be saved before the scene loads, so that the level starts up
        // already knowing of it.
        using var f = new HudFixture(3, beforeLoad: () => PrefsManager.SetKeyroomReached(1));
        WayPointMovement mover = f.Villain.GetComponent<WayPointMovement>()!;
        int encounter = mover.enemyEncounterTime;
        f.Hints.hintIndex = 0;
        f.Player.Transform.Position = KeyRoomInside;
        f.Host.RunUntil(() => f.Events().Contains("Level3:KeyRoomReached"), 1, "the key room");

        Assert.DoesNotContain("Level3:EncounterTimeReset45", f.Events());
        Assert.Equal(encounter, mover.enemyEncounterTime);
        // The index was set to 0 above, so -1 shows that this visit took the current hint away.
        Assert.Equal(-1, f.Hints.hintIndex);
        Assert.Contains(f.Events(), e => e.StartsWith("ShowDirectionHint:Level3:End", StringComparison.Ordinal));
        // A later visit offers no inventory lesson, so this tap has none to end.
        f.Hints.UpdateHint();
        Assert.DoesNotContain("Level3:InventoryTutorialEnd", f.Events());
    }

    [Fact]
    public void A_hint_tap_after_leaving_the_level_reaches_no_lesson_of_the_old_scene()
    {
        using var f = new HudFixture(3);
        // The visit leaves a lesson waiting for the next hint tap. Loading the scene again has to
        // drop that wait, or the tap below would reach a lesson whose scene is gone.
        f.Player.Transform.Position = KeyRoomInside;
        f.Host.RunUntil(() => PrefsManager.GetKeyroomReached() == 1, 1, "the key room");

        f.Host.Load(Constants.Scenes.gamePlay);
        f.Host.Step(2);
        f.Hints.UpdateHint();

        Assert.DoesNotContain("Level3:InventoryTutorialEnd", f.Events());
    }

    [Fact]
    public void The_inventory_lesson_ends_once_however_often_it_was_offered()
    {
        using var f = new HudFixture(3);
        var manager = f.Host.World.FindObjectOfType<ManageLevel3Tutorials>()!;
        // Both offers wait for the same tap. If the second were added to the first instead of
        // replacing or ignoring it, the single tap would log the end twice.
        manager.ShowHintForInventory();
        manager.ShowHintForInventory();

        f.Hints.UpdateHint();

        Assert.Single(f.Events(), "Level3:InventoryTutorialEnd");
    }

    [Fact]
    public void A_revive_in_level_three_runs_the_manager_again()
    {
        using var f = new HudFixture(3);
        f.CatchAndWaitForOffer();
        var manager = f.Host.World.FindObjectOfType<ManageLevel3Tutorials>()!;
        // Being caught has already raised the saved count to 1, which is what the manager reads
        // after the revive.
        Assert.Equal(1, PrefsManager.GetLevel3FailCount());
        PrefsManager.SetRelifeCount(1);
        // The revive takes effect within this call, as the checks follow without a step. One
        // failure and no key room visit is the second case of the table above, which offers the
        // lesson with the hint index at 0.
        f.Hud.ShowRewardedAdForRelife();

        // The failure counted, the key room was never reached: the hint lesson is offered again.
        Assert.True(manager.showHintTutorialObj!.ActiveSelf);
        Assert.Equal(0, f.Hints.hintIndex);
    }

    [Fact]
    public void The_danger_gauge_panel_holds_the_game_until_its_button()
    {
        using var f = new HudFixture(3);
        f.Hud.ShowGhostIndicatorTutorial();
        // The panel stops the game by setting the time scale to 0. The steps that follow show that
        // it stays stopped by itself and does not run out.
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);
        f.Host.Step(5);
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);

        f.Tap(f.Child(f.Hud.ghostIndicatorTutorial!, "GotIt"));

        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.False(f.Hud.ghostIndicatorTutorial!.ActiveSelf);
        // The end must be the latest event of all, so nothing may be logged after the panel
        // closes.
        Assert.Equal("Level3:GhostIndicatorTutorial:End", f.Events()[^1]);
    }
}
