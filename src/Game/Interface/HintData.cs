using Engine.Objects;

namespace Game.Interface;

/// <summary>Stand-in for one hint record of a level until the hint system is built.</summary>
public class HintData : Component
{
    public string Hint = "";
    public bool IsRedirectionRequired;
    /// <summary>The place the direction arrow leads to; its object is the marker shown there.</summary>
    public Transform? RedirectPosition;
}
