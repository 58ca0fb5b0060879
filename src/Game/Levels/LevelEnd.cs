using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The villain walking in here ends the level as won after <see cref="time"/> seconds.</summary>
public class LevelEnd : Component
{
    public float time = 15f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy)) Invoke(nameof(Win), time);
    }

    public void Win() => LevelHud.Win(World, this);
}
