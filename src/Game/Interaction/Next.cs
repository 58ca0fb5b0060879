using Engine.Objects;

namespace Game.Interaction;

/// <summary>A reaction that shows what comes next and wins the level 20 seconds later.</summary>
public class Next : EnemyInteraction
{
    public const float WinDelaySeconds = 20f;

    public GameObject? nextT;

    public override void OnInteraction()
    {
        if (nextT != null) nextT.SetActive(true);
        Invoke(nameof(WinLevel), WinDelaySeconds);
    }
}
