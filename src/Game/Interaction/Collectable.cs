using Engine.Objects;
using Game.Core;

namespace Game.Interaction;

/// <summary>A key pickup: collecting it adds its key to the manager's store. The scene binds <see cref="onCollection"/> to the pickup's control.</summary>
public class Collectable : Component
{
    public int ObjectID;
    public bool isCollected;
    public GameManagerScript? gameManager;

    protected override void Start() => gameManager = FindManager();

    public virtual void onCollection()
    {
        if (gameManager == null) gameManager = FindManager();
        if (gameManager != null) gameManager.AddKeyToInventory(ObjectID);
        else World.Log.Warning($"Collectable on '{Name}': no key store (tag \"Manager\"); the key is not added.");
    }

    private GameManagerScript? FindManager()
    {
        GameObject? manager = World.FindWithTag(Constants.Tags.manager);
        return manager != null ? manager.GetComponent<GameManagerScript>() : null;
    }
}
