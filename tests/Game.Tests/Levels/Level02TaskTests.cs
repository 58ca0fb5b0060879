using System.Numerics;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Scenes;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Level 2 from the gate, held until the villain's round starts, to his fit over the sprayed portrait.</summary>
public class Level02TaskTests
{
    [Fact]
    public void The_note_gives_the_code_the_door_opens_and_the_sprayed_portrait_wins_eight_seconds_after_he_sees_it()
    {
        using var play = new LevelPlaythrough(2);
        // Held at the gate until the villain reaches the first point of his round, then 3 s more.
        Assert.Equal("Wait: the Mordrake is making his rounds.", play.Instruction);
        Assert.Equal(0f, play.Player.myController3D!.movementSpeed);
        play.Host.RunUntil(() => play.Hints.instructionIndex == 1, 30, "the villain's round");
        Assert.True(play.Player.myController3D!.movementSpeed > 0f);
        play.Unseen(stopPatrol: true);

        // The locked door: bumping into it holds the player for the hint; the hint turns him to
        // the keypad and the lesson lets him go three seconds later.
        play.Stand(new Vector3(0f, 0f, -7.6f), 0f);
        Assert.True(play.Walk(() => play.Events().Contains("Level2:HintTutorial:Start"), 3), "the bump into the locked door");
        Assert.Equal(ShowTutorialHint.CalloutText, play.Hints.hintTutorialText!.Value);
        play.Click(play.Hints.hintBtn!);
        Assert.Contains("Level2:HintTutorial:End", play.Events());
        Assert.Equal(play.Hints.hints_data[0].Hint, play.Instruction);
        Assert.Equal(0f, play.Player.myController3D!.movementSpeed);
        play.Host.RunSeconds(3.1);
        Assert.True(play.Player.myController3D!.movementSpeed > 0f);

        // Guessing does not open it.
        CheckPassword keypad = play.EnterCode("12");
        Assert.Contains("Level2:WrongPasswordEntered", play.Events());
        Assert.Equal(0, play.Host.World.FindWithTag(Constants.Tags.mainDoor)!.GetComponent<OpenDoor>()!.doorValue);
        play.Click(keypad.Transform.Find("Cancel")!.GameObject);

        Assert.True(play.WalkUpTo(Level02Content.NoteSpot, 270f, () => play.Button.ActiveInHierarchy), "the note's button");
        Assert.False(play.Host.Named("PasswordNote").ActiveSelf);
        play.Click(play.Button);
        play.Host.RunSeconds(1.6);
        Assert.True(play.Host.Named("PasswordNote").ActiveSelf);
        Assert.Equal("Enter the password on the keypad by the front door.", play.Instruction);

        play.EnterCode(GamePlayScene.MainDoorCode);
        Assert.Contains("Level2:CorrectPasswordEntered", play.Events());
        Assert.Equal("Go in and spray paint his portrait in the hall.", play.Instruction);
        play.Host.RunSeconds(1.2);
        play.Stand(new Vector3(0f, 0f, -7.6f), 0f);
        Assert.True(play.Walk(() => play.Player.Transform.Position.Z > -4.5f, 4), "the walk through the open door");

        Assert.True(play.WalkUpTo(Level02Content.SpraySpot, 90f, () => play.Button.ActiveInHierarchy), "the spray can's button");
        play.Click(play.Button);
        Assert.Contains("Level2:" + Level02Content.SprayEvent, play.Events());
        // Out on the front path, away from his sight and his reach.
        play.Stand(new Vector3(0f, GroundsLayout.GroundY, -16f), 180f);
        VandalizeReaction reaction = play.Host.World.FindObjectOfType<VandalizeReaction>(includeInactive: true)!;
        play.Host.RunUntil(() => reaction.hasReacted, 60, "his arrival at the portrait");
        Assert.Equal(0f, play.Player.myController3D!.movementSpeed);
        play.Host.RunSeconds(7.9);
        Assert.False(play.Hud.isLevelWon);
        play.Host.RunSeconds(0.2);

        Assert.True(play.Hud.isLevelWon);
        Assert.Equal(play.LastInstruction, play.Instruction);
    }
}
