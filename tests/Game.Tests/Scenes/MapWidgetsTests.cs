/*
 * Covers the map aids of the gameplay scene: the danger gauge, the radar and the inset picture
 * that follows the villain. Level starts a chosen level and each test then reads the live
 * components or the list of interface draw commands. The radar tests must first get past the
 * briefing, which hides the HUD's items. The camera tests move the villain by hand, step once and
 * check where the inset's eye ended up.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Interface;
using Game.Scenes;
using Game.Scenes.House;
using Game.Tests.Core;

namespace Game.Tests.Scenes;

public class MapWidgetsTests
{
    /// <summary>
    /// The level is chosen before the scene loads, and one step is run so that tests see a started
    /// scene. The caller owns the host and disposes of it.
    /// </summary>
    private static HeadlessHost Level(int level)
    {
        HeadlessHost host = TestGame.Start();
        SceneRegistry.PlayLevelNext(level);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_danger_gauge_is_the_huds_indicator_and_shows_from_level_3(int level, bool shown)
    {
        using HeadlessHost host = Level(level);
        HUD hud = host.World.FindObjectOfType<HUD>()!;
        // Inactive objects are included because at level 2 the gauge exists but is hidden, and a
        // plain search would not be enough to prove its wiring.
        WitchIndicatorManager indicator = host.World.FindObjectOfType<WitchIndicatorManager>(includeInactive: true)!;

        Assert.Same(hud.WitchIndicator, indicator.GameObject);
        Assert.Equal(shown, indicator.GameObject.ActiveInHierarchy);
        Assert.Same(host.World.FindWithTag(Constants.Tags.enemy), indicator.Enemy);
    }

    [Fact]
    public void The_radar_draws_its_background_blips_and_arrow_and_the_inset_grows_from_its_button()
    {
        using HeadlessHost host = Level(3);
        // The radar goes with the HUD's items, which the briefing hides until it is closed.
        host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        host.Step();
        // This search does not ask for inactive objects, so it comes after the step that follows
        // closing the briefing. The next step draws a frame with the radar showing.
        Radar radar = host.World.FindObjectOfType<Radar>()!;
        host.Step();

        var drawn = host.World.Interface.Gui.Commands.Select(c => c.Texture).ToList();
        // Commands are kept in drawing order, so the background must come first or it would cover
        // the blips and the arrow.
        Assert.Equal(radar.Rdr_Texture, drawn[0]);
        Assert.Contains(radar.PlayerArrow!, drawn);
        Assert.NotNull(radar.centerObject);
        Assert.NotNull(radar.PlayerCamera);

        GameObject inset = host.World.FindWithTag(MapWidgets.SecondaryCameraTag)!;
        SecondaryCam cam = inset.GetComponent<SecondaryCam>()!;
        Assert.Equal(SecondaryCam.Minimized, inset.GetComponent<Camera>()!.Rect);
        host.Tap(host.World.FindObjectsOfType<Engine.Interface.Button>().First(b => b.Name == "InsetResize").GetComponent<Engine.Interface.RectTransform>()!.ScreenRect.Center);
        // The condition also holds before any resizing, so the tap must have set isResizing by the
        // time it returns. The Rect check afterwards proves that the inset really grew.
        host.RunUntil(() => !cam.isResizing, 5, "the inset to grow");
        Assert.Equal(SecondaryCam.Expanded, inset.GetComponent<Camera>()!.Rect);
    }

    [Fact]
    public void The_radar_goes_with_the_huds_items_and_leaves_the_result_screen_uncovered()
    {
        using HeadlessHost host = Level(3);
        // The radar goes with the HUD's items, which the briefing hides until it is closed.
        host.World.FindObjectOfType<ShowLevelObjective>()!.ShowObjective();
        host.Step();
        Radar radar = host.World.FindObjectOfType<Radar>()!;
        host.Step();
        // Seeing the radar drawn first gives the later absence its meaning; without this the test
        // would pass with a radar that never drew.
        Assert.Contains(host.World.Interface.Gui.Commands, c => c.Texture == radar.Rdr_Texture);

        host.World.FindObjectOfType<HUD>()!.ShowLevelWinScreen();
        host.Step();
        Assert.DoesNotContain(host.World.Interface.Gui.Commands, c => c.Texture == radar.Rdr_Texture);
    }

    [Theory]
    // In the hall, under its ceiling, facing into the room: the ceiling stops the boom.
    [InlineData(0f, 0f, 180f)]
    // With his back to the hall's front wall: the wall stops it.
    [InlineData(-4.4f, -5.6f, 0f)]
    public void The_inset_camera_stays_inside_the_room_the_villain_is_in(float x, float z, float yaw)
    {
        using HeadlessHost host = Level(2);
        Transform villain = host.World.FindWithTag(Constants.Tags.enemy)!.Transform;
        villain.SetPositionAndRotation(new Vector3(x, 0f, z), Quaternions.Euler(0f, yaw, 0f));
        host.Step();
        Vector3 eye = host.World.FindWithTag(MapWidgets.SecondaryCameraTag)!.Transform.Position;
        Area hall = HouseLayout.Hall.Area;
        Assert.True(eye.Y < HouseLayout.Hall.CeilingY, $"the inset's eye {eye} is above the ceiling");
        // Contains looks at X and Z alone; the height is bounded by the checks on either side,
        // above 1.7 and below the ceiling.
        Assert.True(hall.Contains(eye.X, eye.Z), $"the inset's eye {eye} is outside the hall");
        Assert.True(eye.Y > 1.7f, $"the inset's eye {eye} sank below his head");
    }

    [Fact]
    public void Out_of_doors_the_inset_camera_keeps_its_place_over_his_shoulder()
    {
        using HeadlessHost host = Level(2);
        Transform villain = host.World.FindWithTag(Constants.Tags.enemy)!.Transform;
        villain.SetPositionAndRotation(new Vector3(0f, 0f, -20f), Quaternions.Euler(0f, 0f, 0f));
        host.Step();
        InsetBoom boom = host.World.FindObjectOfType<InsetBoom>()!;
        // With nothing near to shorten the boom, the local position must equal the configured
        // offset to three decimals in height and depth.
        Assert.Equal(boom.offset.Y, boom.Transform.LocalPosition.Y, 3);
        Assert.Equal(boom.offset.Z, boom.Transform.LocalPosition.Z, 3);
    }
}
