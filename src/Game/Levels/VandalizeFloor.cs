using Game.Interaction;

namespace Game.Levels;

/// <summary>A floor the player may vandalize: using it does nothing of itself; the scene calls <see cref="LevelComplete"/> when the level ends there.</summary>
public class VandalizeFloor : Interactable
{
    public override void onInteraction() { }

    public void LevelComplete() => hud?.ShowLevelWin();
}
