/*
 * Checks what happens when the villain, or a weapon, enters a trigger volume: sounds, animation
 * states, changed looks, a redirected route and the delayed win. Most tests build a volume at
 * PrankPoint, let InteractionFixture bring the villain in, and use the time VillainEnters returns
 * as zero for RunTo. Delays are pinned from both sides, with one check a frame before the due time
 * and one at it. Reaction, Volume and Sound at the end build the parts; objects and sources start
 * switched off or silent where a test must show that the reaction changed them.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Levels;
using Game.Npc;
using Game.Tests.Interaction;

namespace Game.Tests.Levels;

public class PrankReactionTests
{
    /// <summary>
    /// Eight metres out on both axes, away from the helper objects placed at the origin; a volume
    /// here covers 7 to 9 on x and z.
    /// </summary>
    private static readonly Vector3 PrankPoint = new(8f, 0f, 8f);
    private const double Frame = InteractionFixture.Frame;

    [Fact]
    public void The_rat_startles_him_once_and_every_arrival_schedules_the_win_five_seconds_after_its_reaction()
    {
        using var f = new InteractionFixture();
        AudioSource cry = Sound(f, "Cry"), words = Sound(f, "Words");
        RatReaction rat = Reaction<RatReaction>(f, r =>
        {
            r.vandalizeReact = cry;
            r.dialogue = words;
        });

        // Arrival is the moment React becomes pending, not the moment it runs: the cry is due 0.8
        // seconds later and the words at 1.9.
        double arrived = f.VillainEnters(PrankPoint, () => rat.IsInvoking(nameof(RatReaction.React)));
        f.RunTo(arrived, 0.8 - Frame);
        Assert.False(cry.IsPlaying);
        f.RunTo(arrived, 0.8);
        Assert.True(cry.IsPlaying && rat.hasReacted);
        f.RunTo(arrived, 1.9 - Frame);
        Assert.False(words.IsPlaying);
        f.RunTo(arrived, 1.9);
        Assert.True(words.IsPlaying);

        // Silenced by hand so that a source found playing later must have been started again.
        cry.Stop();
        words.Stop();

        // He leaves and comes back: the reaction does not play again, the win is asked for again.
        f.VillainTo(InteractionFixture.VillainHome);
        f.Mover.MoveToNextPosition();
        f.VillainTo(PrankPoint);
        double again = f.Time;
        // The win from the first arrival is due at 0.8 + 5 = 5.8 seconds, and his leaving in
        // between must not cancel it.
        f.RunTo(arrived, 5.8 - Frame);
        Assert.False(f.Hud.isLevelWon);
        f.RunTo(arrived, 5.8);
        Assert.True(f.Hud.isLevelWon);
        // The first call has just fired, so the one still pending belongs to the second arrival.
        Assert.True(rat.IsInvoking(nameof(RatReaction.LevelComplete)), "the second arrival asks for the win again");
        // Two seconds is past both the 0.8 and 1.9 second marks, so a repeated reaction would have
        // started both sounds by now.
        f.RunTo(again, 2.0);
        Assert.False(cry.IsPlaying || words.IsPlaying);
        // Past the second win at 5.8 seconds, after which no call may be left pending.
        f.RunTo(again, 6.0);
        Assert.False(rat.IsInvoking());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void Vandalism_takes_the_controls_only_in_level_two_grows_the_inset_and_wins_after_its_animation(int level, bool controlsTaken)
    {
        using var f = new InteractionFixture(level: level);
        // The reaction is given no reference to the inset; it carries the tag that the reaction
        // looks for.
        GameObject inset = f.Thing("Inset", default);
        inset.Tag = VandalizeReaction.SecondaryCameraTag;
        SecondaryCam view = inset.AddComponent<SecondaryCam>();
        AudioSource cry = Sound(f, "Cry"), words = Sound(f, "Words");
        GameObject joystick = f.Hud.joyStickControl!;
        // Switched on first, so that finding it off in level 2 is the reaction's work and finding
        // it on in level 5 means it was left alone.
        joystick.SetActive(true);
        VandalizeReaction reaction = Reaction<VandalizeReaction>(f, r =>
        {
            r.vandalizeReact = cry;
            r.dialogue = words;
            // Disabled beforehand, so the check that it is enabled shows that the reaction turned
            // it on.
            r.GameObject.AddComponent<AngryAnimation>().Enabled = false;
        });

        // Unlike the rat, this reaction has no lead-in: the cry is already playing when hasReacted
        // is first seen.
        double arrived = f.VillainEnters(PrankPoint, () => reaction.hasReacted);

        Assert.True(cry.IsPlaying);
        Assert.True(view.isExpanded);
        Assert.Equal(controlsTaken, !joystick.ActiveSelf);
        Assert.True(reaction.GetComponent<AngryAnimation>()!.Enabled);
        f.RunTo(arrived, 1.0);
        Assert.True(words.IsPlaying);
        f.RunTo(arrived, 5.0 - Frame);
        Assert.NotEqual(EnemyState.Attack, f.VillainState);
        f.RunTo(arrived, 5.0);
        Assert.Equal(EnemyState.Attack, f.VillainState);
        // Anim_time keeps its default here and the win comes at 8 seconds; the next test sets it
        // to 3 and expects the win at 3.
        f.RunTo(arrived, 8.0 - Frame);
        Assert.False(f.Hud.isLevelWon);
        f.RunTo(arrived, 8.0);
        Assert.True(f.Hud.isLevelWon);
    }

    [Fact]
    public void Vandalism_goes_on_without_an_inset_camera()
    {
        using var f = new InteractionFixture(level: 2);
        // No tagged inset, sounds or AngryAnimation are supplied, so the reaction must get past
        // each missing part and still schedule the win.
        VandalizeReaction reaction = Reaction<VandalizeReaction>(f, r => r.Anim_time = 3f);

        double arrived = f.VillainEnters(PrankPoint, () => reaction.hasReacted);

        f.RunTo(arrived, 3.0);
        Assert.True(f.Hud.isLevelWon);
    }

    [Fact]
    public void The_vandalized_floor_stops_him_in_fright_and_wins_five_seconds_later()
    {
        int frights = 0;
        // Kept in a variable because the event is static and outlives the fixture: the finally
        // block needs the same delegate to unsubscribe, or it would go on counting in other tests.
        VoidDelegate counter = () => frights++;
        VandalizeFloorReaction.fearAnimationCake += counter;
        try
        {
            using var f = new InteractionFixture();
            NavMeshAgent agent = f.Villain.GetComponent<NavMeshAgent>() ?? f.Villain.AddComponent<NavMeshAgent>();
            // A speed above zero, so that the zero read after the fright shows he was stopped.
            agent.Speed = 2f;
            GameObject floor = f.Thing("Floor", PrankPoint);
            BoxCollider box = floor.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2f, 2f, 2f);
            VandalizeFloorReaction reaction = floor.AddComponent<VandalizeFloorReaction>();
            reaction.vandalizeReact = Sound(f, "Cry");
            f.Host.Step();

            double arrived = f.VillainEnters(PrankPoint, () => frights > 0);

            Assert.Equal(0f, agent.Speed);
            Assert.True(reaction.vandalizeReact.IsPlaying);
            f.RunTo(arrived, 5.0 - Frame);
            Assert.False(f.Hud.isLevelWon);
            f.RunTo(arrived, 5.0);
            Assert.True(f.Hud.isLevelWon);
            // Counted over the whole five seconds, so the fright must not be raised again while
            // the win is pending.
            Assert.Equal(1, frights);
        }
        finally
        {
            VandalizeFloorReaction.fearAnimationCake -= counter;
        }
    }

    [Fact]
    public void The_summoning_charm_scares_him_and_is_released_two_seconds_later_though_its_volume_is_gone()
    {
        using var f = new InteractionFixture();
        GameObject charmTarget = f.Thing("Charm", new Vector3(-6f, 0f, 6f));
        charmTarget.Tag = SummonCharm.CharmTag;
        GameObject weapons = f.Thing("Weapons", default);
        // Switched off before WeaponsHit is added, so the blades set off when the test activates
        // the holder and not during the first step.
        weapons.SetActive(false);
        GameObject[] blades = new GameObject[2];
        for (int i = 0; i < blades.Length; i++)
        {
            blades[i] = f.Thing("Blade" + i, new Vector3(i * 2f, 0f, -6f));
            blades[i].Tag = SummonCharm.WeaponTag;
            // The agent carries the blade to its destination; the collider and kinematic body let
            // the strike volume register it.
            blades[i].AddComponent<NavMeshAgent>();
            blades[i].AddComponent<SphereCollider>().Radius = 0.3f;
            blades[i].AddComponent<Rigidbody>().IsKinematic = true;
        }
        weapons.AddComponent<WeaponsHit>().weapons = blades;
        GameObject holder = f.Thing("SumCharm", default);
        // The tag sits on the active holder, while the charm below it starts switched off and must
        // be reached through it.
        holder.Tag = SummonCharm.SumCharmTag;
        GameObject charm = holder.CreateChild("DroppedCharm");
        charm.SetActive(false);
        GameObject piece = charm.CreateChild("Piece");
        Rigidbody pieceBody = piece.AddComponent<Rigidbody>();
        pieceBody.IsKinematic = true;
        BoxCollider pieceBox = piece.AddComponent<BoxCollider>();
        GameObject strike = f.Thing("Strike", new Vector3(-6f, 0f, -6f));
        BoxCollider strikeBox = strike.AddComponent<BoxCollider>();
        strikeBox.IsTrigger = true;
        strikeBox.Size = new Vector3(2f, 2f, 2f);
        DropSummonCharm drop = strike.AddComponent<DropSummonCharm>();
        drop.Redirect_Pos = f.Thing("Away", new Vector3(-15f, 0f, 15f)).AddComponent<WayPoint>();
        f.Host.Step();

        weapons.SetActive(true);
        // Read with no step in between, so the destinations must be set during the activation
        // itself.
        Assert.All(blades, b => Assert.Equal(charmTarget.Transform.Position, b.GetComponent<NavMeshAgent>()!.Destination));
        // Each blade faces the villain as it sets off.
        Vector3 toVillain = Vector3.Normalize(InteractionFixture.VillainHome - blades[0].Transform.Position);
        // Both vectors have length one, so a dot product above 0.99 means the blade points within
        // about 8 degrees of him.
        Assert.True(Vector3.Dot(blades[0].Transform.Forward, toVillain) > 0.99f);

        // Both blades strike at once: only the first is dispatched to the switched-off volume.
        foreach (GameObject b in blades) b.GetComponent<NavMeshAgent>()!.Enabled = false;
        foreach (GameObject b in blades) b.Transform.Position = strike.Transform.Position;
        f.Host.Step(2);
        // Read after two frames, so the strike may have landed a frame earlier than this; the
        // check before the release therefore leaves two frames of margin.
        double struck = f.Time;
        Assert.Equal(EnemyState.Scared, f.VillainState);
        Assert.True(charm.ActiveSelf);
        Assert.False(strike.ActiveSelf);

        f.RunTo(struck, 2.0 - 2 * Frame);
        Assert.True(blades[1].ActiveSelf);
        f.RunTo(struck, 2.0);
        // Every point of his route is replaced, so whichever he heads for next leads to the
        // redirect position.
        Assert.All(f.Mover.wayPointsData!, p => Assert.Same(drop.Redirect_Pos, p));
        Assert.All(blades, b => Assert.False(b.ActiveSelf));
        // Gravity is on by default, as the next test shows, so the release must have turned it
        // off.
        Assert.False(pieceBody.UseGravity);
        Assert.True(pieceBox.IsTrigger);
    }

    [Fact]
    public void The_release_leaves_an_undropped_charm_alone_but_still_sends_him_away_and_clears_the_weapons()
    {
        using var f = new InteractionFixture();
        GameObject blade = f.Thing("Blade", new Vector3(-6f, 0f, -6f));
        blade.Tag = SummonCharm.WeaponTag;
        GameObject holder = f.Thing("SumCharm", default);
        holder.Tag = SummonCharm.SumCharmTag;
        GameObject charm = holder.CreateChild("DroppedCharm");
        charm.SetActive(false);
        Rigidbody pieceBody = charm.CreateChild("Piece").AddComponent<Rigidbody>();
        DropSummonCharm drop = f.Thing("Strike", default).AddComponent<DropSummonCharm>();
        drop.Redirect_Pos = f.Thing("Away", new Vector3(-15f, 0f, 15f)).AddComponent<WayPoint>();
        f.Host.Step();

        // Called directly with no strike before it, so the charm is still switched off when the
        // release runs.
        drop.ReleaseSummonCharm();

        Assert.All(f.Mover.wayPointsData!, p => Assert.Same(drop.Redirect_Pos, p));
        Assert.False(blade.ActiveSelf);
        // The piece of a charm that never dropped keeps its gravity, unlike in the test above.
        Assert.True(pieceBody.UseGravity);
    }

    [Fact]
    public void Reaching_the_charm_shows_the_item_and_the_charm_and_the_volume_goes()
    {
        using var f = new InteractionFixture();
        GameObject charm = f.Thing("Charm", new Vector3(-6f, 0f, 6f));
        charm.Tag = SummonCharm.CharmTag;
        GameObject glow = charm.CreateChild("Glow");
        glow.SetActive(false);
        GameObject item = f.Thing("Item", default);
        item.SetActive(false);
        GameObject place = Volume(f, "CharmPlace", PrankPoint);
        // The item is assigned directly, whereas the glow has to be reached through the tagged
        // charm.
        place.AddComponent<ObjectsEnable>().Item = item;
        f.Host.Step();

        f.VillainEnters(PrankPoint, () => !place.ActiveSelf);

        Assert.True(item.ActiveSelf && glow.ActiveSelf);
    }

    /// <summary>
    /// With both looks on, as in the first row, the ghost look goes and the plain one stays; the
    /// plain look goes only when the ghost look was already off.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, false)]
    public void The_dye_turns_off_his_ghost_look_else_his_plain_look_and_shows_the_dyed_one(bool ghost, bool simple, bool ghostAfter, bool simpleAfter)
    {
        using var f = new InteractionFixture();
        WayPointMovement looks = f.Mover;
        looks.GhostMode = f.Villain.CreateChild("Ghost");
        looks.SimpleMode = f.Villain.CreateChild("Simple");
        looks.DieMode = f.Villain.CreateChild("Dyed");
        looks.GhostMode.SetActive(ghost);
        looks.SimpleMode.SetActive(simple);
        // Off at the start, so the wait below cannot end before the volume has shown the dyed
        // look.
        looks.DieMode.SetActive(false);
        Volume(f, "Shower", PrankPoint).AddComponent<ChangeChildBodyColor>();
        f.Host.Step();

        f.VillainEnters(PrankPoint, () => looks.DieMode.ActiveSelf);

        Assert.Equal(ghostAfter, looks.GhostMode.ActiveSelf);
        Assert.Equal(simpleAfter, looks.SimpleMode.ActiveSelf);
    }

    [Fact]
    public void Stepping_into_the_calm_volume_makes_him_idle()
    {
        using var f = new InteractionFixture();
        // He is set running first, so the idle state waited for below has to come from the volume.
        f.Villain.GetComponent<EnemyAnimationController>()!.ChnageAnimationState((int)EnemyState.Run);
        Volume(f, "Calm", PrankPoint).AddComponent<VandalizeAnimationChange>();
        f.Host.Step();

        f.VillainEnters(PrankPoint, () => f.VillainState == EnemyState.IDLE);
    }

    /// <summary>
    /// Builds a reaction on a waypoint volume at PrankPoint. The object is off while its parts are
    /// added and configured, so they wake with their sounds and timings already set.
    /// </summary>
    private static T Reaction<T>(InteractionFixture f, Action<T> configure) where T : EnemyInteraction, new()
    {
        GameObject o = Volume(f, typeof(T).Name, PrankPoint);
        o.SetActive(false);
        o.Tag = Constants.Tags.wayPoint;
        // He rests at the point, so his one-point route does not walk him onto it again at once.
        o.AddComponent<WayPoint>().waitTime = 60f;
        T reaction = o.AddComponent<T>();
        configure(reaction);
        o.SetActive(true);
        return reaction;
    }

    /// <summary>
    /// The centre is raised by one metre, so the two metre cube stands on the given point and spans
    /// heights 0 to 2 instead of being half sunk below it.
    /// </summary>
    private static GameObject Volume(InteractionFixture f, string name, Vector3 at)
    {
        GameObject o = f.Thing(name, at);
        BoxCollider trigger = o.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2f, 2f, 2f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        return o;
    }

    /// <summary>
    /// Does not play on waking, so IsPlaying turns true only when something starts the source; the
    /// clip gives it something to play.
    /// </summary>
    private static AudioSource Sound(InteractionFixture f, string name)
    {
        AudioSource source = f.Thing(name, default).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = SoundEffects.Scream();
        return source;
    }
}
