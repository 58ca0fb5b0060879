using Engine.Maths;

namespace Game.Levels;

/// <summary>The colours of a material at the start of the day, at its peak and at its end.</summary>
public class mColorValues
{
    public Color colorStartValue;
    public Color colorPeakValue;
    public Color colorEndValue;
}
