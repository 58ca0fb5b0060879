using Engine.Interface;
using Engine.Objects;

namespace Pogrend;

/// <summary>The pause: the game stands still (time scale 0) until the popup is gone, whichever way it closes.</summary>
public sealed class PausePopup : GenericPopup
{
    public Text? breakText, restartText, closeText;

    public override void PerformClickActionsPopup(GameObject button)
    {
        base.PerformClickActionsPopup(button);
        if (button.Name == "RestartButton") ClosePopup(true, RestartRun);
        else if (button.Name == "CloseButton") ClosePopup(true, null);
    }
}
