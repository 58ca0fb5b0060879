using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Input;

public class KeyBindingTests
{
    [Fact]
    public void BindingsAreListedWhileEnabledOnActiveObjectsInCreationOrderPerWorld()
    {
        using var host = new HeadlessHost();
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
        Assert.Equal(new[] { sprint, crouch! }, KeyBinding.All(host.World));
        host.Load("Next", _ => { });
        Assert.Empty(KeyBinding.All(host.World));
    }
}
