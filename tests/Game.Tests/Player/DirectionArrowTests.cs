/*
 * Checks the arrow that leads the player to a hint: where it aims, when it follows a moved target
 * and what ends it. Each test starts from LCorridor, which builds the rig on an L-shaped floor
 * with one hint, then calls RedirectPlayerToHintPosition or leaves it out. From there the tests
 * move the marker, run the host's clock and call HintManager.UpdateInstruction, which is what ends
 * an arrow. Results are read from ArrowLookAt.mTarget, from active flags and from the host's info
 * lines, so an event logged twice shows up as well as one that is missing.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Interface;
using Game.Npc;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.Player;

public class DirectionArrowTests
{
    // An L of corridors 3 m wide: north from the player, then east at its far end.
    private static readonly Vector3 InnerCorner = new(1.5f, 0f, 8.5f);
    /// <summary>
    /// Lies on the centre line of the east corridor. Seen from the origin it is about 42 degrees
    /// east of north, while the inner corner is only about 10, so the two directions can't be
    /// confused.
    /// </summary>
    private static readonly Vector3 EastEnd = new(9f, 0f, 10f);

    /// <summary>
    /// The default floor is turned off because it would cover the L and open a straight walk to the
    /// target. The build callback runs inside the fixture's constructor, so both locals are filled
    /// once it returns; they exist because a lambda can't assign out parameters.
    /// </summary>
    private static PlayerFixture LCorridor(out Transform marker, out HintData hint)
    {
        Transform? made = null;
        HintData? record = null;
        var f = new PlayerFixture(floor: false, build: scene =>
        {
            // Shows up as "Level3" in the event lines the tests compare.
            Constants.levelNumber = 3;
            PlayerFixture.Floor(scene, "North", -1.5f, -2f, 1.5f, 11.5f);
            PlayerFixture.Floor(scene, "East", -1.5f, 8.5f, 12f, 11.5f);
            made = scene.CreateObject("HintMarker").Transform;
            made.Position = EastEnd;
            record = scene.CreateObject("Hint0").AddComponent<HintData>();
            record.IsRedirectionRequired = true;
            record.RedirectPosition = made;
        });
        // The only record, so 0 is the one index that names a hint.
        f.Hints.hints_data = [record!];
        marker = made!;
        hint = record!;
        return f;
    }

    [Fact]
    public void The_arrow_aims_at_the_corner_of_the_walk_not_through_the_wall_at_the_target()
    {
        using var f = LCorridor(out Transform marker, out _);
        GameObject arrow = f.Player.origin!;

        f.Player.RedirectPlayerToHintPosition(marker);
        f.Host.Step();

        Assert.True(arrow.ActiveSelf && f.Player.ArrowCam!.ActiveSelf);
        Assert.Contains("event Is:: ShowDirectionHint:Level3:Start:HintNum_0_InstructionNum_-1", f.Host.InfoLines());
        // The aim is a point on the walk, so it is compared with the corner and not with the
        // marker.
        Vector3 aim = arrow.GetComponent<ArrowLookAt>()!.mTarget;
        // The walk turns where the corridors meet, kept an agent's radius off the wall's corner.
        Assert.True(Flat(aim - InnerCorner).Length() < 0.5f, $"aims at {aim}");
        Vector3 pointing = arrow.Transform.Forward;
        Assert.Equal(0f, pointing.Y, 4);
        Assert.True(AngleBetween(pointing, aim - arrow.Transform.Position) < 1f);
        // Aiming straight at the marker would pass the check above if the aim itself were wrong;
        // this one rules that out.
        Assert.True(AngleBetween(pointing, EastEnd - arrow.Transform.Position) > 20f);
    }

    [Fact]
    public void The_aim_follows_a_moved_target_half_a_second_later_and_keeps_it_when_no_path_is_found()
    {
        using var f = LCorridor(out Transform marker, out _);
        ArrowLookAt arrow = f.Player.origin!.GetComponent<ArrowLookAt>()!;
        f.Player.RedirectPlayerToHintPosition(marker);
        Vector3 corner = arrow.mTarget;

        // Now in the north corridor, in plain view of the start, so the path has no corner and the
        // aim should be the marker itself.
        marker.Position = new Vector3(0f, 0f, 6f);
        // The waits straddle the half second: at 0.45 s the old aim must still stand, at 0.55 s
        // the new one must be in place.
        f.Host.RunSeconds(0.45);
        Assert.Equal(corner, arrow.mTarget);
        f.Host.RunSeconds(0.1);
        Assert.True(Flat(arrow.mTarget - marker.Position).Length() < 0.2f, $"aims at {arrow.mTarget}");

        Vector3 straight = arrow.mTarget;
        // Off both floors, so no path leads there. One second leaves time for a fresh search,
        // which must not overwrite the last good aim.
        marker.Position = new Vector3(30f, 0f, -30f);
        f.Host.RunSeconds(1.0);
        Assert.Equal(straight, arrow.mTarget);
    }

    [Fact]
    public void An_instruction_change_ends_the_arrow_once_hides_the_previous_hints_marker_and_stops_the_path()
    {
        using var f = LCorridor(out Transform marker, out _);
        ArrowLookAt arrow = f.Player.origin!.GetComponent<ArrowLookAt>()!;
        // Two redirects before the change: still one arrow, one subscription, one path routine.
        f.Player.RedirectPlayerToHintPosition(marker);
        f.Player.RedirectPlayerToHintPosition(marker);
        // Names the record whose RedirectPosition is the marker, which is why the marker gets
        // hidden below.
        f.Hints.previousHintIndex = 0;
        f.Hints.hintIndex = -1;

        f.Hints.UpdateInstruction();
        // The second call finds no arrow left to end, so the log must still hold a single end
        // event.
        f.Hints.UpdateInstruction();

        Assert.False(f.Player.origin!.ActiveSelf);
        Assert.True(f.Player.ArrowCam!.ActiveSelf);
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.Equal(["event Is:: ShowDirectionHint:Level3:End:HintNum_-1_InstructionNum_0"], EndEvents(f));
        Vector3 aim = arrow.mTarget;
        // A path routine still running would pick up this move within half a second and change the
        // aim.
        marker.Position = new Vector3(0f, 0f, 6f);
        f.Host.RunSeconds(1.0);
        Assert.Equal(aim, arrow.mTarget);
    }

    /// <summary>
    /// With one record, -1 is below the range, 1 is just past its end and 7 is far past it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_previous_hint_index_that_names_no_hint_hides_no_marker_and_still_ends_the_arrow(int previous)
    {
        using var f = LCorridor(out Transform marker, out _);
        f.Player.RedirectPlayerToHintPosition(marker);
        f.Hints.previousHintIndex = previous;

        f.Hints.UpdateInstruction();

        Assert.True(marker.GameObject.ActiveSelf);
        Assert.Single(EndEvents(f));
    }

    [Fact]
    public void An_instruction_change_without_an_arrow_does_nothing_here_and_none_survives_a_scene_reload()
    {
        using var f = LCorridor(out Transform marker, out _);
        f.Hints.UpdateInstruction();
        Assert.Empty(EndEvents(f));

        f.Player.RedirectPlayerToHintPosition(marker);
        f.Host.Step();
        HintManager next = f.Host.Load("NextLevel", scene => scene.CreateObject("Hints").AddComponent<HintManager>())
            .RootObjects[0].GetComponent<HintManager>()!;
        // A subscription that outlived the first scene's rig would answer this call and log an end
        // event.
        next.UpdateInstruction();
        f.Host.Step();

        Assert.Empty(EndEvents(f));
    }

    [Fact]
    public void The_arrow_still_ends_on_an_instruction_change_after_the_rig_was_switched_off_and_on()
    {
        using var f = LCorridor(out Transform marker, out _);
        ArrowLookAt arrow = f.Player.origin!.GetComponent<ArrowLookAt>()!;
        f.Player.RedirectPlayerToHintPosition(marker);
        f.Host.Step();

        f.Player.GameObject.SetActive(false);
        f.Host.Step();
        f.Player.GameObject.SetActive(true);
        // Back on, the arrow follows the path again: a moved target is aimed at within half a second.
        marker.Position = new Vector3(0f, 0f, 6f);
        f.Host.RunSeconds(0.6);
        Assert.True(Flat(arrow.mTarget - marker.Position).Length() < 0.5f, $"aims at {arrow.mTarget}");

        f.Hints.UpdateInstruction();

        Assert.False(f.Player.origin!.ActiveSelf);
        // Exactly one event also shows that switching the rig back on did not subscribe it a
        // second time.
        Assert.Single(EndEvents(f));
    }

    [Fact]
    public void An_instruction_change_while_the_rig_is_off_still_ends_the_arrow()
    {
        using var f = LCorridor(out Transform marker, out _);
        f.Player.RedirectPlayerToHintPosition(marker);
        f.Host.Step();
        // Disables the component alone; its GameObject stays active, unlike in the test above.
        f.Player.Enabled = false;

        f.Hints.UpdateInstruction();

        Assert.False(f.Player.origin!.ActiveSelf);
        Assert.Single(EndEvents(f));
    }

    private static List<string> EndEvents(PlayerFixture f) => f.Host.InfoLines().Where(l => l.Contains(":End:HintNum_")).ToList();

    /// <summary>
    /// Drops the height so that distances and angles compare positions on the ground only.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float AngleBetween(Vector3 a, Vector3 b) => Vectors.Angle(Flat(a), Flat(b));
}
