using Engine.Objects;

namespace Game.Interface;

/// <summary>A page toggle: tells the scene's pager which toggle was tapped, by its own object's name.</summary>
public class ButtonAction : Component
{
    public void CallParentFunction()
    {
        Paging? pager = World.FindObjectOfType<Paging>();
        if (pager == null)
        {
            World.Log.Warning($"Page toggle '{Name}' found no pager in the scene.");
            return;
        }
        pager.SetButtons(Name);
    }
}
