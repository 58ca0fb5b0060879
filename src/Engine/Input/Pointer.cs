using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One pointer for the current frame: a touch or the mouse's left button.
/// Positions are screen pixels with the origin at the top left, y downwards.
/// </summary>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, PointerPhase Phase)
{
    /// <summary>The id the mouse's left button uses as a pointer; touches use their finger ids, 0 and up.</summary>
    public const int MouseId = -1;

    /// <summary>Down this frame or still held.</summary>
    public bool IsDown => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;
}
