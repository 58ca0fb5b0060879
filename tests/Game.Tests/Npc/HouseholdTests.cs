/*
 * Checks the household characters: their loop between way points, stuns, chases of the player, and
 * the tap on Odalie that calls the others. Each test builds its cast in the HouseholdFixture
 * callback, triggers one event and steps the clock around the expected deadlines. NPC_Controller
 * handles the events, while the character's WayPointMovementNPC walks the route and is switched
 * off or marked for as long as an event overrides it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Game.Core;
using Game.Npc;
using Game.Scenes.Characters;
using Game.Tests.Core;
using static Game.Tests.Npc.HouseholdFixture;

namespace Game.Tests.Npc;

public class HouseholdTests
{
    [Fact]
    public void ALoopOfTwoPointsAlternatesShowingEachArrivalStateForItsWaitAndIgnoresOtherBoxes()
    {
        NPC_Controller npc = null!;
        WayPointNPC a = null!, b = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            npc = Character(scene, "Dad", new Vector3(0f, 0f, 0f));
            a = HouseholdRig.Point(scene, "A", new Vector3(-4f, 0f, 0f), 90f, 3f, NpcAnimationState.SIT_WORK, 2f);
            b = HouseholdRig.Point(scene, "B", new Vector3(4f, 0f, 0f), -90f, 5f, NpcAnimationState.STAND_LAUGHT, 2f);
            // Another character's target, switched on, on the way from A to B.
            HouseholdRig.Point(scene, "Foreign", new Vector3(0f, 0f, 0f), 0f, 9f, NpcAnimationState.SIT).GetComponent<Engine.Physics.BoxCollider>()!.Enabled = true;
            HouseholdRig.Route(npc, a, b);
        });
        WayPointMovementNPC walker = npc.GetComponent<WayPointMovementNPC>()!;
        var arrivals = new List<(double At, int State, string Point)>();
        int last = -1;
        while (game.Time < 40)
        {
            game.Host.Step();
            int s = State(npc);
            // Records only the frame in which the state changes into one of the two arrival
            // states, so a wait of several seconds counts once. At that moment nextLocation still
            // points at the stop just reached.
            if (s != last && s is (int)NpcAnimationState.SIT_WORK or (int)NpcAnimationState.STAND_LAUGHT) arrivals.Add((game.Time, s, walker.wayPointsData![walker.nextLocation]!.Name));
            last = s;
        }

        // The first leg takes about 2.5 s, then gaps of roughly 7.5 and 9.5 s alternate: arrivals
        // near 2.5, 10, 19.5, 27 and 36.5 s make five within 40 s.
        Assert.True(arrivals.Count >= 5, string.Join(" ", arrivals));
        for (int i = 0; i < arrivals.Count; i++)
        {
            (double at, int state, string point) = arrivals[i];
            Assert.Equal(i % 2 == 0 ? "A" : "B", point);
            Assert.Equal(i % 2 == 0 ? (int)NpcAnimationState.SIT_WORK : (int)NpcAnimationState.STAND_LAUGHT, state);
            if (i + 1 < arrivals.Count)
            {
                // The wait, then a walk of 8 m at 2 m/s (with the start and the stop).
                double gap = arrivals[i + 1].At - at;
                // The gap holds the wait of the point being left, so after A it is 3 s plus about
                // 4 s of walking, accepted from 6.5 to 8.5 s; after B, from 8.5 to 10.5 s.
                Assert.InRange(gap, (i % 2 == 0 ? 3 : 5) + 3.5, (i % 2 == 0 ? 3 : 5) + 5.5);
            }
        }
        Assert.True(game.Host.World.Find("Foreign")!.GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
    }

    [Fact]
    public void AStunHoldsTheCharacterThenGivesBackItsStateAtTheStunsEndAndItsSpeedAndRouteFourSecondsLater()
    {
        NPC_Controller npc = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            npc = Character(scene, "Dad", Vector3.Zero);
            HouseholdRig.Route(npc,
                HouseholdRig.Point(scene, "A", new Vector3(-10f, 0f, 0f), 0f, 1f, NpcAnimationState.SIT, 1.5f),
                HouseholdRig.Point(scene, "B", new Vector3(10f, 0f, 0f), 0f, 1f, NpcAnimationState.SIT, 1.5f));
        });
        // A is 10 m away at 1.5 m/s, nearly 7 s, so at 2 s he is surely still walking.
        game.RunTo(2);
        NavMeshAgent agent = npc.NavAgent!;
        Assert.Equal((int)NpcAnimationState.WALK, State(npc));

        npc.Stunned(2f);
        double t0 = game.Time;
        // Changed after the stun on purpose: the return to WALK below shows that the state was
        // remembered when Stunned was called, not when the stun ended.
        npc.npcAnimationController!.ChangeAnimationState(NpcAnimationState.IDLE);
        Assert.Equal(0f, agent.Speed);
        Assert.True(npc.GetComponent<WayPointMovementNPC>()!.isDeactive);
        game.RunTo(t0 + 2 - Dt);
        Assert.Equal((int)NpcAnimationState.IDLE, State(npc));
        game.RunTo(t0 + 2 + Dt);
        Assert.Equal((int)NpcAnimationState.WALK, State(npc));
        // The pose comes back at 2 s, but speed, stunned flag and route stay held for 4 s more,
        // until 2 + 4 = 6 s.
        game.RunTo(t0 + 6 - Dt);
        Assert.Equal(0f, agent.Speed);
        Assert.True(npc.stunned);
        game.RunTo(t0 + 6 + Dt);
        Assert.Equal(1.5f, agent.Speed);
        Assert.False(npc.stunned);
        Assert.False(npc.GetComponent<WayPointMovementNPC>()!.isDeactive);
        Assert.Contains("WALK and WALK", game.Host.InfoLines());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AChaseGivesUpWhenThePathIsLongerThanThirtyFiveAndWalksTheRouteTwoSecondsLater(bool wall, bool givesUp)
    {
        NPC_Controller npc = null!;
        WayPointNPC b = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            // 30 m in a straight line; round the wall the path is nearly twice that.
            if (wall) VillainFixture.Wall(scene, -28f, 9.8f, 25f, 10.2f);
            npc = Character(scene, "Dad", new Vector3(0f, 0f, -5f));
            b = HouseholdRig.Point(scene, "B", new Vector3(6f, 0f, -8f), 0f, 1f, NpcAnimationState.SIT);
            // A lies where he starts and has a 100 s wait, so he sits down at once and the route
            // can't move him on by itself during the test.
            HouseholdRig.Route(npc, HouseholdRig.Point(scene, "A", new Vector3(0f, 0f, -5f), 0f, 100f, NpcAnimationState.SIT), b);
        });
        game.Player.Transform.Position = new Vector3(0f, 0f, 25f);
        game.Host.RunUntil(() => State(npc) == (int)NpcAnimationState.SIT, 5, "the first stop");

        npc.Alert(game.Player);
        double t0 = game.Time;
        Assert.False(npc.GetComponent<WayPointMovementNPC>()!.Enabled);
        game.RunTo(t0 + 0.1);
        Assert.Equal(givesUp, !npc.isAlert);
        if (!givesUp)
        {
            Assert.Equal((int)NpcAnimationState.RUN, State(npc));
            Assert.Equal(3f, npc.NavAgent!.Speed);
            // Without the wall he is still chasing here, and the rest concerns only giving up.
            return;
        }
        Assert.Null(npc.chaseTarget);
        Assert.Contains("Value to time is 2", game.Host.InfoLines());
        Vector3 stopped = npc.Transform.Position;
        game.RunTo(t0 + 2 - 0.1);
        // The 0.3 m allows for the agent coming to rest. He keeps the RUN state through the 2 s
        // pause, so the state alone doesn't tell that he has stopped.
        Assert.True(Vector3.Distance(npc.Transform.Position, stopped) < 0.3f);
        Assert.Equal((int)NpcAnimationState.RUN, State(npc));
        game.RunTo(t0 + 2 + 0.1);
        Assert.True(npc.GetComponent<WayPointMovementNPC>()!.Enabled);
        Assert.Equal((int)NpcAnimationState.WALK, State(npc));
        // The route goes on to the next point, B, instead of returning to A, where the chase
        // interrupted it.
        Assert.Equal(b.Transform.Position, npc.NavAgent!.Destination);
    }

    [Fact]
    public void AChaseWithinReachNotesTheCatchAndStopsWithTheRouteOff()
    {
        NPC_Controller npc = null!;
        using var game = new HouseholdFixture((_, scene) => npc = Character(scene, "Dad", new Vector3(0f, 0f, 5f)));
        npc.Alert(game.Player);
        game.Host.RunUntil(() => !npc.isAlert, 10, "the catch");
        Assert.Contains(NPC_Controller.CaughtLine, game.Host.InfoLines());
        // 1.25 m is the reach, with 0.2 m added as tolerance.
        Assert.True(Vector3.Distance(npc.Transform.Position, game.Player.Transform.Position) <= 1.25f + 0.2f);
        // Unlike after giving up, the route is still off when the chase ends in a catch.
        Assert.False(npc.GetComponent<WayPointMovementNPC>()!.Enabled);
    }

    [Fact]
    public void TappingOdalieSendsEveryOtherCharacterToThePlayerExceptAStunnedOneAndHerPocketDropsOnceThreeSecondsLater()
    {
        NPC_Controller odalie = null!, dad = null!, uncle = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            odalie = Character(scene, "Odalie", new Vector3(0f, 0f, 0f), Constants.Tags.odalie, pocket: true);
            dad = Character(scene, "Dad", new Vector3(-6f, 0f, 0f));
            uncle = Character(scene, "Uncle", new Vector3(6f, 0f, 0f));
        });
        // 30 s outlasts the test, so he is stunned both at the tap and when the calls are checked.
        uncle.Stunned(30f);
        Vector3 player = game.Player.Transform.Position;
        GameObject pocket = odalie.PocketObject!;

        game.Host.TapObject("Odalie");
        double tapped = game.Time;
        // Moved after the tap but before the next frame: Dad heading for the old position proves
        // that the player's place was read during the tap.
        game.Player.Transform.Position = new Vector3(20f, 0f, 20f);
        game.Host.Step();

        Assert.Equal(player, dad.NavAgent!.Destination);
        Assert.True(dad.GetComponent<WayPointMovementNPC>()!.isDistracted);
        Assert.False(uncle.GetComponent<WayPointMovementNPC>()!.isDistracted);
        Assert.False(odalie.GetComponent<WayPointMovementNPC>()!.isDistracted);
        Vector3 held = pocket.Transform.Position;
        game.RunTo(tapped + 3 - 2 * Dt);
        Assert.False(pocket.ActiveSelf);
        game.RunTo(tapped + 3 + 2 * Dt);
        Assert.True(pocket.ActiveSelf);
        Assert.Null(pocket.Transform.Parent);
        // The pocket object has lost its parent but must appear where it was carried. Only X is
        // compared, so a fall in height doesn't count.
        Assert.Equal(held.X, pocket.Transform.Position.X, 0.01f);

        // Calls the handler directly, without a ray or event data. The drop has already happened,
        // so this second press must not schedule another.
        odalie.OnPointerDown(null!);
        Assert.False(odalie.IsInvoking(nameof(NPC_Controller.DropPocketObject)));
    }
}
