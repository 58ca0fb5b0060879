/*
 * Checks how a press on the screen reaches objects in the 3D world, and when it must not. House
 * builds the scene and gives both probes the same list, so the list shows the order of events
 * across objects. The tests then tap, drag off or cover an object and compare the list. House
 * hands its fixture to the caller, which has to dispose it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Interface;

public sealed class WorldTapTests
{
    /// <summary>
    /// Writes down the pointer events its own object receives. The down entry ends with the name of
    /// the collider that was hit, so "Vase down Vase" names the probe's object first and the
    /// collider's object second.
    /// </summary>
    private sealed class TapProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Heard { get; set; } = new();

        public void OnPointerDown(PointerEventData data) => Heard.Add($"{Name} down {data.WorldHit.Collider?.Name}");

        public void OnPointerUp(PointerEventData data) => Heard.Add($"{Name} up");

        public void OnPointerClick(PointerEventData data) => Heard.Add($"{Name} click");
    }

    // A camera at eye height looking along +z at a vase on a shelf, and a hanger whose child carries the collider.
    private static (UiFixture Ui, List<string> Heard) House()
    {
        var ui = new UiFixture(1280, 720);
        var heard = new List<string>();
        GameObject eye = ui.World.CreateObject("Eye");
        eye.Tag = Tags.MainCamera;
        eye.Transform.Position = new Vector3(0f, 1.5f, -5f);
        eye.AddComponent<Camera>();
        GameObject vase = ui.World.CreateObject("Vase");
        vase.Transform.Position = new Vector3(0f, 1.5f, 0f);
        vase.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        vase.AddComponent<TapProbe>().Heard = heard;
        GameObject hanger = ui.World.CreateObject("Hanger");
        hanger.AddComponent<TapProbe>().Heard = heard;
        GameObject coat = hanger.CreateChild("Coat");
        coat.Transform.Position = new Vector3(2f, 1.5f, 0f);
        coat.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        ui.Host.Step();
        return (ui, heard);
    }

    [Fact]
    public void A_tap_on_a_collider_behind_no_widget_reaches_its_components_down_up_and_click()
    {
        (UiFixture ui, List<string> heard) = House();
        using var _ = ui;

        ui.Host.TapObject("Vase");

        Assert.Equal(new[] { "Vase down Vase", "Vase up", "Vase click" }, heard);
        Assert.False(ui.World.Interface.IsPointerOverWidget(0));
    }

    [Fact]
    public void A_press_on_an_object_released_over_empty_space_lets_go_without_a_click_and_a_child_collider_does_not_bubble()
    {
        (UiFixture ui, List<string> heard) = House();
        using var _ = ui;

        ui.Host.PointerDown(ui.Host.ScreenPointOf("Vase"));
        ui.Host.Step();
        // The pointer leaves the vase before the release, so the vase still hears the up but gets
        // no click.
        ui.Host.PointerMove(new Vector2(10f, 10f));
        ui.Host.Step();
        ui.Host.PointerUp();
        ui.Host.Step();
        // The ray hits the child's collider, and the probe sits on the parent, so no Hanger entry
        // may appear.
        ui.Host.TapObject("Coat");

        Assert.Equal(new[] { "Vase down Vase", "Vase up" }, heard);
    }

    [Fact]
    public void A_tap_on_a_widget_over_the_object_stays_with_the_widget()
    {
        (UiFixture ui, List<string> heard) = House();
        using var _ = ui;
        // The vase is straight ahead of the camera and so at the screen centre, where this 300
        // pixel button covers it.
        Button button = UiFixture.Button(ui.Canvas, "Hint", Vector2.Zero, new Vector2(300f, 300f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Host.Step();

        ui.Host.TapObject("Vase");

        Assert.Empty(heard);
        Assert.Equal(1, clicks);
    }
}
