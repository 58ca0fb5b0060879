using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>The villain walking in shows (or, with <see cref="Disable"/>, hides) a cut scene.</summary>
public class EnableCinematic : Component
{
    public GameObject? Cinematic;
    public bool Disable;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Constants.Tags.enemy)) CutSceneUi.Show(Cinematic, !Disable);
    }
}
