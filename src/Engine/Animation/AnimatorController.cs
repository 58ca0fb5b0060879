namespace Engine.Animation;

/// <summary>
/// A state machine of named states with clips, parameters and transitions. It is content: build
/// it once and hand it to any number of animators, each of which keeps its own parameter values
/// and playback. Declare parameters first, then states (the first is the default), then transitions.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, AnimatorParameter> _parametersByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions from any state, tried before the current state's own, in the order added.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>Where an animator starts and restarts; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorParameter AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Integer, defaultValue);

    public AnimatorParameter AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);

    public AnimatorParameter AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorParameter AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (FindState(name) is not null) throw new InvalidOperationException($"Controller '{Name}' already has a state '{name}'.");
        var state = new AnimatorState(name, clip, _states.Count);
        _states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (AnimatorState s in _states)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    public AnimatorState GetState(string name) =>
        FindState(name) ?? throw new KeyNotFoundException($"Controller '{Name}' has no state '{name}'.");

    public AnimatorTransition AddTransition(string from, string to)
    {
        AnimatorState source = GetState(from);
        var transition = new AnimatorTransition(this, source, GetState(to));
        source.AddTransition(transition);
        return transition;
    }

    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(this, null, GetState(to));
        _anyState.Add(transition);
        return transition;
    }

    public AnimatorParameter? FindParameter(string name) => _parametersByName.GetValueOrDefault(name);

    internal AnimatorParameter GetParameter(string name) =>
        FindParameter(name) ?? throw new KeyNotFoundException($"Controller '{Name}' has no parameter '{name}'; declare parameters before transitions.");

    private AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        if (_parametersByName.ContainsKey(name)) throw new InvalidOperationException($"Controller '{Name}' already has a parameter '{name}'.");
        var parameter = new AnimatorParameter(name, type, _parameters.Count, defaultValue);
        _parameters.Add(parameter);
        _parametersByName.Add(name, parameter);
        return parameter;
    }

    public override string ToString() => $"AnimatorController '{Name}'";
}
