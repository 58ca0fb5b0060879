/*
 * Tests the small lesson components one at a time. Each test passes PlayerFixture a build callback
 * that adds the component with its volume, villain or prop, then moves objects or the player and
 * steps the host. Outcomes are read from the logged events, the hint index, the walk and look
 * speeds, and the audio device's recorded voices. The helpers at the end build the shared pieces,
 * and Events turns the host's log into plain event names.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Doubles;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;
using Game.Assets;
using Game.Core;
using Game.Interface;
using Game.Levels;
using Game.Npc;
using Game.Tests.Core;
using Game.Tests.Player;

namespace Game.Tests.Levels;

/// <summary>Each lesson component on the player's rig, with a bare HUD and hint manager, on the headless host.</summary>
public class LessonComponentTests
{
    /// <summary>
    /// A parking place well clear of the volumes the villain is later moved into, so that arriving
    /// and leaving are separate moves.
    /// </summary>
    private static readonly Vector3 Outside = new(0f, 1f, -15f);
    /// <summary>
    /// Only the number of steps matters here, as the tests check the index and not these words.
    /// </summary>
    private static readonly string[] FourSteps = ["one", "two", "three", "four"];

    [Fact]
    public void A_visible_prop_plays_each_time_it_comes_back_into_view()
    {
        var device = new RecordingAudioDevice();
        PlayAnimOnVisible? prop = null;
        using var f = new PlayerFixture(build: scene =>
        {
            GameObject o = Shape(scene, "Prop", new Vector3(0f, 1.6f, -6f));
            prop = o.AddComponent<PlayAnimOnVisible>();
            prop.mySound = Sound(o);
            prop.myAnim = o.AddComponent<Animator>();
            // Disabled first, so that finding it enabled shows the component started it.
            prop.myAnim.Enabled = false;
        }, options: new WorldOptions { AudioDevice = device });
        // At z -6 the prop is behind the player, who faces +z; these steps show that nothing plays
        // unseen.
        f.Host.Step(2);
        Assert.Empty(device.VoicesOf(prop!.mySound!));

        prop.Transform.Position = new Vector3(0f, 1.6f, 6f);
        f.Host.Step();
        Assert.Single(device.VoicesOf(prop.mySound!));
        Assert.True(prop.myAnim!.Enabled);

        prop.Transform.Position = new Vector3(0f, 1.6f, -6f);
        // The prop must spend time out of view, or the return would not count as a new sighting.
        f.Host.Step(2);
        prop.Transform.Position = new Vector3(0f, 1.6f, 6f);
        f.Host.Step();
        Assert.Equal(2, device.VoicesOf(prop.mySound!).Count());
    }

    [Fact]
    public void The_sight_gag_switches_its_target_on_in_the_same_frame_and_the_reply_follows_three_seconds_later()
    {
        var device = new RecordingAudioDevice();
        Level1PlayAnimOnvisible? gag = null;
        using var f = new PlayerFixture(build: scene =>
        {
            GameObject o = Shape(scene, "Gag", new Vector3(0f, 1.6f, -6f));
            gag = o.AddComponent<Level1PlayAnimOnvisible>();
            gag.mySound = Sound(o);
            gag.sonReply = Sound(o.CreateChild("Son"));
            gag.shouldEnableTarget = true;
            gag.target = scene.CreateObject("Revealed");
            gag.target.SetActive(false);
        }, options: new WorldOptions { AudioDevice = device });
        f.Host.Step(2);

        gag!.Transform.Position = new Vector3(0f, 1.6f, 6f);
        f.Host.Step();
        // Taken right after the step that revealed the gag, so the reply's delay is measured from
        // the sighting itself.
        double seen = f.Host.World.Clock.FrameTime;
        Assert.True(gag.target!.ActiveSelf);
        Assert.Single(device.VoicesOf(gag.mySound!));
        Assert.Empty(device.VoicesOf(gag.sonReply!));

        f.Host.RunUntil(() => device.VoicesOf(gag.sonReply!).Any(), 4, "the son's reply");
        Assert.Equal(Level1PlayAnimOnvisible.ReplyDelay, f.Host.World.Clock.FrameTime - seen, 2);
    }

    [Fact]
    public void The_line_of_sight_meeting_the_turn_volume_ends_the_turn_lesson_with_the_tool()
    {
        GameObject? tool = null, lesson = null;
        using var f = new PlayerFixture(build: scene =>
        {
            // The level number ends up in the event names, which is why the events below begin
            // with Level1.
            Constants.levelNumber = 1;
            Hints(scene, FourSteps);
            GameObject camera = scene.World.FindWithTag(Tags.MainCamera)!;
            GameObject sight = camera.CreateChild("Sight");
            sight.Tag = RotateColliderTutorial.PlayerSightTag;
            BoxCollider ray = sight.AddComponent<BoxCollider>();
            ray.IsTrigger = true;
            ray.Size = new Vector3(0.2f, 0.2f, 8f);
            // Half the length of 8 puts the box's near end at the camera, so it reaches from 0 to
            // 8 units ahead.
            ray.Center = new Vector3(0f, 0f, 4f);
            lesson = scene.CreateObject("TurnLesson");
            // The volume is a child because the component switches off the whole lesson, which is
            // the parent checked below.
            GameObject volume = Volume(lesson, "TurnVolume", new Vector3(-5f, 1.6f, 0f));
            tool = scene.CreateObject("FirstTool");
            tool.SetActive(false);
            volume.AddComponent<RotateColliderTutorial>().Tool = tool;
        });
        f.Host.Step(3);
        Assert.False(tool!.ActiveSelf);

        // A yaw of 270 degrees turns +z to -x, so the sight box sweeps into the volume, which
        // spans x from -6 to -4.
        f.Pivot.LocalRotation = Quaternions.Euler(0f, 270f, 0f);
        f.Host.Step(3);

        Assert.True(tool.ActiveSelf);
        Assert.False(lesson!.ActiveSelf);
        Assert.Equal(["Level1:Rotate:End", "Level1:Collection:Start"], Events(f));
        // The turn lesson hands over with walking and looking both held at zero.
        Assert.Equal((0f, 0f, 0f), (f.Walk.movementSpeed, f.Look.horizontalRotationSpeed, f.Look.verticalRotationSpeed));
        Assert.Equal(1, f.Hints.instructionIndex);
    }

    [Fact]
    public void The_villain_sets_off_and_the_player_watches_for_ten_seconds()
    {
        WayPointMovement? mover = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Hints(scene, FourSteps);
            GameObject villain = Mover(scene, "Villain", Constants.Tags.enemy, new Vector3(10f, 1f, 10f));
            mover = villain.AddComponent<WayPointMovement>();
            mover.wayPointsData = [Point(scene, new Vector3(10f, 0f, 0f)), Point(scene, new Vector3(-10f, 0f, 0f))];
            // The volume surrounds the player's starting place, so the lesson begins without any
            // walking.
            Volume(scene.CreateObject("Lessons"), "Neighbour", new Vector3(0f, 1f, 0f)).AddComponent<ShowNeighbourTutorial>();
        });
        f.Host.RunUntil(() => f.Hints.instructionIndex == 1, 1, "the volume");
        double entered = f.Host.World.Clock.FrameTime;
        // Read while the watch is running: the player cannot walk but can still turn to follow the
        // villain.
        float look = f.Look.horizontalRotationSpeed;

        Assert.Equal(0, mover!.nextLocation);
        Assert.Equal(0f, f.Walk.movementSpeed);
        Assert.True(look > 0f);

        f.Host.RunUntil(() => f.Hints.instructionIndex == 2, 11, "the end of the watch");
        Assert.Equal(ShowNeighbourTutorial.WatchSeconds, f.Host.World.Clock.FrameTime - entered, 1);
        Assert.Equal(ShowNeighbourTutorial.ReleasedSpeed, f.Walk.movementSpeed);
        // The player still has not moved, and a second watch would have ended by now, so an index
        // of 2 shows that the lesson runs once.
        f.Host.RunSeconds(11);
        Assert.Equal(2, f.Hints.instructionIndex);
    }

    [Fact]
    public void The_player_is_held_until_three_seconds_after_the_villain_arrives()
    {
        GameObject? villain = null, footsteps = null, holder = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Hints(scene, FourSteps);
            villain = Mover(scene, "Villain", Constants.Tags.enemy, Outside);
            footsteps = scene.CreateObject("Footsteps");
            footsteps.SetActive(false);
            holder = Volume(scene.CreateObject("Start"), "Arrival", new Vector3(0f, 1f, 10f));
            holder.AddComponent<Level2PlayerActivate>().footsteps = footsteps;
        });
        f.Host.Step(2);
        // The player keeps his normal speed here while the walk component is held at zero, which
        // gives the value to expect on release.
        float walk = f.Player.myMovementSpeed;
        Assert.Equal((0f, 0f), (f.Walk.movementSpeed, f.Look.horizontalRotationSpeed));

        villain!.Transform.Position = new Vector3(0f, 1f, 10f);
        // The volume's collider goes off on arrival while its object stays active, so it marks the
        // start of the delay.
        f.Host.RunUntil(() => !holder!.GetComponent<BoxCollider>()!.Enabled, 1, "the villain's arrival");
        double arrived = f.Host.World.Clock.FrameTime;
        // The footsteps are switched on together with the controls, so they mark the end of the
        // delay.
        f.Host.RunUntil(() => footsteps!.ActiveSelf, 4, "the controls' return");

        Assert.Equal(Level2PlayerActivate.ActivateDelay, f.Host.World.Clock.FrameTime - arrived, 1);
        Assert.Equal(walk, f.Walk.movementSpeed);
        Assert.Equal(f.Player.myHorizontalRotationSpeed, f.Look.horizontalRotationSpeed);
        Assert.Equal(1, f.Hints.instructionIndex);
        Assert.False(holder!.ActiveSelf);
    }

    [Fact]
    public void Bumping_into_the_locked_door_opens_the_hint_lesson_once()
    {
        using var f = new PlayerFixture(build: scene =>
        {
            Constants.levelNumber = 2;
            HintManager hints = Hints(scene, FourSteps);
            hints.TutorialHint = scene.CreateObject("TutorialHint");
            hints.TutorialHint.SetActive(false);
            hints.hintTutorialText = hints.TutorialHint.AddComponent<Text>();
            // Starts away from zero so that the lesson's reset to 0 can be seen.
            hints.hintIndex = 3;
            PlayerFixture.Wall(scene, "LockedDoor", new Vector3(0f, 1f, 2f), new Vector3(4f, 2f, 0.3f)).AddComponent<ShowTutorialHint>();
        });
        // The door's near face is at z 1.85, so pushing forward from the start soon meets it.
        f.PushStick(new Vector2(0f, 1f));
        f.Host.RunUntil(() => Events(f).Count > 0, 3, "the bump");

        Assert.Equal(["Level2:HintTutorial:Start"], Events(f));
        Assert.Equal("Door is Locked ...\n\nUse Hint Button to get the clues..!!!", f.Hints.hintTutorialText!.Value);
        Assert.True(f.Hints.TutorialHint!.ActiveSelf);
        Assert.Equal(0, f.Hints.hintIndex);
        Assert.Equal(0f, f.Walk.movementSpeed);

        // Walking away and into the door again shows nothing more.
        f.Player.ResetMovementAndRotationSpeeds();
        f.PushStick(new Vector2(0f, -1f));
        f.Host.Step(30);
        f.PushStick(new Vector2(0f, 1f));
        // Twice as many steps forward as back, so that the player is sure to meet the door again.
        f.Host.Step(60);
        Assert.Single(Events(f));
    }

    [Fact]
    public void Every_arrival_of_the_villain_at_the_hiding_place_shows_the_unhide_lesson()
    {
        GameObject? villain = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Constants.levelNumber = 6;
            Hints(scene, FourSteps);
            villain = Mover(scene, "Villain", Constants.Tags.enemy, Outside);
            Volume(scene.CreateObject("Hiding"), "Unhide", new Vector3(0f, 1f, 10f)).AddComponent<EnableUnhide>();
        });
        f.Host.Step(2);
        // Two full visits, since this lesson repeats, unlike the locked door's. Each adds one
        // event, one panel request and one to the hint index.
        for (int pass = 0; pass < 2; pass++)
        {
            villain!.Transform.Position = new Vector3(0f, 1f, 10f);
            f.Host.Step(3);
            villain.Transform.Position = Outside;
            f.Host.Step(3);
        }

        Assert.Equal(["Level6:UnHideTutorial:Start", "Level6:UnHideTutorial:Start"], Events(f));
        Assert.Equal(["EnableUnHideTutorialPanel", "EnableUnHideTutorialPanel"], f.Hud.requestedTutorials);
        Assert.Equal(2, f.Hints.instructionIndex);
        Assert.Equal(1, PrefsManager.GetHideTutorial());
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("Garden:Reached", "Level4:Garden:Reached")]
    public void A_logged_place_writes_its_event_once_and_goes_unless_it_has_none(string logEvent, string? expected)
    {
        GameObject? place = null;
        using var f = new PlayerFixture(build: scene =>
        {
            Constants.levelNumber = 4;
            place = Volume(scene.CreateObject("Places"), "Place", new Vector3(0f, 1.6f, 0f));
            place.AddComponent<TriggerForLogEvent>().logEvent = logEvent;
        });
        f.Host.Step(3);
        Assert.Equal(expected is null ? [] : [expected], Events(f));
        // The place switches itself off after logging; with nothing to log it stays active.
        Assert.Equal(expected is null, place!.ActiveSelf);
        // Holds in both cases: the place goes by switching off its object, not its collider.
        Assert.True(place.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_radar_volume_goes_with_the_player_and_anything_leaving_it_restores_time()
    {
        GameObject? villain = null, radar = null;
        using var f = new PlayerFixture(build: scene =>
        {
            villain = Mover(scene, "Villain", Constants.Tags.enemy, new Vector3(0f, 1f, 10f));
            radar = Volume(scene.CreateObject("Radar"), "RadarLesson", new Vector3(0f, 1f, 10f));
            radar.AddComponent<RadarTutorial>();
        });
        f.Host.Step(2);
        // Slowed by hand, so that a scale of 1 afterwards can only come from the component.
        f.Host.World.Clock.TimeScale = 0.5f;
        // The villain began inside the volume, so this is an exit. It restores time but leaves the
        // volume active, as only the player's arrival removes it.
        villain!.Transform.Position = Outside;
        f.Host.Step(4);
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.True(radar!.ActiveSelf);

        f.Place(new Vector3(0f, 0f, 10f));
        f.Host.Step(4);
        Assert.False(radar.ActiveSelf);
    }

    /// <summary>
    /// Keeps the info lines that carry the event prefix and cuts it off, in the order logged, so a
    /// repeated event appears twice.
    /// </summary>
    private static List<string> Events(PlayerFixture f) => f.Host.InfoLines()
        .Where(l => l.StartsWith(Constants.EventPrefix, StringComparison.Ordinal))
        .Select(l => l[Constants.EventPrefix.Length..]).ToList();

    /// <summary>
    /// Takes the hint manager that the fixture has already put in the scene, so it must be called
    /// from a build callback or later. The index starts at 0, so a later value is the number of
    /// advances.
    /// </summary>
    private static HintManager Hints(Scene scene, string[] instructions)
    {
        HintManager hints = scene.World.FindObjectOfType<HintManager>()!;
        hints.instructions = [.. instructions];
        // As the level spawner leaves it: the first instruction shown.
        hints.instructionIndex = 0;
        return hints;
    }

    /// <summary>
    /// Gives the object a cube to render and no collider, as the sight tests depend on being seen
    /// and not on contact.
    /// </summary>
    private static GameObject Shape(Scene scene, string name, Vector3 at)
    {
        GameObject o = scene.CreateObject(name);
        o.Transform.Position = at;
        o.AddComponent<MeshRenderer>().SetPrimitive(PrimitiveType.Cube);
        return o;
    }

    private static AudioSource Sound(GameObject o)
    {
        AudioSource source = o.AddComponent<AudioSource>();
        // With this off, a recorded voice can only come from the component under test.
        source.PlayOnAwake = false;
        source.Clip = GameSounds.Collect;
        return source;
    }

    /// <summary>
    /// A trigger box reaching one unit each way from the given point. The caller adds the lesson
    /// component to the returned child; some lessons switch off this child and others its parent.
    /// </summary>
    private static GameObject Volume(GameObject parent, string name, Vector3 at)
    {
        GameObject o = parent.CreateChild(name);
        o.Transform.Position = at;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 2f);
        box.IsTrigger = true;
        return o;
    }

    /// <summary>
    /// Kinematic, so it stays where a test puts it and moves only when its position is set or a
    /// component moves it.
    /// </summary>
    private static GameObject Mover(Scene scene, string name, string tag, Vector3 at)
    {
        GameObject mover = scene.CreateObject(name);
        mover.Tag = tag;
        mover.Transform.Position = at;
        mover.AddComponent<SphereCollider>().Radius = 0.4f;
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        return mover;
    }

    /// <summary>
    /// The points may share a name because the tests pass them on by reference, and their order in
    /// the array sets the route.
    /// </summary>
    private static WayPoint Point(Scene scene, Vector3 at)
    {
        GameObject o = scene.CreateObject("Point");
        o.Transform.Position = at;
        return o.AddComponent<WayPoint>();
    }
}
