using Engine.Objects;

namespace Game.Levels;

/// <summary>Cutting the rope takes it away and starts the cut scene of what it held.</summary>
public class RopeCut : Component
{
    public const string RopeTag = "Rope";

    public GameObject? cinematic;

    /// <summary>Called by the scene when the rope is cut.</summary>
    public void OnRopeCut()
    {
        CutSceneUi.Show(World.FindWithTag(RopeTag), false);
        CutSceneUi.Show(cinematic, true);
    }
}
