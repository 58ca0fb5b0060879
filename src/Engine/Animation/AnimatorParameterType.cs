namespace Engine.Animation;

/// <summary>
/// The kinds of animator parameter. A trigger is a bool that a transition resets when it uses it,
/// so it stays set until some transition consumes it.
/// </summary>
public enum AnimatorParameterType { Integer, Float, Bool, Trigger }
