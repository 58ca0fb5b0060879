/*
 * Runs the gameplay scene for 300 seconds of world time and watches the two walking adults and the
 * dog go round their way points. After each step it counts changes of each one's nextLocation and
 * tracks how long each has stayed near one spot. The totals are judged after the loop, so a
 * failure reports the whole run.
 */
using System.Numerics;
using Game.Npc;
using Game.Scenes.Characters;

namespace Game.Tests.Scenes;

public class HouseholdInSceneTests
{
    [Fact]
    public void TheHouseholdWalksItsLoopsInTheGameplaySceneForFiveMinutesWithoutStalling()
    {
        using var game = new VillainHouseFixture(3);
        game.FreezePlayer();
        NPC_Controller dad = game.Host.World.Find(Household.DadName)!.GetComponent<NPC_Controller>()!;
        NPC_Controller odalie = game.Host.World.Find(Household.OdalieName)!.GetComponent<NPC_Controller>()!;
        DogController dog = game.Host.World.Find(Household.DogName)!.GetComponent<DogController>()!;
        var walkers = new[] { dad.GetComponent<WayPointMovementNPC>()!, odalie.GetComponent<WayPointMovementNPC>()! };
        var arrivals = new int[2];
        // Starting at -1 makes the first index read count as a leg too, so 16 means the first
        // target and fifteen changes.
        var lastIndex = new[] { -1, -1 };
        var lastMove = new double[3];
        var lastAt = new[] { dad.Transform.Position, odalie.Transform.Position, dog.Transform.Position };
        int dogStops = 0, dogLast = -1;
        double longestStill = 0;

        while (game.Host.World.Clock.Time < 300)
        {
            game.Host.Step();
            double now = game.Host.World.Clock.Time;
            for (int i = 0; i < 2; i++)
            {
                if (walkers[i].nextLocation != lastIndex[i]) { arrivals[i]++; lastIndex[i] = walkers[i].nextLocation; }
            }
            if (dog.nextLocation != dogLast) { dogStops++; dogLast = dog.nextLocation; }
            Vector3[] at = [dad.Transform.Position, odalie.Transform.Position, dog.Transform.Position];
            for (int i = 0; i < 3; i++)
            {
                // The reference position moves only when the character is more than 0.5 away from
                // it. Trembling by 0.3 on the spot does not reset the timer, while slow walking
                // adds up until it does.
                if (Vector3.Distance(at[i], lastAt[i]) > 0.5f) { lastAt[i] = at[i]; lastMove[i] = now; }
                // Measured in each step, so a long halt is kept even if the character walks on
                // later. Since lastMove starts at 0, the time before the first move counts as
                // well.
                longestStill = Math.Max(longestStill, now - lastMove[i]);
            }
        }

        // A loop of four points takes well under a minute; every character has gone round several times.
        Assert.All(arrivals, n => Assert.True(n >= 16, $"only {n} legs walked"));
        Assert.True(dogStops >= 16, $"the dog walked only {dogStops} legs");
        Assert.True(longestStill < 15, $"a character stood still for {longestStill:F1} s");
    }
}
