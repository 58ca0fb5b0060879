/*
 * Plays level 9 from the basement entry to the win. Standing at the entry logs the first event and
 * moves the instruction and the hint on, and the button at the picture then takes it off the wall,
 * into the tray and into the saved tools. The steps must run in this order, as the indices checked
 * after one are the starting point of the next.
 */
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Scenes.Levels;

namespace Game.Tests.Levels;

public class Level09Tests
{
    [Fact]
    public void DownTheStairsTheLastVictimsPictureIsTakenOffTheGalleryWallWinsAndIsSavedForTheBedroom()
    {
        using var play = new LevelPlaythrough(9);
        play.Blind();
        GameObject picture = play.House.Props.LastVictimPicture!;
        Assert.False(play.House.Props.BedroomPicture!.ActiveSelf);
        Assert.Equal(0, play.Hints.instructionIndex);

        play.Stand(Level09Content.BasementEntry + new System.Numerics.Vector3(0f, 0f, -0.2f), 270f);
        Assert.True(play.Logged("Level9:" + Level09Content.BasementEvent));
        Assert.Equal(1, play.Hints.instructionIndex);
        Assert.Equal(1, play.Hints.hintIndex);
        Assert.False(play.Hud.isLevelWon);

        play.UseButtonAt(Level09Content.PictureFloor, new System.Numerics.Vector3(-3f, 0f, 1f), walk: true);
        Assert.True(play.Logged("Level9:" + Level09Content.PictureEvent));
        play.Host.RunSeconds(1.6);
        Assert.False(picture.ActiveSelf);
        Assert.True(play.Has(ToolCatalogue.Picture));
        Assert.Contains(ToolCatalogue.Picture.ToString(), PrefsManager.GetCollectedTools().Split(','));
        // With the 1.6 seconds above this makes 2.1 seconds after the press, by when the level
        // must be won.
        play.Host.RunSeconds(0.5);
        Assert.True(play.Hud.isLevelWon);
        play.AssertAllStepsDone(2);
    }
}
