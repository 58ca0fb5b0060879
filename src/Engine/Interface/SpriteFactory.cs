namespace Engine.Interface;

/// <summary>Sprites drawn from simple shapes in code: rounded rectangles, circles, rings, arrows, gradients and icons.</summary>
public static class SpriteFactory
{
}
