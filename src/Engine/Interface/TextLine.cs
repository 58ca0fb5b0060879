using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// One laid-out line of a <see cref="Text"/>: characters <see cref="Start"/> to
/// <see cref="Start"/> + <see cref="Length"/> of its value, placed at <see cref="Offset"/> from the
/// rectangle's top-left corner (canvas units, x right, y down) after alignment.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 Offset);
