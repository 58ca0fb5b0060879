using Engine.Objects;
using Engine.Runtime;

namespace Pogrend;

/// <summary>
/// Base of the mini-game's once-per-scene managers. <see cref="Instance"/> finds the scene's T on
/// first use; a second T destroys its own object when it is created.
/// </summary>
public abstract class SingleReference<T> : Component where T : Component
{
    private static T? instance;

    static SingleReference() => StaticRegistry.Register("Pogrend.SingleReference<" + typeof(T).FullName + ">", static () => instance = null);

    /// <summary>The scene's one T; null, after an error line, when the scene has none.</summary>
    public static T? Instance
    {
        get
        {
            // A destroyed instance compares equal to null, so a reloaded scene is searched again.
            if (instance != null) return instance;
            World? world = SingleReferenceScope.World;
            instance = world?.FindObjectOfType<T>();
            if (instance == null) world?.Log.Error("An instance of " + typeof(T).FullName + " is needed in the scene, but there is none.");
            return instance;
        }
    }

    /// <summary>On creation. A subclass that has its own creation step calls this first.</summary>
    protected override void Awake()
    {
        SingleReferenceScope.World = World;
        T? existing = Instance;
        if (existing == null || ReferenceEquals(existing, this)) return;
        World.Log.Warning(GameObject.Name + " Has been destroyed. Another instance of " + typeof(T).FullName + " already exists");
        // Switched off at once so none of its steps run, then removed at the end of the frame.
        GameObject.SetActive(false);
        World.Destroy(GameObject);
    }
}
