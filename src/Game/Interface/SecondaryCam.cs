using Engine.Objects;

namespace Game.Interface;

/// <summary>
/// Stand-in for the picture-in-picture camera until it is built: <see cref="resize"/> only
/// toggles between the small and the large size.
/// </summary>
public class SecondaryCam : Component
{
    public bool isLarge;

    public void resize() => isLarge = !isLarge;
}
