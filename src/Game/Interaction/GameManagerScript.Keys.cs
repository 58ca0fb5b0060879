namespace Game.Interaction;

// The key store: only whether a key was picked up counts. Keys are not saved.
public partial class GameManagerScript
{
    public readonly Dictionary<int, bool> DoorKeys = new();

    public void AddKeyToInventory(int keyId) => DoorKeys.TryAdd(keyId, true);

    public bool hasKey(int keyId) => DoorKeys.ContainsKey(keyId);
}
