namespace Engine.Animation;

/// <summary>A named parameter of a controller and the value every animator starts with.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, int index, float defaultValue)
    {
        Name = name;
        Type = type;
        Index = index;
        DefaultValue = defaultValue;
    }

    public string Name { get; }

    public AnimatorParameterType Type { get; }

    /// <summary>The start value: the integer or float itself, or 1 for a bool that starts true.</summary>
    public float DefaultValue { get; }

    internal int Index { get; }
}
