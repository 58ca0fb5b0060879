using Game.Core;

namespace Game.Interface;

/// <summary>A place that moves the instruction on when the chasing character first reaches it; it fires once.</summary>
public class HintUpdaterByEnemy : HintUpdater
{
    protected override string TriggeringTag => Constants.Tags.enemy;
}
