/*
 * Tests the household's other movers and the scene helpers around them: walkers with a single
 * destination, the tractor cutscene, a self-starting route walker, room cameras, a root motion
 * volume and a random point sampler. Each test builds its objects in the HouseholdFixture
 * callback, before it runs frames, and then advances the host to the moment of interest. Movers
 * are created inactive where their fields must be set before they start. Trigger tests move a body
 * by its transform and step two frames before reading the result.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Scenes.Characters;
using static Game.Tests.Npc.HouseholdFixture;

namespace Game.Tests.Npc;

public class WalkerTests
{
    /// <summary>
    /// Counts the calls of PerformAction, so the arrival logic of the base class can be tested
    /// without any real action.
    /// </summary>
    private sealed class CountingWalker : GenericWayPointMovement
    {
        public int Actions;

        public override void PerformAction() => Actions++;
    }

    private static T Walker<T>(Scene scene, Vector3 at, Vector3 to) where T : GenericWayPointMovement, new()
    {
        GameObject o = scene.CreateObject("Walker");
        // Inactive until the test switches it on, so the walker cannot start before its agent and
        // destination are set. The caller must activate it.
        o.SetActive(false);
        o.Transform.Position = at;
        T walker = o.AddComponent<T>();
        walker.navAgent = o.AddComponent<NavMeshAgent>();
        walker.navAgent.Speed = 4f;
        // The destination is an object of its own, so a test can move it later and send the walker
        // elsewhere.
        walker.destination = scene.CreateObject("Destination").Transform;
        walker.destination.Position = to;
        return walker;
    }

    /// <summary>
    /// The action fires within 3 m of the destination. At 2 m that holds on the first frame; from
    /// 12 m the walker first has to cover 9 m, a little over two seconds at speed 4.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(12f, false)]
    public void AWalkersActionFiresOnceWhenItComesWithinThreeAndNotAgainAfterAReenable(float distance, bool onTheFirstFrame)
    {
        CountingWalker walker = null!;
        using var game = new HouseholdFixture((_, scene) => walker = Walker<CountingWalker>(scene, Vector3.Zero, new Vector3(distance, 0f, 0f)));
        walker.GameObject.SetActive(true);
        game.Host.Step();
        Assert.Equal(onTheFirstFrame ? 1 : 0, walker.Actions);

        game.Host.RunUntil(() => walker.Actions > 0, 10, "the arrival");
        Assert.True(Vector3.Distance(walker.Transform.Position, walker.destination!.Position) < 3f + 0.1f);
        // Disabling and enabling starts a second walk to a far destination. The count must stay at
        // 1 although the walker comes within 3 m again.
        walker.Enabled = false;
        walker.destination.Position = new Vector3(-15f, 0f, 0f);
        walker.Enabled = true;
        // Half a metre is well inside the 3 m limit, so a second action would have fired by now.
        game.Host.RunUntil(() => walker.navAgent!.RemainingDistance < 0.5f, 10, "the second walk");
        Assert.Equal(1, walker.Actions);
    }

    [Fact]
    public void TheTractorCutsceneHidesTheControlsAndGivesThemBackSixSecondsAfterItArrives()
    {
        TractorWayPointMovement tractor = null!;
        GameObject pad = null!, dad = null!, cinematic = null!, parts = null!, focus = null!, dadFocus = null!, reset = null!;
        HUD hud = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            PlayerController player = scene.CreateObject("PlayerController").AddComponent<PlayerController>();
            pad = scene.CreateObject("Pad");
            player.myCNControl = pad;
            hud = scene.CreateObject("HUD").AddComponent<HUD>();
            hud.ShowObjectivebtn = scene.CreateObject("Objective");
            hud.HUDITems = scene.CreateObject("Items");
            hud.Hintbar = scene.CreateObject("Hints");
            tractor = TractorRig.Build(scene);
            tractor.Transform.Position = new Vector3(-15f, 0f, 0f);
            tractor.destination = scene.CreateObject("Barn").Transform;
            tractor.destination.Position = new Vector3(10f, 0f, 0f);
            // One audio source serves as both engine sound and dialogue, which spares the scene a
            // second one; the test only asks whether the engine sound plays.
            tractor.SonDialogue = tractor.tractorSound;
            dad = scene.CreateObject("Dad");
            dad.SetActive(false);
            tractor.myDad = dad;
            focus = scene.CreateObject("Focus");
            dadFocus = scene.CreateObject("DadFocus");
            dadFocus.Transform.Position = new Vector3(10f, 1.6f, 2f);
            reset = scene.CreateObject("Reset");
            reset.Transform.Position = new Vector3(0f, 1.6f, -5f);
            tractor.camFocusPoint = focus;
            tractor.myDadFocusPoint = dadFocus;
            tractor.cameraResetPoint = reset;
            cinematic = scene.CreateObject("Cinematic");
            parts = scene.CreateObject("LevelParts");
            parts.SetActive(false);
            tractor.Cinematic = cinematic;
            tractor.LevelParts = parts;
        });
        // Checked before the test runs a frame of its own: the controls are already hidden when
        // the fixture is ready.
        Assert.False(pad.ActiveSelf);
        Assert.False(hud.ShowObjectivebtn!.ActiveSelf || hud.HUDITems!.ActiveSelf || hud.Hintbar!.ActiveSelf);
        // The sound is due one second in, with two frames of slack.
        game.RunTo(1 + 2 * Dt);
        Assert.True(tractor.tractorSound!.IsPlaying);

        // Everything that follows is timed from this arrival: after 1 s the camera's focus moves
        // to the father, after 6 s the controls return, and after 8 s the focus goes to the reset
        // point.
        game.Host.RunUntil(() => tractor.actionPerformed, 30, "the tractor's arrival");
        double arrived = game.Time;
        Assert.True(dad.ActiveSelf);
        game.RunTo(arrived + 1 + Dt);
        // The focus object itself is moved to the father's focus point, so positions are compared,
        // not references.
        Assert.Equal(dadFocus.Transform.Position, focus.Transform.Position);
        // One frame before the six seconds are up nothing may have come back; two frames later,
        // controls and level parts are on and the cinematic is off.
        game.RunTo(arrived + 6 - Dt);
        Assert.False(pad.ActiveSelf);
        Assert.True(cinematic.ActiveSelf);
        game.RunTo(arrived + 6 + Dt);
        Assert.True(pad.ActiveSelf && hud.ShowObjectivebtn.ActiveSelf && hud.HUDITems!.ActiveSelf && hud.Hintbar!.ActiveSelf);
        Assert.True(parts.ActiveSelf);
        Assert.False(cinematic.ActiveSelf);
        game.RunTo(arrived + 8 + Dt);
        Assert.Equal(reset.Transform.Position, focus.Transform.Position);
    }

    [Fact]
    public void ASelfStartingRouteWalkerWithoutLoopWalksItsThreePointsAndStops()
    {
        SimpleMovement walker = null!;
        WayPoint[] route = [];
        using var game = new HouseholdFixture((_, scene) =>
        {
            route = [VillainFixture.Point(scene, new Vector3(-4f, 0f, 0f), 0.5f), VillainFixture.Point(scene, new Vector3(0f, 0f, 4f), 0.5f), VillainFixture.Point(scene, new Vector3(4f, 0f, 0f), 0.5f)];
            // Another walker's target on the way, switched on: it is not this walker's arrival.
            VillainFixture.Point(scene, new Vector3(-2f, 0f, 2f)).GetComponent<BoxCollider>()!.Enabled = true;
            GameObject o = scene.CreateObject("Walker");
            // isSelfInit and the route must be in place when the walker starts, so it is activated
            // last.
            o.SetActive(false);
            o.AddComponent<NavMeshAgent>();
            // Arrivals come from the points' trigger boxes, so the walker needs a collider to
            // enter them; raised by 1 m, it meets the boxes, which are centred at that height.
            o.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 1f, 0f);
            walker = o.AddComponent<SimpleMovement>();
            walker.isSelfInit = true;
            walker.wayPointsData = route;
            o.SetActive(true);
        });
        var visited = new List<int>();
        while (game.Time < 30)
        {
            game.Host.Step();
            // Speed 0 marks a stop at a point. The index is noted only when it differs from the
            // last one, so a wait of many frames counts once, and so does the final halt.
            if (walker.navAgent!.Speed == 0f && (visited.Count == 0 || visited[^1] != walker.nextLocation)) visited.Add(walker.nextLocation);
        }
        // A stop at the foreign point, or a walk back to the start, would add an entry or change
        // the order.
        Assert.Equal([0, 1, 2], visited);
        Assert.True(Vector3.Distance(walker.Transform.Position, route[2].Transform.Position) < 1.5f);
    }

    [Fact]
    public void TheRoomViewsFollowTheVillainFromRoomToRoom()
    {
        EnemyCam cams = null!;
        GameObject villain = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            cams = scene.CreateObject("EnemyCam").AddComponent<EnemyCam>();
            cams.CamArray = new GameObject?[4];
            for (int i = 0; i < 4; i++)
            {
                cams.CamArray[i] = scene.CreateObject("View" + i);
                GameObject room = scene.CreateObject("Room" + i);
                room.Transform.Position = new Vector3(i * 4f, 0f, 0f);
                BoxCollider box = room.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                // The rooms stand 4 m apart but are 4.2 m wide, so neighbours overlap by 0.2 m and
                // the villain can be in two at once.
                box.Size = new Vector3(4.2f, 3f, 4f);
                box.Center = new Vector3(0f, 1.5f, 0f);
                RoomTrigger trigger = room.AddComponent<RoomTrigger>();
                trigger.id = i;
                trigger.enemyCamController = cams;
            }
            villain = scene.CreateObject("Villain");
            villain.Tag = Constants.Tags.enemy;
            villain.Transform.Position = new Vector3(8f, 0f, 0f);
            villain.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 1f, 0f);
            // The body makes the triggers notice him; being kinematic, he stays where the test
            // puts him.
            villain.AddComponent<Rigidbody>().IsKinematic = true;
        });
        game.Host.Step(2);
        // He starts at x 8, the centre of room 2, so only view 2 may be on.
        Assert.Equal([false, false, true, false], cams.CamArray.Select(c => c!.ActiveSelf));

        // Straddling the wall between rooms 2 and 3: room 3 is entered before room 2 is left.
        villain.Transform.Position = new Vector3(10f, 0f, 0f);
        game.Host.Step(2);
        Assert.Equal([false, false, false, true], cams.CamArray.Select(c => c!.ActiveSelf));
        // Now he leaves room 2. That late exit must switch off view 2 only and leave view 3 alone.
        villain.Transform.Position = new Vector3(12f, 0f, 0f);
        game.Host.Step(2);
        Assert.Equal([false, false, false, true], cams.CamArray.Select(c => c!.ActiveSelf));

        // With four views, 7 and -1 lie outside the array; such ids must be ignored without an
        // exception and without touching the current view.
        cams.disableEnemyCam(7);
        cams.disableEnemyCam(-1);
        Assert.True(cams.CamArray[3]!.ActiveSelf);
    }

    [Fact]
    public void AnythingEnteringTheRootMotionVolumeLetsTheAlertObjectsAnimationMoveIt()
    {
        Animator animator = null!;
        GameObject walker = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            GameObject alert = scene.CreateObject("Alert");
            // The volume finds the object to animate by this tag, not by what enters it, so a
            // plain crate is enough to set it off.
            alert.Tag = RootMotionOn.AlertTag;
            animator = alert.AddComponent<Animator>();
            // Clear of the floor, which would enter it at the start.
            GameObject volume = scene.CreateObject("Volume");
            volume.Transform.Position = new Vector3(0f, 2f, 0f);
            BoxCollider box = volume.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2f, 2f, 2f);
            volume.AddComponent<RootMotionOn>();
            walker = scene.CreateObject("Crate");
            // The volume covers x -1 to 1, so at x 5 the crate is outside and root motion must
            // still be off after the first frames.
            walker.Transform.Position = new Vector3(5f, 2f, 0f);
            walker.AddComponent<BoxCollider>();
            walker.AddComponent<Rigidbody>().IsKinematic = true;
        });
        game.Host.Step(2);
        Assert.False(animator.ApplyRootMotion);
        walker.Transform.Position = new Vector3(0f, 2f, 0f);
        game.Host.Step(2);
        Assert.True(animator.ApplyRootMotion);
        // Leaving does not undo it: root motion, once on, stays on.
        walker.Transform.Position = new Vector3(5f, 0f, 0f);
        game.Host.Step(2);
        Assert.True(animator.ApplyRootMotion);
    }

    [Fact]
    public void TheRandomPointSamplerFindsWalkablePointsAndOffTheMeshFindsNone()
    {
        RandomPointsOnNavMesh onMesh = null!, offMesh = null!;
        using var game = new HouseholdFixture((_, scene) =>
        {
            onMesh = scene.CreateObject("OnMesh").AddComponent<RandomPointsOnNavMesh>();
            offMesh = scene.CreateObject("OffMesh").AddComponent<RandomPointsOnNavMesh>();
            // Far beyond any floor, so no sample around it can hit the navigation mesh.
            offMesh.Transform.Position = new Vector3(500f, 0f, 500f);
        });
        game.RunTo(3);
        // The tiny search radius demands that the point lie on the mesh itself, not merely near
        // it.
        Assert.True(game.Host.World.Navigation.SamplePosition(onMesh.randomPoint, out _, 0.01f));
        // The extra metre allows for a sample being moved to the nearest walkable place, which may
        // lie slightly outside the range.
        Assert.True(Vector3.Distance(onMesh.randomPoint, Vector3.Zero) <= onMesh.range + 1f);
        // A failed search leaves the point at its initial zero, so zero alone cannot tell a caller
        // whether a point was found.
        Assert.Equal(Vector3.Zero, offMesh.randomPoint);
    }
}
