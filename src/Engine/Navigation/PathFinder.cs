using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// A* over the enabled polygons, entering each at the point of its portal nearest to where the
/// search came from, then string-pulling the corridor into corners. Reuses its arrays, so a query
/// allocates nothing once they have grown to the mesh's size. An unreachable end gives the
/// corridor to the reached polygon nearest to it.
/// </summary>
internal sealed class PathFinder
{
    private float[] _cost = Array.Empty<float>();
    private float[] _estimate = Array.Empty<float>();
    private int[] _parent = Array.Empty<int>();
    private int[] _parentLink = Array.Empty<int>();
    private int[] _stamp = Array.Empty<int>();
    private bool[] _closed = Array.Empty<bool>();
    private Vector3[] _entry = Array.Empty<Vector3>();
    private readonly NodeHeap _open = new();
    private readonly List<int> _corridor = new(64);
    private readonly Funnel _funnel = new();
    private int _search;

    public NavMeshPathStatus Find(NavMeshData mesh, int startPolygon, Vector3 start, int endPolygon, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        Prepare(mesh.Polygons.Length);
        int reached = Search(mesh, startPolygon, start, endPolygon, end);
        NavMeshPathStatus status = NavMeshPathStatus.Complete;
        if (reached != endPolygon)
        {
            status = NavMeshPathStatus.Partial;
            end = mesh.Polygons[reached].Closest(end);
        }
        _corridor.Clear();
        for (int p = reached; p >= 0; p = _parent[p]) _corridor.Add(p);
        _corridor.Reverse();
        _funnel.Pull(mesh, _corridor, _parentLink, start, end, corners);
        return status;
    }

    private void Prepare(int count)
    {
        if (_cost.Length < count)
        {
            _cost = new float[count];
            _estimate = new float[count];
            _parent = new int[count];
            _parentLink = new int[count];
            _stamp = new int[count];
            _closed = new bool[count];
            _entry = new Vector3[count];
            _open.Resize(count);
        }
        _search++;
    }

    // Returns the end polygon when reached, else the closed polygon nearest the end.
    private int Search(NavMeshData mesh, int startPolygon, Vector3 start, int endPolygon, Vector3 end)
    {
        _open.Clear();
        Visit(startPolygon, -1, -1, start, 0f, Vector3.Distance(start, end));
        int nearest = startPolygon;
        float nearestDistance = float.PositiveInfinity;
        while (_open.Count > 0)
        {
            int current = _open.Pop(_estimate);
            if (current == endPolygon) return current;
            _closed[current] = true;
            float toEnd = Vector3.DistanceSquared(mesh.Polygons[current].Closest(end), end);
            if (toEnd < nearestDistance || (toEnd == nearestDistance && current < nearest))
            {
                nearestDistance = toEnd;
                nearest = current;
            }
            ref readonly NavPolygon polygon = ref mesh.Polygons[current];
            Vector3 here = _entry[current];
            float hereCost = _cost[current];
            for (int l = polygon.FirstLink; l < polygon.FirstLink + polygon.LinkCount; l++)
            {
                ref readonly NavLink link = ref mesh.Links[l];
                int next = link.Neighbor;
                if (!mesh.IsEnabled(next) || (_stamp[next] == _search && _closed[next])) continue;
                Vector3 entry = Geometry.ClosestOnSegment(link.Left, link.Right, here);
                float cost = hereCost + Vector3.Distance(here, entry);
                // The last leg is part of the end polygon's cost, so the end is popped only when no cheaper way remains.
                float remaining = Vector3.Distance(entry, end);
                if (next == endPolygon)
                {
                    cost += remaining;
                    remaining = 0f;
                }
                if (_stamp[next] == _search && cost >= _cost[next]) continue;
                Visit(next, current, l, entry, cost, remaining);
            }
        }
        return nearest;
    }

    private void Visit(int polygon, int parent, int link, Vector3 entry, float cost, float remaining)
    {
        bool known = _stamp[polygon] == _search;
        _stamp[polygon] = _search;
        _closed[polygon] = false;
        _parent[polygon] = parent;
        _parentLink[polygon] = link;
        _entry[polygon] = entry;
        _cost[polygon] = cost;
        _estimate[polygon] = cost + remaining;
        if (known && _open.Contains(polygon)) _open.Update(polygon, _estimate);
        else _open.Push(polygon, _estimate);
    }
}
