namespace Engine.Interface;

/// <summary>Which way a triangle or arrow sprite points.</summary>
public enum ArrowDirection
{
    Up,
    Down,
    Left,
    Right,
}
