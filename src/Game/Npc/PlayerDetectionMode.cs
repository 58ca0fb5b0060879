namespace Game.Npc;

/// <summary>What arriving at a patrol point does to the villain's search for the player.</summary>
public enum PlayerDetectionMode
{
    /// <summary>Start looking for the player.</summary>
    detect = 0,
    /// <summary>Stop looking for the player.</summary>
    notDetect = 1,
}
