namespace Engine.Animation;

/// <summary>The argument an animation event passes to its method, if any.</summary>
public enum EventParameter { None, String, Int, Float }
