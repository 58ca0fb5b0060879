using Engine.Objects;

namespace Game.Levels;

/// <summary>The window, taken out of level 3; whenever it goes, its confirmation popup goes with it.</summary>
public class DisableWindow : SwitchOffInLevel
{
    public GameObject? ConfirmationPopUp;

    protected override int HiddenInLevel => 3;

    protected override void OnDisable()
    {
        if (ConfirmationPopUp != null) ConfirmationPopUp.SetActive(false);
    }
}
