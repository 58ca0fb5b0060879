using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The methods of one name on one component type that animation events can call: parameterless,
/// or taking a string, an int or a float. Resolved once per (type, name) into compiled open
/// delegates, so firing an event neither reflects nor allocates.
/// </summary>
internal sealed class EventReceiver
{
    private static readonly ConcurrentDictionary<(Type, string), EventReceiver?> s_cache = new();

    private Action<Component>? _plain;
    private Action<Component, string?>? _text;
    private Action<Component, int>? _number;
    private Action<Component, float>? _value;

    public static EventReceiver? For(Type type, string name) => s_cache.GetOrAdd((type, name), static key => Resolve(key.Item1, key.Item2));

    public void Invoke(Component target, AnimationEvent e)
    {
        switch (e.Parameter)
        {
            case EventParameter.String when _text is not null: _text(target, e.StringParameter); return;
            case EventParameter.Int when _number is not null: _number(target, e.IntParameter); return;
            case EventParameter.Float when _value is not null: _value(target, e.FloatParameter); return;
        }
        if (_plain is not null)
        {
            _plain(target);
            return;
        }
        // Only a method taking another parameter type exists: it gets the event's value of that type (empty unless set).
        if (_text is not null) _text(target, e.StringParameter);
        else if (_number is not null) _number(target, e.IntParameter);
        else _value?.Invoke(target, e.FloatParameter);
    }

    private static EventReceiver? Resolve(Type type, string name)
    {
        var receiver = new EventReceiver
        {
            _plain = Compile<Action<Component>>(type, name),
            _text = Compile<Action<Component, string?>>(type, name, typeof(string)),
            _number = Compile<Action<Component, int>>(type, name, typeof(int)),
            _value = Compile<Action<Component, float>>(type, name, typeof(float)),
        };
        bool any = receiver._plain is not null || receiver._text is not null || receiver._number is not null || receiver._value is not null;
        return any ? receiver : null;
    }

    private static TDelegate? Compile<TDelegate>(Type type, string name, params Type[] parameters) where TDelegate : Delegate
    {
        MethodInfo? method = null;
        for (Type? t = type; t is not null && t != typeof(Component) && method is null; t = t.BaseType)
        {
            method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, parameters);
        }
        if (method is null) return null;
        ParameterExpression target = Expression.Parameter(typeof(Component), "target");
        ParameterExpression[] arguments = Array.ConvertAll(parameters, Expression.Parameter);
        Expression call = Expression.Call(Expression.Convert(target, type), method, arguments);
        return Expression.Lambda<TDelegate>(call, [target, .. arguments]).Compile();
    }
}
