using Engine.Objects;

namespace Game.Levels;

/// <summary>Switched on as the last step of a level's staging: the level is won five seconds later.</summary>
public class LevelWin : Component
{
    public const float WinSeconds = 5f;

    protected override void OnEnable() => Invoke(nameof(Win), WinSeconds);

    public void Win() => LevelHud.Win(World, this);
}
