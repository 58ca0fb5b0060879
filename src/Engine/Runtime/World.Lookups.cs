using Engine.Objects;

namespace Engine.Runtime;

// Scene-wide lookups. They see active objects only (a disabled component on an active object is
// found) and answer in creation order, kept objects included.
public sealed partial class World
{
    public GameObject? FindWithTag(string tag)
    {
        foreach (GameObject o in _objects)
        {
            if (o.Tag == tag && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    public List<GameObject> FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        FindGameObjectsWithTag(tag, found);
        return found;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the active objects tagged <paramref name="tag"/>; allocates nothing, for per-frame use.</summary>
    public void FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        foreach (GameObject o in _objects)
        {
            if (o.Tag == tag && o.ActiveInHierarchy) results.Add(o);
        }
    }

    /// <summary>The first active object with this name; a path "a/b" walks down from a root named "a".</summary>
    public GameObject? Find(string name)
    {
        int slash = name.IndexOf('/');
        if (slash > 0)
        {
            GameObject? root = Find(name[..slash]);
            GameObject? child = root?.Transform.Find(name[(slash + 1)..])?.GameObject;
            return child is { ActiveInHierarchy: true } ? child : null;
        }
        foreach (GameObject o in _objects)
        {
            if (o.Name == name && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (GameObject o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            T? c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (GameObject o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            o.GetComponents(found);
        }
        return found;
    }

    /// <summary>Every live object, active or not, in creation order. For hosts and tools, not per-frame game code.</summary>
    public IReadOnlyList<GameObject> AllObjects => _objects;
}
