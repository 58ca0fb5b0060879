using Engine.Objects;

namespace Game.Interface;

/// <summary>The common base of the interface transitions, so authored content can hold any of them in one field.</summary>
public class BaseTween : Component
{
}
