/*
 * Tests KeyBinding, which lets a key press the button on its object. Listing is checked through
 * KeyBinding.All with two hosts alive at once; pressing is checked on a UiFixture button, by
 * sending key events to the host and stepping frames. Key changes reach the button during a step,
 * while switching the binding off acts at once.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Tests.Interface;

namespace Engine.Tests.Input;

public class KeyBindingTests
{
    [Fact]
    public void BindingsAreListedWhileEnabledOnActiveObjectsInCreationOrderPerWorld()
    {
        using var host = new HeadlessHost();
        // A new host resets registered statics by default; this one must not, as the first host is
        // already in use.
        using var other = new HeadlessHost(resetStatics: false);
        KeyBinding? sprint = null, crouch = null;
        host.Load("Buttons", scene =>
        {
            sprint = scene.CreateObject("Sprint").AddComponent<KeyBinding>();
            crouch = scene.CreateObject("Crouch").AddComponent<KeyBinding>();
            crouch.Key = Key.C;
        });
        other.Load("Empty", _ => { });

        Assert.Equal(new[] { sprint!, crouch! }, KeyBinding.All(host.World));
        Assert.Empty(KeyBinding.All(other.World));
        sprint!.GameObject.SetActive(false);
        Assert.Equal(new[] { crouch! }, KeyBinding.All(host.World));
        sprint.GameObject.SetActive(true);
        // Sprint was enabled last, yet it comes back in first place: the order is that of
        // creation.
        Assert.Equal(new[] { sprint, crouch! }, KeyBinding.All(host.World));
        host.Load("Next", _ => { });
        Assert.Empty(KeyBinding.All(host.World));
    }

    /// <summary>
    /// Both key events are sent before the first step, yet the release waits for the second;
    /// PointerUp is raised before the click.
    /// </summary>
    [Fact]
    public void A_key_tapped_between_two_frames_presses_in_one_and_clicks_in_the_next()
    {
        using var ui = new UiFixture();
        Button jump = UiFixture.Button(ui.Canvas, "Jump", Vector2.Zero, new Vector2(100f, 100f));
        KeyBinding binding = jump.GameObject.AddComponent<KeyBinding>();
        binding.Key = Key.Space;
        binding.ClickOnRelease = true;
        var events = new List<string>();
        jump.PointerDown.AddListener(() => events.Add("down"));
        jump.PointerUp.AddListener(() => events.Add("up"));
        jump.OnClick.AddListener(() => events.Add("click"));

        ui.Host.PressKey(Key.Space);
        ui.Host.ReleaseKey(Key.Space);
        ui.Host.Step();
        Assert.Equal(new[] { "down" }, events);
        ui.Host.Step();
        Assert.Equal(new[] { "down", "up", "click" }, events);
    }

    [Fact]
    public void A_binding_switched_off_under_a_held_key_lets_go_of_its_button()
    {
        using var ui = new UiFixture();
        Button sprint = UiFixture.Button(ui.Canvas, "Sprint", Vector2.Zero, new Vector2(100f, 100f));
        KeyBinding binding = sprint.GameObject.AddComponent<KeyBinding>();
        int ups = 0;
        sprint.PointerUp.AddListener(() => ups++);

        // No key was set on this binding, so the test relies on LeftShift being the default.
        ui.Host.PressKey(Key.LeftShift);
        ui.Host.Step();
        Assert.True(sprint.IsPressed);
        // No step follows: disabling the binding must release the button and raise PointerUp
        // within the assignment itself.
        binding.Enabled = false;
        Assert.False(sprint.IsPressed);
        Assert.Equal(1, ups);
    }
}
