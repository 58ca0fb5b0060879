/*
 * Tests what the interface layer gives a host to draw: texture bytes, immediate-mode commands,
 * code-drawn sprites, tinted images and fill polygons. Of the two nested components, one draws in
 * the immediate pass and the other throws in it; stepping the host runs them and refills the
 * command list for that frame. Other tests read pixels, colours or points straight from the
 * objects. Texture and polygon coordinates start at the bottom left, while the byte rows run from
 * the top.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Tests.Interface;

public class DrawingTests
{
    private sealed class Radar : ImmediateGuiComponent
    {
        public Texture2D? Background { get; set; }

        public int Passes { get; private set; }

        protected override void OnImmediateGui(ImmediateGui gui)
        {
            Passes++;
            gui.DrawTexture(new Rect(gui.ScreenWidth - 110f, 10f, 100f, 100f), Background);
            // The rotation applies to the draw made after it, not to the one before. The pivot is
            // the centre of the next square, which spans 40 to 80 in y, so that square turns in
            // place.
            gui.RotateAroundPivot(45f, new Vector2(gui.ScreenWidth - 60f, 60f));
            gui.DrawTexture(new Rect(gui.ScreenWidth - 80f, 40f, 40f, 40f), Background, Color.Red);
        }
    }

    private sealed class Faulty : ImmediateGuiComponent
    {
        protected override void OnImmediateGui(ImmediateGui gui) => throw new InvalidOperationException("no texture");
    }

    [Fact]
    public void Texture_channels_are_clamped_and_rows_reach_the_host_top_first()
    {
        var texture = new Texture2D(2, 2);
        int version = texture.Version;

        // An authored (255, 255, 0, 1) is yellow, not a wrapped byte.
        texture.SetPixel(0, 0, new Color(255f, 255f, 0f, 1f));
        texture.SetPixel(1, 1, new Color(-1f, 0.5f, float.NaN, 2f));

        Assert.True(texture.Version > version);
        Assert.Equal(new Color32(255, 255, 0, 255), Color32.FromColor(texture.GetPixel(0, 0)));
        // Pixel (0,0) is the bottom left, so it is the first pixel of the last row of bytes.
        byte[] bytes = texture.RgbaBytes.ToArray();
        Assert.Equal(new byte[] { 255, 255, 0, 255 }, bytes[8..12]);
        // Pixel (1,1) is the top right, so its bytes are 4 to 7. The channels were clamped: -1 and
        // NaN give 0, 0.5 gives 127.5 rounded to 128, and 2 gives 255.
        Assert.Equal(new byte[] { 0, 128, 0, 255 }, bytes[4..8]);
        // Writes off the edge are ignored.
        texture.SetPixel(5, -1, Color.White);
        Assert.Equal(Color.Clear, texture.GetPixel(5, -1));
    }

    [Fact]
    public void The_immediate_pass_records_this_frames_draws_in_order_above_everything()
    {
        using var ui = new UiFixture(1280, 720);
        var radar = ui.World.CreateObject("Radar").AddComponent<Radar>();
        radar.Background = new Texture2D(3, 3);

        ui.Host.Step(2);

        Assert.Equal(2, radar.Passes);
        IReadOnlyList<ImmediateDrawCommand> commands = ui.World.Interface.Gui.Commands;
        // Two frames ran two passes, yet the list holds the two draws of the last frame, not four.
        Assert.Equal(2, commands.Count);
        // The screen is 1280 wide: 1280 - 110 = 1170 for the rectangle, and 1280 - 60 = 1220 for
        // the pivot.
        Assert.Equal(new Rect(1170f, 10f, 100f, 100f), commands[0].ScreenRect);
        Assert.Equal((0f, Color.White), (commands[0].RotationDegrees, commands[0].Tint));
        Assert.Equal((45f, Color.Red, new Vector2(1220f, 60f)), (commands[1].RotationDegrees, commands[1].Tint, commands[1].Pivot));

        radar.Enabled = false;
        ui.Host.Step();
        Assert.Empty(ui.World.Interface.Gui.Commands);
    }

    [Fact]
    public void A_failing_immediate_pass_is_logged_and_the_others_still_draw()
    {
        using var ui = new UiFixture();
        // A logged error would otherwise fail the step, and this test logs one on purpose.
        ui.Host.AllowErrors = true;
        ui.World.CreateObject("Broken").AddComponent<Faulty>();
        var radar = ui.World.CreateObject("Radar").AddComponent<Radar>();
        radar.Background = new Texture2D(1, 1);

        ui.Host.Step();

        // Both commands come from Radar, which still runs although Faulty, created before it,
        // threw.
        Assert.Equal(2, ui.World.Interface.Gui.Commands.Count);
        Assert.Contains(ui.Host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("Faulty.OnImmediateGui on 'Broken'"));
    }

    [Fact]
    public void Code_drawn_sprites_are_registered_by_name_with_their_shapes()
    {
        using var ui = new UiFixture();
        SpriteLibrary sprites = ui.World.Interface.Sprites;
        SpriteFactory.RegisterDefaults(sprites);

        Sprite circle = sprites.Get("Circle")!;
        Assert.Equal(Color.Clear, circle.Texture.GetPixel(0, 0));
        Assert.Equal(1f, circle.Texture.GetPixel(32, 32).A);
        Sprite rounded = sprites.Get("RoundedRect")!;
        Assert.True(rounded.HasBorder);
        Assert.True(rounded.Texture.GetPixel(0, 0).A < 0.1f, "rounded corners are transparent");
        // The left edge is solid at y 32, so the transparency at (0, 0) comes from the rounding
        // and not from an empty margin.
        Assert.Equal(1f, rounded.Texture.GetPixel(0, 32).A);
        Assert.Equal(0f, sprites.Get("Icon/Pause")!.Texture.GetPixel(48, 48).A);
        Assert.Equal(1f, sprites.Get("Icon/Play")!.Texture.GetPixel(48, 48).A);

        Assert.Null(sprites.Get("Icon/Nothing"));
        // An unknown name gives null and logs a warning; that it is the single one shows the
        // lookups above raised none.
        Assert.Single(ui.Host.Capture.Messages(Engine.Platform.LogLevel.Warning));
    }

    [Fact]
    public void Arrows_point_where_they_are_asked()
    {
        Texture2D up = SpriteFactory.Triangle("Up", 32, ArrowDirection.Up).Texture;
        Texture2D right = SpriteFactory.Triangle("Right", 32, ArrowDirection.Right).Texture;

        // The tip is near the top for an upward triangle, near the right edge for a rightward one.
        Assert.True(up.GetPixel(16, 28).A > 0.5f && up.GetPixel(16, 2).A < 0.5f);
        Assert.True(right.GetPixel(28, 16).A > 0.5f && right.GetPixel(2, 16).A < 0.5f);
    }

    [Fact]
    public void An_image_fill_amount_is_clamped_and_the_draw_colour_multiplies_group_alpha()
    {
        using var ui = new UiFixture();
        Image bar = UiFixture.Panel(ui.Canvas, "Filler");
        bar.Type = Image.ImageType.Filled;
        bar.FillAmount = 1.5f;
        Assert.Equal(1f, bar.FillAmount);
        bar.FillAmount = -0.01f;
        Assert.Equal(0f, bar.FillAmount);

        bar.Color = new Color(1f, 0f, 0f, 0.5f);
        // The image's alpha of 0.5 times the group's 0.5 gives 0.25. The group is added to the
        // canvas after the image, and UpdateLayout runs before the colour is read.
        ui.Canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        ui.World.Interface.UpdateLayout();
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), bar.DrawColor);
        Assert.Same(ui.Canvas, bar.Canvas);
        Assert.Equal(new[] { bar }, ui.Canvas.Graphics);
    }

    /// <summary>
    /// The expected numbers are x, y pairs in fractions of the image's rectangle, with y upwards.
    /// Horizontal 0.5 from the left gives the corners (0, 0), (0.5, 0), (0.5, 1) and (0, 1). Radial
    /// amounts are shares of a full turn, 0.375 being 135 degrees, and an amount of 0 gives no
    /// points.
    /// </summary>
    public static TheoryData<Image.FillMethods, Image.Origin, bool, float, float[]> Fills => new()
    {
        { Image.FillMethods.Horizontal, Image.Origin.Left, true, 0.5f, new[] { 0f, 0f, 0.5f, 0f, 0.5f, 1f, 0f, 1f } },
        { Image.FillMethods.Vertical, Image.Origin.Top, true, 0.25f, new[] { 0f, 0.75f, 1f, 0.75f, 1f, 1f, 0f, 1f } },
        // A quarter clockwise from the top: centre, top middle, top-right corner, right middle.
        { Image.FillMethods.Radial360, Image.Origin.Top, true, 0.25f, new[] { 0.5f, 0.5f, 0.5f, 1f, 1f, 1f, 1f, 0.5f } },
        // Three eighths anticlockwise from the bottom: past the bottom-right corner to the top-right one.
        { Image.FillMethods.Radial360, Image.Origin.Bottom, false, 0.375f, new[] { 0.5f, 0.5f, 0.5f, 0f, 1f, 0f, 1f, 1f } },
        { Image.FillMethods.Radial360, Image.Origin.Left, true, 0f, Array.Empty<float>() },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_gives_the_host_the_polygon_of_its_filled_part(Image.FillMethods method, Image.Origin origin, bool clockwise, float amount, float[] expected)
    {
        using var ui = new UiFixture();
        Image image = UiFixture.Panel(ui.Canvas, "Filler");
        image.Type = Image.ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;

        // The caller supplies the buffer and gets back the number of points used. A radial fill
        // from the middle of an edge needs at most the centre, a start, four corners and an end,
        // seven points, so eight are enough.
        Span<Vector2> points = stackalloc Vector2[8];
        int count = image.GetFilledPolygon(points);

        float[] flat = new float[count * 2];
        // Rounding hides small floating-point errors, as the arrays are compared exactly.
        for (int i = 0; i < count; i++) (flat[2 * i], flat[2 * i + 1]) = (MathF.Round(points[i].X, 4), MathF.Round(points[i].Y, 4));
        Assert.Equal(expected, flat);
    }
}
