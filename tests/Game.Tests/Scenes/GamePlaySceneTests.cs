/*
 * Checks that the gameplay scene and the levels it plays fit together: scenes are registered and
 * load, the tags that set-up looks for are present, and each level template yields its starts and
 * route. Tests begin with TestGame.Start. Those about templates load an empty scene and
 * instantiate levels directly, while the tag test chooses an episode and level first and then
 * loads the gameplay scene.
 */
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Scenes;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class GamePlaySceneTests
{
    [Fact]
    public void TheRegistryOffersTheFirstSceneTheMenuAndTheGameplayScene()
    {
        using var host = TestGame.Start();

        Assert.True(GameServices.IsAttached);
        Assert.Equal(SplashScene.Name, SceneRegistry.FirstScene);
        foreach (string name in new[] { SceneRegistry.FirstScene, Constants.Scenes.menu, Constants.Scenes.gamePlay })
        {
            Assert.True(host.World.Scenes.IsRegistered(name), name);
            host.Load(name);
            host.Step();
        }
    }

    [Theory]
    [InlineData(Constants.Tags.player)]
    [InlineData(Constants.Tags.playerCam)]
    [InlineData(Constants.Tags.enemy)]
    [InlineData(Constants.Tags.hud)]
    [InlineData(Constants.Tags.hint)]
    [InlineData(LevelSpawner.HideModuleTag)]
    [InlineData(Tags.MainCamera)]
    public void EveryTagTheLevelSetUpLooksForIsInTheScene(string tag)
    {
        using var host = TestGame.Start();
        // Episode and level are static settings and not arguments of Load, so they have to be set
        // before it.
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(7);

        host.Load(Constants.Scenes.gamePlay);

        Assert.NotNull(host.World.FindWithTag(tag));
    }

    [Fact]
    public void EveryLevelOfEpisodeOneBuildsItsStartsAndRoute()
    {
        using var host = TestGame.Start();
        host.Load("Empty", _ => { });
        Template[] levels = EpisodeOne.Levels();

        // One template per playable level; the index is one behind the name, so levels[0] must
        // become "Level1".
        Assert.Equal(PrefsManager.LastLevel, levels.Length);
        for (int i = 0; i < levels.Length; i++)
        {
            GameObject level = host.World.Instantiate(levels[i]);
            LevelData data = level.GetComponent<LevelData>()!;
            Assert.Equal("Level" + (i + 1), level.Name);
            // Starts and way points must hang under the level object, so that they belong to that
            // instance and go with it.
            Assert.True(data.PlayerStartPosition!.IsChildOf(level.Transform));
            Assert.True(data.ChildStartPosition!.IsChildOf(level.Transform));
            Assert.True(data.shouldChildEnableInLevel);
            Assert.NotEmpty(data.ChildlevelWayPoints);
            Assert.All(data.ChildlevelWayPoints, p => Assert.Equal(Constants.Tags.wayPoint, p.Tag));
            Assert.All(data.ChildlevelWayPoints, p => Assert.True(p.Transform.IsChildOf(level.Transform)));
        }
    }

    [Fact]
    public void EachLoadBuildsAFreshRouteSoAChangedRouteDoesNotLeakIntoARetry()
    {
        using var host = TestGame.Start();
        host.Load("Empty", _ => { });
        Template level = Level03.Create();

        WayPoint[] first = host.World.Instantiate(level).GetComponent<LevelData>()!.ChildlevelWayPoints;
        WayPoint[] second = host.World.Instantiate(level).GetComponent<LevelData>()!.ChildlevelWayPoints;

        Assert.NotSame(first, second);
        // Two different arrays could still hold the same way points, so the elements are compared
        // as well.
        Assert.NotSame(first[0], second[0]);
    }
}
