using System.Numerics;
using Engine.Maths;

namespace Engine.Interface;

/// <summary>
/// One texture drawn by the immediate-mode pass: <see cref="Texture"/> stretched over
/// <see cref="ScreenRect"/> (pixels, origin top left), tinted, turned clockwise by
/// <see cref="RotationDegrees"/> around <see cref="Pivot"/> (screen pixels).
/// </summary>
public readonly record struct ImmediateDrawCommand(Rect ScreenRect, Texture2D Texture, Color Tint, float RotationDegrees, Vector2 Pivot);
