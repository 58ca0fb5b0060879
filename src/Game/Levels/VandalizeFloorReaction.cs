using Engine.Audio;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interface;

namespace Game.Levels;

/// <summary>The villain steps onto the vandalized floor: he stops dead in fright, cries out, and the level is won five seconds later.</summary>
public class VandalizeFloorReaction : Component
{
    public const float LevelCompleteSeconds = 5f;

    /// <summary>Raised as the villain takes fright on the floor.</summary>
    public static event VoidDelegate? fearAnimationCake;

    public HUD? hud;
    public AudioSource? vandalizeReact;

    protected override void Start() => hud = LevelHud.Find(World, this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.enemy)) return;
        NavMeshAgent? agent = other.GameObject.GetComponent<NavMeshAgent>();
        if (agent != null) agent.Speed = 0f;
        fearAnimationCake?.Invoke();
        vandalizeReact?.Play();
        Invoke(nameof(LevelComplete), LevelCompleteSeconds);
    }

    public void LevelComplete() => hud?.ShowLevelWin();
}
