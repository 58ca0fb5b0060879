using Engine.Runtime;

namespace Engine.Objects;

/// <summary>
/// The registry of scenes by name and build index, and scene loading. A load asked for during a
/// frame leaves that frame to finish and be drawn in the old scene (so a waiting screen shown with
/// the request is seen), and happens at the start of the next frame, before its input: every
/// object not kept across loads is disabled and destroyed (its routines and delayed calls end with
/// it), the new scene is built, and its objects are awakened and enabled; their Start runs in that
/// same frame's start flush, so the first picture of the new scene comes after Start.
/// Statics, the time scale and kept objects survive.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Action<Scene> Build)> _registry = new();
    private int _pendingIndex = -1;

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene(world, "DontDestroyOnLoad", -1);
        ActiveScene = new Scene(world, "Empty", -1);
    }

    /// <summary>The scene objects are created in by default.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Objects moved here by <see cref="World.DontDestroyOnLoad"/> survive scene loads.</summary>
    public Scene Persistent { get; }

    public int SceneCountInBuild => _registry.Count;

    /// <summary>Raised after a scene has been built and its objects awakened.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Adds a scene; its build index is its place in registration order.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"Scene '{name}' is registered twice.");
        _registry.Add((name, build));
    }

    public bool IsRegistered(string name) => IndexOf(name) >= 0;

    public string NameOf(int buildIndex) => _registry[buildIndex].Name;

    /// <summary>Asks for a scene by name; it loads at the start of the next frame, or at once outside a frame.</summary>
    public void LoadScene(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            _world.Log.Error($"Scene '{name}' is not registered.");
            return;
        }
        LoadScene(index);
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _registry.Count)
        {
            _world.Log.Error($"No scene has build index {buildIndex}.");
            return;
        }
        _pendingIndex = buildIndex;
        if (!_world.InFrame) ApplyPendingLoad();
    }

    /// <summary>True from a request made during a frame until the next frame applies it.</summary>
    public bool IsLoadPending => _pendingIndex >= 0;

    internal void ApplyPendingLoad()
    {
        if (_pendingIndex < 0) return;
        int index = _pendingIndex;
        _pendingIndex = -1;
        Scene old = ActiveScene;
        foreach (GameObject root in old.RootObjects.ToArray()) _world.Lifecycle.DestroyNow(root);
        old.IsLoaded = false;
        _world.DelayedCalls.DropDestroyedOwners();
        _world.ForgetDestroyed();

        (string name, Action<Scene> build) = _registry[index];
        var scene = new Scene(_world, name, index);
        ActiveScene = scene;
        _world.Lifecycle.BeginConstruction();
        try
        {
            build(scene);
        }
        catch (Exception ex)
        {
            _world.Log.Error($"{ex.GetType().Name} while building scene '{name}': {ex.Message}\n{ex.StackTrace}");
        }
        finally
        {
            _world.Lifecycle.EndConstruction();
        }
        SceneLoaded?.Invoke(scene);
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _registry.Count; i++)
        {
            if (_registry[i].Name == name) return i;
        }
        return -1;
    }
}
