using Engine.Objects;

namespace Game.Interface;

/// <summary>Creates one copy of a panel template in the scene, at the template's own place and with no parent.</summary>
public class LoadTestPanel : Component
{
    public Template? panel;
    public GameObject? canvas;

    public void InstantaitePanel()
    {
        if (panel == null)
        {
            World.Log.Warning($"LoadTestPanel on '{Name}' has no panel template.");
            return;
        }
        Instantiate(panel);
    }
}
