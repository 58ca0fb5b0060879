/*
 * Covers small independent components, each placed in a throwaway scene with only the objects it
 * needs. Every test loads its scene through a callback that creates and wires the component, then
 * calls it or lets the host run and reads the result. Variables start as null! because the
 * callback assigns them during Load. The timed test uses a 0.05 second frame and counts on its
 * waits adding up.
 */
using System.Numerics;
using Engine.Doubles;
using Engine.Hosting;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class MenuPiecesTests
{
    [Fact]
    public void The_more_games_icon_opens_the_promoted_link_and_an_offer_opens_the_scene_at_build_index_2()
    {
        using HeadlessHost host = TestGame.Start();
        IconShow icon = null!;
        OffersPanel offer = null!;
        host.Load("Pieces", scene =>
        {
            icon = scene.CreateObject("Icon").AddComponent<IconShow>();
            offer = scene.CreateObject("Offer").AddComponent<OffersPanel>();
        });

        icon.LoadIconURL();
        // The links service is a recording double, so the address can be read from its Opened
        // list, which must hold exactly one entry.
        Assert.Equal([host.World.Services.Settings.CrossPromotionUrl], ((RecordingLinks)host.World.Services.Links).Opened);

        offer.LoadLevel();
        // The scene name is read only after a frame has run. The first assert ties the offer to
        // build index 2, the second pins that index to the gameplay scene, so reordering the scene
        // list fails here.
        host.Step();
        Assert.Equal(host.World.Scenes.NameOf(2), host.Scene.Name);
        Assert.Equal(Constants.Scenes.gamePlay, host.Scene.Name);
    }

    [Fact]
    public void The_panel_loader_makes_one_copy_at_the_templates_own_place_with_no_parent()
    {
        using HeadlessHost host = TestGame.Start();
        LoadTestPanel loader = null!;
        host.Load("Pieces", scene =>
        {
            GameObject canvas = scene.CreateObject("Canvas");
            loader = canvas.AddComponent<LoadTestPanel>();
            loader.canvas = canvas;
            // The template's callback sets the position, which gives the copy a place of its own
            // to keep. The canvas is assigned as well, yet the copy must not end up under it.
            loader.panel = new Template("Panel", p => p.Transform.Position = new Vector3(3f, 4f, 0f));
        });

        loader.InstantaitePanel();

        // Assert.Single fails on no copy as well as on two, and the prefix match leaves room for a
        // suffix on the copy's name.
        GameObject copy = Assert.Single(host.World.AllObjects, o => o.Name.StartsWith("Panel"));
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(new Vector3(3f, 4f, 0f), copy.Transform.Position);
    }

    [Fact]
    public void The_blinker_swaps_its_sprites_and_the_switch_toggles_its_image_on_their_periods()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        var one = new Sprite("One", new Texture2D(1, 1));
        var two = new Sprite("Two", new Texture2D(1, 1));
        Image blinking = null!, switched = null!;
        host.Load("Pieces", scene =>
        {
            GameObject b = scene.CreateObject("Blink");
            blinking = b.AddComponent<Image>();
            blinking.Sprite = one;
            Blink blink = b.AddComponent<Blink>();
            blink.One = one;
            blink.two = two;
            GameObject s = scene.CreateObject("Switch");
            switched = s.CreateChild("Glow").AddComponent<Image>();
            SwitchOnOff toggle = s.AddComponent<SwitchOnOff>();
            // Here speed acts as the seconds between toggles: the image goes off at 0.5 and on
            // again at 1.0.
            toggle.speed = 0.5f;
            toggle.obj = switched.GameObject;
        });

        // The waits accumulate to 0.2, 0.4, 0.6 and 1.1 seconds. The sprite has changed by 0.2 and
        // changed back by 0.4, while the switch is still on at 0.4, off at 0.6 and on at 1.1.
        host.RunSeconds(0.2);
        Assert.Same(two, blinking.Sprite);
        host.RunSeconds(0.2);
        Assert.Same(one, blinking.Sprite);
        Assert.True(switched.Enabled);
        host.RunSeconds(0.2);
        Assert.False(switched.Enabled);
        host.RunSeconds(0.5);
        Assert.True(switched.Enabled);
    }

    [Fact]
    public void The_map_marker_follows_its_targets_ground_position_and_heading_at_its_own_height()
    {
        using HeadlessHost host = TestGame.Start();
        GameObject target = null!, marker = null!;
        host.Load("Pieces", scene =>
        {
            target = scene.CreateObject("Player");
            marker = scene.CreateObject("Marker");
            marker.Transform.Position = new Vector3(0f, 50f, 0f);
            marker.AddComponent<MapPosition>().target = target;
        });
        target.Transform.Position = new Vector3(4f, 2f, -7f);
        // Pitch 30 and roll 10 are there to be dropped; only the heading may reach the marker.
        target.Transform.Rotation = Quaternions.Euler(30f, 135f, 10f);

        host.Step();

        // X and Z come from the target, while Y stays at the marker's 50 instead of taking the
        // target's 2.
        Assert.Equal(new Vector3(4f, 50f, -7f), marker.Transform.Position);
        Vector3 angles = marker.Transform.EulerAngles;
        Assert.Equal(0f, angles.X, 3);
        // The heading is read back from the target rather than written as 135, so both sides pass
        // through the same angle conversion.
        Assert.Equal(target.Transform.EulerAngles.Y, angles.Y, 3);
        Assert.Equal(0f, angles.Z, 3);
    }
}
