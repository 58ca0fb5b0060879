using Engine.Objects;

namespace Game.Levels;

#pragma warning disable CS8981 // the scenes know the script by this name
/// <summary>A development script without behaviour.</summary>
public class tes : Component
#pragma warning restore CS8981
{
}
