namespace Engine.Navigation;

/// <summary>When a polygon counts: while one of its floors is active and none of its obstacles is.</summary>
internal sealed class NavCondition
{
    public NavCondition(int[] surfaces, int[] obstacles)
    {
        Surfaces = surfaces;
        Obstacles = obstacles;
    }

    /// <summary>Source indices, ascending.</summary>
    public int[] Surfaces { get; }

    public int[] Obstacles { get; }

    public bool Holds(NavMeshSource[] sources)
    {
        foreach (int o in Obstacles)
        {
            if (sources[o].IsActiveAndEnabled) return false;
        }
        foreach (int s in Surfaces)
        {
            if (sources[s].IsActiveAndEnabled) return true;
        }
        return false;
    }
}
