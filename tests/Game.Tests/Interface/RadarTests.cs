/*
 * Checks the radar's geometry and drawing by reading its public state and the textures and
 * rectangles among the GUI commands. Build loads a scene with a player, a camera and a configured
 * Radar, then steps once so that the radar has worked out its size, zoom and centre. Tests add
 * enemy-tagged objects with Blip and read back where they were drawn through BlipRects, which
 * steps again. The expected numbers rest on a 384-pixel radar and a zoom of 4 or 8 pixels per
 * unit.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class RadarTests
{
    private sealed class Fixture
    {
        public Radar Radar = null!;
        public GameObject Centre = null!;
        public GameObject Camera = null!;
    }

    // A 1920 x 1080 screen with the default size gives a 384-pixel radar.
    private static Fixture Build(HeadlessHost host, int savedLevel = 1, Action<Radar>? configure = null)
    {
        host.World.Screen.SetSize(1920, 1080);
        // Episode and saved level are static or stored state that the zoom follows, so they are
        // set before the scene loads.
        Constants.episodeNumber = 1;
        PrefsManager.SetEpisodeLevel(savedLevel);
        var f = new Fixture();
        host.Load("Radar", scene =>
        {
            f.Centre = scene.CreateObject("Player");
            f.Centre.Tag = Constants.Tags.player;
            f.Camera = scene.CreateObject("PlayerCam");
            f.Radar = scene.CreateObject("Radar").AddComponent<Radar>();
            f.Radar.Rdr_CenterTag = Constants.Tags.player;
            f.Radar.PlayerCamera = f.Camera;
            f.Radar.radarBlip1Active = true;
            f.Radar.radarBlip1Tag = Constants.Tags.enemy;
            f.Radar.Is_RdrCenterActive = true;
            f.Radar.PlayerArrow = new Texture2D(4, 4, "Arrow");
            // Runs after the defaults and before the first step, so a test can override a setting
            // in time for the radar to use it.
            configure?.Invoke(f.Radar);
        });
        host.Step();
        return f;
    }

    private static GameObject Blip(HeadlessHost host, Vector3 at)
    {
        GameObject o = host.World.CreateObject("Villain");
        // Must equal the radarBlip1Tag given in Build, or the radar would not count this object as
        // a blip.
        o.Tag = Constants.Tags.enemy;
        o.Transform.Position = at;
        return o;
    }

    private static List<Rect> BlipRects(HeadlessHost host, Fixture f)
    {
        // The step draws a frame with the objects as they now stand. Filtering on the blip texture
        // leaves out the background, the centre dot and the arrow.
        host.Step();
        return host.World.Interface.Gui.Commands.Where(c => c.Texture == f.Radar.blip1Texture).Select(c => c.ScreenRect).ToList();
    }

    /// <summary>
    /// The two rows sit on either side of the switch: level 9 still has zoom 4, level 10 has 8.
    /// </summary>
    [Theory]
    [InlineData(9, 4f)]
    [InlineData(10, 8f)]
    public void The_zoom_follows_the_saved_level_of_the_episode(int savedLevel, float zoom)
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host, savedLevel);
        Assert.Equal((zoom, 384), (f.Radar.ZoomLevel, f.Radar.radarWidth));
    }

    /// <summary>
    /// Half the radar is 192 pixels, so an edge location puts the centre that far in: BottomRight
    /// is 1920 - 192 = 1728 and 1080 - 192 = 888. TopRight differs, sitting a further 20 left and
    /// 10 down. Custom takes pixels as given, while CustomRatios multiplies by the screen size: 0.1
    /// of 1920 is 192 and 0.5 of 1080 is 540.
    /// </summary>
    [Theory]
    [InlineData(Radar.RadarLocation.TopLeft, 192, 192)]
    [InlineData(Radar.RadarLocation.TopCenter, 960, 192)]
    [InlineData(Radar.RadarLocation.TopRight, 1708, 202)]
    [InlineData(Radar.RadarLocation.BottomLeft, 192, 888)]
    [InlineData(Radar.RadarLocation.BottomCenter, 960, 888)]
    [InlineData(Radar.RadarLocation.BottomRight, 1728, 888)]
    [InlineData(Radar.RadarLocation.Left, 192, 540)]
    [InlineData(Radar.RadarLocation.Center, 960, 540)]
    [InlineData(Radar.RadarLocation.Right, 1728, 540)]
    [InlineData(Radar.RadarLocation.Custom, 100, 50)]
    [InlineData(Radar.RadarLocation.CustomRatios, 192, 540)]
    public void Each_location_puts_the_centre_where_its_rule_says(Radar.RadarLocation location, float x, float y)
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host, configure: r =>
        {
            r.Radar_Location = location;
            r.Radar_CustomLocation = location == Radar.RadarLocation.Custom ? new Vector2(100f, 50f) : new Vector2(0.1f, 0.5f);
        });
        Assert.Equal(new Vector2(x, y), f.Radar.radarCenter);
    }

    /// <summary>
    /// Saved level 1 gives zoom 4, so 10 units become 40 pixels. Screen y grows downwards, hence
    /// -40 for something ahead. With the camera turned 90 degrees it faces +x, so an object at x 10
    /// is ahead and one at z 10 lies to the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, 0f, -40f)]
    [InlineData(0f, 10f, 0f, 0f, 40f, 0f)]
    [InlineData(90f, 10f, 0f, 0f, 0f, -40f)]
    [InlineData(90f, 0f, 0f, 10f, -40f, 0f)]
    public void What_lies_ahead_of_the_camera_is_drawn_above_the_centre_and_what_lies_right_to_the_right(float yaw, float x, float y, float z, float screenDx, float screenDy)
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host);
        f.Camera.Transform.Rotation = Quaternions.Euler(0f, yaw, 0f);
        Blip(host, new Vector3(x, y, z));

        Rect blip = Assert.Single(BlipRects(host, f));

        Vector2 c = f.Radar.radarCenter;
        // The rectangle starts at its top left corner, so half of the 9-pixel blip is taken off to
        // compare centres.
        Assert.Equal(c.X + screenDx - 4.5f, blip.X, 3);
        Assert.Equal(c.Y + screenDy - 4.5f, blip.Y, 3);
        Assert.Equal((9f, 9f), (blip.Width, blip.Height));
    }

    /// <summary>
    /// The limit is 191 pixels inclusive, one less than the radius: 47.75 x 4 and 23.875 x 8 both
    /// give exactly 191, while 47.76 x 4 = 191.04 and 23.9 x 8 = 191.2 fall outside.
    /// </summary>
    [Theory]
    [InlineData(1, 47.75f, true)]
    [InlineData(1, 47.76f, false)]
    [InlineData(12, 23.875f, true)]
    [InlineData(12, 23.9f, false)]
    public void Blips_are_drawn_up_to_the_edge_of_the_range_and_not_beyond(int savedLevel, float distance, bool drawn)
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host, savedLevel);
        Blip(host, new Vector3(0f, 0f, distance));
        Assert.Equal(drawn ? 1 : 0, BlipRects(host, f).Count);
    }

    [Fact]
    public void The_generated_background_is_four_discs_coloured_A_B_A_B_from_the_outside_on_black()
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host);
        Texture2D bg = f.Radar.Rdr_Texture!;
        var yellow = new Color(1f, 1f, 0f, 1f);
        var cyan = new Color(0f, 1f, 1f, 1f);

        Assert.Equal((384, 384), (bg.Width, bg.Height));
        // The corner is about 271 pixels from the centre, well outside the largest disc.
        Assert.Equal(Color.Black, bg.GetPixel(0, 0));
        // Along the middle row: radii 192, 144, 96 and 48 from the centre column 192.
        Assert.Equal(yellow, bg.GetPixel(192 - 190, 192));
        Assert.Equal(cyan, bg.GetPixel(192 - 140, 192));
        Assert.Equal(yellow, bg.GetPixel(192 - 90, 192));
        Assert.Equal(cyan, bg.GetPixel(192, 192));
        Assert.Equal(cyan, bg.GetPixel(192 + 100, 192));
        // A diagonal sample: 120 across and 120 up is about 170 from the centre, between 144 and
        // 192, so it is in the outer ring.
        Assert.Equal(yellow, bg.GetPixel(192 + 120, 192 + 120));
    }

    [Fact]
    public void A_transparent_radar_draws_only_the_blips_the_dot_and_the_arrow_and_without_a_centre_no_blips()
    {
        using HeadlessHost host = TestGame.Start();
        Fixture f = Build(host, configure: r => r.radarType = Radar.RadarType.Transparent);
        Blip(host, new Vector3(0f, 0f, 5f));
        host.Step();
        var drawn = host.World.Interface.Gui.Commands.Select(c => c.Texture).ToList();
        // List equality also fixes the drawing order, with the arrow last and so on top, and
        // proves that no background was drawn.
        Assert.Equal([f.Radar.blip1Texture!, f.Radar.centerTexture!, f.Radar.PlayerArrow!], drawn);

        f.Radar.centerObject = null;
        Assert.Empty(BlipRects(host, f));
    }
}
