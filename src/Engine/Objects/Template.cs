namespace Engine.Objects;

/// <summary>
/// A builder that makes a fresh object tree each time it is instantiated, so nothing one instance
/// changes (a patrol rewriting its route array in place) leaks into the next.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>Fills the new root: adds components and children. Lifecycle calls wait until it returns.</summary>
    internal Action<GameObject> Build { get; } = build;
}
