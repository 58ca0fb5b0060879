/*
 * Tests the shared base of pressable spots: when arriving shows the button, what a press does and
 * in which order, and how spots share one button. Tests place the player inside a spot's trigger,
 * press through the fixture and follow the steps on the frame clock. Some results are there as
 * soon as the press returns, while the target particle, the object's flight and the win come at
 * fixed times after it.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class InteractableTests
{
    private static readonly Vector3 SpotPosition = new(0f, 1f, 5f);
    private static readonly Vector3 InFront = new(0f, 0f, 3.5f);

    public enum Between { Nothing, Wall }

    [Theory]
    [InlineData(Between.Nothing, true, 0f, true)]
    [InlineData(Between.Wall, true, 0f, false)]
    [InlineData(Between.Wall, false, 0f, true)]
    // Inside an enormous trigger but beyond the ray's 50 metres.
    [InlineData(Between.Nothing, true, 55f, false)]
    public void ArrivalOffersTheButtonOnlyWhenTheRayReachesThePlayer(Between between, bool precise, float farther, bool shown)
    {
        using var f = new InteractionFixture();
        // At farther = 55 the trigger is 118 m deep around z = 60 and spans z = 1 to 119. The
        // player at z = 3.5 is inside, yet about 56.5 m from the spot, so only the ray's length
        // can refuse him.
        Interactable spot = f.Spot<Interactable>(SpotPosition + new Vector3(0f, 0f, farther), new Vector3(4f, 4f, 4f + 2f * farther + 4f));
        spot.preciseInteraction = precise;
        // The wall fills z = 4.3 to 4.5, between the player at 3.5 and the spot at 5.
        if (between == Between.Wall) f.Thing("Wall", new Vector3(0f, 1f, 4.4f), new Vector3(3f, 3f, 0.2f));
        f.Host.Step();

        f.Arrive(InFront);

        Assert.Equal(shown, f.Button.ActiveSelf);
    }

    [Fact]
    public void ComingIntoSightInsideTheSameTriggerDoesNotTryTheRayAgain()
    {
        using var f = new InteractionFixture();
        f.Spot<Interactable>(SpotPosition, new Vector3(4f, 4f, 6f));
        GameObject wall = f.Thing("Wall", new Vector3(0f, 1f, 4.4f), new Vector3(3f, 3f, 0.2f));
        f.Arrive(InFront);

        wall.SetActive(false);
        // A move of 0.2 m stays inside the trigger (x from -2 to 2), so no new entry is reported.
        // The ray belongs to the entry, and clearing the wall alone does not bring the button.
        f.Arrive(InFront + new Vector3(0.2f, 0f, 0f));

        Assert.False(f.Button.ActiveSelf);
    }

    [Fact]
    public void ThePressRunsTheSharedStepsInOrderAndTheCollectedObjectFliesAway()
    {
        using var f = new InteractionFixture();
        Interactable spot = f.Spot<Interactable>(SpotPosition);
        GameObject model = f.Thing("Model", SpotPosition);
        GameObject related = f.Thing("Glow", SpotPosition);
        GameObject target = f.Thing("NextGlow", SpotPosition);
        target.SetActive(false);
        spot.mObject = model;
        spot.relatedParticle = related;
        spot.targetParticle = target;
        spot.targetEnableTime = 0.3f;
        spot.shouldSendLog = true;
        spot.logEvent = "TookTheKey";
        spot.shouldResetEnemyEncounterTimer = true;
        spot.enemyEncounterResetValue = 25;
        spot.showLevelComplete = true;
        var indexAtInstruction = new List<int>();
        // Notes hintIndex at the moment the event fires. Recording 4 while the value ends at -1
        // proves that the instruction changes before the index is reset.
        HintManager.OnInstructionChanged += () => indexAtInstruction.Add(f.Hints.hintIndex);
        f.Hints.hintIndex = 4;
        f.Arrive(InFront);
        Vector3 start = model.Transform.Position;
        // Taken before the press, as the end point of the flight checked at 1.0 s.
        Vector3 camera = f.Rig.Pivot.Position;

        f.Press();
        double pressed = f.Time;

        Assert.False(f.Button.ActiveSelf);
        Assert.False(spot.objCol!.Enabled);
        Assert.Contains(Constants.EventPrefix + "Level7:TookTheKey", f.Events());
        Assert.Equal(25, f.Mover.enemyEncounterTime);
        Assert.False(related.ActiveSelf);
        Assert.Equal([4], indexAtInstruction);
        Assert.Equal(-1, f.Hints.hintIndex);
        Assert.Same(f.Sounds.CARDCOLLECTION, f.Sounds.efxSource!.Clip);
        Assert.True(f.Sounds.efxSource.IsPlaying);

        f.RunTo(pressed, 0.3);
        Assert.True(target.ActiveSelf);
        f.RunTo(pressed, 0.5);
        // In the first half second the object rises 0.5 m; the remaining second carries it to the
        // camera.
        Assert.Equal(start.Y + 0.5f, model.Transform.Position.Y, 0.02f);
        f.RunTo(pressed, 1.0);
        // Halfway is measured from the starting place, not from the raised point, so the lift no
        // longer counts at 1.0 s.
        Vector3 midpoint = start + (camera - start) / 2f;
        Assert.True(Vector3.Distance(midpoint, model.Transform.Position) < 0.05f, $"at {model.Transform.Position}, expected {midpoint}");
        f.RunTo(pressed, 1.45);
        Assert.True(model.ActiveSelf);
        f.RunTo(pressed, 1.5);
        Assert.False(model.ActiveSelf);
        // The spot going away does not take the win with it: the HUD owns that call.
        spot.GameObject.SetActive(false);
        f.RunTo(pressed, 1.95);
        Assert.False(f.Hud.isLevelWon);
        f.RunTo(pressed, 2.0);
        Assert.True(f.Hud.isLevelWon);
    }

    [Fact]
    public void LoggingWithAnEmptyEventNameWritesNoLine()
    {
        using var f = new InteractionFixture();
        Interactable spot = f.Spot<Interactable>(SpotPosition);
        // The event name is left unset, so the flag alone must not produce a line.
        spot.shouldSendLog = true;
        f.Arrive(InFront);

        f.Press();

        Assert.Empty(f.Events());
    }

    [Fact]
    public void OfTwoSpotsSharingTheButtonTheLaterArrivalOwnsItAndLeavingEitherHidesIt()
    {
        using var f = new InteractionFixture();
        // A covers x = -2.5 to 0.5 and B covers 0 to 3. The player goes to -1.5 (A only), 0.2
        // (both) and 2.5 (B only), so the last move leaves A and hides the button although he is
        // still in B.
        CountingInteractable a = f.Spot<CountingInteractable>(new Vector3(-1f, 1f, 5f), new Vector3(3f, 3f, 5f), "A");
        CountingInteractable b = f.Spot<CountingInteractable>(new Vector3(1.5f, 1f, 5f), new Vector3(3f, 3f, 5f), "B");
        f.Arrive(new Vector3(-1.5f, 0f, 3.5f));
        f.Arrive(new Vector3(0.2f, 0f, 3.5f));

        f.Press();
        Assert.Equal((0, 1), (a.Presses, b.Presses));

        f.Arrive(new Vector3(2.5f, 0f, 3.5f));
        Assert.False(f.Button.ActiveSelf);
    }

    [Fact]
    public void APressWithoutAnArrivalStillCollectsTheObjectInPlace()
    {
        using var f = new InteractionFixture();
        Interactable spot = f.Spot<Interactable>(SpotPosition);
        GameObject model = f.Thing("Model", SpotPosition);
        spot.mObject = model;
        f.Host.Step();

        // Called directly, since without an arrival the button is not shown and Press would fail.
        // The object has no camera to fly to, so a warning is logged, and it still disappears
        // within 1.6 s.
        spot.onInteraction();
        f.Host.RunSeconds(1.6);

        Assert.False(model.ActiveSelf);
        Assert.Contains(f.Host.Warnings(), w => w.Contains("player's camera"));
    }

    private sealed class CountingInteractable : Interactable
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Does not call the base method, so none of the shared steps run and the count shows which
        /// spot received the press.
        /// </summary>
        public override void onInteraction() => Presses++;
    }
}
