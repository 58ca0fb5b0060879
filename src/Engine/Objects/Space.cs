namespace Engine.Objects;

/// <summary>Whether a rotation or translation is given in world axes or the object's own.</summary>
public enum Space { World, Self }
