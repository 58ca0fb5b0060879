/*
 * Loads the first scene with recording services and checks that one step initializes advertising
 * and push once each, and that an opened notification then changes neither the scene nor the log.
 */
using Engine.Doubles;
using Engine.Platform;
using Game.Core;
using Game.Scenes;

namespace Game.Tests.Core;

public class InitAdsTests
{
    [Fact]
    public void StartsAdvertisingAndPushWithTheConfiguredIdentifierAndIgnoresOpenedNotifications()
    {
        const string id = "3f2a9c4e-7b1d-4e8a-9c55-0d6e2f1a8b73";
        // One log serves both the world and the recorded services, so lines from either count
        // below.
        var log = new Log();
        using var host = TestGame.Start(options: new Engine.Runtime.WorldOptions
        {
            Log = log,
            Services = Services.CreateRecording(log, new PlatformSettings { PushApplicationId = id }),
        });
        host.Load(SceneRegistry.FirstScene);

        host.Step();

        Services services = host.World.Services;
        Assert.Equal(1, services.Calls.Count("Advertising.Initialize"));
        Assert.Equal(1, services.Calls.Count($"Push.Initialize({id})"));

        // Counted after start-up, so only lines caused by the notification can break the
        // comparison.
        int lines = host.Capture.Lines.Count;
        ((RecordingPushNotifications)services.Push).SimulateOpened("{\"level\":3}");
        host.Step();
        Assert.Equal(SplashScene.Name, host.Scene.Name);
        Assert.Equal(lines, host.Capture.Lines.Count);
    }
}
