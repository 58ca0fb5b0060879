namespace Engine.Physics;

/// <summary>Where a <see cref="CharacterController.Move"/> touched something.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,

    /// <summary>Touched on its sides (a wall).</summary>
    Sides = 1,

    /// <summary>Touched above (a ceiling).</summary>
    Above = 2,

    /// <summary>Touched below (the ground, a step or a slope).</summary>
    Below = 4,
}
