using Engine.Objects;

namespace Game.Interaction;

/// <summary>At start each of its locks comes on with 34 chances in 100 (a draw from 0 to 99 divisible by 3).</summary>
public class LockSystem : Component
{
    public GameObject[] Locks = [];

    protected override void Start()
    {
        foreach (GameObject doorLock in Locks)
        {
            if (World.Random.Range(0, 100) % 3 == 0 && doorLock != null) doorLock.SetActive(true);
        }
    }
}
