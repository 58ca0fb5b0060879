using Engine.Objects;

namespace Game.Interaction;

/// <summary>Puts between <see cref="minlockedDoor"/> and <see cref="maxlockedDoor"/> − 1 of its locks on the doors at start, each at most once.</summary>
public class DoorLocks : Component
{
    public List<GameObject> doorLocks = new();
    public int minlockedDoor;
    public int maxlockedDoor;

    protected override void Start()
    {
        int count = maxlockedDoor > minlockedDoor ? World.Random.Range(minlockedDoor, maxlockedDoor) : minlockedDoor;
        // A list shorter than the draw can only lock every door it has.
        if (count > doorLocks.Count)
        {
            World.Log.Warning($"DoorLocks on '{Name}': {count} locks drawn but only {doorLocks.Count} listed; all of them are used.");
            count = doorLocks.Count;
        }
        for (int i = 0; i < count; i++)
        {
            int index = World.Random.Range(0, doorLocks.Count);
            if (doorLocks[index] != null) doorLocks[index].SetActive(true);
            doorLocks.RemoveAt(index);
        }
    }
}
