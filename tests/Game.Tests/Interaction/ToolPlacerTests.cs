/*
 * Tests what happens when the player uses a tool at a spot, for the plain ToolPlacer and for its
 * variants with a sword, glue, a bat, a cushion and doors. A test builds the spot with
 * InteractionFixture, sets its fields, and only then lets the player arrive, since arrival decides
 * between button, highlight and immediate placing. Press or TapTray then performs the action.
 * Delayed effects are timed from f.Time read straight after the press, and RunTo checks them just
 * before and at the moment they are due.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class ToolPlacerTests
{
    /// <summary>
    /// The spot hangs at y 1 and the player stands on the floor 1.5 units before it, close enough
    /// for Arrive to set it off.
    /// </summary>
    private static readonly Vector3 SpotPosition = new(0f, 1f, 5f);
    private static readonly Vector3 InFront = new(0f, 0f, 3.5f);

    /// <summary>
    /// Folds the spent collider, the button and the tray highlight into one value, so a single
    /// table can describe each case. It is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Outcome { Placed, Button, Highlight, Nothing }

    /// <summary>
    /// A checkpoint places at once without a press, and a plain spot offers the button. A spot that
    /// needs a tool never offers the button here: it lights the tray if the tool is held and
    /// otherwise does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, Outcome.Placed)]
    [InlineData(false, false, false, Outcome.Button)]
    [InlineData(true, false, true, Outcome.Highlight)]
    [InlineData(true, false, false, Outcome.Nothing)]
    public void ArrivalStagesShowsTheButtonOrHighlightsTheTray(bool needsTool, bool checkPoint, bool trayHoldsTool, Outcome expected)
    {
        using var f = new InteractionFixture();
        ToolPlacer spot = f.Spot<ToolPlacer>(SpotPosition);
        spot.isInventoryDependant = needsTool;
        spot.isCheckPoint = checkPoint;
        spot.DependancyTool = ToolCatalogue.Bucket;
        // The tool has to be in the tray before the arrival, because a spot does not notice one
        // added while the player is already inside.
        if (trayHoldsTool) f.Inventory.AddTool(ToolCatalogue.Bucket);

        f.Arrive(InFront);

        // The order of the tests matters: a spent spot is recognised first by its disabled
        // collider, and the highlight is looked at only when the button is off.
        Outcome outcome = !spot.objCol!.Enabled ? Outcome.Placed
            : f.Button.ActiveSelf ? Outcome.Button
            : f.Inventory.highlightedToolPlacer == spot ? Outcome.Highlight
            : Outcome.Nothing;
        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void LeavingClearsTheHighlightAndAToolPickedUpInsideTheSpotWaitsForTheNextArrival()
    {
        using var f = new InteractionFixture();
        ToolPlacer spot = f.Spot<ToolPlacer>(SpotPosition);
        spot.isInventoryDependant = true;
        spot.DependancyTool = ToolCatalogue.Bucket;
        f.Arrive(InFront);

        // The player is already inside, so three frames pass without a highlight. Only walking out
        // and back in makes the spot look at the tray again.
        f.Inventory.AddTool(ToolCatalogue.Bucket);
        f.Host.Step(3);
        Assert.Null(f.Inventory.highlightedToolPlacer);

        f.Leave();
        f.Arrive(InFront);
        Assert.Same(spot, f.Inventory.highlightedToolPlacer);
        f.Leave();
        Assert.Null(f.Inventory.highlightedToolPlacer);
    }

    /// <summary>
    /// Both levels run the tutorial, widen the spot and log its start; they differ in what is saved
    /// after the tray is tapped, 2 in level 3 and 0 in level 4.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void TheTrayTutorialWidensTheSpotAndOnlyLevelThreeRemembersIt(int level, int savedAfterPlacing)
    {
        using var f = new InteractionFixture(level: level);
        ToolPlacer spot = f.Spot<ToolPlacer>(SpotPosition);
        spot.isInventoryDependant = true;
        spot.shouldShowTutorial = true;
        spot.DependancyTool = ToolCatalogue.Ladder;
        f.Inventory.AddTool(ToolCatalogue.Ladder);

        f.Arrive(InFront);
        // The box is widened by the arrival itself, so a size read before Arrive would not be 6.
        Assert.Equal(6f, spot.GetComponent<BoxCollider>()!.Size.X);
        Assert.Contains(Constants.EventPrefix + "Level" + level + ":InventoryTutorial:Start", f.Events());
        Assert.Contains("ShowInventoryTutorial", f.Hud.requestedTutorials);

        f.TapTray();
        Assert.Equal(savedAfterPlacing, PrefsManager.GetInventoryTutorial());
    }

    [Fact]
    public void PlacingWritesTheHintIndexBeforeTheInstructionSwitchesThePrankOnLaterAndSpendsTheSpot()
    {
        using var f = new InteractionFixture();
        ToolPlacer spot = f.Spot<ToolPlacer>(SpotPosition);
        GameObject prank = f.Thing("Prank", SpotPosition);
        prank.SetActive(false);
        spot.mObject = prank;
        spot.mObjectTime = 0.5f;
        spot.hintIndexAfterAction = 3;
        // Even with this off, the index from hintIndexAfterAction must still be written, as the
        // list below shows.
        spot.shouldUpdateHint = false;
        spot.shouldSendLog = true;
        spot.logEvent = "BucketPlaced";
        spot.shouldStopEnemyEncounterCode = true;
        AudioSource sound = spot.GameObject.AddComponent<AudioSource>();
        // With PlayOnAwake off, a playing source can only have been started by the placing.
        sound.PlayOnAwake = false;
        sound.Clip = Game.Assets.GameSounds.Collect;
        spot.mySound = sound;
        // The handler notes the hint index at the instant the instruction changes. The expected
        // list [3] therefore proves two things: the index was written first, and the event fired
        // exactly once.
        var indexAtInstruction = new List<int>();
        HintManager.OnInstructionChanged += () => indexAtInstruction.Add(f.Hints.hintIndex);
        f.Arrive(InFront);

        f.Press();
        double placed = f.Time;

        Assert.Equal([3], indexAtInstruction);
        Assert.False(spot.objCol!.Enabled);
        // Placing hides the button's parent, not just the button, so showing the button again is
        // not enough by itself. That is why the last check asks for ActiveInHierarchy.
        Assert.False(f.Button.Transform.Parent!.GameObject.ActiveSelf);
        // The encounter is a delayed call waiting to run, and stopping it means the pending call
        // is gone.
        Assert.False(f.Mover.IsInvoking(nameof(WayPointMovement.StartEncounter)));
        Assert.True(sound.IsPlaying);
        // The level in the event comes from the fixture, which is at level 7 when the test names
        // none.
        Assert.Contains(Constants.EventPrefix + "Level7:BucketPlaced", f.Events());
        f.RunTo(placed, 0.49);
        Assert.False(prank.ActiveSelf);
        f.RunTo(placed, 0.5);
        Assert.True(prank.ActiveSelf);

        // The next spot's arrival brings the hidden wrapper back with the button.
        f.Leave();
        // The second spot lies on the opposite side of the origin, so the player leaves the first
        // one's reach before arriving.
        f.Spot<Interactable>(new Vector3(0f, 1f, -5f));
        f.Arrive(new Vector3(0f, 0f, -3.5f));
        Assert.True(f.Button.ActiveInHierarchy);
    }

    [Fact]
    public void TheSwordLeavesButtonAndSpotAsTheyAreAndShowsTheSwordForTwoSeconds()
    {
        using var f = new InteractionFixture();
        GameObject sword = f.Thing("Sword", default);
        sword.SetActive(false);
        // The spot is given no reference to this holder, so it has to find the UseSword in the
        // scene itself.
        f.Thing("SwordHolder", default).AddComponent<UseSword>().sword = sword;
        SwordAsToolPlacer spot = f.Spot<SwordAsToolPlacer>(SpotPosition);
        spot.hintIndexAfterAction = 2;
        f.Arrive(InFront);

        f.Press();
        double placed = f.Time;

        // Unlike a plain placer, the sword's spot is not spent: button and collider stay on,
        // though the hint index still moves on.
        Assert.True(f.Button.ActiveSelf);
        Assert.True(spot.objCol!.Enabled);
        Assert.Equal(2, f.Hints.hintIndex);
        Assert.True(sword.ActiveSelf);
        f.RunTo(placed, 1.99);
        Assert.True(sword.ActiveSelf);
        f.RunTo(placed, 2.0);
        Assert.False(sword.ActiveSelf);
    }

    [Fact]
    public void TheGlueDisarmsTheThrowerAndGluesOneWeaponEverySevenTenths()
    {
        using var f = new InteractionFixture();
        var glue = new Engine.Rendering.Material("Glue");
        GluePlacer spot = f.Spot<GluePlacer>(SpotPosition);
        spot.glueOnWeapon = glue;
        spot.throwWeaponToPlayer = f.Thing("Thrower", default).AddComponent<Game.Levels.ThrowWeaponToPlayer>();
        // The order of the array is the order of gluing, which the loop below relies on when it
        // pairs weapons[k] with due[k].
        spot.weapons = Enumerable.Range(0, 3).Select(i => Weapon(f, i)).ToArray();
        spot.mObject = f.Thing("GluePot", default);

        f.Arrive(InFront);

        f.Press();
        double placed = f.Time;

        // The thrower is disarmed at the press, well before the first weapon is glued.
        Assert.False(spot.throwWeaponToPlayer.shouldAttackOnPlayer);
        // The first weapon takes two waits of 0.7 seconds and each later one a further wait, so
        // weapon k is due at 0.7 * (k + 2): 1.4, 2.1, 2.8.
        double[] due = [1.4, 2.1, 2.8];
        for (int k = 0; k < 3; k++)
        {
            // One frame before its time the weapon must still be bare. Materials are compared by
            // reference, so only this very glue instance counts.
            f.RunTo(placed, due[k] - InteractionFixture.Frame);
            Assert.NotSame(glue, Renderer(spot.weapons[k]).SharedMaterial);
            // Each wait ends in the first frame at or after it is due, so every step may add a frame.
            f.RunTo(placed, due[k] + (k + 2) * InteractionFixture.Frame);
            Assert.Same(glue, Renderer(spot.weapons[k]).SharedMaterial);
        }
        Assert.False(spot.mObject.ActiveSelf);
    }

    [Fact]
    public void TheBatTurnsTheViewIsThrownAtOneSecondAndTheFlyingObjectsFollowItAtTwo()
    {
        // The bat's spot is not handed its floating target, which is known by name, so the object
        // is created while the scene is being built, before the spot exists.
        using var f = new InteractionFixture(build: scene => scene.CreateObject(BaseballBatToolPlacer.FloatingTargetName).Transform.Position = new Vector3(2f, 1.5f, 6f));
        BaseballBatToolPlacer spot = f.Spot<BaseballBatToolPlacer>(SpotPosition);
        // The throw point is at x 6 and the spot at x 0, so a pull toward it shows as a positive x
        // velocity.
        spot.pointForBaseballBatThrow = f.Thing("ThrowPoint", new Vector3(6f, 1.5f, 6f));
        GameObject bat = spot.GameObject.CreateChild("Bat");
        Rigidbody body = bat.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = false;
        bat.AddComponent<BoxCollider>().Size = new Vector3(0.1f, 0.1f, 0.8f);
        spot.mObject = bat;
        Game.Levels.FlyingObjectsHandler handler = f.Thing("Flying", default).AddComponent<Game.Levels.FlyingObjectsHandler>();
        GameObject plate = handler.GameObject.CreateChild("Plate");
        plate.AddComponent<Game.Levels.FlyingObject>();
        handler.flyingObjects = [plate];
        f.Arrive(InFront);

        f.Press();
        double placed = f.Time;

        f.RunTo(placed, 0.99);
        // The bat hangs under the spot until it is thrown; losing its parent at one second is the
        // sign of the release.
        Assert.Same(spot.Transform, bat.Transform.Parent);
        f.RunTo(placed, 1.0);
        Assert.Null(bat.Transform.Parent);
        Assert.True(body.UseGravity);
        f.Host.Step(3);
        Assert.True(body.Velocity.X > 0f, "the pull draws the bat toward the throw point");
        // Just after the bat is gone the plate must still be attached. It is let go, and given a
        // body, a second later.
        Assert.Same(handler.Transform, plate.Transform.Parent);
        f.RunTo(placed, 2.0);
        Assert.Null(plate.Transform.Parent);
        Assert.NotNull(plate.GetComponent<Rigidbody>());
        // The objects aim at the bat's own transform, not at the fixed throw point, so they follow
        // it as it moves.
        Assert.Same(bat.Transform, handler.pointToThrow);
    }

    [Fact]
    public void TheCushionFreezesThePlayerUntilASecondAfterItsThrowAndFreesTheDoorAtTen()
    {
        using var f = new InteractionFixture();
        WoopeeCushion carrier = f.Rig.Player.GameObject.AddComponent<WoopeeCushion>();
        GameObject cushion = f.Rig.Player.GameObject.CreateChild("Cushion");
        cushion.Transform.LocalPosition = new Vector3(0f, 1f, 0.5f);
        // Without gravity the upward velocity checked later can only come from the throw, whose
        // target is at y 4.
        cushion.AddComponent<Rigidbody>().UseGravity = false;
        cushion.AddComponent<SphereCollider>().Radius = 0.2f;
        cushion.SetActive(false);
        carrier.woopeeCushionObject = cushion;
        carrier.pointForWoopeeThrow = f.Thing("ThrowPoint", new Vector3(0f, 4f, 8f));
        WoopeeCushionPlacer spot = f.Spot<WoopeeCushionPlacer>(SpotPosition);
        spot.CloseddoorReference = f.Thing("Lock", new Vector3(3f, 1f, 5f)).AddComponent<OpenDoorByKey>();
        DoorManual door = f.Thing("Door", default).AddComponent<DoorManual>();
        // The spot knows only the lock, and the lock knows the door, so freeing the door goes
        // through both references.
        spot.CloseddoorReference.doorObject = door.GameObject;
        door.isClosedDoor = true;
        f.Arrive(InFront);
        // The speed is recorded before the press so that the check at 1.8 seconds can demand the
        // same value back, not merely some speed above zero.
        float walking = f.Rig.Walk.movementSpeed;

        f.Press();
        double placed = f.Time;

        // The timeline from the press: he stands still at once, the cushion appears and is thrown
        // at 0.8, he can walk again at 1.8, and the door is freed at 10.
        f.RunTo(placed, 0.79);
        Assert.Equal(0f, f.Rig.Walk.movementSpeed);
        Assert.False(cushion.ActiveSelf);
        f.RunTo(placed, 0.8);
        Assert.True(cushion.ActiveSelf);
        // The cushion leaves the player's hierarchy as it is thrown, so it flies by its own body
        // rather than moving along with him.
        Assert.Null(cushion.Transform.Parent);
        f.Host.Step(2);
        Assert.True(cushion.GetComponent<Rigidbody>()!.Velocity.Y > 0f);
        f.RunTo(placed, 1.79);
        Assert.Equal(0f, f.Rig.Walk.movementSpeed);
        f.RunTo(placed, 1.8);
        Assert.Equal(walking, f.Rig.Walk.movementSpeed);
        f.RunTo(placed, 9.99);
        Assert.True(door.isClosedDoor);
        f.RunTo(placed, 10.0);
        Assert.False(door.isClosedDoor);
    }

    [Fact]
    public void ADoorLikeSpotSwingsEveryDoorItDescribesAndWarnsAboutTheRest()
    {
        using var f = new InteractionFixture();
        ToolPlacerAsDoor spot = f.Spot<ToolPlacerAsDoor>(SpotPosition);
        GameObject left = f.Thing("Left", default);
        GameObject right = f.Thing("Right", default);
        // Three doors but only two angles and two times: the first two swing by their own entries,
        // and the third has none and is answered with a warning instead of an exception.
        spot.doors = [left, right, f.Thing("Extra", default)];
        spot.doorsOpeningValue = [new Vector3(0f, 90f, 0f), new Vector3(0f, 270f, 0f)];
        spot.doorOpeningTime = [1f, 2f];
        f.Arrive(InFront);

        f.Press();
        double placed = f.Time;

        // Both doors start at the press and each keeps its own duration, so the left is done at
        // one second and the right at two.
        f.RunTo(placed, 1.0);
        Assert.Equal(90f, left.Transform.LocalEulerAngles.Y, 0.1f);
        f.RunTo(placed, 2.0);
        Assert.Equal(270f, right.Transform.LocalEulerAngles.Y, 0.1f);
        Assert.Contains(f.Host.Warnings(), w => w.Contains("matching door lists"));
    }

    private static GameObject Weapon(InteractionFixture f, int i)
    {
        GameObject weapon = f.Thing("Weapon" + i, new Vector3(i, 1f, 8f));
        // Gluing shows as a change of the renderer's shared material, so each weapon needs a
        // renderer.
        weapon.AddComponent<Engine.Rendering.MeshRenderer>();
        return weapon;
    }

    private static Engine.Rendering.MeshRenderer Renderer(GameObject o) => o.GetComponent<Engine.Rendering.MeshRenderer>()!;
}
