/*
 * Checks horizontal layout groups and the scroll area that moves their content. Pager builds the
 * shared scene: a viewport, a content row inside it and page buttons placed by the layout group,
 * with the reported scroll positions collected in a list. Tests then drag through the headless
 * host or set positions directly, and compare content offsets, normalised positions and button
 * counts. With a scale of 1, drag distances in pixels equal layout units.
 */
using System.Numerics;
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class ScrollAndLayoutTests
{
    /// <summary>
    /// The viewport covers x 200..600 and y 200..400. With three pages of 400 the content is 1200
    /// wide, so it can travel 1200 - 400 = 800.
    /// </summary>
    private sealed class Pager
    {
        public Pager(UiFixture ui, int pages = 3)
        {
            RectTransform viewport = UiFixture.Rect(ui.Canvas, "Scroll_View", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 200f));
            viewport.GameObject.AddComponent<Image>();
            Scroll = viewport.GameObject.AddComponent<ScrollRect>();
            // Anchor and pivot are both at the left middle, so the content grows to the right from
            // the viewport's left edge and position 0 shows the first page. Its width starts at 0
            // and is set by the layout group.
            Content = UiFixture.Rect(viewport, "Scroll_Rect", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 200f));
            Layout = Content.GameObject.AddComponent<HorizontalLayoutGroup>();
            Layout.FitWidthToChildren = true;
            for (int i = 0; i < pages; i++)
            {
                RectTransform page = UiFixture.Rect(Content, "Page" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 200f));
                Buttons.Add(page.GameObject.AddComponent<Image>().GameObject.AddComponent<Button>());
            }
            Scroll.Content = Content;
            // Listening starts before the first layout pass, so tests read the latest report and
            // do not count them.
            Scroll.OnValueChanged.AddListener(v => Reports.Add(v.X));
            // Runs the layout now, so that a test can read sizes and centres without stepping the
            // host first.
            ui.World.Interface.UpdateLayout();
        }

        public ScrollRect Scroll { get; }
        public RectTransform Content { get; }
        public HorizontalLayoutGroup Layout { get; }
        public List<Button> Buttons { get; } = new();
        public List<float> Reports { get; } = new();
    }

    [Fact]
    public void A_layout_group_places_pages_side_by_side_and_fits_its_width_to_them()
    {
        using var ui = new UiFixture();
        var pager = new Pager(ui);

        Assert.Equal(1200f, pager.Content.Size.X);
        // The row starts at the viewport's left edge, x 200, so the centres are 200 + 200 = 400
        // and then 400 further per page.
        Assert.Equal(new[] { 400f, 800f, 1200f }, pager.Buttons.Select(b => UiFixture.Centre(b).X));

        // A hidden page leaves the row; relaid at once when the group is re-enabled.
        pager.Buttons[1].GameObject.SetActive(false);
        pager.Layout.Enabled = false;
        pager.Layout.Enabled = true;
        Assert.Equal(800f, pager.Content.Size.X);
        // The third page moves into the second slot: 200 + 400 + 200 = 800.
        Assert.Equal(800f, UiFixture.Centre(pager.Buttons[2]).X);
    }

    [Fact]
    public void Spacing_padding_alignment_and_controlled_sizes_place_the_children()
    {
        using var ui = new UiFixture();
        RectTransform bar = UiFixture.Rect(ui.Canvas, "Bar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 100f));
        var layout = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new Padding(10f, 10f, 5f, 5f);
        layout.Spacing = 20f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        RectTransform a = UiFixture.Rect(bar, "A", Vector2.Zero, Vector2.Zero, new Vector2(50f, 40f));
        RectTransform b = UiFixture.Rect(bar, "B", Vector2.Zero, Vector2.Zero, new Vector2(50f, 40f));

        // Asks for the placement at once, so the rectangles can be read without a step.
        layout.SetLayoutNow();
        // Bar spans x 250..550, y 250..350 on screen; the 120-wide row is centred in it.
        Assert.Equal(new Engine.Maths.Rect(340f, 280f, 50f, 40f), a.ScreenRect);
        // The row is 50 + 20 + 50 = 120 wide in a padded width of 280, so it starts at 260 + 80 =
        // 340 and the second child at 340 + 70 = 410.
        Assert.Equal(new Engine.Maths.Rect(410f, 280f, 50f, 40f), b.ScreenRect);

        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.SetLayoutNow();
        // The padded width of 280 less the spacing of 20 is shared by two: 130 apiece. The height
        // is 100 - 5 - 5 = 90.
        Assert.Equal(new Engine.Maths.Rect(260f, 255f, 130f, 90f), a.ScreenRect);
        Assert.Equal(new Engine.Maths.Rect(410f, 255f, 130f, 90f), b.ScreenRect);
    }

    [Fact]
    public void A_drag_on_the_scroll_area_moves_its_content_and_reports_the_position()
    {
        using var ui = new UiFixture();
        var pager = new Pager(ui);
        var pageProbe = new ButtonProbe(pager.Buttons[0]);
        float startX = pager.Content.AnchoredPosition.X;

        // The finger is left down so that the position is the drag's own, with no inertia added
        // yet.
        ui.Host.Drag(new Vector2(400f, 300f), new Vector2(300f, 300f), frames: 5, release: false);

        Assert.Equal(startX - 100f, pager.Content.AnchoredPosition.X, 3);
        // 100 pixels out of a travel of 800 is 0.125.
        Assert.Equal(0.125f, pager.Scroll.HorizontalNormalizedPosition, 4);
        Assert.NotEmpty(pager.Reports);
        Assert.Equal(0.125f, pager.Reports[^1], 4);
        // The drag took the press from the page's button: it was released without a click.
        Assert.Equal((1, 1, 0), pageProbe.Counts);

        ui.Host.PointerUp();
        ui.Host.Step();
        float released = pager.Content.AnchoredPosition.X;
        ui.Host.Step(3);
        Assert.True(pager.Content.AnchoredPosition.X < released, "inertia carries the content on");
        Assert.True(pager.Reports[^1] > 0.125f);

        // Must clear the remaining speed as well as halt the content, or the three steps below
        // would move it again.
        pager.Scroll.StopMovement();
        float stopped = pager.Content.AnchoredPosition.X;
        ui.Host.Step(3);
        Assert.Equal(stopped, pager.Content.AnchoredPosition.X);
    }

    [Fact]
    public void Clamped_content_stops_at_its_ends_and_the_normalised_position_can_be_set()
    {
        using var ui = new UiFixture();
        var pager = new Pager(ui);

        // Drags to the right while the first page is already at the left end, so there is nowhere
        // to go. The 30 steps give leftover motion time to show.
        ui.Host.Drag(new Vector2(300f, 300f), new Vector2(500f, 300f), frames: 4);
        ui.Host.Step(30);
        Assert.Equal(0f, pager.Scroll.HorizontalNormalizedPosition);
        Assert.Equal(Vector2.Zero, pager.Scroll.Velocity);

        pager.Scroll.HorizontalNormalizedPosition = 1f;
        // The far end is the whole travel of 800 to the left, and setting the position from code
        // reports it like a drag does.
        Assert.Equal(-800f, pager.Content.AnchoredPosition.X, 3);
        Assert.Equal(1f, pager.Reports[^1]);
        // The last page now fills the viewport (x 200..600).
        Assert.Equal(400f, UiFixture.Centre(pager.Buttons[2]).X, 3);
    }

    [Fact]
    public void A_tap_on_a_page_without_dragging_clicks_its_button()
    {
        using var ui = new UiFixture();
        var pager = new Pager(ui);
        var probe = new ButtonProbe(pager.Buttons[0]);

        // A move under the drag threshold is still a tap.
        ui.Host.Drag(new Vector2(400f, 300f), new Vector2(405f, 300f), frames: 2);

        // The finger moved 5 pixels and lifted, so the scroll area did not take the press and the
        // button kept its click.
        Assert.Equal((1, 1, 1), probe.Counts);
        Assert.Equal(0f, pager.Scroll.HorizontalNormalizedPosition);
    }
}
