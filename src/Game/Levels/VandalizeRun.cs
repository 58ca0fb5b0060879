using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>Announces, when it starts, that the villain runs off from the vandalized scene.</summary>
public class VandalizeRun : Component
{
    /// <summary>Raised when the run starts.</summary>
    public static event VoidDelegate? runAnim;

    protected override void Start() => runAnim?.Invoke();
}
