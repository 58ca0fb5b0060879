using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>The villain reaching the blanket in the room: the event is raised at once and the level is won five seconds later.</summary>
public class BlanketTrigger : Component
{
    public const float WinSeconds = 5f;

    /// <summary>Raised when the villain reaches the blanket.</summary>
    public static event VoidDelegate? OnReachedAtRoom;

    public HUD? hud;

    protected override void Start() => hud = LevelHud.Find(World, this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        OnReachedAtRoom?.Invoke();
        Invoke(nameof(Win), WinSeconds);
    }

    public void Win() => hud?.ShowLevelWin();
}
