/*
 * Loads a scene that holds a LevelManager but no main camera, and checks that within three steps
 * the component names the missing object in a warning and disables itself.
 */
using Engine.Hosting;
using Engine.Platform;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class MissingReferenceTests
{
    [Fact]
    public void A_level_manager_without_its_camera_says_what_is_missing_and_builds_nothing()
    {
        using var host = new HeadlessHost();
        host.Load("Bare", scene => scene.CreateObject("Level").AddComponent<LevelManager>());
        host.Step(3);

        Assert.Contains(host.Capture.Messages(LogLevel.Warning), m => m.Contains("\"Main Camera\""));
        Assert.False(host.World.FindObjectOfType<LevelManager>()!.Enabled);
    }
}
