/*
 * Checks the dog's patrol between two points, its run after a thrown toy, and the flag that holds
 * it still. Yard builds a HouseholdFixture with the dog midway between the points; the fixture has
 * already stepped one frame when it returns, so the dog's first route step is done before a test's
 * first line. Tests then read the animator's State integer, the agent's destination and the route
 * index.
 */
using System.Numerics;
using Engine.Objects;
using Game.Npc;
using Game.Scenes.Characters;
using Game.Tests.Core;
using static Game.Tests.Npc.HouseholdFixture;

namespace Game.Tests.Npc;

public class DogTests
{
    private static int State(DogController dog) => dog.dogAnimator!.GetInteger("State");

    /// <summary>
    /// Locals stand in for the out parameters because a lambda can't capture those; they are copied
    /// out once the fixture has run the callback. The caller owns the returned fixture and must
    /// dispose it.
    /// </summary>
    private static HouseholdFixture Yard(out DogController dog, out WayPoint[] route, bool alert = false, float wait = 2f)
    {
        DogController d = null!;
        WayPoint[] r = [];
        var game = new HouseholdFixture((_, scene) =>
        {
            d = DogRig.Build(scene);
            d.Transform.Position = new Vector3(0f, 0f, -10f);
            // Must be set while the scene is built, since the fixture's constructor steps a frame
            // in which the dog would otherwise set off.
            d.isAlert = alert;
            r = [VillainFixture.Point(scene, new Vector3(-5f, 0f, -10f), wait, EnemyState.Crying), VillainFixture.Point(scene, new Vector3(5f, 0f, -10f), wait, EnemyState.Crying)];
            foreach (WayPoint p in r)
            {
                p.animationToReachWaypoint = EnemyState.Walk;
                p.navAgentSpeed = 2f;
            }
            d.wayPointsData = r;
        });
        dog = d;
        route = r;
        return game;
    }

    [Fact]
    public void EachEnableStartsARouteStepAtOnceAndTheIndexCarriesOn()
    {
        using HouseholdFixture game = Yard(out DogController dog, out WayPoint[] route);
        Assert.Equal(0, dog.nextLocation);
        Assert.Equal(route[0].Transform.Position, dog.navAgent!.Destination);
        Assert.Equal((int)EnemyState.Walk, State(dog));

        game.Host.RunUntil(() => State(dog) == (int)EnemyState.Crying, 10, "the first stop");
        Assert.Equal(0f, dog.navAgent.Speed);
        Assert.Contains(game.Host.InfoLines(), l => l.StartsWith(DogController.RotationLine));

        // The 2 s wait at the first stop has barely begun, so the move to route[1] comes from
        // enabling the component again and not from the wait running out.
        dog.Enabled = false;
        game.Host.Step();
        dog.Enabled = true;
        game.Host.Step();
        Assert.Equal(1, dog.nextLocation);
        Assert.Equal(route[1].Transform.Position, dog.navAgent.Destination);
        Assert.Equal(2f, dog.navAgent.Speed);
    }

    [Fact]
    public void TheThrownToySendsTheDogRunningBarkingAndAPendingStepStillMovesItOn()
    {
        using HouseholdFixture game = Yard(out DogController dog, out WayPoint[] route, wait: 3f);
        game.Host.RunUntil(() => State(dog) == (int)EnemyState.Crying, 10, "the first stop");
        double stopped = game.Time;
        RedirectDog redirect = null!;
        GameObject toy = game.Host.World.CreateObject("Toy");
        // The dog is sent to the position of the toy's child, not of the toy, which stays at its
        // own place.
        toy.CreateChild("Landing").Transform.Position = new Vector3(0f, 0f, 5f);
        toy.SetActive(false);
        GameObject thrower = game.Host.World.CreateObject("Throw");
        thrower.SetActive(false);
        redirect = thrower.AddComponent<RedirectDog>();
        redirect.toy = toy;
        redirect.dog = dog.GameObject;

        thrower.SetActive(true);

        Assert.True(toy.ActiveSelf);
        Assert.Equal((int)EnemyState.Run, State(dog));
        Assert.Equal(new Vector3(0f, 0f, 5f), dog.navAgent!.Destination);
        Assert.True(dog.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying);
        Assert.False(dog.isDistracted);
        // The toy doesn't set isDistracted, so the step scheduled at the first stop still falls
        // due after its 3 s wait and replaces the toy's destination with route[1].
        game.RunTo(stopped + 3 + 2 * Dt);
        Assert.Equal(route[1].Transform.Position, dog.navAgent.Destination);
    }

    [Fact]
    public void ADogHeldInTheEditorStandsStill()
    {
        using HouseholdFixture game = Yard(out DogController dog, out _, alert: true);
        Vector3 at = dog.Transform.Position;
        // An absolute clock time, not five more seconds. The index staying at -1 shows that no
        // route step was ever taken.
        game.RunTo(5);
        Assert.Equal(-1, dog.nextLocation);
        Assert.True(Vector3.Distance(at, dog.Transform.Position) < 0.05f);
    }
}
