/*
 * Checks how anchors, pivots, sizes and the canvas scale combine into rectangles on screen. Rects
 * are placed through UiFixture in layout units with y up, and the results are read in screen
 * pixels with y down, so expected values multiply by the scale and flip the vertical sign.
 * Positions are read without stepping the host, straight after the change that affects them.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;

namespace Engine.Tests.Interface;

public class LayoutTests
{
    /// <summary>
    /// Compares to two decimals, because scales such as 1.6 leave small float errors in products
    /// that are exact on paper.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    /// <summary>
    /// The scale comes from the 800 by 600 reference. At 1280 by 720 the width ratio is 1.6 and the
    /// height ratio 1.2; match 0 takes the first and match 1 the second.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0f, 1f)]
    [InlineData(1600, 1200, 0f, 2f)]
    [InlineData(1280, 720, 0f, 1.6f)]
    [InlineData(1280, 720, 1f, 1.2f)]
    // Twice the width at the same height, matched halfway: the geometric blend is sqrt(2).
    [InlineData(1600, 600, 0.5f, 1.41421356f)]
    public void A_centred_panel_stays_centred_and_scales_with_the_screen(int width, int height, float match, float scale)
    {
        using var ui = new UiFixture(width, height, match);
        RectTransform panel = UiFixture.Rect(ui.Canvas, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 300f));

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        // At 1280 by 720 with scale 1.6 the panel starts at 640 - 320 = 320 and 360 - 240 = 120,
        // and measures 640 by 480.
        AssertRect(new Rect(width / 2f - 200f * scale, height / 2f - 150f * scale, 400f * scale, 300f * scale), panel.ScreenRect);
        Assert.Equal(new Vector2(width / 2f, height / 2f), panel.ScreenPivot);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1600, 1200)]
    public void Corner_and_stretched_children_follow_their_parent_at_two_screen_sizes(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        // The fixture's default match of 0 follows the width alone, so the scale is 1 at 800 and 2
        // at 1600.
        float s = width / 800f;
        RectTransform panel = UiFixture.Rect(ui.Canvas, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 300f));
        // A margin of 10 all round inside the panel.
        RectTransform inner = panel.GameObject.CreateChild("Inner").AddComponent<RectTransform>();
        inner.StretchToParent();
        // On a stretched rect SizeDelta is added to the parent's size: 400 - 20 = 380 and 300 - 20
        // = 280, centred, which leaves 10 on every side.
        inner.SizeDelta = new Vector2(-20f, -20f);
        // Top-left corner of the panel, 10 in and 10 down, pivot at its own top left.
        RectTransform badge = UiFixture.Rect(panel, "Badge", new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(50f, 20f));
        // Bottom-right corner of the screen.
        RectTransform corner = UiFixture.Rect(ui.Canvas, "Corner", new Vector2(1f, 0f), Vector2.Zero, new Vector2(100f, 40f));

        Rect p = panel.ScreenRect;
        AssertRect(new Rect(p.X + 10f * s, p.Y + 10f * s, 380f * s, 280f * s), inner.ScreenRect);
        // Rect stays in layout units at both screen sizes, while ScreenRect grows with the scale.
        Assert.Equal(new Vector2(380f, 280f), inner.Rect.Size);
        AssertRect(new Rect(p.X + 10f * s, p.Y + 10f * s, 50f * s, 20f * s), badge.ScreenRect);
        AssertRect(new Rect(width - 100f * s, height - 40f * s, 100f * s, 40f * s), corner.ScreenRect);
    }

    [Fact]
    public void Rotation_and_scale_from_the_transform_turn_the_rect_and_its_hit_area()
    {
        using var ui = new UiFixture();
        RectTransform bar = UiFixture.Rect(ui.Canvas, "Bar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 20f));
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // Scale works along the bar's own length, before the turn. Applied after it, the bar would
        // be 40 wide and 200 tall.
        bar.Transform.LocalScale = new Vector3(2f, 1f, 1f);

        // 400 long after scaling, standing upright after the quarter turn.
        AssertRect(new Rect(390f, 100f, 20f, 400f), bar.ScreenRect);
        Assert.True(bar.ContainsScreenPoint(new Vector2(400f, 110f)));
        // This point is on the right edge of the bar as it would lie unturned, so a hit test that
        // ignored the rotation could accept it.
        Assert.False(bar.ContainsScreenPoint(new Vector2(600f, 300f)));
        // Counter-clockwise in layout space is a clockwise angle of -90 in screen terms.
        Assert.Equal(-90f, bar.ScreenRotation, 3);
    }

    [Fact]
    public void Anchored_position_is_the_transforms_local_position_and_a_screen_position_can_be_set()
    {
        using var ui = new UiFixture(1600, 1200);
        RectTransform dot = UiFixture.Rect(ui.Canvas, "Dot", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));

        dot.Transform.LocalPosition += new Vector3(0f, 30f, 0f);
        Assert.Equal(new Vector2(0f, 30f), dot.AnchoredPosition);
        // The scale is 2 here, so 30 units up become 60 pixels, subtracted because screen y runs
        // down.
        Assert.Equal(new Vector2(800f, 600f - 60f), dot.ScreenPivot);

        // The pixels must be converted back through the scale: (100 - 800) / 2 = -350 and (600 -
        // 200) / 2 = 200 in anchored units.
        dot.SetScreenPosition(new Vector2(100f, 200f));
        Assert.Equal(100f, dot.ScreenPivot.X, 3);
        Assert.Equal(200f, dot.ScreenPivot.Y, 3);
    }

    [Fact]
    public void A_canvas_added_alone_gets_its_rectangle_and_covers_the_screen()
    {
        using var ui = new UiFixture(1000, 500);
        // Neither a RectTransform nor a CanvasScaler is added by hand, so the canvas must supply
        // its rectangle itself and keep scale 1 at a size other than 800 by 600.
        Canvas bare = ui.World.CreateObject("Bare").AddComponent<Canvas>();
        RectTransform full = bare.GameObject.CreateChild("Full").AddComponent<RectTransform>();
        full.StretchToParent();

        Assert.Equal(new Rect(0f, 0f, 1000f, 500f), full.ScreenRect);
        Assert.Equal(1f, bare.ScaleFactor);
    }
}
