namespace Engine.Animation;

/// <summary>
/// Tests of a transition condition: <see cref="If"/> and <see cref="IfNot"/> for bools and
/// triggers; <see cref="Equals"/> and <see cref="NotEqual"/> for integers; <see cref="Greater"/>
/// and <see cref="Less"/> for integers and floats.
/// </summary>
public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }
