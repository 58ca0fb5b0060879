using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

public class SceneLoadTests
{
    private sealed class Loader : Component
    {
        public static int LoadsAsked;

        public bool LoadNow { get; set; }

        protected override void Update()
        {
            if (!LoadNow) return;
            LoadNow = false;
            LoadsAsked++;
            World.Scenes.LoadScene("Next");
            // The rest of this frame still runs in the old scene.
            Transform.Position = new System.Numerics.Vector3(1f, 0f, 0f);
        }
    }

    [Fact]
    public void ALoadAskedDuringAFrameWaitsForItsEndAndKeepsStaticsAndTimeScale()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", scene => scene.CreateObject("next"));
        host.Load("First", scene => scene.CreateObject("loader").AddComponent<Loader>());
        GameObject loader = host.World.Find("loader")!;
        Loader.LoadsAsked = 0;
        host.World.Clock.TimeScale = 0.5f;
        loader.GetComponent<Loader>()!.LoadNow = true;

        host.Step();

        Assert.Equal(1, Loader.LoadsAsked);
        Assert.True(loader == null);
        Assert.Equal("Next", host.Scene.Name);
        Assert.Equal(0, host.Scene.BuildIndex);
        Assert.NotNull(host.World.Find("next"));
        Assert.Equal(0.5f, host.World.Clock.TimeScale);
    }

    [Fact]
    public void DelayedCallsAndRoutinesOfTheOldSceneEndWithIt()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", _ => { });
        host.Load("First", scene => scene.CreateObject("owner").AddComponent<Loader>());
        Loader owner = host.World.FindObjectOfType<Loader>()!;
        owner.Invoke(nameof(Component.ToString), 1f);
        owner.StartCoroutine(Forever());
        host.World.Scenes.LoadScene("Next");
        Assert.Equal(0, host.World.DelayedCalls.PendingCount);
        Assert.Equal(0, host.World.Routines.Count);

        static System.Collections.IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndNothingChanges()
    {
        using var host = new HeadlessHost { AllowErrors = true };
        host.Load("First", scene => scene.CreateObject("stay"));
        host.World.Scenes.LoadScene("Nowhere");
        host.Step();
        Assert.Equal("First", host.Scene.Name);
        Assert.Contains(host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("Nowhere"));
    }
}
