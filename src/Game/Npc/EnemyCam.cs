using Engine.Objects;

namespace Game.Npc;

/// <summary>One camera view per room: element i of <see cref="CamArray"/> shows room i.</summary>
public class EnemyCam : Component
{
    public GameObject?[] CamArray = [];

    /// <summary>Shows the view of room <paramref name="id"/> and hides every other.</summary>
    public void enaableEnemyCam(int id)
    {
        for (int i = 0; i < CamArray.Length; i++)
        {
            if (CamArray[i] != null) CamArray[i]!.SetActive(i == id);
        }
    }

    /// <summary>Hides the view of room <paramref name="id"/>; an id outside the array does nothing.</summary>
    public void disableEnemyCam(int id)
    {
        if (id < 0 || id >= CamArray.Length || CamArray[id] == null) return;
        CamArray[id]!.SetActive(false);
    }
}
