using Engine.Objects;

namespace Game.Levels;

/// <summary>The birds of the egg scene, sitting and flying; the scene's animation moves them.</summary>
public class BirdsEggCinematic : Component
{
    public GameObject? sittedBirds;
    public GameObject? flyingBirds;
}

/// <summary>Marks the horse of the riding scene.</summary>
public class HorseRiding : Component
{
}
