/*
 * Plays the closing chase against a small test scene and checks its timing and switches. Each test
 * builds its own Chase, whose constructor creates the chaser, cameras, effect and ghost and wires
 * them to one EndCutScene. A test then drives it from outside: Catch brings the player within
 * reach, Hit sends a weapon into the chaser's volume, and the scene's clock is run on. Results are
 * read from the animator's state, the active flags of the wired objects and the HUD. A catch leads
 * to the fail, while a hit leads to the win, with or without a catch before it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Navigation;
using Game.Core;
using Game.Interface;
using Game.Levels;

namespace Game.Tests.Levels;

public class EndCutSceneTests
{
    /// <summary>A chaser standing in its own volume at the origin, with the cut scene's pieces, and the player away from it.</summary>
    private sealed class Chase : IDisposable
    {
        public Chase(bool withEffect = true)
        {
            // The callback fills the properties while the scene is being built, so they are set by
            // the time this constructor returns.
            Scene = new LevelScene(scene =>
            {
                Rig = new CutSceneRig(scene);
                PlayerCam = scene.Object("PlayerCam");
                PlayerCam.Tag = Constants.Tags.playerCam;
                PlayerCam.Transform.Position = LevelScene.Outside + Vector3.UnitY;
                // Starts switched off, so finding it active later proves that the cut scene turned
                // it on.
                Camera = scene.Object("KitchenCam", false);
                Camera.Transform.Position = new Vector3(0f, 3f, -6f);
                GameObject chaser = scene.Zone("Chaser");
                var controller = new AnimatorController("Chaser");
                // The parameter has to be declared on the controller for State to read back what
                // the cut scene sets.
                controller.AddInteger(EndCutScene.StateParameter);
                Animator = chaser.AddComponent<Animator>();
                Animator.Controller = controller;
                Indicator = scene.Object("DangerIndicator").AddComponent<WitchIndicatorManager>();
                Agent = chaser.AddComponent<NavMeshAgent>();
                Cut = chaser.AddComponent<EndCutScene>();
                (Cut.animatorController, Cut.targetCamera, Cut.navAgent) = (Animator, Camera, Agent);
                // A null effect is a supported setup: the hit then takes a shorter path, which one
                // test covers.
                Cut.particleEffect = withEffect ? scene.Object("Effect", false) : null;
                Cut.cinematicChild = scene.Object("CinematicChild");
                Cut.ghostModeChild = scene.Object("Ghost", false);
            });
        }

        public LevelScene Scene { get; }
        public CutSceneRig Rig { get; private set; } = null!;
        public GameObject PlayerCam { get; private set; } = null!;
        public GameObject Camera { get; private set; } = null!;
        public Animator Animator { get; private set; } = null!;
        public EndCutScene Cut { get; private set; } = null!;
        public NavMeshAgent Agent { get; private set; } = null!;
        public WitchIndicatorManager Indicator { get; private set; } = null!;
        /// <summary>
        /// Reads 2 during the chase, 11 after a catch and 7 after a hit.
        /// </summary>
        public int State => Animator.GetInteger(EndCutScene.StateParameter);

        /// <summary>
        /// The chaser stands at the origin, so this puts the player 1.5 units from it; the quarter
        /// second gives the chaser time to notice, and counts towards the later delays.
        /// </summary>
        public void Catch()
        {
            Rig.Player.Transform.Position = new Vector3(1.5f, 0f, 0f);
            Scene.Host.RunSeconds(0.25);
        }

        /// <summary>
        /// Makes a new tagged mover on each call, and needs no catch first.
        /// </summary>
        public void Hit() => Scene.Enter(Scene.Mover("Axe", EndCutScene.WeaponTag));

        /// <summary>Steps until <paramref name="happened"/> holds and gives the seconds from <paramref name="start"/>.</summary>
        public double SecondsSince(double start, Func<bool> happened)
        {
            // Gives up after 20 seconds. As start stays fixed, successive calls measure from the
            // same moment and not from each other.
            Scene.Host.RunUntil(happened, 20, "the step");
            return Scene.Now - start;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_chaser_reaching_the_player_attacks_freezes_him_and_fails_the_level_three_seconds_later()
    {
        using var c = new Chase();
        Assert.True(c.Cut.shouldFollowPlayer);
        Assert.Equal(2, c.State);
        Assert.Same(c.Cut.GameObject, c.Indicator.Enemy);
        Assert.Equal(EndCutScene.ChaseSpeed, c.Agent.Speed);
        c.Scene.Host.RunSeconds(1);
        Assert.Equal(2, c.State);

        c.Catch();
        Assert.Equal(11, c.State);
        Assert.Equal(0f, c.Agent.Speed);
        Assert.False(c.Cut.shouldFollowPlayer);
        Assert.Equal(0.2f, c.Animator.Speed);
        Assert.Equal(0f, c.Rig.Controller.myCameraFollowExample!.horizontalRotationSpeed);
        c.Scene.Host.RunSeconds(1);
        Vector3 facing = Vector3.Transform(Vector3.UnitZ, c.PlayerCam.Transform.Rotation);
        // A dot product above 0.99 means the player's camera points within about 8 degrees of the
        // origin, where the chaser stands.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(-c.PlayerCam.Transform.Position)) > 0.99f);
        Assert.False(c.Scene.Hud.hitOverlay is { ActiveSelf: true });
        // With the 0.25 seconds in Catch and the second above, this comes to 3.35 seconds after
        // the player was moved, just past the three-second fail.
        c.Scene.Host.RunSeconds(2.1);

        Assert.Equal(1f, c.Animator.Speed);
        Assert.False(c.Agent.Enabled);
        Assert.False(c.Scene.Hud.isLevelWon);
        Assert.True(c.Scene.Hud.IsInvoking("ShowNeedChanceScreen"));
    }

    [Fact]
    public void A_hit_soon_after_the_catch_calls_the_fail_off_and_plays_the_closing_timeline_to_the_win()
    {
        using var c = new Chase();
        c.Catch();
        // Keeps the hit at about 1.25 seconds after the catch, inside the three seconds before the
        // fail.
        c.Scene.Host.RunSeconds(1);
        c.Hit();
        double hit = c.Scene.Now;
        Assert.Equal(7, c.State);
        Assert.False(c.Scene.Hud.HUDITems!.ActiveSelf);

        Assert.Equal(1.0, c.SecondsSince(hit, () => !c.Rig.CameraRig.ActiveSelf), 0.03);
        Assert.True(c.Camera.ActiveSelf);
        Assert.Equal(2.0, c.SecondsSince(hit, () => c.Cut.particleEffect!.ActiveSelf), 0.03);
        Assert.Equal(10.0, c.SecondsSince(hit, () => !c.Cut.cinematicChild!.ActiveSelf), 0.05);
        Assert.False(c.Cut.ghostModeChild!.ActiveSelf);
        Assert.Equal(11.0, c.SecondsSince(hit, () => c.Cut.ghostModeChild.ActiveSelf), 0.05);
        Vector3 euler = c.Cut.ghostModeChild.Transform.EulerAngles;
        Assert.Equal(0f, euler.X);
        Assert.Equal(0f, euler.Z);
        Assert.Equal(180f, euler.Y, 1);
        // By now 11 seconds have passed since the hit, far beyond the fail's delay, so a fail
        // still pending would have shown.
        Assert.False(c.Scene.Hud.IsInvoking("ShowNeedChanceScreen"));

        Assert.Equal(15.0, c.SecondsSince(hit, () => c.Scene.Hud.isLevelWon), 0.05);
    }

    [Fact]
    public void Without_an_effect_the_hit_still_swaps_the_camera_and_wins_but_the_ghost_never_shows()
    {
        using var c = new Chase(withEffect: false);
        c.Hit();
        // Just past the camera swap, which comes one second after the hit.
        c.Scene.Host.RunSeconds(1.05);
        Assert.True(c.Camera.ActiveSelf);
        double? win = c.Scene.SecondsToWin();

        // The 1.05 seconds already run and these 13.95 make the same 15 seconds from hit to win as
        // with an effect.
        Assert.Equal(13.95, win!.Value, 0.05);
        Assert.True(c.Cut.cinematicChild!.ActiveSelf);
        Assert.False(c.Cut.ghostModeChild!.ActiveSelf);
    }

    [Fact]
    public void The_last_room_the_player_walks_into_decides_the_closing_camera()
    {
        using var c = new Chase();
        GameObject hallCam = c.Scene.Object("HallCam", false), bedCam = c.Scene.Object("BedCam", false);
        foreach ((string room, GameObject cam, float x) in new[] { ("Hall", hallCam, 20f), ("Bedroom", bedCam, 30f) })
        {
            GameObject volume = c.Scene.Zone(room);
            volume.Transform.Position = new Vector3(x, 0f, 0f);
            RoomCameraSelectors selector = volume.AddComponent<RoomCameraSelectors>();
            (selector.endCutScene, selector.myCameraToEnable) = (c.Cut, cam);
        }

        // Visits the hall and then the bedroom, with a step in each so that its volume sees the
        // player before he moves on.
        foreach (float x in new[] { 20f, 30f })
        {
            c.Rig.Player.Transform.Position = new Vector3(x, 0f, 0f);
            c.Scene.Host.Step();
        }
        c.Hit();
        c.Scene.Host.RunSeconds(1.05);

        Assert.True(bedCam.ActiveSelf);
        Assert.False(hallCam.ActiveSelf);
        Assert.False(c.Camera.ActiveSelf);
    }
}
