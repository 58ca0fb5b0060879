namespace Game.Interface;

/// <summary>
/// Where a level attempt stands, as the HUD sees it. Failures and wins arrive from many places
/// (a catch, a trap, a timer, a prank's delayed win), so the first outcome decides and later
/// ones are absorbed instead of stacking offers and screens on top of each other.
/// </summary>
public enum HudOutcome
{
    /// <summary>The player has the controls; a failure or a win may come.</summary>
    Playing,
    /// <summary>A failure was taken; the revive offer opens after its delay.</summary>
    FailPending,
    /// <summary>The revive offer is open with its countdown.</summary>
    OfferOpen,
    /// <summary>The offer was declined or ran out; the level-fail screen is shown.</summary>
    Lost,
    /// <summary>The level-complete screen is shown.</summary>
    Won,
}
