using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>Wins when the player's camera comes here after the burger has been taken away (switched off).</summary>
public class CheckPlayer : Component
{
    public bool IsPlayer = true;
    public GameObject? burger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Constants.Tags.playerCam)) return;
        IsPlayer = true;
        if (burger != null && !burger.ActiveInHierarchy) LevelHud.Win(World, this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Constants.Tags.playerCam)) IsPlayer = false;
    }
}
