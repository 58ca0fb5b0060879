using Engine.Runtime;

namespace Game.Core;

/// <summary>The application-wide game manager: carries the episode-unlock event and fixes the frame rate.</summary>
public class GameManager : SingeltonBase<GameManager>
{
    public const int FrameRate = 60;

    /// <summary>Raised when a new episode opens; the episode entry listens while the menu is shown.</summary>
    public static event VoidDelegate? onLevelUnlocked;

    static GameManager() => StaticRegistry.Register(nameof(GameManager), static () => onLevelUnlocked = null);

    /// <summary>Calls every listener of <see cref="onLevelUnlocked"/>, in the order they were added.</summary>
    public static void RaiseLevelUnlocked() => onLevelUnlocked?.Invoke();

    protected override void Start() => World.Application.TargetFrameRate = FrameRate;
}
