namespace Engine.Animation;

/// <summary>One animator's value of one parameter; integers and floats are stored apart so both read back exactly.</summary>
internal struct ParameterValue
{
    public int Int;
    public float Float;
    public bool Bool;

    public static ParameterValue Default(AnimatorParameter p) => p.Type switch
    {
        AnimatorParameterType.Integer => new ParameterValue { Int = (int)p.DefaultValue },
        AnimatorParameterType.Float => new ParameterValue { Float = p.DefaultValue },
        _ => new ParameterValue { Bool = p.DefaultValue != 0f },
    };
}
