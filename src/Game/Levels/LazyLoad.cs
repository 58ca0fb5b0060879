using Engine.Objects;

namespace Game.Levels;

/// <summary>Shows <see cref="GO"/> a moment after this is switched on, and hides it (calling off a pending show) when it is switched off.</summary>
public class LazyLoad : Component
{
    public GameObject? GO;
    public float TimeDelay = 0.3f;

    protected override void Awake() => Show(false);

    protected override void OnEnable() => Invoke(nameof(ShowLazyObject), TimeDelay);

    protected override void OnDisable()
    {
        CancelInvoke(nameof(ShowLazyObject));
        Show(false);
    }

    public void ShowLazyObject() => Show(true);

    private void Show(bool shown)
    {
        if (GO != null) GO.SetActive(shown);
    }
}
