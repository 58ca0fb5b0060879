/*
 * Checks the managers that other code reaches through a static Instance, and what the mini-game's
 * managers hold once its scene has started. The first test builds a bare scene on its own
 * HeadlessHost, with a duplicate of one manager and none of another. The other two start the real
 * scene through MiniGameFixture and look at its loader and sound manager.
 */
using Engine.Hosting;
using Engine.Platform;
using Pogrend;

namespace Game.Tests.Pogrend;

public sealed class ManagerTests
{
    [Fact]
    public void ASecondManagerRemovesItselfAndAMissingOneIsReported()
    {
        // Errors are allowed because reading LevelManager.Instance further down, with no such
        // component in the scene, logs one.
        using var host = new HeadlessHost { AllowErrors = true };
        host.Load("Managers", scene =>
        {
            scene.CreateObject("First").AddComponent<TweenManager>();
            scene.CreateObject("Level A").AddComponent<AssetsLoaderManager>();
            scene.CreateObject("Level B").AddComponent<AssetsLoaderManager>();
        });
        host.Step();

        Assert.Equal("Level A", AssetsLoaderManager.Instance!.GameObject.Name);
        // Level A was created first and keeps Instance; the late duplicate goes together with its
        // whole object.
        Assert.Null(host.World.Find("Level B"));
        Assert.Contains("Level B Has been destroyed. Another instance of Pogrend.AssetsLoaderManager already exists", host.Capture.Messages(LogLevel.Warning));
        Assert.Null(LevelManager.Instance);
        Assert.Contains("An instance of Pogrend.LevelManager is needed in the scene, but there is none.", host.Capture.Messages(LogLevel.Error));
    }

    [Fact]
    public void ScreensAndPopupsAreMadeOnceHiddenInDeclarationOrder()
    {
        using var game = new MiniGameFixture();
        AssetsLoaderManager loader = game.Game.AssetsLoader;

        Assert.Equal(new[] { "InGameInterface" }, loader.interfaces.Select(o => o.Name));
        Assert.Equal(new[] { "TitleScreenPopup", "PausePopup", "LevelCompletePopup" }, loader.popups.Select(o => o.Name));
        // Skip(1) leaves out TitleScreenPopup, which is already showing after the fixture's first
        // step.
        Assert.All(loader.popups.Skip(1).Append(loader.interfaces[0]), o => Assert.False(o.ActiveSelf));
        Assert.Equal("MainCanvas", loader.interfaces[0].Transform.Parent!.GameObject.Name);
        Assert.All(loader.popups, o => Assert.Equal("PopupCanvas", o.Transform.Parent!.GameObject.Name));
    }

    [Fact]
    public void AMissingSoundIsReportedAndAVolumeChangeWaitsForTheFade()
    {
        using var game = new MiniGameFixture();
        game.Host.AllowErrors = true;
        SoundLoaderManager sound = game.Game.SoundLoader;

        sound.AddFxSound("Trumpet", false);
        Assert.Contains("Trumpet Could not be loaded", game.Host.Capture.Messages(LogLevel.Error));

        // The music is still fading in: the new volume waits for the fade to end.
        Assert.True(sound.fadeIn);
        sound.SetMusicVoulme(0.25f);
        game.Host.Step();
        Assert.True(sound.fadeIn);
        Assert.True(sound.musicSource!.Volume < 0.25f);
        game.Host.RunUntil(() => !sound.fadeIn, 1, "the fade-in");
        // The requested volume is read one step after fadeIn drops, not in the same frame.
        game.Host.Step();
        Assert.Equal(0.25f, sound.musicSource.Volume);
    }
}
