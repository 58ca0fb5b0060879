using Engine.Objects;

namespace Engine.Navigation;

/// <summary>
/// Base of the components that shape the navigation mesh. Every source in the loaded scenes is
/// baked, active or not, so switching one on or off only flips which parts of the mesh count.
/// </summary>
public abstract class NavMeshSource : Component
{
    internal int BakeGeneration { get; set; } = -1;

    internal int SourceIndex { get; set; } = -1;

    internal long BakedVersion { get; set; }

    internal override void EngineEnable() => World.Navigation.SourceToggled(this);

    internal override void EngineDisable() => World.Navigation.SourceToggled(this);

    internal override void EngineDestroy() => World.Navigation.SourceRemoved(this);
}
