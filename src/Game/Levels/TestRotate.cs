using Engine.Objects;

namespace Game.Levels;

/// <summary>A development script without behaviour.</summary>
public class TestRotate : Component
{
}
