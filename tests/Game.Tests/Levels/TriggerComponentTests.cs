/*
 * Drives the level trigger components through small scenes built by LevelScene. Each test fills
 * the scene in a callback, keeps the objects it needs in captured locals, then brings movers in
 * and out with Enter and Leave, switches objects on or off, or runs frames with Host.Step. The
 * results are read from ActiveSelf, playing voices, animator values or counters. The locals hold
 * null until the callback has run, so they are used only after the LevelScene is constructed. The
 * scene is disposed at the end of the test.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Platform;
using Game.Assets;
using Game.Core;
using Game.Levels;
using Game.Player;

namespace Game.Tests.Levels;

public class TriggerComponentTests
{
    /// <summary>
    /// Two pairs of namesakes are compared. Both movers called "Twin" must be off once they have
    /// entered, while of the two called "Copy" only the one sent in first goes. "Stranger" enters
    /// the Twin zone as the control: it stays on because its name differs.
    /// </summary>
    [Fact]
    public void SecretDoor_switches_off_every_namesake_and_DisableMyReplica_only_the_first()
    {
        GameObject first = null!, second = null!, other = null!, firstReplica = null!, secondReplica = null!;
        using var s = new LevelScene(scene =>
        {
            scene.Zone("Twin").AddComponent<SecretDoor>();
            first = scene.Mover("Twin");
            second = scene.Mover("Twin");
            other = scene.Mover("Stranger");
            GameObject replicaZone = scene.Zone("Copy");
            // The Copy zone stands at z = 20, away from the Twin zone, so the two components do
            // not react to each other's movers. The copies are later put on this same point to
            // enter it.
            replicaZone.Transform.Position = new Vector3(0f, 0f, 20f);
            replicaZone.AddComponent<DisableMyReplica>();
            firstReplica = scene.Mover("Copy");
            secondReplica = scene.Mover("Copy");
        });

        s.Enter(other);
        s.Enter(first);
        s.Enter(second);
        // The copies are placed by hand at the zone's own position. A frame is run after each one,
        // so the entry of the first is handled before the second arrives; moving both before one
        // step would leave their order open.
        firstReplica.Transform.Position = new Vector3(0f, 0f, 20f);
        s.Host.Step();
        secondReplica.Transform.Position = new Vector3(0f, 0f, 20f);
        s.Host.Step();

        Assert.True(other.ActiveSelf);
        Assert.False(first.ActiveSelf || second.ActiveSelf);
        Assert.False(firstReplica.ActiveSelf);
        Assert.True(secondReplica.ActiveSelf);
    }

    /// <summary>
    /// Both components sit on one zone, so a single entry has to set off both. They must tell the
    /// villain from the player.
    /// </summary>
    [Fact]
    public void The_villain_takes_the_boundary_and_the_shower_away()
    {
        GameObject villain = null!, player = null!, boundary = null!, shower = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject zone = scene.Zone();
            boundary = scene.Object("Boundary");
            shower = scene.Object("Shower");
            zone.AddComponent<RemoveBoundary>().Boundary = boundary;
            zone.AddComponent<DisableShower>().Shower = shower;
            villain = scene.Mover("Villain", Constants.Tags.enemy);
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        // The player goes first as the control. After the villain's entry both objects are already
        // off, and the check would prove nothing.
        Assert.True(boundary.ActiveSelf && shower.ActiveSelf);
        s.Enter(villain);
        Assert.False(boundary.ActiveSelf || shower.ActiveSelf);
    }

    /// <summary>
    /// The dog is recognised by the tag the component itself publishes, and the result is read back
    /// from the animator's "State" parameter.
    /// </summary>
    [Fact]
    public void The_dog_coming_in_changes_to_state_3()
    {
        Animator dogAnimator = null!;
        GameObject dog = null!;
        using var s = new LevelScene(scene =>
        {
            scene.Zone().AddComponent<ChangeDogAnim>();
            dog = scene.Mover("Dog", ChangeDogAnim.DogTag);
            var controller = new AnimatorController("Dog");
            // The parameter is declared on the controller before the animator gets it, so that the
            // value 3 has somewhere to land.
            controller.AddInteger("State");
            dogAnimator = dog.AddComponent<Animator>();
            dogAnimator.Controller = controller;
        });

        s.Enter(dog);

        Assert.Equal(3, dogAnimator.GetInteger("State"));
    }

    [Fact]
    public void The_self_talk_plays_when_the_player_leaves_not_when_he_enters()
    {
        GameObject player = null!, zone = null!;
        AudioSource talk = null!;
        using var s = new LevelScene(scene =>
        {
            // PlayOnAwake is turned off so that a voice can come only from the trigger. A source
            // that started by itself would break the empty check after the entry.
            talk = scene.Object("Talk").AddComponent<AudioSource>();
            (talk.PlayOnAwake, talk.Clip) = (false, GameSounds.Scream);
            zone = scene.Zone();
            zone.AddComponent<SelfTalkOnStart>().selfTalkDialogue = talk;
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        Assert.Empty(s.Device.VoicesOf(talk));
        s.Leave(player);

        // Leaving starts exactly one voice and also switches the zone off.
        Assert.Single(s.Device.VoicesOf(talk));
        Assert.False(zone.ActiveSelf);
    }

    /// <summary>
    /// The flag decides whether the player's own arrow, held in origin, is shown. With true,
    /// entering shows the final arrow and hides ArrowCam; with false, entering changes neither.
    /// Leaving ends in the same place for both: final arrow hidden, ArrowCam shown.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_final_arrow_takes_over_only_from_a_shown_direction_arrow(bool guided)
    {
        GameObject player = null!, final = null!, arrowCam = null!;
        using var s = new LevelScene(scene =>
        {
            // Starts hidden, so that finding it active after the entry can only be the trigger's
            // work.
            final = scene.Object("FinalArrow", false);
            scene.Zone().AddComponent<FinalPositionArrow>().FinalArrow = final;
            player = scene.Mover("Player", Constants.Tags.player);
            arrowCam = scene.Object("ArrowCam");
            PlayerController controller = player.AddComponent<PlayerController>();
            (controller.origin, controller.ArrowCam) = (scene.Object("Arrow", guided), arrowCam);
        });

        s.Enter(player);
        Assert.Equal(guided, final.ActiveSelf);
        Assert.Equal(!guided, arrowCam.ActiveSelf);
        s.Leave(player);

        Assert.False(final.ActiveSelf);
        Assert.True(arrowCam.ActiveSelf);
    }

    [Fact]
    public void Every_entry_of_the_player_adds_to_the_run_wide_count()
    {
        GameObject player = null!;
        using var s = new LevelScene(scene =>
        {
            scene.Zone().AddComponent<ObjectInteraction>();
            player = scene.Mover("Player", Constants.Tags.player);
        });
        // The count is static and starts here at 4 instead of 0, to show that entries add to what
        // is there. The first entry makes 5, leaving adds nothing, the second entry makes 6.
        Constants.playerTriggerCount = 4;

        s.Enter(player);
        s.Leave(player);
        s.Enter(player);

        Assert.Equal(6, Constants.playerTriggerCount);
        // Other info messages are filtered out by the prefix. What remains must match in number
        // and order, so a line logged on leaving would fail here as well.
        Assert.Equal(["Count 5", "Count 6"], s.Host.Capture.Messages(LogLevel.Info).Where(m => m.StartsWith("Count ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_collection_button_follows_the_component_and_no_collection_is_harmless()
    {
        GameObject owner = null!, button = null!;
        using var s = new LevelScene(scene =>
        {
            GameObject collection = scene.Object("Collection");
            // The owner gets no reference to the collection; this tag is the link between the
            // component and the button under the tagged object.
            collection.Tag = EnableInteractionButton.CollectionTag;
            button = collection.CreateChild("Button");
            button.SetActive(false);
            // Created inactive, so that the switching on and off below is done by the test and not
            // by the scene load.
            owner = scene.Object("Owner", false);
            owner.AddComponent<EnableInteractionButton>();
            scene.Object("Lonely").AddComponent<EnableInteractionButton>();
        });

        owner.SetActive(true);
        Assert.True(button.ActiveSelf);
        owner.SetActive(false);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void StopTime_takes_the_joystick_away()
    {
        GameObject joystick = null!, panel = null!;
        using var s = new LevelScene(scene =>
        {
            joystick = scene.Object("JoyStickControl");
            // The panel starts hidden, which holds StopTime back until the HUD has its joystick.
            panel = scene.Object("Panel", false);
            panel.AddComponent<StopTime>();
        });
        // Must come before the panel is shown, because the joystick is taken away at that moment
        // and is looked for on the HUD.
        s.Hud.joyStickControl = joystick;

        panel.SetActive(true);

        Assert.False(joystick.ActiveSelf);
    }

    /// <summary>
    /// Two unrelated components share one scene. One copies its target's position as frames run;
    /// the other watches relatedObject and, once that is inactive, shows nextFootprints and hides
    /// its own object.
    /// </summary>
    [Fact]
    public void PositionSetter_keeps_up_with_its_target_and_FootprintsDisable_hands_over_when_its_object_goes()
    {
        GameObject follower = null!, target = null!, related = null!, trail = null!, next = null!;
        using var s = new LevelScene(scene =>
        {
            target = scene.Object("Target");
            follower = scene.Object("Follower");
            follower.AddComponent<PositionSetter>().target = target;
            related = scene.Object("Key");
            next = scene.Object("NextTrail", false);
            trail = scene.Object("Trail");
            FootprintsDisable d = trail.AddComponent<FootprintsDisable>();
            (d.relatedObject, d.nextFootprints) = (related, next);
        });

        target.Transform.Position = new Vector3(3f, 1f, 2f);
        // Following happens as a frame runs, not when the target is moved. The same frame also
        // shows that the trail stays while its key object is still active.
        s.Host.Step();
        Assert.Equal(new Vector3(3f, 1f, 2f), follower.Transform.Position);
        Assert.True(trail.ActiveSelf);
        // Switching the key off has no effect until the next frame is run, so the step has to
        // follow before the hand-over is checked.
        related.SetActive(false);
        s.Host.Step();

        Assert.True(next.ActiveSelf);
        Assert.False(trail.ActiveSelf);
    }
}
