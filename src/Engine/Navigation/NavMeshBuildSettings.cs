namespace Engine.Navigation;

/// <summary>
/// How the navigation mesh is baked, for one kind of agent. Sizes in metres, slope in degrees.
/// Changing a value rebakes the mesh at the next query or frame.
/// </summary>
public sealed class NavMeshBuildSettings
{
    private float _agentRadius = 0.3f;
    private float _agentHeight = 1.8f;
    private float _maxClimb = 0.35f;
    private float _maxSlope = 45f;
    private float _cellSize = 0.1f;

    internal int Version { get; private set; }

    /// <summary>How far agents keep from obstacles and from the edges of walkable floors.</summary>
    public float AgentRadius { get => _agentRadius; set => Set(ref _agentRadius, MathF.Max(value, 0f)); }

    /// <summary>Clearance needed above a floor; lower spaces (under a table, a ramp) are left out.</summary>
    public float AgentHeight { get => _agentHeight; set => Set(ref _agentHeight, MathF.Max(value, 0.1f)); }

    /// <summary>Tallest step between neighbouring floor cells that still connects them (stairs); obstacles lower than this do not block.</summary>
    public float MaxClimb { get => _maxClimb; set => Set(ref _maxClimb, MathF.Max(value, 0f)); }

    /// <summary>Steepest walkable floor surface.</summary>
    public float MaxSlope { get => _maxSlope; set => Set(ref _maxSlope, Math.Clamp(value, 0f, 89f)); }

    /// <summary>Resolution of the bake grid; walls end up at most this far from where they are.</summary>
    public float CellSize { get => _cellSize; set => Set(ref _cellSize, MathF.Max(value, 0.02f)); }

    private void Set(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        Version++;
    }
}
