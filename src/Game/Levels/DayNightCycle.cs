using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Levels;

/// <summary>
/// Sets an hour of the day: the sky shows it and every listed material takes its colour for that
/// moment of the day. Nothing in the game sets an hour on its own; a scene that wants a change of
/// day calls <see cref="setTime"/>.
/// </summary>
public class DayNightCycle : Component
{
    /// <summary>The day fraction where the colours stop heading for the peak and head for the end.</summary>
    public const float PeakFraction = 0.6f;

    public List<mMaterialColor> generalMaterialData = new();
    public Sky? skyManager;
    /// <summary>The last hour set.</summary>
    public float DayNightSlider;

    /// <summary>Shows <paramref name="hour"/> (0 to 24) on the sky and in the listed materials.</summary>
    public void setTime(float hour)
    {
        DayNightSlider = hour;
        if (skyManager != null) skyManager.TimeOfDay = hour;
        SetSceneMaterials(hour / 24f);
    }

    /// <summary>Colours every listed material, in list order, for the day fraction <paramref name="t"/>.</summary>
    public void SetSceneMaterials(float t)
    {
        foreach (mMaterialColor entry in generalMaterialData)
        {
            if (entry.Mat != null) entry.Mat.Color = ColorAt(entry.colorValues, t);
        }
    }

    /// <summary>
    /// Up to <see cref="PeakFraction"/> from the start colour towards the peak, after it from the
    /// peak towards the end; in both halves the share of the way is the day fraction itself.
    /// </summary>
    public static Color ColorAt(mColorValues values, float t)
    {
        (Color a, Color b) = t <= PeakFraction
            ? (values.colorStartValue, values.colorPeakValue)
            : (values.colorPeakValue, values.colorEndValue);
        float c = Mathf.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * c, a.G + (b.G - a.G) * c, a.B + (b.B - a.B) * c, a.A + (b.A - a.A) * c);
    }
}
