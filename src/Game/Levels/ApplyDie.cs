using Engine.Objects;

namespace Game.Levels;

/// <summary>
/// Dye in the shower: each run of the shower lets the water fall for a second. The first run only
/// runs the water; at the end of the second the dye shows, the clear water gives way to the dyed
/// water and the script is done.
/// </summary>
public class ApplyDie : Component
{
    public const float ShowerSeconds = 1f;

    public GameObject? Die;
    public GameObject? PrevWater;
    public GameObject? WaterColor;
    public GameObject? WaterShower;
    public int showerCount;

    public void EnableShower()
    {
        if (WaterShower != null) WaterShower.SetActive(true);
        Invoke(nameof(StopShower), ShowerSeconds);
    }

    public void StopShower()
    {
        if (WaterShower != null) WaterShower.SetActive(false);
        if (showerCount != 1)
        {
            showerCount++;
            return;
        }
        if (Die != null) Die.SetActive(true);
        if (PrevWater != null) PrevWater.SetActive(false);
        if (WaterColor != null) WaterColor.SetActive(true);
        GameObject.SetActive(false);
    }
}
