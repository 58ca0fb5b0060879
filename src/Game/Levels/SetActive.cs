using Engine.Objects;

namespace Game.Levels;

/// <summary>At the start its object takes the own active flag of <see cref="btn"/>, whatever btn's parents are.</summary>
public class SetActive : Component
{
    public GameObject? btn;

    protected override void Start()
    {
        if (btn != null) GameObject.SetActive(btn.ActiveSelf);
    }
}
