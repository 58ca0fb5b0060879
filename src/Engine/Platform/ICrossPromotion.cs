namespace Engine.Platform;

/// <summary>Promotes the studio's other games.</summary>
public interface ICrossPromotion
{
    /// <summary>Calls back (at the start of a frame) with whether a promotion is available and its link.</summary>
    void Initialize(Action<bool, string>? onReady = null);

    /// <summary>The promoted game's store link (<see cref="PlatformSettings.CrossPromotionUrl"/>).</summary>
    string PromotedLink { get; }

    void ShowPopup();
}
