/*
 * Runs the played house in two levels to check the storm, the swap from outdoor to indoor sound,
 * and the door mat, which is hidden in level 8.
 */
using System.Numerics;
using Game.Levels;
using Game.Scenes.House;
using Game.Tests.Core;
using Game.Tests.Interface;

namespace Game.Tests.Levels;

public class GamePlayAmbienceTests
{
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void The_played_house_storms_swaps_its_ambience_indoors_and_goes_without_the_mat_in_level_8(int level, bool matShown)
    {
        using var f = new HudFixture(level);
        ExteriorEffect storm = f.Host.World.FindObjectOfType<ExteriorEffect>()!;
        EnvironmentSoundChange swap = f.Host.World.FindObjectOfType<EnvironmentSoundChange>()!;

        Assert.NotNull(storm.thunderLigt);
        // The storm and the swap must share one sound object, or going indoors would leave the
        // storm's own sound running.
        Assert.Same(storm.stormSound, swap.exteriorSound);
        Assert.Equal(matShown, f.Host.Named("DoorMat").ActiveSelf);
        Assert.NotNull(f.Host.Named("GraveSoundEffect").GetComponent<GraveSoundEffect>());

        // The flash comes after a wait, so the limit is generous.
        f.Host.RunUntil(() => storm.thunderLigt!.ActiveSelf, 21, "a lightning flash");
        Assert.True(storm.ThunderSound!.IsPlaying);

        f.Player.Transform.Position = HouseLayout.Hall.Spot + new Vector3(0f, 1f, 0f);
        f.Host.Step(3);
        Assert.False(swap.exteriorSound!.GameObject.ActiveSelf);
        Assert.True(swap.interiorSound!.GameObject.ActiveSelf);

    }
}
