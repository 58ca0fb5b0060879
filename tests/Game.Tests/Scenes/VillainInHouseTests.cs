using System.Numerics;
using Game.Npc;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class VillainInHouseTests
{
    [Fact]
    public void Smoke()
    {
        using var game = new VillainHouseFixture(3);
        game.PlacePlayer(new Vector3(0f, 0f, -8f));
        game.FreezePlayer();
        var seen = new List<string>();
        game.Mover.OnWayPointReached += () => seen.Add($"{game.Host.World.Clock.Time:F2} arrive {game.Mover.nextLocation} at {game.VillainPosition}");
        for (int i = 0; i < 60; i++)
        {
            game.Host.RunSeconds(1);
            seen.Add($"{i} {game.VillainPosition} dest {game.Mover.navAgent!.Destination} rem {game.Mover.navAgent.RemainingDistance} alert {game.Villain.isAlert}");
        }
        Assert.Fail(string.Join("\n", seen) + "\n" + string.Join("\n", game.Host.Warnings()));
    }
}
