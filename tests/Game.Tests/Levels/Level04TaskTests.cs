/*
 * Checks how a forced padlock opens the garage, at two scales. The first test plays level 4 in the
 * gameplay scene: the shut side door blocks the player, the crowbar forces it, and the distractor
 * taken from inside wins. The second builds two bare doors and an ApplyObject by hand, to show
 * which door is opened for each combination of doors still standing. Both pin the forcing to about
 * 2.5 s.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 4: the garage forced with the crowbar and the distractor taken from it.</summary>
public class Level04TaskTests
{
    [Fact]
    public void The_crowbar_opens_the_garage_side_door_two_and_a_half_seconds_on_and_the_distractor_wins()
    {
        using var play = new LevelPlaythrough(4, savedTools: "1,2");
        play.Unseen(stopPatrol: true);
        DoorManual side = play.Host.Named("GarageSideDoor").GetComponent<DoorManual>()!;
        DoorManual main = play.Host.Named("MainGarageDoor").GetComponent<DoorManual>()!;
        Assert.True(side.isClosedDoor);
        Assert.True(main.isClosedDoor);
        // Walking at the shut side door gets the player nowhere.
        play.Stand(Level04Content.LockSpot, 90f);
        // The condition is never met, so the stick stays forward for the full 1.5 s, and the
        // player's position afterwards shows whether the door held.
        play.Walk(() => false, 1.5);
        Assert.True(play.Player.Transform.Position.X < 20f);

        Assert.True(play.WalkUpTo(Level04Content.LockSpot, 90f, () => play.Highlighted(ToolCatalogue.Crowbar)), "the crowbar's slot lights at the padlock");
        play.Use(ToolCatalogue.Crowbar);
        // Taken right after the slot is used, so that the time until the padlock vanishes can be
        // measured against the 2.4 to 2.6 s window below.
        double forced = play.Host.World.Clock.FrameTime;
        Assert.Contains("Level4:" + Level04Content.LockBrokenEvent, play.Events());
        play.Host.Step(2);
        Assert.True(play.Host.Named("PryingCrowbar").ActiveSelf);
        GameObject padlock = play.Host.Named("Doorlock");
        play.Host.RunUntil(() => !padlock.ActiveSelf, 3, "the forced padlock");
        Assert.InRange(play.Host.World.Clock.FrameTime - forced, 2.4, 2.6);
        Assert.True(side.isOpen);
        Assert.False(side.isClosedDoor);
        // Only the side door gives way although both were shut, which matches the first case of
        // the theory below.
        Assert.True(main.isClosedDoor);
        Assert.False(play.Host.Named("PryingCrowbar").ActiveSelf);
        play.Host.Step(2);
        Assert.True(play.Host.Named("FallenSideDoor").ActiveSelf);
        Assert.Equal("Take the distractor from the workbench.", play.Instruction);

        // Starts from the spot where the earlier walk was stopped short of X = 20, so getting past
        // 21.5 shows that the doorway is now clear.
        play.Stand(Level04Content.LockSpot, 90f);
        Assert.True(play.Walk(() => play.Player.Transform.Position.X > 21.5f, 4), "the walk through the side door");
        Assert.True(play.WalkUpTo(Level04Content.BenchFront, 0f, () => play.Button.ActiveInHierarchy, distance: 1.5f), "the distractor's button");
        play.Click(play.Button);
        play.Host.RunSeconds(2.1);

        Assert.True(play.Hud.isLevelWon);
        Assert.Contains("Level4:" + Level04Content.DistractorEvent, play.Events());
        // The level began with "1,2" saved; taking the distractor appends its number, 8, to the
        // stored list.
        Assert.Equal("1,2,8", PrefsManager.GetCollectedTools());
        Assert.Equal(play.LastInstruction, play.Instruction);
    }

    // The garage's two doors as the house builds them: a hand-operated frame holding a tagged two-leaf door.
    [Theory]
    [InlineData(true, true, Constants.Tags.garrageDoor)]
    [InlineData(true, false, Constants.Tags.garrageDoor)]
    [InlineData(false, true, Constants.Tags.mainGarrageDoor)]
    [InlineData(false, false, null)]
    public void Forcing_the_lock_opens_the_side_door_first_or_else_the_main_one(bool sideStanding, bool mainStanding, string? opened)
    {
        // These are declared out here because the scene's builder callback fills them in, while
        // the assertions after it need them.
        ApplyObject? apply = null;
        var doors = new Dictionary<string, GameObject>();
        GameObject? padlock = null, tool = null;
        using var scene = new LevelScene(s =>
        {
            foreach ((string tag, bool standing) in new[] { (Constants.Tags.garrageDoor, sideStanding), (Constants.Tags.mainGarrageDoor, mainStanding) })
            {
                GameObject frame = s.Object(tag + "Frame");
                frame.AddComponent<DoorManual>().isClosedDoor = true;
                GameObject door = frame.CreateChild(tag);
                door.Tag = tag;
                OpenDoor swing = door.AddComponent<OpenDoor>();
                swing.leftDoor = door.CreateChild("LeftDoor");
                // An inactive door counts as already gone. With the side door inactive and the
                // main one active, the main one is opened; with both inactive, neither is.
                door.SetActive(standing);
                doors[tag] = door;
            }
            padlock = s.Object("Doorlock");
            tool = s.Object("Crowbar", active: false);
            // Kept inactive while its fields are filled in, so that the forcing starts only when
            // the test activates it.
            GameObject forcing = s.Object("ForceLock", active: false);
            apply = forcing.AddComponent<ApplyObject>();
            apply.Object = tool;
            apply.Doorlock = padlock;
            apply.Door1 = doors[Constants.Tags.garrageDoor];
            apply.Door2 = doors[Constants.Tags.mainGarrageDoor];
        }, level: 4);

        apply!.GameObject.SetActive(true);
        // At 2.45 s the tool still shows and the padlock still hangs; by 2.55 s the forcing is
        // over, which brackets the 2.5 s delay.
        scene.Host.RunSeconds(2.45);
        Assert.True(tool!.ActiveSelf);
        Assert.True(padlock!.ActiveSelf);
        scene.Host.RunSeconds(0.1);

        Assert.False(tool.ActiveSelf);
        Assert.False(apply.GameObject.ActiveSelf);
        // With no door left to open the padlock stays, though the tool and the forcing object are
        // still switched off.
        Assert.Equal(opened is null, padlock.ActiveSelf);
        foreach ((string tag, GameObject door) in doors)
        {
            // The open and closed flags sit on the parent frame, while doorValue sits on the
            // tagged door beneath it.
            DoorManual manual = door.Transform.Parent!.GameObject.GetComponent<DoorManual>()!;
            bool isOpened = tag == opened;
            Assert.Equal(isOpened, manual.isOpen);
            Assert.Equal(!isOpened, manual.isClosedDoor);
            Assert.Equal(isOpened ? 1 : 0, door.GetComponent<OpenDoor>()!.doorValue);
            // Checked for the opened door only, since the other may be active or inactive
            // depending on how the case set it up.
            if (isOpened) Assert.False(door.ActiveSelf);
        }
    }
}
