using Engine.Objects;

namespace Game.Interaction;

/// <summary>Stand-in for a lock opened with a key until locks are built: only the key button's attempt.</summary>
public class OpenDoorByKey : Component
{
    /// <summary>Whether the player holds the key; the real lock asks the key store.</summary>
    public bool hasKey;
    public bool isUnlocked;

    /// <summary>The unlock attempt; true when the player held the key.</summary>
    public virtual bool OpenDoor()
    {
        if (hasKey) isUnlocked = true;
        return hasKey;
    }
}
