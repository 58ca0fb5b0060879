namespace Engine.Animation;

/// <summary>
/// A call, at <see cref="Time"/> seconds into a clip, of the method named <see cref="FunctionName"/>
/// on every component of the animated object that has it (public or private). A method taking the
/// event's parameter type is preferred; a parameterless one of that name also receives it.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string functionName, EventParameter parameter, string? text, int number, float value)
    {
        Time = time;
        FunctionName = functionName;
        Parameter = parameter;
        StringParameter = text;
        IntParameter = number;
        FloatParameter = value;
    }

    public float Time { get; }

    public string FunctionName { get; }

    public EventParameter Parameter { get; }

    public string? StringParameter { get; }

    public int IntParameter { get; }

    public float FloatParameter { get; }
}
