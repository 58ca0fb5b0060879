using Engine.Objects;

namespace Game.Levels;

/// <summary>Switches off the active object of the given name, if the scene has one.</summary>
public class HideSpecificObject : Component
{
    public string ObjectToHide = "";

    protected override void Start()
    {
        GameObject? target = World.Find(ObjectToHide);
        if (target != null) target.SetActive(false);
    }
}
