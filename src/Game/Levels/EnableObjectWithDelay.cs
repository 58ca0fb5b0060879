using Engine.Objects;

namespace Game.Levels;

/// <summary>Each time this is switched on, <see cref="objectToEnable"/> appears after <see cref="objectEnableTime"/> seconds.</summary>
public class EnableObjectWithDelay : Component
{
    public float objectEnableTime;
    public GameObject? objectToEnable;

    protected override void OnEnable() => Invoke(nameof(ShowDelayedObject), objectEnableTime);

    public void ShowDelayedObject()
    {
        if (objectToEnable != null) objectToEnable.SetActive(true);
    }
}
