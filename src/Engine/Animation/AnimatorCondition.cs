/*
 * Decides whether one parameter value passes a transition's test; the caller looks the value up by
 * the parameter's index and requires all conditions to hold.
 */
namespace Engine.Animation;

/// <summary>One test a transition needs to pass: a parameter compared with a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorParameter Parameter, ConditionMode Mode, float Threshold)
{
    /// <summary>
    /// Equality truncates the threshold toward zero, so 2.7 matches 2; Greater and Less are strict
    /// and keep the fraction, so integer 3 passes Greater 2.7.
    /// </summary>
    internal bool Holds(in ParameterValue value) => Mode switch
    {
        ConditionMode.If => value.Bool,
        ConditionMode.IfNot => !value.Bool,
        ConditionMode.Equals => value.Int == (int)Threshold,
        ConditionMode.NotEqual => value.Int != (int)Threshold,
        ConditionMode.Greater => Parameter.Type == AnimatorParameterType.Integer ? value.Int > Threshold : value.Float > Threshold,
        ConditionMode.Less => Parameter.Type == AnimatorParameterType.Integer ? value.Int < Threshold : value.Float < Threshold,
        _ => false,
    };
}
