/*
 * Checks the order and timing of component callbacks, and the lookup and scene-load rules around
 * them, by running a headless host frame by frame. Most tests build a scene in the callback given
 * to Load, attach Probe components that write "name.Step" strings to one shared list, drive the
 * host with Step and compare the whole list with an expected sequence. Awake and OnEnable entries
 * are already in the list when Load returns, while Start and Update entries need a Step. Each host
 * is disposed at the end of its test, so no world carries over to the next case.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

public class LifecycleTests
{
    /// <summary>
    /// Builds a parent "a" with a child "b", both writing to the same list, so the list shows their
    /// relative order. The caller owns the returned host and must dispose it.
    /// </summary>
    private static (HeadlessHost Host, List<string> Calls) LoadTwoProbes(bool childInactive = false)
    {
        var host = new HeadlessHost();
        var calls = new List<string>();
        // Registered but not loaded here; only the case that calls LoadScene("Other") builds it.
        // It shares the list, so teardown of the old scene and start of the new one appear in one
        // sequence.
        host.World.Scenes.Register("Other", scene => scene.CreateObject("other").AddComponent<Probe>().Calls = calls);
        host.Load("Main", scene =>
        {
            GameObject a = scene.CreateObject("a");
            // Setting Calls after AddComponent is early enough because Awake runs only once the
            // whole builder has returned. Otherwise "a.Awake" would go to the probe's own default
            // list.
            a.AddComponent<Probe>().Calls = calls;
            GameObject b = a.CreateChild("b");
            b.AddComponent<Probe>().Calls = calls;
            // Still inside the builder, so b is inactive before any Awake is due and gets no
            // callback during the load.
            if (childInactive) b.SetActive(false);
        });
        return (host, calls);
    }

    /// <summary>
    /// Each row holds a text for the failure message, the action to run after the load, and the
    /// full expected list. The list is not cleared after the load, so every expectation begins with
    /// the four Awake and OnEnable entries.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, string[]> Cases => new()
    {
        {
            "scene load awakes and enables now, starts on the first frame",
            host => host.Step(),
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start"]
        },
        {
            "deactivating a parent disables the subtree",
            host => { host.Step(); host.World.Find("a")!.SetActive(false); },
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.OnDisable", "b.OnDisable"]
        },
        {
            "re-activating enables again without a second Awake or Start",
            host =>
            {
                host.Step();
                GameObject a = host.World.Find("a")!;
                // Both switches happen between two frames, yet each leaves its OnDisable or
                // OnEnable entries for parent and child.
                a.SetActive(false);
                a.SetActive(true);
                // The extra frame gives a second Start the chance to show up; the expected list
                // has none.
                host.Step();
            },
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.OnDisable", "b.OnDisable", "a.OnEnable", "b.OnEnable"]
        },
        {
            "destroy waits for the end of the frame, then disables and destroys",
            host =>
            {
                host.Step();
                // The whole subtree is disabled first and destroyed afterwards, parent before
                // child in both passes, hence a and b OnDisable before a and b OnDestroy.
                host.World.Destroy(host.World.Find("a"));
                host.Step();
            },
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy"]
        },
        {
            "a scene load tears the old scene down, builds the new one and starts it in the next frame",
            host =>
            {
                host.Step();
                // Called between frames, the load takes effect at once; the Step after it supplies
                // only "other.Start".
                host.World.Scenes.LoadScene("Other");
                host.Step();
            },
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start",
             "a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy", "other.Awake", "other.OnEnable", "other.Start"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallbacksRunInContractOrder(string what, Action<HeadlessHost> act, string[] expected)
    {
        (HeadlessHost host, List<string> calls) = LoadTwoProbes();
        using (host)
        {
            act(host);
            // SequenceEqual inside Assert.True lets the message print both complete lists, which
            // shows a misplaced callback better than the first differing item.
            Assert.True(expected.SequenceEqual(calls), $"{what}:\n expected {string.Join(", ", expected)}\n actual   {string.Join(", ", calls)}");
        }
    }

    /// <summary>
    /// An inactive object is skipped by the load altogether. Its first activation makes up for
    /// Awake and OnEnable inside the SetActive call, and Start follows in the next frame as usual.
    /// </summary>
    [Fact]
    public void InactiveChildIsNotAwakenedUntilActivatedAndThenAwakensSynchronously()
    {
        (HeadlessHost host, List<string> calls) = LoadTwoProbes(childInactive: true);
        using (host)
        {
            host.Step();
            Assert.Equal(["a.Awake", "a.OnEnable", "a.Start"], calls);
            // Emptied so that the later checks hold only what b adds.
            calls.Clear();

            // Reached through the parent's Transform because World.Find passes over inactive
            // objects.
            GameObject b = host.World.Find("a")!.Transform.Find("b")!.GameObject;
            b.SetActive(true);
            // Checked before the next Step, which proves that SetActive itself ran both callbacks.
            Assert.Equal(["b.Awake", "b.OnEnable"], calls);
            host.Step();
            Assert.Equal(["b.Awake", "b.OnEnable", "b.Start"], calls);
        }
    }

    [Fact]
    public void StartIsDeferredToTheNextStartFlushAndRunsBeforeTheFirstUpdate()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Load("Main", _ => { });
        // Runs a frame in the empty scene first, so the object below joins a scene that is already
        // running.
        host.Step();
        GameObject late = host.Scene.CreateObject("late");
        // Adding the probe while its object is inactive leaves time to set Calls and RecordUpdates
        // before Awake runs. SetActive(true) below then triggers Awake and OnEnable.
        late.SetActive(false);
        Probe probe = late.AddComponent<Probe>();
        probe.Calls = calls;
        probe.RecordUpdates = true;
        late.SetActive(true);
        Assert.Equal(["late.Awake", "late.OnEnable"], calls);
        host.Step();
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update"], calls);
    }

    [Fact]
    public void DisabledComponentIsAwakenedButNotEnabledOrStarted()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Load("Main", scene =>
        {
            Probe p = scene.CreateObject("p").AddComponent<Probe>();
            p.Calls = calls;
            // Awake depends on the object being active, not on this flag; OnEnable and Start wait
            // until the component is enabled.
            p.Enabled = false;
        });
        host.Step();
        Assert.Equal(["p.Awake"], calls);
        // Enabling brings the missing OnEnable and Start, without a second Awake.
        host.World.Find("p")!.GetComponent<Probe>()!.Enabled = true;
        host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start"], calls);
    }

    /// <summary>
    /// A type with a lower execution order is awakened first, even if its object was created later.
    /// No Step is needed, since the load alone settles this order.
    /// </summary>
    [Fact]
    public void ExecutionOrderPutsAFirstTypeAheadOfEarlierCreatedObjects()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Load("Main", scene =>
        {
            scene.CreateObject("plain").AddComponent<Probe>().Calls = calls;
            scene.CreateObject("first").AddComponent<FirstProbe>().Calls = calls;
        });
        Assert.Equal(["first.Awake", "plain.Awake", "plain.OnEnable"], calls);
    }

    /// <summary>
    /// Overrides only Awake, so the expected list has no "first.OnEnable" entry.
    /// </summary>
    [ExecutionOrder(-100)]
    private sealed class FirstProbe : Component
    {
        public List<string> Calls { get; set; } = new();

        protected override void Awake() => Calls.Add($"{Name}.Awake");
    }

    [Fact]
    public void ActivatingAnObjectInsideAwakeAwakensItsChildrenSynchronously()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Load("Main", scene =>
        {
            GameObject hidden = scene.CreateObject("hidden");
            hidden.AddComponent<Probe>().Calls = calls;
            // Inactive when the builder returns, so the load leaves it alone until the spawner's
            // Awake activates it.
            hidden.SetActive(false);
            Probe spawner = scene.CreateObject("spawner").AddComponent<Probe>();
            spawner.Calls = calls;
            spawner.OnAwake = p =>
            {
                // The search returns "hidden", which was created before the spawner; without
                // includeInactive it would be passed over.
                p.World.FindObjectOfType<Probe>(includeInactive: true)!.GameObject.SetActive(true);
                // This marker lands after both "hidden" entries, which shows that the nested
                // callbacks finish before SetActive returns.
                calls.Add("after SetActive");
            };
        });
        Assert.Equal(["spawner.Awake", "hidden.Awake", "hidden.OnEnable", "after SetActive", "spawner.OnEnable"], calls);
    }

    /// <summary>
    /// Destroys its own object in Update and notes whether the object can still be found right
    /// afterwards.
    /// </summary>
    private sealed class SelfDestroyer : Component
    {
        public bool SeenAfterDestroy { get; private set; }

        protected override void Update()
        {
            World.Destroy(GameObject);
            // The object lives on until the end of the frame.
            SeenAfterDestroy = GameObject != null && World.Find(Name) != null;
        }
    }

    [Fact]
    public void DestroyedObjectsAndComponentsCompareEqualToNullAfterTheFrameEnds()
    {
        using var host = new HeadlessHost();
        host.Load("Main", scene => scene.CreateObject("x").AddComponent<SelfDestroyer>());
        // Both references are taken before the frame that destroys the object, so they can be
        // compared with null afterwards.
        GameObject x = host.World.Find("x")!;
        SelfDestroyer component = x.GetComponent<SelfDestroyer>()!;
        host.Step();
        Assert.True(component.SeenAfterDestroy);
        // Uses the == operator on purpose: the variable still holds a reference, so Assert.Null
        // would fail on it. The same holds for the component, whose property was still readable
        // just above.
        Assert.True(x == null);
        Assert.True(component == null);
        Assert.Null(host.World.Find("x"));
    }

    /// <summary>
    /// A throwing Update must not stop the other components or later frames. "bad" is created
    /// first, so "good" has to be updated in spite of the exception.
    /// </summary>
    [Fact]
    public void ExceptionInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost { AllowErrors = true };
        var calls = new List<string>();
        host.Load("Main", scene =>
        {
            scene.CreateObject("bad").AddComponent<Thrower>();
            Probe p = scene.CreateObject("good").AddComponent<Probe>();
            p.Calls = calls;
            p.RecordUpdates = true;
        });
        host.Step(2);
        Assert.Equal(2, calls.Count(c => c == "good.Update"));
        // Distinct folds equal messages, so the check holds whether the error is logged once or in
        // both frames. The text must name the type, the callback and the object.
        string error = Assert.Single(host.Capture.Messages(Engine.Platform.LogLevel.Error).Distinct());
        Assert.Contains("Thrower.Update", error);
        Assert.Contains("'bad'", error);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void TemplatesBuildAFreshTreeEachTime()
    {
        using var host = new HeadlessHost();
        host.Load("Main", _ => { });
        var template = new Template("Level", root =>
        {
            // The builder runs anew for each Instantiate, so each tree gets its own probe and its
            // own list.
            root.CreateChild("Route").AddComponent<Probe>().Calls = new List<string>();
        });
        GameObject first = host.World.Instantiate(template);
        GameObject second = host.World.Instantiate(template);
        Probe a = first.GetComponentInChildren<Probe>()!;
        Probe b = second.GetComponentInChildren<Probe>()!;
        Assert.NotSame(a, b);
        Assert.NotSame(a.Calls, b.Calls);
        // No Step has run: instantiating a template awakens and enables its components before it
        // returns.
        Assert.Equal(["Route.Awake", "Route.OnEnable"], a.Calls);
    }

    [Fact]
    public void KeptObjectsSurviveASceneLoadAndLookupsStillFindThem()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Next", scene => scene.CreateObject("fresh"));
        host.Load("Main", scene =>
        {
            scene.CreateObject("kept").Tag = "Manager";
            scene.CreateObject("dropped");
        });
        // Must come before LoadScene, which takes "dropped" away together with the old scene.
        host.World.DontDestroyOnLoad(host.World.Find("kept")!);
        host.World.Scenes.LoadScene("Next");
        Assert.NotNull(host.World.FindWithTag("Manager"));
        Assert.Null(host.World.Find("dropped"));
        Assert.NotNull(host.World.Find("fresh"));
    }

    [Fact]
    public void LookupsSeeActiveObjectsOnlyInCreationOrder()
    {
        using var host = new HeadlessHost();
        host.Load("Main", scene =>
        {
            scene.CreateObject("one").Tag = "Door";
            scene.CreateObject("hidden").Tag = "Door";
            scene.CreateObject("two").Tag = "Door";
            // Index 1 is "hidden", the second root created. Placing the inactive object between
            // the other two shows that it is skipped without upsetting their order.
            scene.RootObjects[1].SetActive(false);
        });
        Assert.Equal(["one", "two"], host.World.FindGameObjectsWithTag("Door").Select(o => o.Name));
        Assert.Equal("one", host.World.FindWithTag("Door")!.Name);
    }
}
