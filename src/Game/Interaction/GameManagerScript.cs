using Engine.Objects;

namespace Game.Interaction;

/// <summary>
/// The level's manager (tagged "Manager"): the store of the keys picked up in this scene. Key 0
/// is there from the start, so a lock with key 0 opens without a pickup. Keys are not saved.
/// </summary>
public class GameManagerScript : Component
{
    public readonly Dictionary<int, bool> DoorKeys = new();

    protected override void Start() => AddKeyToInventory(0);

    public void AddKeyToInventory(int keyId) => DoorKeys.TryAdd(keyId, true);

    public bool hasKey(int keyId) => DoorKeys.ContainsKey(keyId);
}
