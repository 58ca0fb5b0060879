using Engine.Objects;

namespace Game.Interface;

/// <summary>On a tutorial panel: the game stands still while the panel is up.</summary>
public class TutorialPanel : Component
{
    protected override void OnEnable() => Time.TimeScale = 0f;

    protected override void OnDisable() => Time.TimeScale = 1f;
}
