using Engine.Objects;

namespace Game.Levels;

/// <summary>On the danger indicator's tutorial panel: the game stands still from the panel's opening until its button.</summary>
public class GhostIndicatorTutorial : Component
{
    protected override void OnEnable() => Time.TimeScale = 0f;

    /// <summary>The panel's button: the game goes on and the panel closes.</summary>
    public void Done()
    {
        Lesson.Log("GhostIndicatorTutorial:End");
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }
}
