using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Stand-in for the flying-objects trap until the thrown-objects content is built: it keeps the
/// point to throw at and counts the throws asked for.
/// </summary>
public class FlyingObjectsHandler : Component
{
    public Transform? pointToThrow;
    public int throwCount;

    public void ThrowObjects() => throwCount++;
}
