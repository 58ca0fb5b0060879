using Engine.Objects;

namespace Game.Interface;

/// <summary>Holds the offers panel for authored content; it does nothing of its own.</summary>
public class SetupMenu : Component
{
    public GameObject? offersPanel;
    public OffersPanel? offersPanelComponent;
}
