using Engine.Objects;

namespace Game.Levels;

/// <summary>Hands over to <see cref="nextObj"/> after <see cref="_time"/> seconds: the next object on, this one off.</summary>
public class ActivatingDemo : Component
{
    public GameObject? nextObj;
    public float _time = 5f;

    protected override void Start() => Invoke(nameof(ActivateTarget), _time);

    public void ActivateTarget()
    {
        if (nextObj != null) nextObj.SetActive(true);
        GameObject.SetActive(false);
    }
}
