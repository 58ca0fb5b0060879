using Engine.Objects;

namespace Game.Interaction;

/// <summary>Shows the sword of the sword prank for two seconds.</summary>
public class UseSword : Component
{
    public const float ShowSeconds = 2f;

    public GameObject? sword;

    public void swordFighting()
    {
        if (sword != null) sword.SetActive(true);
        Invoke(nameof(HideSword), ShowSeconds);
    }

    public void HideSword()
    {
        if (sword != null) sword.SetActive(false);
    }
}
