namespace Pogrend;

/// <summary>The mini-game's saved values, stored whole in the save file "GameValues".</summary>
public sealed class SavedProperties
{
    /// <summary>0 to 1.</summary>
    public float musicVolume = 1f;

    /// <summary>0 to 1.</summary>
    public float fxVolume = 1f;

    /// <summary>The best height reached, in metres.</summary>
    public int highScore;
}
