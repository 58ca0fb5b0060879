using Engine.Objects;

namespace Game.Levels;

/// <summary>Each time this is switched on, <see cref="Object"/> is hidden and comes back <see cref="Time"/> seconds later.</summary>
public class EnableObject : Component
{
    public GameObject? Object;
    public new float Time = 2f;

    protected override void OnEnable()
    {
        if (Object != null) Object.SetActive(false);
        Invoke(nameof(ShowObjectLater), Time);
    }

    public void ShowObjectLater()
    {
        if (Object != null) Object.SetActive(true);
    }
}
