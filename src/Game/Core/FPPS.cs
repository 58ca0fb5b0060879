namespace Game.Core;

/// <summary>The frame-rate measurement of <see cref="FPS"/> without a display.</summary>
public class FPPS : FrameRateMeter
{
    protected override void WindowEnded(float framesPerSecond)
    {
    }
}
