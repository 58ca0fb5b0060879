using Engine.Runtime;

namespace Pogrend;

public static class GameUtils
{
    /// <summary>True when the game runs on a phone, or the engine reports a touch this frame.</summary>
    public static bool IsTouchInput(World world) => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() || world.Input.TouchCount > 0;

    /// <summary>Every value of <typeparamref name="E"/>, in declaration order.</summary>
    public static List<E> GetEnumValues<E>() where E : struct, Enum => new(Enum.GetValues<E>());
}
