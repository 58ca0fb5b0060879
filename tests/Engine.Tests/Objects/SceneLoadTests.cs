/*
 * Checks when a requested scene load takes effect and what it ends or leaves alone. A load asked
 * for inside Update waits until the next frame, while one asked for between frames happens within
 * the LoadScene call. The small components below ask for loads from Update when a test sets their
 * flag, and the tests then step the host and look at the scene, the surviving state and the log.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

public class SceneLoadTests
{
    private sealed class Loader : Component
    {
        /// <summary>
        /// Static, so it outlives the scene and its components. It is also shared by all Loader
        /// instances, which is why the test resets it before counting.
        /// </summary>
        public static int LoadsAsked;

        public bool LoadNow { get; set; }

        protected override void Update()
        {
            if (!LoadNow) return;
            // Cleared before asking, so one request from the test gives exactly one load.
            LoadNow = false;
            LoadsAsked++;
            World.Scenes.LoadScene("Next");
            // The rest of this frame still runs in the old scene.
            Transform.Position = new System.Numerics.Vector3(1f, 0f, 0f);
        }
    }

    private sealed class Retry : Component
    {
        public GameObject WaitingScreen = null!;

        public bool Asked { get; set; }

        protected override void Update()
        {
            if (!Asked) return;
            Asked = false;
            // Activated in the same Update that asks for the load; the old scene's frame still
            // finishes, so the screen is visible at the end of that frame.
            WaitingScreen.SetActive(true);
            World.Scenes.LoadScene("Next");
        }
    }

    private sealed class StartProbe : Component
    {
        public bool HasStarted { get; private set; }

        protected override void Start() => HasStarted = true;
    }

    [Fact]
    public void AWaitingScreenShownWithALoadIsDrawnOnceAndTheNewScenesFirstPictureComesAfterItsStart()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", scene => scene.CreateObject("level").AddComponent<StartProbe>());
        host.Load("Menu", scene =>
        {
            GameObject wait = scene.CreateObject("waitBG");
            wait.SetActive(false);
            scene.CreateObject("retry").AddComponent<Retry>().WaitingScreen = wait;
        });
        var pictures = new List<string>();
        // Adds one line per frame at the point where a picture would be complete. Find returns
        // null for the inactive screen, giving "wait:False", and a missing level leaves the text
        // after "started:" empty.
        host.FrameEnded += () =>
        {
            GameObject? wait = host.World.Find("waitBG");
            StartProbe? level = host.World.FindObjectOfType<StartProbe>();
            pictures.Add($"{host.World.Clock.FrameCount} {host.Scene.Name} wait:{wait is not null} started:{level?.HasStarted}");
        };
        host.Step();
        host.World.FindObjectOfType<Retry>()!.Asked = true;
        host.Step(2);

        // Frame 1 has no request. In frame 2 Retry shows the screen and asks for the load. Frame 3
        // swaps the scene and runs Start before it ends, so no picture shows an unstarted level.
        Assert.Equal(new[] { "1 Menu wait:False started:", "2 Menu wait:True started:", "3 Next wait:False started:True" }, pictures);
    }

    [Fact]
    public void ALoadAskedDuringAFrameWaitsForTheNextAndKeepsStaticsAndTimeScale()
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
        Assert.Equal("First", host.Scene.Name);
        // After the asking frame the load is only pending: the old scene is current, and the
        // position set after LoadScene was still applied.
        Assert.True(host.World.Scenes.IsLoadPending);
        Assert.Equal(new System.Numerics.Vector3(1f, 0f, 0f), loader.Transform.Position);

        host.Step();
        // Still 1, so the old Loader was not updated again before its scene went away.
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
        // The method named here does not matter, because the scene is gone before the delay of one
        // second runs out.
        owner.Invoke(nameof(Component.ToString), 1f);
        // Forever never finishes by itself, so a count of zero can only come from the scene
        // unloading.
        owner.StartCoroutine(Forever());
        host.World.Scenes.LoadScene("Next");
        Assert.Equal(0, host.World.DelayedCalls.PendingCount);
        Assert.Equal(0, host.World.Routines.Count);

        static System.Collections.IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    /// <summary>
    /// A call still waiting in the queue must not hold a reference to its owner after the scene is
    /// unloaded, or the old objects would stay in memory for the whole delay.
    /// </summary>
    [Fact]
    public void ALongDelayedCallDoesNotKeepTheUnloadedSceneAlive()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", _ => { });
        WeakReference owner = ScheduleFarAhead(host);
        host.World.Scenes.LoadScene("Next");
        host.Step();

        // The first collection finds unreachable objects, the wait lets their finalizers run, and
        // the second collection reclaims what those finalizers still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(owner.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the strong reference in "owner" ends with this call. Inlined, it
    /// could live on in the test's own stack frame and keep the object alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference ScheduleFarAhead(HeadlessHost host)
    {
        host.Load("First", scene => scene.CreateObject("owner").AddComponent<Loader>());
        Loader owner = host.World.FindObjectOfType<Loader>()!;
        owner.Invoke(nameof(Component.ToString), 600f);
        return new WeakReference(owner);
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndNothingChanges()
    {
        using var host = new HeadlessHost { AllowErrors = true };
        host.Load("First", scene => scene.CreateObject("stay"));
        // The unknown name is reported in the error log instead of thrown, and the current scene
        // stays loaded.
        host.World.Scenes.LoadScene("Nowhere");
        host.Step();
        Assert.Equal("First", host.Scene.Name);
        Assert.Contains(host.Capture.Messages(Engine.Platform.LogLevel.Error), m => m.Contains("Nowhere"));
    }
}
