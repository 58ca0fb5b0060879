/*
 * Loads three different levels and compares which shared prank groups in the house are active with
 * what SharedPranks.For lists for that level.
 */
using Engine.Hosting;
using Game.Core;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;
using Xunit;

namespace Game.Tests.Scenes;

public class SharedPranksTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(14)]
    public void ALevelKeepsOnlyThePranksItStagesAndEveryLevelKeepsTheClosetLock(int level)
    {
        using HeadlessHost host = TestGame.Start(1f / 64f);
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(level);
        host.Load(Constants.Scenes.gamePlay);
        host.Step(2);
        Game.Scenes.House.House house = host.World.FindObjectOfType<BuiltHouse>()!.House!;

        var groups = PrankSpots.Groups(house).ToDictionary(g => g.Name, g => g.ActiveSelf);
        // Sorting both sides ignores order but still catches a missing or extra group.
        Assert.Equal(PrankSpots.PrankGroups.Order(), groups.Keys.Order());
        foreach ((string name, bool active) in groups) Assert.Equal(SharedPranks.For(level).Contains(name), active);
        // No row here is below 3, so the key must be active in all three.
        Assert.True(host.Named("ClosetKey").ActiveInHierarchy || level < 3);
    }
}
