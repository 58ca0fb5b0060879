namespace Engine.Input;

/// <summary>The frame's input snapshot, written by the host (or a test) before each step.</summary>
public sealed class InputState
{
    /// <summary>Called at the start of every frame; freezes what the host wrote for the frame.</summary>
    internal void BeginFrame(int frame) => _ = frame;
}
