using Engine.Objects;
using Engine.Platform;
using Engine.Storage;
using Engine.Time;

namespace Engine.Runtime;

/// <summary>
/// One running engine: its clock, scenes, scheduler and subsystems. A host (the desktop window or
/// the headless test host) creates it and calls <see cref="Step"/> once per frame; nothing in the
/// engine draws or reads the wall clock.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _objects = new(256);
    private readonly List<EngineObject> _destroyQueue = new(16);
    private readonly List<(EngineObject Target, double Due)> _timedDestroys = new();

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new Log(new ConsoleLogSink());
        Clock = new Clock();
        Application = new Application(options.ApplicationIdentifier, options.DataFolder);
        Random = new RandomSource(options.RandomSeed);
        Prefs = options.Preferences
            ?? (options.InMemoryPreferences
                ? Preferences.InMemory(Log)
                : Preferences.OpenDataFolder(Application, Log));
        Lifecycle = new Lifecycle(this, Log);
        DelayedCalls = new DelayedCalls(Clock, Log);
        Routines = new RoutineRunner(Clock, Log);
        Scenes = new SceneManager(this);
        Services = options.Services ?? Platform.Services.CreateRecording(Log);
        CreateSubsystems(options);
    }

    public Log Log { get; }
    public Clock Clock { get; }
    public Application Application { get; }
    public RandomSource Random { get; }
    public Preferences Prefs { get; }
    public SceneManager Scenes { get; }
    public DelayedCalls DelayedCalls { get; }
    public RoutineRunner Routines { get; }

    /// <summary>The platform facilities (advertising, links, notifications and the rest).</summary>
    public Platform.Services Services { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>True while <see cref="Step"/> runs; scene loads asked for then wait for the frame's end.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Every live object, active or not, in creation order.</summary>
    public int ObjectCount
    {
        get
        {
            int n = 0;
            foreach (GameObject o in _objects) if (!o.IsDestroyed) n++;
            return n;
        }
    }

    /// <summary>
    /// Runs one frame of <paramref name="measuredSeconds"/> host time. The order of the phases is
    /// the contract every component relies on; each line says why it sits where it does.
    /// </summary>
    public void Step(float measuredSeconds)
    {
        InFrame = true;
        try
        {
            // A scene switch asked for last frame happens first, after the host drew that frame: a
            // waiting screen shown with the request was on screen once, and the new scene's first
            // picture comes after its Start. The clock still reads last frame's time while it builds.
            Scenes.ApplyPendingLoad();
            // Input was written into the snapshot by the host before this call; freeze it for the frame.
            Input.BeginFrame(Clock.FrameCount + 1);
            // The clock advances once, so every phase of the frame reads one time.
            Clock.BeginFrame(measuredSeconds);
            // Components enabled since the last frame start before anything else of theirs runs.
            Lifecycle.FlushStarts();
            // Pointers reach widgets now, so a click or a joystick's axes are seen by this frame's Update.
            Interface.ProcessInput();
            // Physics runs on whole fixed steps of scaled time; none while the time scale is 0.
            int fixedSteps = 0;
            while (fixedSteps < MaxFixedStepsPerFrame && Clock.TryBeginFixedStep())
            {
                fixedSteps++;
                Lifecycle.RunFixedUpdate();
                Physics.Simulate(Clock.FixedDeltaTime);
                // Trigger and collision callbacks see the world after the step that caused them.
                Physics.DispatchEvents();
                Clock.EndFixedStep();
            }
            // What the fixed steps enabled starts before its first Update.
            Lifecycle.FlushStarts();
            Lifecycle.RunUpdate();
            // Delayed calls and routines come after Update, so one scheduled there waits at least a frame.
            DelayedCalls.RunDue();
            Routines.RunDue(endOfFrame: false);
            RunTimedDestroys();
            // Agents, animators and tweens move objects after game logic chose where they go...
            Navigation.Step(Clock.FrameDeltaTime);
            Animation.Step();
            Tweens.Step();
            // ...and cameras following them in LateUpdate see the final poses.
            Lifecycle.RunLateUpdate();
            // Renderers come into or go out of view where the cameras stand now.
            Visibility.Step();
            // The interface lays out and runs its immediate-mode pass over the settled frame.
            Interface.Step();
            Routines.RunDue(endOfFrame: true);
            Audio.Step();
            // Destroys wait for the very end so nothing mid-frame sees half a scene.
            FlushDestroys();
        }
        finally
        {
            InFrame = false;
        }
    }

    /// <summary>At most this many fixed steps in one frame; with a 1/3 s delta cap and 0.02 s steps it never binds.</summary>
    public const int MaxFixedStepsPerFrame = 20;

    /// <summary>Creates an empty root object in the active scene (or the persistent scene when asked).</summary>
    public GameObject CreateObject(string name) => Scenes.ActiveScene.CreateObject(name);

    /// <summary>Builds a fresh tree from <paramref name="template"/>; its Awake and OnEnable run before this returns.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        Lifecycle.BeginConstruction();
        GameObject root;
        try
        {
            root = parent is null ? Scenes.ActiveScene.CreateObject(template.Name) : parent.GameObject.CreateChild(template.Name);
            root.UnderConstruction = true;
            template.Build(root);
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
        return root;
    }

    /// <summary>Keeps a root object (and its tree) across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject root)
    {
        if (root.Transform.Parent is not null) root.Transform.SetParent(null);
        root.Scene.RemoveRoot(root);
        Retag(root, Scenes.Persistent);
        Scenes.Persistent.AddRoot(root);
    }

    private static void Retag(GameObject o, Scene scene)
    {
        o.Scene = scene;
        foreach (Transform child in o.Transform.Children) Retag(child.GameObject, scene);
    }

    /// <summary>Destroys at the end of this frame, or after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        if (delaySeconds > 0f)
        {
            _timedDestroys.Add((target, Clock.FrameTime + delaySeconds));
            return;
        }
        // Between frames (a host or a test) the end of the frame has already come: destroy now.
        if (!InFrame)
        {
            DestroyNow(target);
            return;
        }
        _destroyQueue.Add(target);
    }

    private void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject o: Lifecycle.DestroyNow(o); break;
            case Component c: Lifecycle.DestroyNow(c); break;
        }
    }

    private void RunTimedDestroys()
    {
        // Forwards, so destroys due in the same frame happen in the order they were asked for.
        int kept = 0;
        for (int i = 0; i < _timedDestroys.Count; i++)
        {
            if (_timedDestroys[i].Due > Clock.FrameTime + Clock.Tolerance) _timedDestroys[kept++] = _timedDestroys[i];
            else _destroyQueue.Add(_timedDestroys[i].Target);
        }
        _timedDestroys.RemoveRange(kept, _timedDestroys.Count - kept);
    }

    private void FlushDestroys()
    {
        // Destroy callbacks may destroy more; those go in this same flush.
        if (_destroyQueue.Count == 0) return;
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        ForgetDestroyed();
    }

    internal void Register(GameObject o)
    {
        _objects.Add(o);
        if (o.UnderConstruction) Lifecycle.Constructed(o);
    }

    internal void ForgetDestroyed() => _objects.RemoveAll(static o => o.IsDestroyed);
}
