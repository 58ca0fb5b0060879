using Engine.Objects;

namespace Game.Levels;

/// <summary>Shown over play, it takes the joystick away.</summary>
public class StopTime : Component
{
    protected override void OnEnable()
    {
        GameObject? joystick = LevelHud.Find(World, this)?.joyStickControl;
        if (joystick != null) joystick.SetActive(false);
    }
}
