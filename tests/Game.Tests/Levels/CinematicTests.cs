/*
 * Checks the timed sequences of cut scenes: when cameras, actors and sounds come on, when the
 * interface is taken away and given back, and how the owning object ends. Most tests build a
 * CutSceneRig in the LevelScene callback, so there is an interface and a player to act on, then
 * start the sequence by loading, by switching an object on, by entering a zone or by a direct
 * call. Times are pinned by a check just before and another just after the expected moment, and
 * the seconds run in one test add up. A changed wait therefore moves the later checks too.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interface;
using Game.Levels;

namespace Game.Tests.Levels;

public class CinematicTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cinematic_hides_the_interface_shows_its_camera_after_a_second_and_gives_the_interface_back_only_if_asked(bool shouldEnableUI)
    {
        CutSceneRig rig = null!;
        GameObject owner = null!, cam = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            cam = scene.Object("CutSceneCam", false);
            owner = scene.Object("Cinematic");
            Cinematic c = owner.AddComponent<Cinematic>();
            (c.cam, c.shouldEnableUI) = (cam, shouldEnableUI);
        });

        // Read with no step after the load, so the interface has to be gone as soon as the scene
        // is built.
        Assert.Equal([false, false, false, false], CutSceneRig.Shown(s, rig));
        s.Host.RunSeconds(0.95);
        Assert.False(cam.ActiveSelf);
        s.Host.RunSeconds(0.06);
        Assert.True(cam.ActiveSelf);

        // Switching the owner off is what ends the cinematic here. Without shouldEnableUI the
        // interface then stays hidden, and so does the pause button.
        owner.SetActive(false);
        Assert.Equal([shouldEnableUI, shouldEnableUI, shouldEnableUI, shouldEnableUI], CutSceneRig.Shown(s, rig));
        Assert.Equal(shouldEnableUI, s.Hud.pauseBtn!.ActiveSelf);
    }

    [Fact]
    public void The_riding_cinematic_swings_its_focus_to_the_father_and_back_then_speaks_and_ends()
    {
        CutSceneRig rig = null!;
        GameObject owner = null!, focus = null!;
        HorseRidingStartCinematic ride = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            focus = scene.Object("Focus");
            GameObject dad = scene.Object("Dad");
            dad.Transform.Position = new Vector3(4f, 0f, 0f);
            owner = scene.Object("Ride");
            ride = owner.AddComponent<HorseRidingStartCinematic>();
            (ride.camFocusPoint, ride.camLookDad, ride.sonDialogue) = (focus, dad, CutSceneRig.Sound(owner));
            (ride.lookToDadTimeDelay, ride.lookToDadTime, ride.resetPosTimeDelay, ride.resetPosTime) = (1f, 1f, 3f, 1f);
            ride.shouldEnableUI = true;
        });

        s.Host.RunSeconds(2.05);
        Assert.Equal(4f, focus.Transform.Position.X, 2);
        s.Host.RunSeconds(1.05);
        Assert.Single(s.Device.VoicesOf(ride.sonDialogue!));
        s.Host.RunSeconds(1);
        Assert.Equal(0f, focus.Transform.Position.X, 2);
        // The return of the focus does not end the ride. The owner is still on at 4.1 seconds and
        // goes off within the next four.
        Assert.True(owner.ActiveSelf);
        s.Host.RunSeconds(4);

        Assert.False(owner.ActiveSelf);
        Assert.Equal([true, true, true, true], CutSceneRig.Shown(s, rig));
    }

    /// <summary>
    /// Carries the objects of the walk-in scene from the builder to the test. They are null until
    /// WalkInScene has run; the material exists from the start, so the test can ask for that same
    /// instance on the donkey.
    /// </summary>
    private sealed class WalkIn
    {
        public CutSceneRig Rig = null!;
        public GameObject Cinematic = null!, Cam = null!, DisableObj = null!, Owner = null!, Spot = null!;
        public StartCinematic Start = null!;
        public MeshRenderer Donkey = null!;
        public Material Zonkey = new("Zonkey");
    }

    /// <summary>
    /// Fills the given WalkIn while the scene is built and hands the scene to the caller, who has
    /// to dispose it. The camera object is created switched on, so finding it off afterwards is the
    /// work of the component.
    /// </summary>
    private static LevelScene WalkInScene(WalkIn w, bool shouldLevelComplete) => new(scene =>
    {
        w.Rig = new CutSceneRig(scene);
        w.Cinematic = scene.Object("Scene", false);
        w.Cam = scene.Object("Cam");
        w.DisableObj = scene.Object("Fence");
        w.Spot = scene.Object("Spot");
        w.Spot.Transform.Position = new Vector3(0f, 0f, 30f);
        w.Owner = scene.Zone("WalkIn");
        w.Start = w.Owner.AddComponent<StartCinematic>();
        w.Donkey = scene.Object("Donkey").AddComponent<MeshRenderer>();
        (w.Start.cinematic, w.Start.cam, w.Start.disableObj, w.Start.playerChangedPos) = (w.Cinematic, w.Cam, w.DisableObj, w.Spot.Transform);
        (w.Start.donkeyMesh, w.Start.zonkeyMaterial, w.Start.donkeySound) = (w.Donkey, w.Zonkey, CutSceneRig.Sound(w.Owner));
        w.Start.shouldLevelComplete = shouldLevelComplete;
    });

    [Fact]
    public void Walking_into_a_cut_scene_plays_its_timeline_and_wins_once_though_entered_twice()
    {
        var w = new WalkIn();
        using LevelScene s = WalkInScene(w, shouldLevelComplete: true);
        Assert.False(w.Cam.ActiveSelf);

        s.Enter(w.Rig.Player);
        Assert.True(w.Cinematic.ActiveSelf);
        Assert.False(s.Hud.HUDITems!.ActiveSelf);
        Assert.False(s.Hud.ShowObjectivebtn!.ActiveSelf);
        s.Leave(w.Rig.Player);
        s.Host.RunSeconds(0.84);
        Assert.False(w.Cam.ActiveSelf);
        s.Host.RunSeconds(0.06);
        Assert.True(w.Cam.ActiveSelf);
        Assert.False(w.DisableObj.ActiveSelf);
        // The second entry comes while the sequence is running and must not start it again. A
        // restart would delay the change of material and the win, or make a second voice of the
        // donkey sound.
        s.Enter(w.Rig.Player);
        s.Host.RunSeconds(3.0);
        // The renderer was given no material, so null means that the swap has not happened yet;
        // 0.06 seconds later it has.
        Assert.Null(w.Donkey.SharedMaterial);
        s.Host.RunSeconds(0.06);
        Assert.Same(w.Zonkey, w.Donkey.SharedMaterial);
        // Measured from here and not from the entry, so the win is due about 0.9 seconds after the
        // change of material.
        double? win = s.SecondsToWin();

        Assert.Equal(0.9, win!.Value, 0.03);
        Assert.False(w.Owner.ActiveSelf);
        Assert.False(w.Cinematic.ActiveSelf);
        Assert.Equal(30f, w.Rig.Player.Transform.Position.Z);
        s.Host.RunSeconds(2);
        Assert.Single(s.Device.VoicesOf(w.Start.donkeySound!));
    }

    /// <summary>
    /// Runs the same sequence for 5 seconds, past the point where the other case has won. The
    /// owner, the cinematic and the player's new place end up the same, and the win alone is
    /// missing.
    /// </summary>
    [Fact]
    public void A_walk_in_cut_scene_that_does_not_complete_the_level_only_ends()
    {
        var w = new WalkIn();
        using LevelScene s = WalkInScene(w, shouldLevelComplete: false);

        s.Enter(w.Rig.Player);
        s.Host.RunSeconds(5.0);

        Assert.False(w.Owner.ActiveSelf);
        Assert.False(w.Cinematic.ActiveSelf);
        Assert.Equal(30f, w.Rig.Player.Transform.Position.Z);
        Assert.False(s.Hud.isLevelWon);
    }

    [Fact]
    public void The_opening_cut_scene_holds_the_villains_back_and_releases_the_villain_after_its_time()
    {
        GameObject owner = null!, mom = null!, villain = null!, other = null!;
        using var s = new LevelScene(scene =>
        {
            // Built for what it adds to the scene; the test reads the interface through s.Hud and
            // needs no reference to the rig.
            _ = new CutSceneRig(scene);
            villain = scene.Object("Neighbor");
            villain.Tag = Constants.Tags.enemy;
            // A second object with the enemy tag that the spawner does not know. Both are hidden
            // at the start, but the release reaches only the one set as scaryChild, so this one is
            // still off at the end.
            other = scene.Object("Double");
            other.Tag = Constants.Tags.enemy;
            GameObject spawnerObject = scene.Object("Spawner");
            LevelSpawner spawner = spawnerObject.AddComponent<LevelSpawner>();
            spawner.scaryChild = villain;
            spawner.levelEp1 = [new Template("Level", level =>
            {
                LevelData data = level.AddComponent<LevelData>();
                (data.isStartCinematicOn, data.shouldChildEnableInLevel) = (true, true);
            })];
            mom = scene.Object("Mom", false);
            owner = scene.Object("Opening");
            StartCinematicTime c = owner.AddComponent<StartCinematicTime>();
            c.mom = mom;
        });

        Assert.False(villain.ActiveSelf);
        Assert.False(other.ActiveSelf);
        Assert.False(s.Hud.HUDITems!.ActiveSelf);
        Assert.False(s.Hud.ShowObjectivebtn!.ActiveSelf);
        // The checks fall at 0.45, 0.55, 4.95 and 5.05 seconds, which puts the mother at about
        // half a second and the villain at about five.
        s.Host.RunSeconds(0.45);
        Assert.False(mom.ActiveSelf);
        s.Host.RunSeconds(0.1);
        Assert.True(mom.ActiveSelf);
        s.Host.RunSeconds(4.4);
        Assert.False(villain.ActiveSelf);
        s.Host.RunSeconds(0.1);

        Assert.True(villain.ActiveSelf);
        Assert.False(other.ActiveSelf);
        // This owner is destroyed, where other cut scenes here switch theirs off. The hint module
        // and the pause button are back by then, while HUDITems stays hidden.
        Assert.True(owner == null || owner.IsDestroyed);
        Assert.True(s.Hud.HintMod!.ActiveSelf);
        Assert.True(s.Hud.pauseBtn!.ActiveSelf);
        Assert.False(s.Hud.HUDITems.ActiveSelf);
    }

    [Fact]
    public void A_camera_switch_gives_the_controls_back_only_once_the_disables_have_reached_its_count()
    {
        CutSceneRig rig = null!;
        GameObject first = null!, second = null!, camOn = null!, camOff = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            camOn = scene.Object("InsetOn", false);
            camOff = scene.Object("InsetOff");
            first = scene.Zone("Hall");
            TurnOnCamera t = first.AddComponent<TurnOnCamera>();
            (t.CameraToOn, t.CameraToOff, t.IsDisableObjects, t.disabletry) = (camOn, camOff, true, 2);
            second = scene.Zone("Stairs");
            // Switched off before the component is added, so this switch does nothing until the
            // test turns it on near the end.
            second.SetActive(false);
            TurnOnCamera u = second.AddComponent<TurnOnCamera>();
            (u.IsDisableObjects, u.DisablePlayerCam) = (true, false);
        });
        GameObject villain = s.Mover("Neighbor", Constants.Tags.enemy);
        Assert.False(rig.CameraRig.ActiveSelf);

        s.Enter(villain);
        Assert.True(camOn.ActiveSelf);
        Assert.False(camOff.ActiveSelf);
        Assert.False(s.Hud.HUDITems!.ActiveSelf);
        first.SetActive(false);
        Assert.False(s.Hud.HUDITems.ActiveSelf);
        // The count is static and so shared by both switches. It already reads 2 after the first
        // disable, yet the controls are still away; the next disable is the one that gives them
        // back.
        Assert.Equal(2, TurnOnCamera.disableCount);
        first.SetActive(true);
        first.SetActive(false);
        Assert.True(s.Hud.HUDITems.ActiveSelf);

        // Takes the controls away again, so that finding them on afterwards is the work of the
        // second switch. No disabletry is set on it, and its first disable is enough.
        s.Hud.DisablePlayerControls();
        second.SetActive(true);
        second.SetActive(false);
        Assert.True(s.Hud.HUDITems.ActiveSelf);
    }

    [Fact]
    public void The_villain_passing_a_camera_switch_can_give_the_player_his_view_speeds_and_controls_back()
    {
        CutSceneRig rig = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            TurnOnCamera t = scene.Zone("Landing").AddComponent<TurnOnCamera>();
            (t.shouldPlayerCamOn, t.IsEnableObjects) = (true, true);
        });
        Assert.False(rig.CameraRig.ActiveSelf);
        // Disabling the controls sets the speed of the camera follower to 0 but leaves this value
        // alone. The switch has to copy it back, and 500 after the entry shows that it did.
        rig.Controller.myHorizontalRotationSpeed = 500f;
        s.Hud.DisablePlayerControls();
        Assert.Equal(0f, rig.Controller.myCameraFollowExample!.horizontalRotationSpeed);

        s.Enter(s.Mover("Neighbor", Constants.Tags.enemy));

        Assert.True(rig.CameraRig.ActiveSelf);
        Assert.Equal(500f, rig.Controller.myCameraFollowExample.horizontalRotationSpeed);
        Assert.True(s.Hud.HUDITems!.ActiveSelf);
    }

    /// <summary>
    /// The default clip lasts one second, and that is the wait before a and again before b. A loop
    /// waits one second more before it starts over, so the second round begins at 4 and not at 3.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "a@1", "b@2" })]
    [InlineData(true, new[] { "a@1", "b@2", "a@4", "b@5" })]
    public void Legacy_clips_play_in_turn_each_after_the_default_clip_and_a_loop_waits_once_more(bool isLoop, string[] expected)
    {
        LegacyAnimation anim = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject owner = scene.Object("Cue");
            anim = owner.AddComponent<LegacyAnimation>();
            anim.PlayAutomatically = false;
            anim.Clip = new AnimationClip("idle", 1f);
            var a = new AnimationClip("a", 0.5f);
            var b = new AnimationClip("b", 0.5f);
            anim.AddClip(a);
            anim.AddClip(b);
            LegacyAnimationController c = owner.AddComponent<LegacyAnimationController>();
            (c.myAnim, c.clips, c.isLoop) = (anim, [a, b], isLoop);
        });
        // Counts from one step before the current time, and the rounding below absorbs what is
        // left of a step, so the expected starts can be written as whole seconds.
        double start = s.Now - LevelScene.Step;
        var played = new List<string>();
        while (s.Now - start < 5.5)
        {
            AnimationClip? before = anim.PlayingClip;
            double time = anim.ClipTime;
            s.Host.Step();
            // A start shows as a different clip or as a clip time that runs backward, which also
            // catches the same clip played again. The idle clip would be listed as well if it
            // began to play, so its absence from the expected lists is checked too.
            if (anim.PlayingClip != null && (anim.PlayingClip != before || anim.ClipTime < time))
                played.Add($"{anim.PlayingClip.Name}@{Math.Round(s.Now - start)}");
        }

        Assert.Equal(expected, played);
    }

    [Fact]
    public void The_chocolate_is_eaten_in_three_bites_each_with_crumbs_for_two_seconds()
    {
        ChoclateAnim c = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject owner = scene.Object("Chocolate");
            // Adds the audio source before the component and does not assign it, so the component
            // has to find it on its own object.
            CutSceneRig.Sound(owner);
            c = owner.AddComponent<ChoclateAnim>();
            (c.cam, c.particles, c.camOnTime) = (scene.Object("Cam", false), scene.Object("Crumbs", false), 0.5f);
            (c.ChoclateBar1, c.ChoclateBar2, c.ChoclateBar3) = (scene.Object("Bar1"), scene.Object("Bar2"), scene.Object("Bar3"));
            (c.ChoclateBase1, c.ChoclateBase2) = (scene.Object("Base1"), scene.Object("Base2"));
        });

        s.Host.RunSeconds(0.5);
        Assert.True(c.cam!.ActiveSelf);
        // The bites fall at 2, 4 and 6 seconds. The first takes a bar and a base, the second a
        // bar, and by the third the last bar and base are gone. The crumbs of the third bite run
        // out at 8, just before the final check.
        s.Host.RunSeconds(1.5);
        Assert.False(c.ChoclateBar1!.ActiveSelf);
        Assert.False(c.ChoclateBase1!.ActiveSelf);
        Assert.True(c.ChoclateBar2!.ActiveSelf);
        Assert.True(c.particles!.ActiveSelf);
        s.Host.RunSeconds(2);
        Assert.False(c.ChoclateBar2.ActiveSelf);
        Assert.True(c.particles.ActiveSelf);
        s.Host.RunSeconds(2);
        Assert.False(c.ChoclateBar3!.ActiveSelf);
        Assert.True(c.ChoclateBase2!.ActiveSelf == false);
        s.Host.RunSeconds(2.05);
        Assert.False(c.particles.ActiveSelf);
        Assert.Equal(3, s.Device.VoicesOf(c.GetComponent<AudioSource>()!).Count());
    }

    [Fact]
    public void A_cut_out_animation_takes_the_interface_away_plays_its_truck_a_second_later_and_gives_it_back()
    {
        CutSceneRig rig = null!;
        FirstCutOut cut = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            GameObject owner = scene.Object("CutOut");
            cut = owner.AddComponent<FirstCutOut>();
            cut.truckSound = CutSceneRig.Sound(owner);
        });

        cut.DisableAllUI();
        // The third of the four flags stays true: this cut-out hides less than the cinematics
        // above, which clear all four.
        Assert.Equal([false, false, true, false], CutSceneRig.Shown(s, rig));
        Assert.False(s.Hud.Hintbar!.ActiveSelf);
        s.Host.RunSeconds(0.96);
        Assert.Empty(s.Device.VoicesOf(cut.truckSound!));
        s.Host.RunSeconds(0.06);
        Assert.Single(s.Device.VoicesOf(cut.truckSound!));
        cut.EnableAllUI();

        Assert.Equal([true, true, true, true], CutSceneRig.Shown(s, rig));
        Assert.True(s.Hud.Hintbar.ActiveSelf);
        Assert.False(cut.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_blackout_takes_the_view_away_for_its_time_then_gives_it_back_and_ends()
    {
        CutSceneRig rig = null!;
        GameObject owner = null!;
        using var s = new LevelScene(scene =>
        {
            rig = new CutSceneRig(scene);
            // Created switched off, so the two seconds begin at SetActive(true) below and not at
            // the load.
            owner = scene.Object("Blackout", false);
            owner.AddComponent<DisableAfterTime>().disableTime = 2f;
        });

        owner.SetActive(true);
        Assert.False(rig.CameraRig.ActiveSelf);
        Assert.False(s.Hud.HUDITems!.ActiveSelf);
        s.Host.RunSeconds(1.96);
        Assert.False(rig.CameraRig.ActiveSelf);
        s.Host.RunSeconds(0.06);

        Assert.True(rig.CameraRig.ActiveSelf);
        Assert.True(s.Hud.HUDITems.ActiveSelf);
        Assert.True(s.Hud.ShowObjectivebtn!.ActiveSelf);
        Assert.False(owner.ActiveSelf);
    }

    /// <summary>
    /// Puts four unrelated steps into one scene. The rope and the gate are triggered by hand, while
    /// the cutout and the brief run on the clock from the load, so the time spent on the first two
    /// counts towards their waits.
    /// </summary>
    [Fact]
    public void Cut_scene_steps_switched_on_from_outside_show_and_hide_what_they_name()
    {
        GameObject rope = null!, fall = null!, gate = null!, part1 = null!, part2 = null!, canvas = null!, brief = null!;
        RopeCut cut = null!;
        using var s = new LevelScene(scene =>
        {
            rope = scene.Object("Rope");
            // The knife gets no reference to the rope, so the tag is what lets it find the object
            // to hide.
            rope.Tag = RopeCut.RopeTag;
            fall = scene.Object("Fall", false);
            cut = scene.Object("Knife").AddComponent<RopeCut>();
            cut.cinematic = fall;
            gate = scene.Object("GateScene", false);
            EnableCinematic e = scene.Zone("Gate").AddComponent<EnableCinematic>();
            e.Cinematic = gate;
            (part1, part2, canvas) = (scene.Object("Part1"), scene.Object("Part2", false), scene.Object("Canvas"));
            scene.Hud.HintMod = scene.Object("HintModule", false);
            Level6Cutout l = scene.Object("Cutout").AddComponent<Level6Cutout>();
            (l.part1, l.part2, l.canvas) = (part1, part2, canvas);
            brief = scene.Object("Brief");
            brief.AddComponent<Mordrakee>();
        });

        cut.OnRopeCut();
        Assert.False(rope.ActiveSelf);
        Assert.True(fall.ActiveSelf);
        s.Enter(s.Mover("Neighbor", Constants.Tags.enemy));
        Assert.True(gate.ActiveSelf);
        s.Host.RunSeconds(1.94);
        Assert.True(part1.ActiveSelf);
        // At about two seconds the first part gives way to the second, the canvas goes and the
        // hint module, created switched off, comes on. The brief follows at about seven seconds,
        // between the last two checks.
        s.Host.RunSeconds(0.06);
        Assert.Equal([false, true, false, true], new[] { part1.ActiveSelf, part2.ActiveSelf, canvas.ActiveSelf, s.Hud.HintMod!.ActiveSelf });
        s.Host.RunSeconds(4.9);
        Assert.True(brief.ActiveSelf);
        s.Host.RunSeconds(0.1);
        Assert.False(brief.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Legacy_clips_with_an_empty_list_wait_for_ever_when_looping_and_stop_otherwise(bool isLoop)
    {
        GameObject owner = null!;
        using var s = new LevelScene(scene =>
        {
            owner = scene.Object("Cue");
            LegacyAnimation anim = owner.AddComponent<LegacyAnimation>();
            anim.Clip = new AnimationClip("idle", 1f);
            LegacyAnimationController c = owner.AddComponent<LegacyAnimationController>();
            (c.myAnim, c.isLoop) = (anim, isLoop);
        });
        s.Host.RunSeconds(3.5);
        // Other routines may be running in the world, so the test compares the count before and
        // after the owner is switched off. A drop of 1 means that the looping controller was still
        // waiting; 0 means that its routine had already ended.
        int running = s.Host.World.Routines.Count;
        owner.SetActive(false);

        Assert.Equal(isLoop ? 1 : 0, running - s.Host.World.Routines.Count);
    }
}
