/*
 * Plays level 12 through and times the water change on its own. In the full run the soap can be
 * thrown only while the villain swims; the throw then swaps the pool's water, he flees to a far
 * point, and the doll he leaves behind wins the level. The second test builds a small scene
 * holding just the soap, the bottle and the two waters, and measures the swap from the moment the
 * soap is switched on.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Scenes.House;
using Game.Scenes.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class Level12Tests
{
    [Fact]
    public void SoapThrownWhileHeSwimsTurnsTheWaterHeRunsOffAndTheDollHeLeavesWins()
    {
        using var play = new LevelPlaythrough(12);
        play.Blind();
        House house = play.House;
        GameObject throwSpot = play.Host.Named("SoapThrowSpot");
        GameObject body = play.Patrol.Obj!;
        EnemyAnimationController states = play.Villain.GetComponent<EnemyAnimationController>()!;
        // The state is read from the animator at every call, so the waiting conditions below see
        // the current value and not the one from the start.
        int State() => states.animatorController!.GetInteger(EnemyAnimationController.StateParameter);

        play.UseButtonAt(Level12Content.SoapPlace, new Vector3(-2.5f, 0f, -1f), walk: true);
        Assert.True(play.Logged("Level12:" + Level12Content.SoapEvent));
        play.Host.RunSeconds(1.6);
        Assert.True(play.Has(ToolCatalogue.ColouredSoap));
        // Its sparks marked something to take; with it gone they go out too.
        Assert.False(play.Host.Named("ColouredSoapPickup").Transform.Find("Sparkle")!.GameObject.ActiveSelf);

        // On the deck, out of the water, there is nowhere to throw the soap.
        Assert.NotEqual((int)EnemyState.Swimming, State());
        Assert.False(throwSpot.ActiveSelf);
        play.Host.RunUntil(() => State() == (int)EnemyState.Swimming, 60, "his swim");
        // One more step lets the throw spot react to the swim state before it is checked.
        play.Host.Step();
        Assert.True(throwSpot.ActiveSelf);
        // The body is a separate object from the villain that walks the route. It sinks at least
        // 0.5 below the ground inside the basin while he swims, and its local position must be
        // back at zero once he has fled.
        Assert.True(body.Transform.Position.Y < GroundsLayout.GroundY - 0.5f);
        Assert.True(GroundsLayout.PoolBasin.Contains(body.Transform.Position.X, body.Transform.Position.Z));

        play.UseToolAt(Level12Content.ThrowFloor, new Vector3(-3f, 0f, -1.5f), ToolCatalogue.ColouredSoap, walk: true);
        Assert.True(play.Logged("Level12:" + Level12Content.ThrowEvent));
        Assert.Equal(2, play.Hints.instructionIndex);
        // The two waits close in on the swap from both sides: 0.1 second before it is due the old
        // water still shows, and 0.1 second after it the changed water has taken its place.
        play.Host.RunSeconds(Level12Content.BottleSeconds + ChangePoolColor.SwapSeconds - 0.1);
        Assert.True(house.Props.Water!.ActiveSelf);
        play.Host.RunSeconds(0.2);
        Assert.False(house.Props.Water.ActiveSelf);
        Assert.True(house.Props.ChangedWater!.ActiveSelf);

        // He climbs out and runs for the far corner; the doll lies at the edge.
        play.Host.RunUntil(() => Vector3.Distance(play.Villain.Transform.Position, Level12Content.FleePoint) < 1.2f, 20, "his run from the pool");
        Assert.Equal(Vector3.Zero, body.Transform.LocalPosition);
        play.UseButtonAt(Level12Content.DollPlace, new Vector3(2f, 0f, 0.3f), walk: true);
        Assert.True(play.Logged("Level12:" + Level12Content.DollEvent));
        // The win follows the doll's event with a delay and is checked 2.1 seconds after the
        // press.
        play.Host.RunSeconds(2.1);
        Assert.True(play.Hud.isLevelWon);
        play.AssertAllStepsDone(3);
        Assert.Contains(ToolCatalogue.MagicDoll.ToString(), PrefsManager.GetCollectedTools().Split(','));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSoapSwapsThePoolsWaterTwoSecondsAfterItLandsEvenWhenSwitchedOffMeanwhile(bool switchedOff)
    {
        // The builder passed to the scene fills these in, so they are set before the first line
        // that uses them.
        GameObject soap = null!, bottle = null!, water = null!, changed = null!;
        using var scene = new LevelScene(s =>
        {
            bottle = s.Object("Bottle");
            water = s.Object("Water");
            changed = s.Object("ChangedWater", active: false);
            soap = s.Object("Soap", active: false);
            ChangePoolColor colour = soap.AddComponent<ChangePoolColor>();
            colour.Bottle = bottle;
            colour.Water = water;
            colour.ChangedWater = changed;
        });
        // Switching the soap on starts the countdown, so the time is noted right after it and
        // before the first step.
        soap.SetActive(true);
        double landed = scene.Now;
        scene.Host.Step();
        // The countdown has already begun by this step, and switching its own object off must not
        // cancel it.
        if (switchedOff) soap.SetActive(false);
        scene.Host.RunUntil(() => changed.ActiveSelf, 3, "the coloured water");

        // The swap may not come early and may be at most two steps late, since time is only looked
        // at once a step. The 0.001 on both ends takes up rounding.
        Assert.InRange(scene.Now - landed, ChangePoolColor.SwapSeconds - 0.001, ChangePoolColor.SwapSeconds + 2 * LevelScene.Step + 0.001);
        Assert.False(bottle.ActiveSelf);
        Assert.False(water.ActiveSelf);
    }
}
