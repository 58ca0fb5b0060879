using Engine.Objects;

namespace Game.Interface;

/// <summary>Stand-in for the danger indicator until it is built: only the two alert objects the HUD hides.</summary>
public class WitchIndicatorManager : Component
{
    public GameObject? Alert;
    public GameObject? AlertIcon;
}
