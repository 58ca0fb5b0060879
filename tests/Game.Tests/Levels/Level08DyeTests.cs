/*
 * Drives ApplyDie directly through EnableShower, once or twice on the same component, because the
 * outcome depends on how many runs it has had. Each run is followed to its end before the next
 * begins, and the final state of the water objects is compared only after the last.
 */
using Engine.Objects;
using Game.Levels;

namespace Game.Tests.Levels;

/// <summary>The dye in the shower on a small scene: each run lets the water fall a second; the second one dyes it.</summary>
public class Level08DyeTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheSecondRunOfTheShowerTurnsItsWaterToTheDyedWater(int runs, bool dyed)
    {
        ApplyDie? shower = null;
        using var scene = new LevelScene(s =>
        {
            shower = s.Object("Shower").AddComponent<ApplyDie>();
            shower.Die = s.Object("Die", active: false);
            shower.PrevWater = s.Object("PrevWater");
            shower.WaterColor = s.Object("WaterColor", active: false);
            shower.WaterShower = s.Object("WaterShower", active: false);
        });
        for (int i = 0; i < runs; i++)
        {
            shower!.EnableShower();
            scene.Host.Step();
            Assert.True(shower.WaterShower!.ActiveSelf);
            // Stops 0.05 s short of the shower's duration, and the next 0.1 s carries it past the
            // end.
            scene.Host.RunSeconds(ApplyDie.ShowerSeconds - 0.05);
            Assert.True(shower.WaterShower.ActiveSelf);
            scene.Host.RunSeconds(0.1);
            Assert.False(shower.WaterShower.ActiveSelf);
        }

        // One run leaves all four objects as they were built; the second flips them all, switching
        // off the shower object itself too.
        Assert.Equal(dyed, shower!.Die!.ActiveSelf);
        Assert.Equal(dyed, shower.WaterColor!.ActiveSelf);
        Assert.Equal(!dyed, shower.PrevWater!.ActiveSelf);
        Assert.Equal(!dyed, shower.GameObject.ActiveSelf);
    }
}
