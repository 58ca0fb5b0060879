using Engine.Objects;
using Engine.Runtime;

namespace Game.Core;

/// <summary>
/// Base of components that exist once. The first one awakened registers itself; a later one is
/// neither destroyed nor registered. The registration outlives its object, but a destroyed
/// component compares equal to null, so <see cref="Instance"/> then finds or creates a fresh one.
/// </summary>
public abstract class SingeltonBase<T> : Component where T : Component, new()
{
    protected static T? instance;

    static SingeltonBase() => StaticRegistry.Register("SingeltonBase<" + typeof(T).FullName + ">", static () => instance = null);

    /// <summary>
    /// The registered <typeparamref name="T"/>; else the first active one in the loaded scenes; else
    /// a new one on a new object of the active scene (it goes with that scene, like any other).
    /// </summary>
    public static T Instance
    {
        get
        {
            if (instance != null) return instance;
            World world = GameServices.World;
            instance = world.FindObjectOfType<T>();
            if (instance == null) instance = world.CreateObject(typeof(T).Name).AddComponent<T>();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (instance == null) instance = this as T;
    }
}
