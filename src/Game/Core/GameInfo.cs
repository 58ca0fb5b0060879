using Engine.Platform;

namespace Game.Core;

/// <summary>The game's own identity, which every host hands the engine in place of its neutral defaults.</summary>
public static class GameInfo
{
    public const string ApplicationIdentifier = "com.prankhouse.game";

    /// <summary>The game's identifier at the push service, in the service's 8-4-4-4-12 hexadecimal form.</summary>
    public const string PushApplicationId = "5f0c2a7e-3b1d-4c6a-9e8f-2d7b1a4c9e30";

    public const string AdvertisingApplicationId = "prankhouse-ads";

    /// <summary>The settings the game's facilities read.</summary>
    public static PlatformSettings Settings { get; } = new()
    {
        PushApplicationId = PushApplicationId,
        AdvertisingApplicationId = AdvertisingApplicationId,
    };
}
