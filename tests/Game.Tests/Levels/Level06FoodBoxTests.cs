/*
 * Runs the food box scripts one at a time on hand-built scenes, without the rest of level 6. The
 * draw and the check act after a delay, so their tests let time pass and then read the event log,
 * the active flags and the hint index. The throw happens as soon as its object is activated and is
 * judged by the position and velocity of the spawned box.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The food boxes' scripts on a small scene: the draw, the check after a collection, the throw.</summary>
public class Level06FoodBoxTests
{
    [Fact]
    public void TheDrawStopsWithAWarningWhenFewerThanTwoBoxesAreFree()
    {
        RandomizeBoxes? draw = null;
        GameObject[] boxes = [];
        using var scene = new LevelScene(s =>
        {
            // A box is free while it is inactive, so only box 2 can be drawn. That makes the
            // random result predictable: box 2 is placed, and the second pick finds nothing and
            // warns.
            boxes = Enumerable.Range(0, 4).Select(i => s.Object("Box" + i, active: i != 2)).ToArray();
            draw = s.Object("Draw").AddComponent<RandomizeBoxes>();
            draw.Boxes = boxes;
        }, level: 6);
        scene.Host.RunSeconds(1.1);

        Assert.True(boxes[2].ActiveSelf);
        Assert.Equal(1, draw!.placedCount);
        Assert.Equal(["Level6:DiningRoom:FoodBoxPlaced"], scene.Host.InfoLines().Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal)).Select(l => l[Constants.EventPrefix.Length..]));
        Assert.Contains(scene.Host.Warnings(), w => w.Contains("RandomizeBoxes", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, true, "Level6:TVRoom:FoodBoxCollected", false, 3)]
    [InlineData(1, false, "Level6:TVRoom:FoodBoxCollected", true, -1)]
    [InlineData(4, true, null, false, 3)]
    public void TheCheckLogsTheRoomAndPointsTheHintAtTheBoxStillOutOrShowsTheNextPlace(int index, bool otherOut, string? logged, bool posShown, int hint)
    {
        CheckFoodBoxes? check = null;
        GameObject? pos = null;
        HintManager? hints = null;
        using var scene = new LevelScene(s =>
        {
            GameObject hintObject = s.Object("Hints");
            hintObject.Tag = Constants.Tags.hint;
            hints = hintObject.AddComponent<HintManager>();
            pos = s.Object("Pos", active: false);
            // Models 0 to 2 are always collected here; model 3 alone stands for a box still out,
            // hence the expected hint of 3.
            GameObject[] models = Enumerable.Range(0, 4).Select(i => s.Object("Model" + i, active: i == 3 && otherOut)).ToArray();
            // Built inactive so that its countdown begins when the test activates it, after the
            // hint index has been reset.
            check = s.Object("Check", active: false).AddComponent<CheckFoodBoxes>();
            check.index = index;
            check.OtherBoxes = models;
            check.Pos = pos;
        }, level: 6);
        // A value no box index can have: if it is still -1 at the end, the check left the hint
        // alone, as expected when no box is out.
        hints!.hintIndex = -1;
        check!.GameObject.SetActive(true);
        // Nothing is logged by 1.45 s and the result is there by 1.55 s, which places the check at
        // about 1.5 s.
        scene.Host.RunSeconds(1.45);
        Assert.DoesNotContain(scene.Host.InfoLines(), l => l.Contains("FoodBoxCollected", StringComparison.Ordinal));

        scene.Host.RunSeconds(0.1);
        string[] events = scene.Host.InfoLines().Where(l => l.Contains("FoodBoxCollected", StringComparison.Ordinal)).ToArray();
        // Index 4 lies past the four models and logs no room, yet the hint is still pointed at the
        // box that is out.
        Assert.Equal(logged is null ? [] : [Constants.EventPrefix + logged], events);
        Assert.Equal(posShown, pos!.ActiveSelf);
        Assert.Equal(hint, hints.hintIndex);
        Assert.False(check.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBoxIsThrownFromTheCameraAlongItsForwardDirection()
    {
        GameObject? camera = null;
        using var scene = new LevelScene(s =>
        {
            camera = s.Object("Camera");
            camera.Tag = Constants.Tags.playerCam;
            // A yaw of 90 degrees turns forward from +Z to +X, so the throw should show up in X
            // and leave Y and Z near zero.
            camera.Transform.SetPositionAndRotation(new Vector3(0f, 5f, 0f), Quaternions.Euler(0f, 90f, 0f));
            camera.AddComponent<PlaceFoodBox>().FoodBox = new Template("Box", box =>
            {
                box.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.2f, 0.3f);
                // Without this, falling would add a downward speed and the check on Y would fail.
                box.AddComponent<Rigidbody>().UseGravity = false;
            });
        });
        scene.Object("Throw", active: false).AddComponent<ThrowFoodBox>().GameObject.SetActive(true);
        GameObject thrown = scene.Host.World.AllObjects.Single(o => o.Name == "Box");
        // Compared before any step is run, while the box is still where it was spawned.
        Assert.Equal(camera!.Transform.Position, thrown.Transform.Position);
        scene.Host.Step(2);

        Vector3 velocity = thrown.GetComponent<Rigidbody>()!.Velocity;
        Assert.True(velocity.X > 5f);
        Assert.Equal(0f, velocity.Y, 0.01f);
        Assert.Equal(0f, velocity.Z, 0.01f);
    }
}
