namespace Engine.Animation;

// Parameter values of one animator. Reads give back exactly what was set; an unknown name or a
// type mismatch logs a warning and changes nothing (reads give 0, false).
public sealed partial class Animator
{
    private ParameterValue[] _values = [];

    public void SetInteger(string name, int value)
    {
        int i = IndexOf(name, AnimatorParameterType.Integer);
        if (i >= 0) _values[i].Int = value;
    }

    public int GetInteger(string name)
    {
        int i = IndexOf(name, AnimatorParameterType.Integer);
        return i >= 0 ? _values[i].Int : 0;
    }

    public void SetFloat(string name, float value)
    {
        int i = IndexOf(name, AnimatorParameterType.Float);
        if (i >= 0) _values[i].Float = value;
    }

    public float GetFloat(string name)
    {
        int i = IndexOf(name, AnimatorParameterType.Float);
        return i >= 0 ? _values[i].Float : 0f;
    }

    /// <summary>Sets a bool (or a trigger, as set or reset).</summary>
    public void SetBool(string name, bool value)
    {
        int i = IndexOf(name, AnimatorParameterType.Bool);
        if (i >= 0) _values[i].Bool = value;
    }

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(string name)
    {
        int i = IndexOf(name, AnimatorParameterType.Bool);
        return i >= 0 && _values[i].Bool;
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or until reset.</summary>
    public void SetTrigger(string name)
    {
        int i = IndexOf(name, AnimatorParameterType.Trigger);
        if (i >= 0) _values[i].Bool = true;
    }

    public void ResetTrigger(string name)
    {
        int i = IndexOf(name, AnimatorParameterType.Trigger);
        if (i >= 0) _values[i].Bool = false;
    }

    public bool HasParameter(string name) => _controller?.FindParameter(name) is not null;

    private void ResetParameters()
    {
        IReadOnlyList<AnimatorParameter> parameters = _controller?.Parameters ?? [];
        _values = new ParameterValue[parameters.Count];
        for (int i = 0; i < parameters.Count; i++) _values[i] = ParameterValue.Default(parameters[i]);
    }

    private int IndexOf(string name, AnimatorParameterType type)
    {
        AnimatorParameter? p = _controller?.FindParameter(name);
        if (p is null)
        {
            World.Log.Warning($"Animator on '{Name}' has no parameter '{name}'{(_controller is null ? " (no controller)" : $" in controller '{_controller.Name}'")}.");
            return -1;
        }
        // Bools and triggers are one flag underneath; either accessor may read or write the other.
        bool flags = type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger
                     && p.Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;
        if (p.Type != type && !flags)
        {
            World.Log.Warning($"Parameter '{name}' of controller '{_controller!.Name}' is {p.Type}, not {type} (animator on '{Name}').");
            return -1;
        }
        return p.Index;
    }
}
