using Engine.Runtime;

namespace Engine.Objects;

/// <summary>
/// A named object in a scene: one tag, one layer, a transform, and components in the order they
/// were added. Create objects through <see cref="Scene.CreateObject"/>, <see cref="CreateChild"/>
/// or <see cref="World.CreateObject"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    internal GameObject(World world, Scene scene, string name, Transform? parent)
    {
        World = world;
        Scene = scene;
        Name = name;
        Transform = new Transform();
        Transform.AttachTo(this);
        _components.Add(Transform);
        Transform.Attach(parent);
        UnderConstruction = world.Lifecycle.IsConstructing;
        world.Register(this);
    }

    public World World { get; }

    /// <summary>The scene the object belongs to; the persistent scene once kept across loads.</summary>
    public Scene Scene { get; internal set; }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    /// <summary>Physics and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (Transform? t = Transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>Components in the order they were added; the transform is first.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal bool UnderConstruction { get; set; }
    internal bool PendingDestroy { get; set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Activates or deactivates the object. Awake and OnEnable (or OnDisable) of the affected
    /// components run before this returns; deactivation stops their routines for good.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive == isActive || UnderConstruction) return;
        if (isActive) World.Lifecycle.Activate(this);
        else World.Lifecycle.Deactivate(this);
    }

    /// <summary>Creates a child object at the parent's origin (local identity pose).</summary>
    public GameObject CreateChild(string name)
    {
        var child = new GameObject(World, Scene, name, Transform);
        child.UnderConstruction |= UnderConstruction;
        return child;
    }

    /// <summary>Adds a component; on an active object its Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.AttachTo(this);
        World.Lifecycle.Prepare(component);
        _components.Add(component);
        if (Rendering.VisibilityPass.Listens(typeof(T))) World.Visibility.Watch(this);
        if (!UnderConstruction && ActiveInHierarchy) World.Lifecycle.ActivateComponent(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (subclasses and interfaces match), in added order.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in _components)
        {
            if (c is T match && !c.IsDestroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Appends matching components to <paramref name="results"/> without allocating a new list.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (Component c in _components)
        {
            if (c is T match && !c.IsDestroyed) results.Add(match);
        }
    }

    /// <summary>Depth-first over this object and its descendants; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in Transform.Children)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(list);
        foreach (Transform child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>This object's component, else the nearest ancestor's.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void OnParentChanged()
    {
        if (Transform.Parent is not null) Scene = Transform.Parent.GameObject.Scene;
    }

    public override string ToString() => $"GameObject '{Name}'";
}
