using Engine.Objects;
using Game.Core;

namespace Game.Levels;

/// <summary>A camera that is not wanted in the episode <see cref="episodeNumber"/> switches itself off there.</summary>
public class DiableSecondaryCam : Component
{
    public int episodeNumber;

    protected override void Start()
    {
        if (episodeNumber == Constants.episodeNumber) GameObject.SetActive(false);
    }
}
