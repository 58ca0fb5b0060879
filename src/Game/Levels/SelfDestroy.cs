using Engine.Objects;

namespace Game.Levels;

/// <summary>Removes its object <see cref="selfDestroyTime"/> seconds after it starts.</summary>
public class SelfDestroy : Component
{
    public float selfDestroyTime;

    protected override void Start() => Invoke(nameof(DestroySelf), selfDestroyTime);

    public void DestroySelf() => Destroy(GameObject);
}
