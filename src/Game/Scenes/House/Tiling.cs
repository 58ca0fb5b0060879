namespace Game.Scenes.House;

/// <summary>Cuts rectangles out of a rectangle, leaving a few rectangles that cover the rest exactly.</summary>
public static class Tiling
{
    /// <summary>
    /// <paramref name="whole"/> without <paramref name="holes"/> (which may overlap each other):
    /// strips between the holes' x edges, each split where holes cross it, neighbours in z merged.
    /// </summary>
    public static List<Area> Subtract(Area whole, IReadOnlyList<Area> holes)
    {
        var xs = new List<float> { whole.MinX, whole.MaxX };
        foreach (Area h in holes)
        {
            if (h.MinX > whole.MinX && h.MinX < whole.MaxX) xs.Add(h.MinX);
            if (h.MaxX > whole.MinX && h.MaxX < whole.MaxX) xs.Add(h.MaxX);
        }
        xs.Sort();
        var result = new List<Area>();
        var cuts = new List<(float Min, float Max)>();
        for (int i = 0; i + 1 < xs.Count; i++)
        {
            float x0 = xs[i], x1 = xs[i + 1];
            if (x1 - x0 < 1e-4f) continue;
            cuts.Clear();
            foreach (Area h in holes)
            {
                if (h.MinX < x1 && h.MaxX > x0 && h.MinZ < whole.MaxZ && h.MaxZ > whole.MinZ) cuts.Add((h.MinZ, h.MaxZ));
            }
            cuts.Sort();
            float z = whole.MinZ;
            foreach ((float min, float max) in cuts)
            {
                if (min > z) result.Add(new Area(x0, z, x1, min));
                z = MathF.Max(z, max);
            }
            if (z < whole.MaxZ) result.Add(new Area(x0, z, x1, whole.MaxZ));
        }
        return Merge(result);
    }

    // Strips of the same z range that touch in x become one, so an unbroken floor stays one slab.
    private static List<Area> Merge(List<Area> areas)
    {
        var merged = new List<Area>();
        foreach (Area a in areas)
        {
            int i = merged.FindIndex(m => m.MinZ == a.MinZ && m.MaxZ == a.MaxZ && MathF.Abs(m.MaxX - a.MinX) < 1e-4f);
            if (i >= 0) merged[i] = merged[i] with { MaxX = a.MaxX };
            else merged.Add(a);
        }
        return merged;
    }
}
