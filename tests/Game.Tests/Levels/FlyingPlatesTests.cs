/*
 * Loads whole levels to check that level 11 replaces the table's plates with a throwing trap,
 * while level 10 keeps them.
 */
using System.Numerics;
using Game.Interface;
using Game.Levels;
using Game.Scenes.Levels;
using Game.Tests.Core;
using Game.Tests.Interface;

namespace Game.Tests.Levels;

public class FlyingPlatesTests
{
    [Fact]
    public void Level_11s_plates_fly_over_the_dining_table_and_the_trap_round_it_fails_the_level()
    {
        using var f = new HudFixture(11);
        FlyingObjectsHandler trap = f.Host.World.FindObjectOfType<FlyingObjectsHandler>()!;

        Assert.Equal(FlyingPlates.TrapName, trap.Name);
        Assert.NotNull(trap.pointToThrow);
        Assert.Equal(12, trap.flyingObjects.Length);
        Assert.False(f.Host.Named("Plates").ActiveSelf);

        f.Player.Transform.Position = new Vector3(10f, 0.1f, 0.2f);
        // The fail only has to be scheduled here, not shown, within one second of the player's
        // move.
        f.Host.RunUntil(() => f.Hud.IsInvoking(nameof(HUD.ShowNeedChanceScreen)), 1, "the trap's fail");
        f.Host.RunSeconds(1.05);

        // A thrown object is detached, so a missing parent shows that all twelve have left by this
        // time.
        Assert.All(trap.flyingObjects, o => Assert.Null(o.Transform.Parent));
    }

    [Fact]
    public void Other_levels_keep_the_plates_on_the_table_and_have_no_trap()
    {
        using var f = new HudFixture(10);

        // Inactive objects are searched too, so a trap that was merely switched off would fail
        // this.
        Assert.Null(f.Host.World.FindObjectOfType<FlyingObjectsHandler>(includeInactive: true));
        Assert.True(f.Host.Named("Plates").ActiveSelf);
    }
}
