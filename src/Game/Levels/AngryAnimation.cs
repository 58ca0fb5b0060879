using Engine.Objects;
using Game.Core;
using Game.Npc;

namespace Game.Levels;

/// <summary>The villain's anger boils over: five seconds after this is enabled he shouts (his attack state).</summary>
public class AngryAnimation : Component
{
    public const float ShoutSeconds = 5f;

    protected override void OnEnable() => Invoke(nameof(StartShoutAnimation), ShoutSeconds);

    public void StartShoutAnimation() => VillainAnimation.Set(World, this, EnemyState.Attack);
}
