namespace Engine.Animation;

/// <summary>What the animation phase steps: animators and legacy clip players.</summary>
internal interface IAnimated
{
    long InstanceId { get; }

    bool IsRegistered { get; set; }

    /// <summary>Advances by this frame's scaled or unscaled seconds (the player chooses), writes its pose, then runs its callbacks.</summary>
    void Step(float scaledDelta, float unscaledDelta);
}
