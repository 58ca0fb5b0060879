using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>Every object of this object's own name that comes in is switched off.</summary>
public class SecretDoor : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == Name) other.GameObject.SetActive(false);
    }
}
