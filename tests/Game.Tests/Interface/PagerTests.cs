/*
 * Exercises the story board's pager by toggle, arrow call, swipe, auto-play and settings panel.
 * Board builds the menu's real board, lets a test adjust the pager before activation, and runs one
 * frame. After that, three readings should agree: currentPage counts from zero, the content sits
 * at minus that page times 1280, and one toggle is lit. Toggles are listed from the last page
 * down, so on four pages the lit index is 3 minus the page. Auto-play is the exception, since it
 * can push the page number beyond the last page.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Game.Interface;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class PagerTests
{
    /// <summary>
    /// Distance between neighbouring pages; page 2 is shown with the content at -2560.
    /// </summary>
    private const float PageWidth = 1280f;

    // The menu's own story board of four pages on a 1280 x 720 canvas, shown at once.
    private static Paging Board(HeadlessHost host, Action<Paging>? configure = null)
    {
        Paging pager = null!;
        host.Load("Story", scene =>
        {
            GameObject canvas = Widgets.Canvas(scene, "Canvas");
            MainMenu menu = canvas.AddComponent<MainMenu>();
            GameObject board = StoryBoardBuilder.Build(canvas, menu);
            pager = board.GetComponent<Paging>()!;
            pager.Auto_Play = false;
            // Runs after Auto_Play is switched off, so a test can switch it on again, and before
            // activation, so the pager starts with the test's settings.
            configure?.Invoke(pager);
            board.SetActive(true);
        });
        host.Step();
        return pager;
    }

    private static float ContentX(Paging pager) => pager.Scroll_Rect!.AnchoredPosition.X;

    /// <summary>
    /// Index of the first toggle in the lit colour, or -1 if none is. It does not notice a second
    /// lit toggle, so the idle ones are counted separately where that matters.
    /// </summary>
    private static int LitToggle(Paging pager) => pager.pageToggles.FindIndex(t => t.GetComponent<Image>()!.Color == Paging.LitToggle);

    [Fact]
    public void Toggles_are_named_from_the_last_page_down_and_the_toggle_named_k_shows_page_k_minus_1()
    {
        using HeadlessHost host = TestGame.Start();
        Paging pager = Board(host);

        Assert.Equal(["4", "3", "2", "1"], pager.pageToggles.Select(t => t.Name));
        Assert.Equal(["Page1", "Page2", "Page3", "Page4"], pager.pageImages.Select(i => i.Name));

        pager.SetButtons("3");
        // The name "3" selects page 2, at -2560, and lights index 1 of the list 4, 3, 2, 1.
        Assert.Equal((2, -2 * PageWidth, 1), (pager.currentPage, ContentX(pager), LitToggle(pager)));
        Assert.Equal(3, pager.pageToggles.Count(t => t.GetComponent<Image>()!.Color == Paging.IdleToggle));

        // Through a real tap on the dot named 1.
        host.Tap(pager.pageToggles[3].GetComponent<RectTransform>()!.ScreenRect.Center);
        Assert.Equal((0, 0f, 3), (pager.currentPage, ContentX(pager), LitToggle(pager)));
    }

    [Fact]
    public void Next_wraps_from_the_last_page_to_the_first_previous_stays_on_the_first_and_play_shows_only_on_the_last()
    {
        using HeadlessHost host = TestGame.Start();
        Paging pager = Board(host);
        var seen = new List<(int Page, int Lit, bool Play)>();

        // Going back from page 0 gives the first entry; four steps forward then give pages 1, 2, 3
        // and, by wrapping, 0.
        pager.JumpToPreviousPage();
        host.Step();
        seen.Add((pager.currentPage, LitToggle(pager), pager.Button!.ActiveSelf));
        for (int i = 0; i < 4; i++)
        {
            pager.JumpToNextPage();
            host.Step();
            seen.Add((pager.currentPage, LitToggle(pager), pager.Button!.ActiveSelf));
        }

        Assert.Equal([(0, 3, false), (1, 2, false), (2, 1, false), (3, 0, true), (0, 3, false)], seen);
    }

    /// <summary>
    /// Both swipes start from page 2, which has a neighbour on either side: moving left from 900 to
    /// 300 leads to page 3, moving right from 300 to 900 to page 1.
    /// </summary>
    [Theory]
    [InlineData(900f, 300f, 3)]
    [InlineData(300f, 900f, 1)]
    public void A_swipe_turns_one_page_left_for_next_and_right_for_previous(float fromX, float toX, int page)
    {
        using HeadlessHost host = TestGame.Start();
        Paging pager = Board(host);
        pager.SetButtons("3");
        int before = pager.currentPage;

        host.Drag(new Vector2(fromX, 360f), new Vector2(toX, 360f), 6);
        host.Step(3);

        Assert.Equal(2, before);
        Assert.Equal(page, pager.currentPage);
        Assert.Equal(-page * PageWidth, ContentX(pager));
    }

    [Fact]
    public void A_swipe_that_ends_where_it_began_turns_no_page()
    {
        using HeadlessHost host = TestGame.Start();
        Paging pager = Board(host);
        pager.SetButtons("3");

        // A long vertical drag at a constant x of 640: only the horizontal start and end decide a
        // turn, and here they are equal.
        host.Drag(new Vector2(640f, 200f), new Vector2(640f, 500f), 6);

        DragScrollRect swipe = host.World.FindObjectOfType<DragScrollRect>()!;
        Assert.Equal((640f, 640f), (swipe.dragStartX, swipe.dragEndX));
        Assert.Equal(2, pager.currentPage);
    }

    [Fact]
    public void Auto_play_keeps_each_page_three_seconds_for_a_delay_of_2_5_and_stops_past_the_last_page()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Paging pager = Board(host, p =>
        {
            p.AutoPlayDelay = 2.5f;
            p.Auto_Play = true;
        });

        // With a delay of 2.5 the turns fall at about 3, 6 and 9 seconds. The waits add up to 2.9,
        // 3.1, 4.1, 9.8 and 12.1, so the first two bracket the first turn and the third leaves its
        // scroll time to finish.
        host.RunSeconds(2.9);
        Assert.Equal(0, pager.currentPage);
        host.RunSeconds(0.2);
        Assert.Equal(1, pager.currentPage);
        host.RunSeconds(1.0);
        Assert.Equal(-PageWidth, ContentX(pager));
        Assert.True(pager.Auto_Play);

        host.RunSeconds(5.7);
        Assert.Equal(3, pager.currentPage);
        Assert.False(pager.Auto_Play);
        Assert.True(pager.Button!.ActiveSelf);
        host.RunSeconds(2.3);
        // One more advance comes after Auto_Play has gone false: the page number becomes 4 while
        // the content stays on the last page, at -3840. The next call must wrap from there to 0.
        Assert.Equal(4, pager.currentPage);
        Assert.Equal(-3 * PageWidth, ContentX(pager));

        pager.JumpToNextPage();
        Assert.Equal((0, 0f), (pager.currentPage, ContentX(pager)));
    }

    [Fact]
    public void A_toggle_tapped_during_the_animated_scroll_leaves_the_content_on_the_chosen_page()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Paging pager = Board(host, p =>
        {
            p.AutoPlayDelay = 1f;
            p.Auto_Play = true;
            p.MoveTime = 1000f;
        });
        host.RunSeconds(1.3);
        // Proves the scroll is really under way, at least one pixel from either page; otherwise
        // the tap below would interrupt nothing.
        Assert.InRange(ContentX(pager), -PageWidth + 1f, -1f);

        pager.SetButtons("1");
        // Gives a scroll that was still running the time to drag the content away from page 0
        // again.
        host.RunSeconds(0.5);

        Assert.Equal(0f, ContentX(pager));
    }

    [Fact]
    public void The_settings_panel_rebuilds_the_pager_and_refuses_counts_that_are_not_whole_positive_numbers()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        Paging pager = Board(host, p => p.AutoPlayDelay = 3f);
        UIPaging panel = host.World.CreateObject("Settings").AddComponent<UIPaging>();
        panel.SetPages("2");
        panel.SetDelay("1");
        // "0", "many" and "-1" are each refused with one warning and leave the accepted 2 and 1 as
        // they were.
        panel.SetPages("0");
        panel.SetPages("many");
        panel.SetDelay("-1");
        Assert.Equal((2, 1), (panel.Pages, panel.Delay));
        Assert.Equal(3, host.Warnings().Count(w => w.StartsWith("UIPaging refused")));

        // Leaves page 0 first, so that finding page 0 after Done shows that the rebuild went back
        // to the start.
        pager.SetButtons("2");
        panel.Done();
        host.Step(2);

        Assert.Equal(["2", "1"], pager.pageToggles.Select(t => t.Name));
        Assert.Equal(2, pager.Scroll_Rect!.Transform.ChildCount);
        Assert.Equal((0, 0f, 1f), (pager.currentPage, ContentX(pager), pager.AutoPlayDelay));
        // Done changes the running delay to 1, but the initial value keeps the 3 configured before
        // the board was activated.
        Assert.Equal(3f, pager.initialAutoPlayDelay);
    }
}
