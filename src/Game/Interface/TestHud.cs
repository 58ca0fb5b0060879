using Engine.Objects;

namespace Game.Interface;

/// <summary>Stand-in for the HUD's context interaction button until the interface's small widgets are built: it shows and hides the button.</summary>
public class TestHud : Component
{
    public GameObject? interactionBtn;

    public void ShowInteractionBtn()
    {
        if (interactionBtn != null) interactionBtn.SetActive(true);
    }

    public void HideInteractionBtn()
    {
        if (interactionBtn != null) interactionBtn.SetActive(false);
    }
}
