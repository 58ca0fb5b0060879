/*
 * Checks small interface effects by what they leave on the scene objects: an outline value that
 * rises and falls, a one-time shift of two buttons, and two size pulses. Each test loads its own
 * scene, lets the host run for a chosen time or switches an object on or off, and reads the
 * material, transform or active state. Several effects act inside SetActive or Enabled itself, so
 * those results are read without a step in between.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Game.Interface;
using Game.Tests.Core;

namespace Game.Tests.Interface;

public class WidgetTests
{
    [Fact]
    public void The_outline_rises_to_its_limit_and_falls_back_once_every_two_seconds()
    {
        using HeadlessHost host = TestGame.Start(0.1f);
        ChangeOutlineScript outline = null!;
        host.Load("Outline", scene =>
        {
            GameObject box = scene.CreateObject("Box");
            box.AddComponent<MeshRenderer>().SetPrimitive(PrimitiveType.Cube);
            outline = box.AddComponent<ChangeOutlineScript>();
            outline.shouldAnimate = true;
            outline.speed = 0.1f;
            outline.limit = 0.1f;
        });
        Material material = outline.GetComponent<MeshRenderer>()!.Material;

        // At a speed of 0.1 per second the limit of 0.1 is reached after ten steps of 0.1 seconds.
        // Five more bring it down to 0.05 and another five to 0, which closes the two-second
        // cycle.
        host.Step(10);
        Assert.Equal(0.1f, material.GetFloat(Material.OutlineProperty), 3);
        host.Step(5);
        Assert.Equal(0.05f, material.GetFloat(Material.OutlineProperty), 3);
        host.Step(5);
        Assert.Equal(0f, material.GetFloat(Material.OutlineProperty), 3);
    }

    [Fact]
    public void The_end_screen_shift_lifts_both_buttons_by_30_once_and_switches_itself_off()
    {
        using HeadlessHost host = TestGame.Start();
        GameObject replay = null!, home = null!, shifter = null!;
        host.Load("EndScreen", scene =>
        {
            replay = scene.CreateObject("Replay");
            home = scene.CreateObject("Home");
            home.Transform.Position = new Vector3(5f, 10f, 0f);
            shifter = scene.CreateObject("DisableNext");
            // Switched off before the component is added, so the shift waits for SetActive(true),
            // by which time Replay and Home are set.
            shifter.SetActive(false);
            DisableNext next = shifter.AddComponent<DisableNext>();
            next.Replay = replay;
            next.Home = home;
        });

        shifter.SetActive(true);

        Assert.Equal(new Vector3(0f, 30f, 0f), replay.Transform.Position);
        // Home starts at a height of 10 and ends at 40, which shows that 30 is added to the old
        // place and that X is kept.
        Assert.Equal(new Vector3(5f, 40f, 0f), home.Transform.Position);
        Assert.False(shifter.ActiveSelf);
    }

    [Fact]
    public void The_button_pulse_keeps_running_while_the_game_is_stopped_and_its_partner_follows_it()
    {
        using HeadlessHost host = TestGame.Start();
        GameObject button = null!, partner = null!;
        host.Load("Pulse", scene =>
        {
            partner = scene.CreateObject("Glow");
            partner.SetActive(false);
            button = scene.CreateObject("Button");
            button.AddComponent<Scale>().btn = partner;
        });
        Assert.True(partner.ActiveSelf);
        // With the time scale at 0, game time stands still, so the pulse has to run on unscaled
        // time to reach 1.2 after 0.4 seconds.
        host.World.Clock.TimeScale = 0f;

        host.RunSeconds(0.4);
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 2);
        host.RunSeconds(0.4);
        Assert.InRange(button.Transform.LocalScale.X, 1f, 1.03f);

        button.GetComponent<Scale>()!.Enabled = false;
        Assert.False(partner.ActiveSelf);
    }

    [Fact]
    public void Showing_a_pulsing_panel_again_and_again_does_not_let_its_size_creep()
    {
        using HeadlessHost host = TestGame.Start();
        GameObject play = null!;
        host.Load("Pulse", scene => play = scene.CreateObject("Play"));
        play.AddComponent<ScaleAnim>();

        for (int i = 0; i < 3; i++)
        {
            // Stops in the middle of a pulse. If switching off did not put the size back to one,
            // the next round would start from a larger size and the growth would add up.
            host.RunSeconds(0.3);
            play.SetActive(false);
            Assert.Equal(Vector3.One, play.Transform.LocalScale);
            play.SetActive(true);
        }
        host.RunSeconds(0.4);
        Assert.Equal(1.05f, play.Transform.LocalScale.X, 2);
    }
}
