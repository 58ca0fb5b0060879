/*
 * Pins down which collider pairs count as trigger contacts, when enter and exit are sent, and in
 * what order they arrive. Tests attach recorders to both sides, step the world and compare the
 * timeline, whose lines begin with the frame number, so the step of delivery is checked too. A
 * contact that stops because the shapes part sends an exit, while one that stops because a side is
 * disabled or deactivated ends silently. SwitchOff and Thrower are handlers that change the world
 * or fail in the middle of delivery.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void Overlap_present_when_a_scene_loads_enters_on_the_first_step_on_both_sides()
    {
        using var f = new PhysicsFixture();
        // Everything is built inside the load callback, so the overlap exists before the new
        // scene's first step.
        f.Host.Load("Level", scene =>
        {
            GameObject zone = scene.CreateObject("Zone");
            var box = zone.AddComponent<BoxCollider>();
            box.Size = V(2, 2, 2);
            box.IsTrigger = true;
            zone.AddComponent<EventRecorder>().Timeline = f.Timeline;
            GameObject villain = scene.CreateObject("Villain");
            villain.Transform.Position = V(0.5f, 0, 0);
            villain.AddComponent<SphereCollider>();
            villain.AddComponent<Rigidbody>().IsKinematic = true;
            villain.AddComponent<EventRecorder>().Timeline = f.Timeline;
        });
        // Two steps more than the enter needs, so a repeated enter would show up.
        f.Steps(3);
        Assert.Equal(new[] { "1: Zone enter Villain", "1: Villain enter Zone" }, f.Timeline);
    }

    [Fact]
    public void Static_triggers_overlapping_at_scene_start_enter_on_both_sides_and_a_mover_still_pairs()
    {
        using var f = new PhysicsFixture();
        // A lock's volume lying in a door frame's volume, a waypoint against a wall: nothing moves them.
        f.Record(f.Box("Lock", V(0, 0, 0), V(2, 2, 2), trigger: true));
        f.Record(f.Box("Wall", V(1, 0, 0), V(1, 3, 3)));
        // Its face at x = 0.5 just meets the wall's near face, and the expected lines count that
        // touch as an overlap.
        f.Record(f.Box("Frame", V(0, 0, 0.5f), V(1, 1, 1), trigger: true));
        f.Record(f.Box("Post", V(0, 0, 0.5f), V(0.2f, 0.2f, 0.2f)));
        f.Steps(2);
        // Pairs are listed by the creation order of their first collider, then of their second,
        // and the earlier one hears first. Wall and Post never pair: neither is a trigger, and
        // they do not overlap.
        Assert.Equal(new[]
        {
            "1: Lock enter Wall", "1: Wall enter Lock", "1: Lock enter Frame", "1: Frame enter Lock",
            "1: Lock enter Post", "1: Post enter Lock", "1: Wall enter Frame", "1: Frame enter Wall",
            "1: Frame enter Post", "1: Post enter Frame",
        }, f.Timeline);

        f.Timeline.Clear();
        // The sphere's radius of 0.5 just reaches the wall's face at x = 0.5. Two steps have
        // passed, so its events carry frame 3.
        f.Record(f.Mover("Sight", V(0, 0, 0), trigger: true));
        f.Steps(1);
        // The standing pairs last; the mover's sphere pairs with the triggers and, as a trigger, with the solid wall.
        Assert.Contains("3: Sight enter Lock", f.Timeline);
        Assert.Contains("3: Lock enter Sight", f.Timeline);
        Assert.Contains("3: Sight enter Frame", f.Timeline);
        Assert.Contains("3: Sight enter Wall", f.Timeline);
        // The arrival of a mover must neither repeat the enters of the standing pairs nor end
        // them.
        Assert.DoesNotContain(f.Timeline, l => l.Contains("Lock enter Wall") || l.Contains("exit"));
    }

    [Fact]
    public void A_static_trigger_moved_by_code_pairs_at_its_new_place_and_leaves_its_old_one_with_an_exit()
    {
        using var f = new PhysicsFixture();
        GameObject frame = f.Record(f.Box("Frame", V(0, 0, 0), V(1, 1, 1), trigger: true)).GameObject;
        f.Record(f.Box("Lock", V(5, 0, 0), V(1, 1, 1), trigger: true));
        f.Steps(1);
        Assert.Empty(f.Timeline);

        // Neither object has a body, so the changed transform alone must bring the pair about. The
        // offset of 0.5 in z still leaves half the boxes overlapping.
        frame.Transform.Position = V(5, 0, 0.5f);
        f.Steps(1);
        Assert.Equal(new[] { "2: Frame enter Lock", "2: Lock enter Frame" }, f.Timeline);

        frame.Transform.Position = V(0, 0, 0);
        f.Steps(1);
        Assert.Equal(new[] { "2: Frame enter Lock", "2: Lock enter Frame", "3: Frame exit Lock", "3: Lock exit Frame" }, f.Timeline);
    }

    [Fact]
    public void A_static_collider_given_a_body_inside_a_static_trigger_keeps_its_contact_without_an_exit_or_a_new_enter()
    {
        using var f = new PhysicsFixture();
        f.Record(f.Box("Charm", V(0, 0, 0), V(4, 4, 4), trigger: true));
        GameObject weapon = f.Record(f.Box("Weapon", V(0, 0, 0), V(1, 1, 1))).GameObject;
        f.Steps(1);
        Assert.Equal(new[] { "1: Charm enter Weapon", "1: Weapon enter Charm" }, f.Timeline);

        // Adding the body turns a static collider into a moving one, and disabling it later turns
        // it back. The contact has to survive both changes.
        weapon.AddComponent<Rigidbody>().IsKinematic = true;
        f.Steps(2);
        weapon.GetComponent<Rigidbody>()!.Enabled = false;
        f.Steps(2);
        // Still only the two enters from frame 1, after five steps in all.
        Assert.Equal(2, f.Timeline.Count);

        // The exit shows that the contact was still being tracked rather than silently forgotten
        // during the changes.
        weapon.Transform.Position = V(10, 0, 0);
        f.Steps(1);
        Assert.Equal(new[] { "6: Charm exit Weapon", "6: Weapon exit Charm" }, f.Timeline.Skip(2));
    }

    /// <summary>
    /// Switching something off and on again yields a fresh enter without an exit before it: the old
    /// contact was dropped silently, so the overlap counts as new.
    /// </summary>
    public static TheoryData<string, string[]> ChangesWhileOverlapping => new()
    {
        // What happens to an ongoing trigger contact, and the events of the next step.
        { "move the mover away", new[] { "exit" } },
        { "shrink the trigger clear of the mover", new[] { "exit" } },
        { "resize the trigger, still overlapping", new string[0] },
        { "disable the trigger", new string[0] },
        { "deactivate the trigger's object", new string[0] },
        { "disable the mover's collider", new string[0] },
        { "switch the trigger off and on again", new[] { "enter" } },
        { "deactivate and reactivate the mover", new[] { "enter" } },
    };

    [Theory]
    [MemberData(nameof(ChangesWhileOverlapping))]
    public void A_contact_ends_with_an_exit_only_while_both_stay_enabled(string change, string[] expected)
    {
        using var f = new PhysicsFixture();
        GameObject zone = f.Box("Zone", V(0, 0, 0), V(2, 2, 2), trigger: true);
        GameObject villain = f.Mover("Villain", V(0.5f, 0, 0), radius: 0.25f);
        // Only the zone records, so each event leaves one line instead of two.
        f.Record(zone);
        f.Steps(2);
        Assert.Equal(new[] { "1: Zone enter Villain" }, f.Timeline);
        f.Timeline.Clear();

        switch (change)
        {
            case "move the mover away": villain.Transform.Position = V(5, 0, 0); break;
            // The half size becomes 0.2, while the sphere at x = 0.5 with radius 0.25 begins at
            // 0.25, so a gap of 0.05 opens.
            case "shrink the trigger clear of the mover": zone.GetComponent<BoxCollider>()!.Size = V(0.4f, 0.4f, 0.4f); break;
            case "resize the trigger, still overlapping": zone.GetComponent<BoxCollider>()!.Size = V(3, 3, 3); break;
            case "disable the trigger": zone.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "deactivate the trigger's object": zone.SetActive(false); break;
            case "disable the mover's collider": villain.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "switch the trigger off and on again":
                // No step runs while the trigger is off, so the toggle itself must end the old
                // contact; comparing the state at successive steps would miss it.
                zone.GetComponent<BoxCollider>()!.Enabled = false;
                zone.GetComponent<BoxCollider>()!.Enabled = true;
                break;
            case "deactivate and reactivate the mover":
                villain.SetActive(false);
                // Here a step does pass while the mover is inactive, and it must produce no exit.
                f.Steps(1);
                villain.SetActive(true);
                break;
        }
        f.Steps(2);
        Assert.Equal(expected, f.Timeline.Select(line => line.Split(' ')[2]).ToArray());
    }

    [Fact]
    public void A_trigger_switched_on_under_a_standing_character_enters_and_switching_it_off_sends_no_exit()
    {
        using var f = new PhysicsFixture();
        f.Box("Floor", V(0, -0.5f, 0), V(20, 1, 20));
        CharacterController player = f.Character("Player", V(0, 0, 0));
        // Clear of the floor, which it would otherwise pair with as two statics.
        GameObject check = f.Box("Check", V(0, 1.1f, 0), V(2, 2, 2), trigger: true);
        f.Record(check);
        f.Record(player.GameObject);
        var collider = check.GetComponent<BoxCollider>()!;
        // Switched off before the first step, so the player stands inside the box without a
        // contact.
        collider.Enabled = false;
        for (int i = 0; i < 5; i++)
        {
            // Five settling steps put the coming enter at frame 6.
            player.Move(V(0, -0.1f, 0));
            f.Steps(1);
        }
        // The player's object also hears its collision with the floor; only trigger lines count here.
        f.Timeline.RemoveAll(l => l.Contains(" hit "));
        Assert.Empty(f.Timeline);

        collider.Enabled = true;
        f.Steps(1);
        // The player was created first, so it hears first.
        Assert.Equal(new[] { "6: Player enter Check", "6: Check enter Player" }, f.Timeline);

        collider.Enabled = false;
        // The player has not moved, so only the switch ended the contact: the timeline stays at
        // its two enter lines.
        f.Steps(3);
        Assert.Equal(2, f.Timeline.Count);
    }

    [Fact]
    public void Events_collected_in_a_step_are_delivered_exits_first_then_enters_in_pair_order()
    {
        using var f = new PhysicsFixture();
        GameObject a = f.Record(f.Box("A", V(0, 0, 0), V(1, 1, 1), trigger: true)).GameObject;
        f.Record(f.Box("B", V(10, 0, 0), V(1, 1, 1), trigger: true));
        f.Record(f.Box("C", V(20, 0, 0), V(1, 1, 1), trigger: true));
        GameObject mover = f.Record(f.Mover("M", V(0, 0, 0), radius: 0.2f)).GameObject;
        GameObject second = f.Record(f.Mover("N", V(20, 0, 0), radius: 0.2f)).GameObject;
        // Lets M enter A and N enter C first; those lines are cleared so that only the swap is
        // compared.
        f.Steps(1);
        f.Timeline.Clear();

        // In one step: M leaves A for B, N leaves C for A; the handler of the first enter switches B off.
        a.AddComponent<SwitchOff>().Target = null;
        mover.Transform.Position = V(10, 0, 0);
        second.Transform.Position = V(0, 0, 0);
        // B's handler turns off its own collider while events are being delivered. M still hears
        // its enter, because the step's events were collected before the first handler ran.
        f.World.Find("B")!.AddComponent<SwitchOff>().Target = f.World.Find("B")!.GetComponent<BoxCollider>();
        f.Steps(1);
        // Within the exits and within the enters, pairs follow the creation order of the triggers:
        // A before C, then A before B. The trigger hears before the mover because it was created
        // earlier.
        Assert.Equal(new[]
        {
            "2: A exit M", "2: M exit A",
            "2: C exit N", "2: N exit C",
            "2: A enter N", "2: N enter A",
            "2: B enter M", "2: M enter B",
        }, f.Timeline);
        f.Steps(1);
        // B was switched off by its own handler: the contact with M ends silently.
        Assert.Equal(8, f.Timeline.Count);
    }

    [Fact]
    public void Delivery_reaches_disabled_components_of_the_collider_object_but_never_its_parent()
    {
        using var f = new PhysicsFixture();
        GameObject villain = f.Mover("Villain", V(0, 0, 0));
        // The recorder is disabled but must still receive events, as the last check of this test
        // shows.
        f.Record(villain).Enabled = false;
        GameObject sight = villain.CreateChild("Sight");
        // A radius of 5 reaches the waypoint's near face at x = 2.5, which the parent's own radius
        // of 0.5 does not. The sphere also covers the parent's collider, yet the expected lines
        // contain no pair between the two.
        sight.AddComponent<SphereCollider>().Radius = 5f;
        sight.GetComponent<SphereCollider>()!.IsTrigger = true;
        f.Record(sight);
        f.Record(f.Box("Waypoint", V(3, 0, 0), V(1, 1, 1), trigger: true));
        f.Steps(1);
        // Only the child's sphere reaches the waypoint; the parent hears nothing of it.
        Assert.Equal(new[] { "1: Sight enter Waypoint", "1: Waypoint enter Sight" }, f.Timeline);

        // The box now spans x from 0 to 1 and overlaps the parent's own sphere, so this enter is
        // the parent's own.
        f.World.Find("Waypoint")!.Transform.Position = V(0.5f, 0, 0);
        f.Steps(1);
        Assert.Contains("2: Villain enter Waypoint", f.Timeline);
    }

    [Fact]
    public void A_throwing_handler_is_logged_with_its_component_and_the_others_still_hear()
    {
        using var f = new PhysicsFixture();
        f.Host.AllowErrors = true;
        GameObject zone = f.Box("Zone", V(0, 0, 0), V(2, 2, 2), trigger: true);
        // Added before the recorder on the same object, so the exception comes up while a later
        // component is still waiting for the event.
        zone.AddComponent<Thrower>();
        f.Record(zone);
        f.Mover("Villain", V(0, 0, 0));
        f.Steps(1);
        Assert.Equal(new[] { "1: Zone enter Villain" }, f.Timeline);
        // Exactly one error is expected, and its text names the exception type, the component's
        // callback and the object.
        string error = Assert.Single(f.Host.Capture.Messages(Engine.Platform.LogLevel.Error));
        Assert.StartsWith("InvalidOperationException in Thrower.OnTriggerEnter on 'Zone'", error);
    }

    [Fact]
    public void Ignored_layer_pairs_do_not_meet()
    {
        using var f = new PhysicsFixture();
        LayerMask.SetLayerName(20, "Waypoints");
        LayerMask.SetLayerName(21, "Sight");
        f.Physics.IgnoreLayerCollision(20, 21);
        GameObject waypoint = f.Record(f.Box("Waypoint", V(0, 0, 0), V(1, 1, 1), trigger: true)).GameObject;
        // Layers are assigned after creation but before the first step, so no pair can form under
        // the default layer.
        waypoint.Layer = LayerMask.NameToLayer("Waypoints");
        GameObject sight = f.Mover("Sight", V(0, 0, 0), trigger: true);
        sight.Layer = LayerMask.NameToLayer("Sight");
        f.Steps(2);
        Assert.Empty(f.Timeline);
        // Set as (20, 21) and read back as (21, 20): the rule has no direction, and the pair with
        // layer 0 stays unaffected.
        Assert.True(f.Physics.GetIgnoreLayerCollision(21, 20));
        Assert.False(f.Physics.GetIgnoreLayerCollision(20, 0));
    }

    /// <summary>
    /// Disables a chosen collider from within an enter callback. With a null Target it does
    /// nothing, so it can sit on an object without effect.
    /// </summary>
    private sealed class SwitchOff : Component
    {
        public Collider? Target { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            if (Target is not null) Target.Enabled = false;
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
