using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// String pulling over a corridor's portals (the simple stupid funnel): the path bends only at a
/// portal end that the straight line would pass on the wrong side of, so it never leaves the
/// corridor and never cuts a corner it does not have to take.
/// </summary>
internal sealed class Funnel
{
    public void Pull(NavMeshData mesh, List<int> corridor, int[] parentLink, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Add(start);
        int portals = corridor.Count + 1;
        Vector3 apex = start, left = start, right = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (int i = 1; i < portals; i++)
        {
            Portal(mesh, corridor, parentLink, end, i, out Vector3 l, out Vector3 r);
            if (Side(apex, right, r) >= 0f)
            {
                if (Same(apex, right) || Side(apex, left, r) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right edge swung past the left one: the left end is a corner; restart from it.
                    apex = left;
                    apexIndex = leftIndex;
                    Add(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Side(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || Side(apex, right, l) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    apex = right;
                    apexIndex = rightIndex;
                    Add(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        Add(corners, end);
        // A single polygon's path still has two corners, start and end, even when they coincide.
        if (corners.Count == 1) corners.Add(end);
    }

    private static void Portal(NavMeshData mesh, List<int> corridor, int[] parentLink, Vector3 end, int i, out Vector3 left, out Vector3 right)
    {
        if (i == corridor.Count)
        {
            left = right = end;
            return;
        }
        NavLink link = mesh.Links[parentLink[corridor[i]]];
        left = link.Left;
        right = link.Right;
    }

    /// <summary>Positive when <paramref name="b"/> lies to the left of the line from <paramref name="o"/> through <paramref name="a"/>, seen from above.</summary>
    private static float Side(Vector3 o, Vector3 a, Vector3 b) => (a.X - o.X) * (b.Z - o.Z) - (a.Z - o.Z) * (b.X - o.X);

    private static bool Same(Vector3 a, Vector3 b) => a.X == b.X && a.Z == b.Z;

    private static void Add(List<Vector3> corners, Vector3 p)
    {
        if (corners.Count > 0 && Vector3.DistanceSquared(corners[^1], p) < 1e-10f) return;
        corners.Add(p);
    }
}
