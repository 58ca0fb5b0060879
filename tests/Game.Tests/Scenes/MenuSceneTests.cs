using Engine.Input;
using Engine.Interface;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class MenuSceneTests
{
    [Fact]
    public void OffersOneButtonPerOpenLevel()
    {
        using var host = TestGame.Start();
        PrefsManager.SetUnlockedLevel(3);

        host.Load(Constants.Scenes.menu);

        var buttons = host.World.FindObjectsOfType<Button>().Select(b => b.Name).ToList();
        Assert.Equal(["Level1", "Level2", "Level3"], buttons);
    }

    [Fact]
    public void ALevelButtonStoresTheChoiceSavesItAndPlaysThatLevel()
    {
        using var host = TestGame.Start();
        PrefsManager.SetUnlockedLevel(4);
        host.Load(Constants.Scenes.menu);
        host.Step();

        host.Tap(host.Named("Level3").GetComponent<RectTransform>()!.ScreenRect.Center);
        host.Step();

        Assert.Equal(Constants.Scenes.gamePlay, host.Scene.Name);
        Assert.Equal((3, 1, 3), (Constants.levelNumber, Constants.episodeNumber, LevelSpawner.currentLevel));
        Assert.Equal(3, host.World.Prefs.GetInt("Level1", -1));
        // The objective popup holds the level's content back while it types the briefing.
        Assert.Equal("Level3", host.World.FindObjectOfType<LevelData>(includeInactive: true)!.Name);
    }
}
