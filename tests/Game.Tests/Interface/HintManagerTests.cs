/*
 * Checks how HintManager moves through instructions and hints, and how the hint button, the arrow,
 * the saved count, the event log and the lesson triggers follow it. Each test builds a HudFixture
 * for one level, and saved values that have to be in place when the level loads go in through
 * beforeLoad. UpdateInstruction and UpdateHint are then called directly, with frames stepped where
 * a result takes time, such as the blink or the greyed button. Instruction and hint texts are
 * mostly read from LevelGuidance and TutorialContent, while event strings are literals and have to
 * match exactly.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;
using Game.Scenes.Levels;

namespace Game.Tests.Interface;

public class HintManagerTests
{
    [Fact]
    public void Each_step_shows_the_next_instruction_and_past_the_last_says_good_job()
    {
        using var f = new HudFixture(1);
        HintManager hints = f.Hints;
        // Level 1's walk and turn lesson puts its two steps before the level's own.
        string[] expected = [TutorialContent.WalkInstruction, TutorialContent.TurnInstruction, .. LevelGuidance.For(1).Instructions];
        Assert.Equal(expected[0], hints.InstructionText!.Value);
        int raised = 0;
        // Subscribed after the fixture is built, so the first instruction shown at load is not
        // counted.
        HintManager.OnInstructionChanged += () => raised++;

        // The loop starts at 1 because the first text is already on screen. With N texts it makes
        // N - 1 calls, and the call after it goes past the end, so both the index and the event
        // count finish at N.
        for (int i = 1; i < expected.Length; i++)
        {
            hints.UpdateInstruction();
            Assert.Equal(expected[i], hints.InstructionText.Value);
        }
        hints.UpdateInstruction();

        Assert.Equal("Good Job.", hints.InstructionText.Value);
        Assert.Equal(expected.Length, hints.instructionIndex);
        Assert.Equal(expected.Length, raised);
    }

    /// <summary>
    /// The blink alternates two looks: even steps show the off icon in c1, odd steps the on icon in
    /// c2. After the eighth step it rests with the on icon and c1, a pair that neither kind of step
    /// uses.
    /// </summary>
    [Fact]
    public void The_bar_blinks_eight_steps_a_little_under_a_tenth_apart_then_rests_lit()
    {
        using var f = new HudFixture(5);
        HintManager hints = f.Hints;
        double start = f.Now;
        hints.UpdateInstruction();
        var changes = new List<(double At, bool Off, bool On, Engine.Maths.Color Colour)>();
        void Sample() => changes.Add((f.Now - start, hints.offIcon!.ActiveSelf, hints.onIcon!.ActiveSelf, hints.InstructionText!.Color));
        // The first step is applied within the call itself, so it is sampled before any frame
        // runs.
        Sample();
        for (int i = 0; i < 60; i++)
        {
            f.Host.Step();
            // Both colour and icon are compared. The last change goes from on with c2 to on with
            // c1, so watching the icon alone would miss it.
            if (changes[^1].Colour != hints.InstructionText!.Color || changes[^1].Off != hints.offIcon!.ActiveSelf) Sample();
        }

        // Eight steps and the return to rest. The steps fall at 0, 0.09 and so on up to 0.63, the
        // rest at 0.72, well inside the 60 frames watched.
        Assert.Equal(9, changes.Count);
        // At 60 frames a second a step lands on the first frame at or after its moment.
        for (int step = 0; step < 8; step++)
        {
            // A step may be up to one frame late but not early; the 1e-6 only absorbs rounding in
            // the clock.
            Assert.InRange(changes[step].At - 0.09 * step, -1e-6, 1.0 / 60 + 1e-6);
            Assert.Equal(step % 2 == 0, changes[step].Off);
            Assert.Equal(step % 2 == 1, changes[step].On);
            Assert.Equal(step % 2 == 0 ? hints.c1 : hints.c2, changes[step].Colour);
        }
        Assert.InRange(changes[8].At - 0.72, -1e-6, 1.0 / 60 + 1e-6);
        Assert.Equal((false, true), (changes[8].Off, changes[8].On));
        Assert.Equal(hints.c1, changes[8].Colour);
    }

    /// <summary>
    /// The same three saved hints go in each time: level 5 spends one and keeps 2, while levels 2
    /// and 3 give the hint and leave the count at 3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 3)]
    public void A_hint_tap_spends_a_saved_hint_from_level_4_on(int level, int owned, int left)
    {
        using var f = new HudFixture(level, beforeLoad: () => PrefsManager.SetHintCount(owned));
        HintManager hints = f.Hints;

        hints.UpdateHint();

        Assert.Equal(left, PrefsManager.GetHintCount());
        Assert.Equal(left.ToString(), hints.hintsQuantity!.Value);
        Assert.Equal(LevelGuidance.For(level).Hints[0].Text, hints.InstructionText!.Value);
        // A used hint leaves the index at -1 until another is on offer.
        Assert.Equal(-1, hints.hintIndex);
        Assert.Equal("ShowHint:Level" + level + ":HintNum_0_InstructionNum_0", f.Events().First(e => e.StartsWith("ShowHint", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_hint_with_a_place_points_the_arrow_there_and_shows_its_marker()
    {
        using var f = new HudFixture(5);
        HintData hint = f.Hints.hints_data[0];
        Assert.True(hint.IsRedirectionRequired);

        f.Hints.UpdateHint();

        // A hint that needs redirection has three effects: its marker object appears, the player's
        // arrow is switched on and the arrow's target becomes the marker.
        Assert.True(hint.RedirectPosition!.GameObject.ActiveSelf);
        Assert.True(f.Player.origin!.ActiveSelf);
        Assert.Same(hint.RedirectPosition, f.Player.target);
    }

    /// <summary>
    /// The failure is saved before the load and no hint count is set. The tap still shows the hint,
    /// logs it as a reattempt and leaves the count at 0 rather than going below it.
    /// </summary>
    [Fact]
    public void With_no_saved_hint_after_a_failure_the_tap_is_a_reattempt_and_the_hint_is_free()
    {
        using var f = new HudFixture(5, beforeLoad: () => PrefsManager.SetLevelFailed(5, 1));
        f.Hints.UpdateHint();

        Assert.Contains("Reattempt:Level5:Hint_0_Instruction_0:HintTap", f.Events());
        Assert.Equal(0, PrefsManager.GetHintCount());
        Assert.Equal(LevelGuidance.For(5).Hints[0].Text, f.Hints.InstructionText!.Value);
    }

    [Fact]
    public void After_a_tap_the_button_greys_and_the_grey_button_tells_which_hint_was_used()
    {
        using var f = new HudFixture(5);
        HintManager hints = f.Hints;
        Assert.True(hints.hintBtn!.GetComponent<Button>()!.Interactable);
        Assert.False(hints.hintDisableBtn!.ActiveSelf);

        hints.UpdateHint();
        // The tap only changes the hint state; the buttons are given frames to take it over before
        // they are read.
        f.Host.Step(2);

        Assert.False(hints.hintBtn.GetComponent<Button>()!.Interactable);
        Assert.True(hints.hintDisableBtn.ActiveSelf);
        Assert.False(hints.hintHighlightBtn!.ActiveSelf);
        // The grey button does not give a hint, it only logs the hint and instruction that were
        // current at the tap.
        f.Click(hints.hintDisableBtn);
        Assert.Equal("HintDisabled:Level5:HintNum_0_InstructionNum_0", f.Events()[^1]);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void The_hint_button_shows_from_level_2_and_its_count_from_level_4(int level, bool button, bool count)
    {
        using var f = new HudFixture(level);
        Assert.Equal(button, f.Hints.hintBtn!.ActiveSelf);
        Assert.Equal(count, f.Hints.hintsQuantity!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_hint_list_the_button_stays_grey_and_a_tap_only_says_so()
    {
        using var f = new HudFixture(5);
        HintManager hints = f.Hints;
        hints.instructions = null!;
        hints.hints_data = null!;
        // The index is put at 0, the value of a hint on offer, so the button can only be grey
        // because the list is missing.
        hints.hintIndex = 0;
        int raised = 0;
        HintManager.OnHintUpdate += () => raised++;
        f.Host.Step();

        Assert.False(hints.hintBtn!.GetComponent<Button>()!.Interactable);
        hints.UpdateHint();
        hints.UpdateInstruction();

        // The tap still raises its event once without a list, so listeners hear of it although
        // there is no hint to show.
        Assert.Equal(1, raised);
        Assert.Equal("Good Job.", hints.InstructionText!.Value);
    }

    [Fact]
    public void A_free_hint_is_granted_with_a_toast_and_its_next_tap_is_written_as_the_free_one()
    {
        using var f = new HudFixture(5);
        // A fixed clock makes the next free hint time exact: one day after the grant, to the
        // second.
        f.Host.World.Services.Calendar = new Engine.Doubles.FixedCalendar(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local));
        HintSource source = f.Host.World.FindObjectOfType<HintSource>()!;
        source.ShowFreeHintPopup();
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);

        source.WatchAdForHint();
        // The popup stopped game time, and the reward both restarts it and brings up the toast, so
        // a couple of frames pass before the results are read.
        f.Host.Step(2);

        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.Equal(1, PrefsManager.GetHintCount());
        Assert.Equal(1, PrefsManager.GetFreeHint());
        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0), PrefsManager.GetFreeHintTime());
        Assert.Equal("One hint has been awarded to you", Toast.current!.messageText!.Value);
        Assert.Equal(1f, Toast.current.canvasGroup!.Alpha);

        f.Hints.UpdateHint();
        List<string> events = f.Events();
        // The log order is part of the check: received, then used, then at once the line for the
        // consumed free hint. That tap also clears the free hint mark, so a later one is not
        // written as free.
        int used = events.IndexOf("Gameplay:HintOffer:Used");
        Assert.True(events.IndexOf("Gameplay:HintOffer:Received") < used);
        Assert.Equal("FreeHintConsumed:Level5:Hint_0_Instruction_0", events[used + 1]);
        Assert.Equal(0, PrefsManager.GetFreeHint());
    }

    [Fact]
    public void A_hint_place_fires_once()
    {
        using var f = new HudFixture(5);
        GameObject place = f.Host.Scene.CreateObject("Place");
        place.Transform.Position = new Vector3(50f, 0f, 50f);
        BoxCollider box = place.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4f, 4f, 4f);
        GameObject next = f.Host.Scene.CreateObject("Next");
        next.SetActive(false);
        HintUpdater updater = place.AddComponent<HintUpdater>();
        updater.nextObj = next;
        GameObject player = f.Player.GameObject;
        int before = f.Hints.instructionIndex;

        // The player enters, leaves and enters again, with three frames each time for the physics
        // to notice. Only the first entry may count: it advances the instruction by one, shows the
        // next object and disables the collider that would fire again.
        player.Transform.Position = new Vector3(50f, 0f, 50f);
        f.Host.Step(3);
        player.Transform.Position = Vector3.Zero;
        f.Host.Step(3);
        player.Transform.Position = new Vector3(50f, 0f, 50f);
        f.Host.Step(3);

        Assert.Equal(before + 1, f.Hints.instructionIndex);
        Assert.True(next.ActiveSelf);
        Assert.False(box.Enabled);
    }

    /// <summary>
    /// Before the key room the lesson points there and saves 1; after it, the ladder text shows and
    /// 2 is saved. With the arrow already showing the way there is no lesson and nothing is saved,
    /// hence the null text and the 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Use hint to reach keyroom.", 1)]
    [InlineData(1, false, "Use hint to find ladder placing.", 2)]
    [InlineData(1, true, null, 0)]
    public void The_level_3_hint_lesson_follows_the_key_room(int keyroom, bool arrowShown, string? text, int saved)
    {
        using var f = new HudFixture(3, beforeLoad: () => PrefsManager.SetKeyroomReached(keyroom));
        f.Player.origin!.SetActive(arrowShown);
        GameObject lesson = f.Host.Scene.CreateObject("Lesson");
        BoxCollider box = lesson.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(3f, 3f, 3f);
        // Placed right on the player, the trigger fires without any movement. The lesson object is
        // switched off in all three cases, including the one that shows no text.
        lesson.Transform.Position = f.Player.Transform.Position;
        lesson.AddComponent<Level3HintTutorial>();

        f.Host.Step(3);

        Assert.False(lesson.ActiveSelf);
        Assert.Equal(text != null, f.Hints.TutorialHint!.ActiveSelf);
        if (text != null) Assert.Equal(text, f.Hints.hintTutorialText!.Value);
        Assert.Equal(saved, f.Host.World.Prefs.GetInt("Level3HintTutorial", 0));
    }

    [Fact]
    public void In_level_2_the_hint_that_closes_the_lesson_turns_the_camera_to_the_code_machine()
    {
        using var f = new HudFixture(2);
        HintManager hints = f.Hints;
        Assert.NotNull(hints.PassMachine);
        // The lesson has to be open first, because it is the tap that closes it which turns the
        // camera.
        hints.ShowHintTutorial("Tap the hint button.");
        Transform cam = f.Host.World.FindWithTag(Constants.Tags.playerCam)!.Transform;
        Transform main = f.Host.World.FindWithTag(Tags.MainCamera)!.Transform;

        hints.UpdateHint();
        f.Host.RunSeconds(0.6);

        Vector3 toMachine = Vector3.Normalize(hints.PassMachine!.Position - main.Position);
        // The camera's forward is its rotation applied to the z axis. A dot product above 0.95
        // means it points within about 18 degrees of the machine after 0.6 seconds.
        Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, cam.Rotation)), toMachine) > 0.95f);
        Assert.False(hints.TutorialHint!.ActiveSelf);
        Assert.Contains("Level2:HintTutorial:End", f.Events());
    }
}
