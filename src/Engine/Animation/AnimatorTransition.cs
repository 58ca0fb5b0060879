namespace Engine.Animation;

/// <summary>
/// A move from one state (or any state) to another, taken in the animation phase of the first
/// frame in which every condition holds and, with an exit time, the source state has played at
/// least that far (normalized: 1 is one pass). Triggers among the conditions are reset when it is
/// taken. With a duration, the two states cross-fade over that many seconds of animator time.
/// Chain the settings: <c>controller.AddTransition("Idle", "Walk").WhenEquals("State", 1).WithDuration(0.2f)</c>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = new(2);

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState destination)
    {
        _controller = controller;
        Source = source;
        Destination = destination;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the source state from which it may be taken.</summary>
    public float ExitTime { get; private set; }

    /// <summary>Seconds of cross-fade; 0 switches at once.</summary>
    public float Duration { get; private set; }

    /// <summary>Whether a transition from any state may restart the state already playing; off by default.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(_controller.GetParameter(parameter), mode, threshold));
        return this;
    }

    public AnimatorTransition WhenEquals(string parameter, int value) => When(parameter, ConditionMode.Equals, value);

    public AnimatorTransition WhenNotEquals(string parameter, int value) => When(parameter, ConditionMode.NotEqual, value);

    public AnimatorTransition WhenGreater(string parameter, float value) => When(parameter, ConditionMode.Greater, value);

    public AnimatorTransition WhenLess(string parameter, float value) => When(parameter, ConditionMode.Less, value);

    /// <summary>A bool that is true, or a trigger that is set.</summary>
    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.If);

    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.IfNot);

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        return this;
    }

    internal bool CanTake(ParameterValue[] values, double sourceNormalizedTime)
    {
        if (HasExitTime && sourceNormalizedTime + 1e-6 < ExitTime) return false;
        foreach (AnimatorCondition c in _conditions)
        {
            if (!c.Holds(values[c.Parameter.Index])) return false;
        }
        return true;
    }

    internal void ConsumeTriggers(ParameterValue[] values)
    {
        foreach (AnimatorCondition c in _conditions)
        {
            if (c.Parameter.Type == AnimatorParameterType.Trigger) values[c.Parameter.Index].Bool = false;
        }
    }
}
